using Trundel.Game.Core.Names;
using Trundel.Game.Economy.Roulette;
using Trundel.Platform.Core;
using Trundel.Platform.Storage;

namespace Trundel.Game.Core.Save;

/// <summary>
/// After a damaged preferences file, what could be read of it is kept; a claim whose mark was lost
/// with the rest counts as claimed, so that it is never paid twice: the map's gift earned by the
/// last level passed, and today's roulette shot. The player is told that the file was kept aside.
/// </summary>
public static class LostClaims
{
    public static void Settle(PlayerRecord record)
    {
        var preferences = Engine.Current.Preferences;
        if (!preferences.WasDamaged) return;
        if (!Preferences.HasKey(PreferenceKeys.LastGiftCollected))
            Preferences.SetInt(PreferenceKeys.LastGiftCollected, PassedLevels(record) + 1);
        if (!Preferences.HasKey(PreferenceKeys.DailyShotDay))
            Preferences.SetInt(PreferenceKeys.DailyShotDay, DailyShot.Today());
        try
        {
            preferences.WriteNow();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The claims of the damaged preferences could not be written yet: {e.Message}");
        }
        Log.Warning("The preferences file was damaged: what could be read of it is kept, and the claims it lost count as claimed");
        SaveNotice.Tell(SaveNotice.KeptAsideKey);
    }

    /// <summary>The levels of the current stage passed with a star or more, as the map counts them.</summary>
    private static int PassedLevels(PlayerRecord record)
    {
        var stage = record.CurrentStage;
        if (stage < 0 || stage >= record.PassedLevelsStars.Count) return 0;
        return record.PassedLevelsStars[stage].Skip(1).Count(stars => stars > 0);
    }
}
