using Trundel.Game.Core.Names;
using Trundel.Platform.Storage;

namespace Trundel.Game.Economy.Progress;

/// <summary>
/// The last player level and season rank whose prizes were paid, kept in the preferences, which a
/// paying step writes with the wallet. An absent key means paid up to what the record holds now,
/// so a record brought from elsewhere never pays its old levels again.
/// </summary>
public static class PrizeLedger
{
    public const int NoSeason = -1;

    /// <summary>The last player level paid; when none is kept, the record's level, which is kept from now on.</summary>
    public static int LastLevelPaid(ExpDetails exp)
    {
        if (Preferences.HasKey(PreferenceKeys.LastLevelPaid)) return Math.Min(Preferences.GetInt(PreferenceKeys.LastLevelPaid), exp.Level);
        SetLevelPaid(exp.Level);
        Preferences.Save();
        return exp.Level;
    }

    public static void SetLevelPaid(int level) => Preferences.SetInt(PreferenceKeys.LastLevelPaid, level);

    /// <summary>
    /// The last rank of <paramref name="season"/> paid, or <paramref name="otherwise"/> when the ledger
    /// holds another season or none (a new season, or a first run with the ledger).
    /// </summary>
    public static int LastRankPaid(int season, int otherwise) =>
        Preferences.HasKey(PreferenceKeys.LastRankPaid) && Preferences.GetInt(PreferenceKeys.LastRankSeason, NoSeason) == season
            ? Preferences.GetInt(PreferenceKeys.LastRankPaid)
            : otherwise;

    public static void SetRankPaid(int season, int rank)
    {
        Preferences.SetInt(PreferenceKeys.LastRankSeason, season);
        Preferences.SetInt(PreferenceKeys.LastRankPaid, rank);
    }

    /// <summary>Forgets what was paid, when a whole record from elsewhere takes the place of ours.</summary>
    public static void Forget()
    {
        Preferences.DeleteKey(PreferenceKeys.LastLevelPaid);
        Preferences.DeleteKey(PreferenceKeys.LastRankPaid);
        Preferences.DeleteKey(PreferenceKeys.LastRankSeason);
    }
}
