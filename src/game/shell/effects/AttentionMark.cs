using System.Collections;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Tables;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;

namespace Trundel.Game.Shell.Effects;

/// <summary>
/// A mark that calls the player's attention when they hold many coins for how far they are in the
/// career: it shows a second after its screen starts, and its neighbour's animation plays.
/// </summary>
public sealed class AttentionMark : Component
{
    public const int FewestLevels = 6;
    public const float Delay = 1f;

    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerSession Session => Services.Get<PlayerSession>();

    /// <summary>Coins at least, and completed levels below the bound.</summary>
    public static readonly Table<AttentionThreshold> Thresholds = new("economy/attention-marks.csv");

    /// <summary>The animation that plays once the mark shows (the neighbour's).</summary>
    public UiAnimation? Animation { get; set; }

    public static bool Holds(float coins, int completedLevels) =>
        completedLevels >= FewestLevels && Thresholds.Rows.Any(r => coins >= r.Coins && completedLevels < r.LevelsBelow);

    public void StopAnim()
    {
        if (Animation is null) return;
        Animation.Stop();
        if (Animation.GetComponent<UiRect>() is { } rect)
        {
            rect.Scale = System.Numerics.Vector2.One;
            rect.Rotation = 0f;
            rect.Position = System.Numerics.Vector2.Zero;
        }
    }

    protected override void OnStart() => StartRoutine(Decide());

    private IEnumerator Decide()
    {
        yield return Wait.Seconds(Delay);
        if (!Holds(Record.Coins, Session.CompletedLevels)) yield break;
        if (GetComponent<Image>() is { } image) image.Enabled = true;
        yield return Wait.Seconds(Delay);
        Animation?.Play();
    }
}
