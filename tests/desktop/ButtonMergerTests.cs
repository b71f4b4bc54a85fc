using Trundel.Desktop;

namespace Trundel.Tests.Desktop;

public sealed class ButtonMergerTests
{
    /// <summary>
    /// Each loop is "RAW POLLED => CHANGES": the raw events drained (v a press, ^ a release, - none,
    /// x no raw events at all), the polled state (D down, U up), and the changes the game gets.
    /// </summary>
    [Theory]
    [InlineData("a tap between two polls", 0, "v^ U => v^", "- U =>")]
    [InlineData("a held press", 0, "v U => v", "- D =>", "^ D => ^", "- U =>")]
    [InlineData("a release the raw events held back", 1, "v U => v", "- D =>", "- U => ^", "- U =>")]
    [InlineData("a whole click the raw events missed", 2, "- D => v", "- U => ^")]
    [InlineData("a press outside the window", 0, "v U => v", "- U =>", "^ U => ^")]
    [InlineData("no raw events", 0, "x U =>", "x D => v", "x D =>", "x U => ^")]
    public void Raw_events_count_first_and_polling_fills_what_they_miss(string what, int missed, params string[] loops)
    {
        var merger = new ButtonMerger();
        for (var i = 0; i < loops.Length; i++)
        {
            var parts = loops[i].Split("=>");
            var input = parts[0].Trim().Split(' ');
            IReadOnlyList<bool>? raw = input[0] == "x" ? null : input[0].Where(c => c != '-').Select(c => c == 'v').ToList();
            var changes = new List<bool>();
            merger.Merge(raw, input[1] == "D", changes);
            Assert.True(Changes(parts[1].Trim()).SequenceEqual(changes), $"{what}, loop {i + 1}: got '{string.Concat(changes.Select(c => c ? 'v' : '^'))}'");
        }
        Assert.Equal(missed, merger.Missed);
    }

    private static IEnumerable<bool> Changes(string marks) => marks.Select(c => c == 'v');
}
