using Trundel.Platform.Core;

namespace Trundel.Game.Career.Chests;

/// <summary>The stars a classic level had when it was chosen and after it was played, carried to the next Home visit.</summary>
public sealed partial class StarChest
{
    private static readonly RunLocal<int> carriedPreviousStars = new();
    private static readonly RunLocal<int> carriedCurrentStars = new();

    /// <summary>The stars the chosen level had before it was played.</summary>
    public static int PreviousStars { get => carriedPreviousStars.Value; set => carriedPreviousStars.Value = value; }

    /// <summary>The stars the last classic level was left with.</summary>
    public static int CurrentStars { get => carriedCurrentStars.Value; set => carriedCurrentStars.Value = value; }

    /// <summary>A level was chosen on the map with the stars it had.</summary>
    public static void Choose(int stars) => PreviousStars = stars;
}
