using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Core;

namespace Trundel.Game.Career.Chests;

/// <summary>The stars a classic level had when it was chosen and after it was played, carried to the next Home visit.</summary>
public sealed partial class StarChest
{
    private static readonly RunLocal<int> carriedPreviousStars = new();
    private static readonly RunLocal<int> carriedCurrentStars = new();
    private static readonly RunLocal<(int Stage, int Level)?> chosen = new();

    /// <summary>The stars the chosen level had before it was played.</summary>
    public static int PreviousStars { get => carriedPreviousStars.Value; set => carriedPreviousStars.Value = value; }

    /// <summary>The stars the last classic level was left with.</summary>
    public static int CurrentStars { get => carriedCurrentStars.Value; set => carriedCurrentStars.Value = value; }

    /// <summary>A level was chosen on the map with the stars it had.</summary>
    public static void Choose(int stage, int level, int stars)
    {
        PreviousStars = stars;
        chosen.Value = (stage, level);
    }

    /// <summary>
    /// Takes the chosen level's stars as they are stored now. A result never lowers what a level
    /// had, so this is the better of the old stars and the run's.
    /// </summary>
    public static void TakeResult(DataSaver saver)
    {
        if (chosen.Value is not { } level) return;
        chosen.Value = null;
        if (level.Stage < 0 || level.Stage >= saver.PassedLevelsStars.Count) return;
        var stars = saver.PassedLevelsStars[level.Stage];
        if (level.Level > 0 && level.Level < stars.Count) CurrentStars = Math.Max(CurrentStars, stars[level.Level]);
    }
}
