using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Storage;

namespace Trundel.Game.Economy.Roulette;

/// <summary>
/// The roulette level's one prize shot a day: the day of the year of the trusted clock's UTC date
/// on which the daily shot last hit a segment, kept in a preference. The day changes at midnight
/// UTC on the trusted clock, never with the device's own clock.
/// </summary>
public static class DailyShot
{
    /// <summary>The stored day when the daily shot has never hit.</summary>
    public const int NoDay = -1;

    /// <summary>Today's day of the year (1 to 366) on the trusted clock.</summary>
    public static int Today() => GlobalDateTime.GetOnlineDateTime().DayOfYear;

    /// <summary>The day the daily shot last hit, or <see cref="NoDay"/>.</summary>
    public static int LastDay() => Preferences.GetInt(PreferenceKeys.DailyShotDay, NoDay);

    /// <summary>Today's shot has already hit and been paid.</summary>
    public static bool IsUsedToday() => LastDay() == Today();

    /// <summary>Writes the day of a paid hit and stores it before returning, so that a program killed next still knows it.</summary>
    public static void MarkUsed(int day)
    {
        Preferences.SetInt(PreferenceKeys.DailyShotDay, day);
        Engine.Current.Preferences.Save();
    }
}
