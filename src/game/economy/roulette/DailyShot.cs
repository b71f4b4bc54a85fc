using System.Globalization;
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Storage;

namespace Trundel.Game.Economy.Roulette;

/// <summary>
/// The roulette level's one prize shot a day: the trusted clock's UTC date on which the daily shot
/// last hit a segment, kept in a preference as the number yyyymmdd. The day changes at midnight
/// UTC on the trusted clock, never with the device's own clock.
/// </summary>
public static class DailyShot
{
    /// <summary>The stored day when the daily shot has never hit.</summary>
    public const int NoDay = -1;

    /// <summary>Stored days up to this one are days of the year, as older versions kept them.</summary>
    private const int LastDayOfYear = 366;

    /// <summary>Today's date on the trusted clock, as the number yyyymmdd.</summary>
    public static int Today() => DateKey(GlobalDateTime.GetOnlineDateTime());

    public static int DateKey(DateTime date) => int.Parse(date.ToString("yyyyMMdd", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    /// <summary>The day the daily shot last hit, or <see cref="NoDay"/>.</summary>
    public static int LastDay() => Preferences.GetInt(PreferenceKeys.DailyShotDay, NoDay);

    /// <summary>
    /// Today's shot has already hit and been paid. A day of the year stored by an older version
    /// counts for that day of this year; a day ahead of today (a clock that once ran ahead) counts
    /// as today, and is moved back to today for good, so the shot is never held for more than a day.
    /// </summary>
    public static bool IsUsedToday()
    {
        var last = LastDay();
        var now = GlobalDateTime.GetOnlineDateTime();
        if (last is > 0 and <= LastDayOfYear) return last == now.DayOfYear;
        var today = DateKey(now);
        if (last <= today) return last == today;
        Log.Info($"The daily shot was stamped {last}, ahead of today {today}; it counts as taken today");
        MarkUsed(today);
        return true;
    }

    /// <summary>Writes the day of a paid hit and stores it before returning, so that a program killed next still knows it.</summary>
    public static void MarkUsed(int day)
    {
        Preferences.SetInt(PreferenceKeys.DailyShotDay, day);
        Engine.Current.Preferences.Save();
    }
}
