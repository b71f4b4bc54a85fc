namespace Trundel.Desktop;

/// <summary>
/// The left button's presses and releases of one loop, merged from the raw events and the
/// window's polled state. The raw events keep a press and release that both come between two
/// polls; the polled state supplies whatever the raw events missed (a grab that held them back,
/// a server that sends none).
/// </summary>
/// <remarks>
/// The window polls its own events at the end of a loop and the raw events are drained at the
/// start of the next, so the polled state is one the raw events passed through between the last
/// drain and this one. When it is none of those, the raw events lost a change.
/// </remarks>
internal sealed class ButtonMerger
{
    private bool down;
    private bool lastPolled;

    /// <summary>How many changes the polled state had to supply because the raw events missed them.</summary>
    public int Missed { get; private set; }

    /// <summary>
    /// Adds the loop's changes (true for a press) to <paramref name="into"/>: the raw ones in order,
    /// then the polled state's when it changed to one the raw ones never reached. With no raw events
    /// (<paramref name="raw"/> null) the polled state alone counts. The raw events also see presses
    /// outside the window, which the polled state never does; those are no misses.
    /// </summary>
    public void Merge(IReadOnlyList<bool>? raw, bool polledDown, List<bool> into)
    {
        var polledChanged = polledDown != lastPolled;
        lastPolled = polledDown;
        var reached = polledDown == down;
        if (raw is null)
        {
            if (!reached) Change(polledDown, into);
            return;
        }
        foreach (var change in raw)
        {
            if (change == down) continue;
            Change(change, into);
            reached |= change == polledDown;
        }
        if (reached || !polledChanged) return;
        Missed++;
        Change(polledDown, into);
    }

    private void Change(bool to, List<bool> into)
    {
        down = to;
        into.Add(to);
    }
}
