using System.Globalization;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Core;
using Trundel.Platform.Storage;
using Trundel.Platform.Time;

namespace Trundel.Game.Core.Save;

/// <summary>
/// What this run knows of the player beside the saved record: the session counters, the display
/// language, the attempts at the current level, the level map's recounts and whether the start-up
/// has finished with the state final.
/// </summary>
public sealed class PlayerSession
{
    /// <summary>Requirement of each mission, by mission number.</summary>
    public int[] MissionReqs = [];

    /// <summary>Levels of the current stage with at least one star, recounted by the level map.</summary>
    public int CompletedLevels;

    /// <summary>Checkpoints reached on the map.</summary>
    public int ActiveCheckPoints;

    /// <summary>Stars of the current stage's levels, recounted by the level map.</summary>
    public int AllStars;

    public string GameLanguage = Localization.English;
    public int SessionNumber;
    public int DaysPlaying;
    public int LevelAttempts;

    /// <summary>Home must rebuild the level map from the state.</summary>
    public bool NeedLevelUpdate;

    private bool dataLoaded;

    /// <summary>The language has been picked for this run.</summary>
    public bool HasLanguage { get; private set; }

    /// <summary>The display languages, in picker order; entry 0 is the fallback.</summary>
    public static IReadOnlyList<string> SupportedLanguages { get; } = Localization.Languages;

    /// <summary>The login flow has finished and the state is final for this run.</summary>
    public bool IsDataLoaded() => dataLoaded;

    public void SetDataLoaded() => dataLoaded = true;

    /// <summary>Counts this run and the whole days since the first one.</summary>
    public void CountSession()
    {
        SessionNumber = Preferences.GetInt(PreferenceKeys.SessionNumber) + 1;
        Preferences.SetInt(PreferenceKeys.SessionNumber, SessionNumber);
        if (!Preferences.HasKey(PreferenceKeys.FirstDay) || !TryReadFirstDay(out _))
            Preferences.SetString(PreferenceKeys.FirstDay, DeviceClock.Now.ToBinary().ToString(CultureInfo.InvariantCulture));
        TryReadFirstDay(out var firstDay);
        DaysPlaying = (int)(DeviceClock.Now - firstDay).TotalDays;
    }

    /// <summary>The language chosen before, else the device's when the game has it, else the fallback.</summary>
    public void PickLanguage(string deviceLanguage)
    {
        HasLanguage = true;
        if (Preferences.HasKey(PreferenceKeys.Language))
        {
            GameLanguage = Preferences.GetString(PreferenceKeys.Language);
            return;
        }
        GameLanguage = SupportedLanguages.Contains(deviceLanguage) ? deviceLanguage : SupportedLanguages[0];
        Preferences.SetString(PreferenceKeys.Language, GameLanguage);
    }

    private static bool TryReadFirstDay(out DateTime firstDay)
    {
        firstDay = DeviceClock.Now;
        if (!long.TryParse(Preferences.GetString(PreferenceKeys.FirstDay), NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary)) return false;
        try
        {
            firstDay = DateTime.FromBinary(binary);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
