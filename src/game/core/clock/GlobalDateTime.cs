using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Time;

namespace Trundel.Game.Core.Clock;

/// <summary>
/// The trusted clock for every timer that gives something away: one network-time reading per run,
/// then that reading plus the real time elapsed, so winding the device clock changes nothing.
/// Without a time server, or when the query fails, the reading is the device clock in UTC.
/// </summary>
public static class GlobalDateTime
{
    public const int DefaultTimePort = 123;

    public const int MillisecondInASecond = 1000;

    /// <summary>The longest the start-up may wait for the time, the name lookup included.</summary>
    public static readonly TimeSpan QueryLimit = TimeSpan.FromMilliseconds(1000);

    private static readonly DateTime epoch1900 = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
    private static readonly RunLocal<DateTime> onlineDateTimeOnStartUp = new();
    private static readonly RunLocal<float> gameSecondsOnStartUp = new(() => -1f);

    /// <summary>The trusted now, in UTC values without a zone marker.</summary>
    public static DateTime GetOnlineDateTime()
    {
        if (gameSecondsOnStartUp.Value == -1f)
        {
            onlineDateTimeOnStartUp.Value = SecondsToDataTime(NtpTime());
            gameSecondsOnStartUp.Value = (float)GameTime.RealTimeSinceStartup;
        }
        var elapsed = (float)GameTime.RealTimeSinceStartup - gameSecondsOnStartUp.Value;
        return AddRoundedSeconds(onlineDateTimeOnStartUp.Value, elapsed);
    }

    /// <summary>Seconds since 1900-01-01 UTC from the time server, else from the device clock.</summary>
    public static double NtpTime()
    {
        var settings = Engine.Current.Host.Settings;
        var host = settings.Get(SettingNames.TimeServer);
        if (string.IsNullOrWhiteSpace(host))
        {
            Log.Info("No time server is set; using the device clock");
            return LocalTimeUtc();
        }
        try
        {
            return NtpQuery.Ask(host.Trim(), settings.GetInt(SettingNames.TimePort, DefaultTimePort), QueryLimit);
        }
        catch (Exception e)
        {
            Log.Info($"The time server gave no usable time ({e.Message}); using the device clock");
            return LocalTimeUtc();
        }
    }

    /// <summary>1900-01-01 00:00:00 plus the seconds, rounded to milliseconds.</summary>
    public static DateTime SecondsToDataTime(double seconds) => AddRoundedSeconds(epoch1900, seconds);

    /// <summary>The device's UTC time as seconds since 1900-01-01 UTC.</summary>
    public static double LocalTimeUtc() => (DeviceClock.UtcNow - DateTime.SpecifyKind(epoch1900, DateTimeKind.Utc)).TotalSeconds;

    public static DateTime GetOfflineDateTime() => DeviceClock.UtcNow;

    public static DateTime GetLocalDateTime() => DeviceClock.Now;

    private static DateTime AddRoundedSeconds(DateTime from, double seconds) =>
        from.AddTicks((long)Math.Round(seconds * MillisecondInASecond) * TimeSpan.TicksPerMillisecond);
}
