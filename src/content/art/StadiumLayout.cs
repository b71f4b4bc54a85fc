namespace Trundel.Content.Art;

/// <summary>
/// The measures of the ground, in metres. The goal the shots aim at stands on the goal line z = 0,
/// centred on x = 0, and the pitch runs from there towards −z.
/// </summary>
public static class StadiumLayout
{
    public const float PitchHalfWidth = 34f;
    public const float PitchLength = 105f;
    public const float PitchCentreZ = -PitchLength / 2f;

    /// <summary>The advertising boards stand this far outside the touchlines and goal lines.</summary>
    public const float BoardsSideGap = 5f;

    /// <summary>Behind the goal the boards stand past the camera that films from 10 m behind the net.</summary>
    public const float BoardsEndGap = 12f;

    public const float BoardHeight = 0.9f;

    /// <summary>The stands start this far behind the boards.</summary>
    public const float StandsGap = 1.6f;

    public const float CornerRadius = 16f;

    public static float BoardsHalfWidth => PitchHalfWidth + BoardsSideGap;

    public static float BoardsHalfLength => PitchLength / 2f + BoardsEndGap;

    public static float StandsHalfWidth => BoardsHalfWidth + StandsGap;

    public static float StandsHalfLength => BoardsHalfLength + StandsGap;
}
