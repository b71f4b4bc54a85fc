using System.Globalization;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay.Dressing;

/// <summary>
/// Shows how far the ball lies from the goal while the next turn is set up, in whole metres, and
/// keeps that distance for the longest-goal record.
/// </summary>
public sealed class BallDistance : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);


    private static readonly RunLocal<int> distance = new();

    /// <summary>The distance of the current shot in whole metres.</summary>
    public static int Metres { get => distance.Value; set => distance.Value = value; }

    public Transform? Ball { get; set; }

    public Transform? PointZero { get; set; }

    public Label? DistanceText { get; set; }

    /// <summary>The whole metres shown for a distance: halves go to the even neighbour (24.5 m is 24, 25.5 m is 26).</summary>
    public static int WholeMetres(float metres) => (int)Math.Round(metres, MidpointRounding.ToEven);

    private Shoot? shot;

    protected override void OnEnable()
    {
        shot = Services.Find<Shoot>();
        shot?.TurnPrepared += Measure;
    }

    protected override void OnDisable() => shot?.TurnPrepared -= Measure;

    // Late in the frame, and as each turn is prepared: the shot sets the flag in its start, a hook or a
    // routine and the level clears it in its own hook, so a look at one fixed moment could miss it.
    protected override void OnLateFrame()
    {
        if (Run.NewTurnPending) Measure();
    }

    private void Measure()
    {
        if (Ball is null || PointZero is null) return;
        var metres = WholeMetres((Ball.Position - PointZero.Position).Length());
        Metres = metres;
        if (DistanceText is not null) DistanceText.Text = metres.ToString(CultureInfo.InvariantCulture) + "m";
    }
}
