using System.Globalization;
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Storage;
using Trundel.Platform.Time;

namespace Trundel.Game.Core.Clock;

/// <summary>
/// The trusted clock for every timer that gives something away: one reading per run, then that
/// reading plus the real time elapsed, so winding the device clock during a run changes nothing.
/// A time server that answers soundly and plausibly gives the reading; without one the device
/// clock does, but never earlier than the latest time the game has seen, so winding it back
/// between runs gives nothing either. Winding it forward cannot be told from waiting.
/// </summary>
public static class GlobalDateTime
{
    public const int DefaultTimePort = 123;

    public const int MillisecondInASecond = 1000;

    /// <summary>The longest the start-up may wait for the time, the name lookup included.</summary>
    public static readonly TimeSpan QueryLimit = TimeSpan.FromMilliseconds(1000);

    /// <summary>
    /// How far a server's time may lie ahead of both the device clock and the latest time seen:
    /// a reply further ahead (a damaged era bit reads as decades away) is not believed.
    /// </summary>
    public static readonly TimeSpan MostAhead = TimeSpan.FromDays(30);

    /// <summary>No true reply comes before this date: the game did not exist then.</summary>
    public static readonly DateTime EarliestTrueTime = new(2020, 1, 1);

    /// <summary>How far the trusted time moves before the latest time seen is written again.</summary>
    public static readonly TimeSpan KeepEvery = TimeSpan.FromMinutes(1);

    private static readonly DateTime epoch1900 = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
    private static readonly RunLocal<DateTime> onlineDateTimeOnStartUp = new();
    private static readonly RunLocal<float> gameSecondsOnStartUp = new(() => -1f);
    private static readonly RunLocal<DateTime?> latestKept = new();

    /// <summary>The trusted now, in UTC values without a zone marker.</summary>
    public static DateTime GetOnlineDateTime()
    {
        if (gameSecondsOnStartUp.Value == -1f)
        {
            onlineDateTimeOnStartUp.Value = FirstReading();
            gameSecondsOnStartUp.Value = (float)GameTime.RealTimeSinceStartup;
        }
        var elapsed = (float)GameTime.RealTimeSinceStartup - gameSecondsOnStartUp.Value;
        var now = AddRoundedSeconds(onlineDateTimeOnStartUp.Value, elapsed);
        KeepLatest(now);
        return now;
    }

    /// <summary>A stored stamp, pulled back to the trusted now when it lies ahead of it (a clock that once ran ahead set it).</summary>
    public static DateTime NotAfterNow(DateTime stamp)
    {
        var now = GetOnlineDateTime();
        return stamp > now ? now : stamp;
    }

    /// <summary>Seconds since 1900-01-01 UTC from the time server, else from the device clock.</summary>
    public static double NtpTime() => ServerSeconds() ?? LocalTimeUtc();

    /// <summary>1900-01-01 00:00:00 plus the seconds, rounded to milliseconds.</summary>
    public static DateTime SecondsToDataTime(double seconds) => AddRoundedSeconds(epoch1900, seconds);

    /// <summary>The device's UTC time as seconds since 1900-01-01 UTC.</summary>
    public static double LocalTimeUtc() => (DeviceClock.UtcNow - DateTime.SpecifyKind(epoch1900, DateTimeKind.Utc)).TotalSeconds;

    public static DateTime GetOfflineDateTime() => DeviceClock.UtcNow;

    public static DateTime GetLocalDateTime() => DeviceClock.Now;

    /// <summary>The latest trusted time an earlier reading of this player's game saw, if any.</summary>
    public static DateTime? LatestTimeSeen() =>
        DateTime.TryParse(Preferences.GetString(PreferenceKeys.LatestTimeSeen), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var seen) ? seen : null;

    /// <summary>
    /// Whether a server's time can be believed: not before the game existed, and not further ahead
    /// of both the device clock and the latest time seen than <see cref="MostAhead"/>. A server
    /// behind them is believed: it is how a clock wound forward is put right.
    /// </summary>
    public static bool IsPlausible(DateTime server, DateTime device, DateTime? latestSeen)
    {
        if (server < EarliestTrueTime) return false;
        var known = latestSeen is { } seen && seen > device ? seen : device;
        return server - known <= MostAhead;
    }

    private static DateTime FirstReading()
    {
        if (ServerSeconds() is { } server) return SecondsToDataTime(server);
        var device = SecondsToDataTime(LocalTimeUtc());
        if (LatestTimeSeen() is { } seen && seen > device)
        {
            Log.Info("The device clock is behind the latest time seen; counting from that time");
            return seen;
        }
        return device;
    }

    private static double? ServerSeconds()
    {
        var settings = Engine.Current.Host.Settings;
        var host = settings.Get(SettingNames.TimeServer);
        if (string.IsNullOrWhiteSpace(host))
        {
            Log.Info("No time server is set; using the device clock");
            return null;
        }
        try
        {
            var seconds = NtpQuery.Ask(host.Trim(), settings.GetInt(SettingNames.TimePort, DefaultTimePort), QueryLimit);
            var told = SecondsToDataTime(seconds);
            if (!IsPlausible(told, SecondsToDataTime(LocalTimeUtc()), LatestTimeSeen()))
                throw new InvalidDataException($"a time of {told:u} is implausible against the device clock and the latest time seen");
            return seconds;
        }
        catch (Exception e)
        {
            Log.Info($"The time server gave no usable time ({e.Message}); using the device clock");
            return null;
        }
    }

    /// <summary>Writes the trusted now as the latest time seen once it has moved on by <see cref="KeepEvery"/>.</summary>
    private static void KeepLatest(DateTime now)
    {
        latestKept.Value ??= LatestTimeSeen() ?? DateTime.MinValue;
        if ((now - latestKept.Value.Value).Duration() < KeepEvery) return;
        latestKept.Value = now;
        Preferences.SetString(PreferenceKeys.LatestTimeSeen, now.ToString("o", CultureInfo.InvariantCulture));
        Preferences.Save();
    }

    private static DateTime AddRoundedSeconds(DateTime from, double seconds) =>
        from.AddTicks((long)Math.Round(seconds * MillisecondInASecond) * TimeSpan.TicksPerMillisecond);
}
