using System.Globalization;

namespace Trundel.Game.Shell.TopBar;

/// <summary>How the top bar writes the time to the next life: minutes without a leading zero, then two-digit seconds (12:34, 1:05, 0:59).</summary>
public static class LivesTimerText
{
    private const int SecondsPerMinute = 60;
    private const int LastSingleDigit = 9;

    /// <summary>A time that is due already (zero or past) reads 0:00.</summary>
    public static string Format(int seconds)
    {
        var s = Math.Max(0, seconds);
        var (m, r) = s >= SecondsPerMinute ? (s / SecondsPerMinute, s % SecondsPerMinute) : (0, s);
        return m.ToString(CultureInfo.InvariantCulture) + (r > LastSingleDigit ? ":" : ":0") + r.ToString(CultureInfo.InvariantCulture);
    }
}
