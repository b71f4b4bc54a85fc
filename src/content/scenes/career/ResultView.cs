using Trundel.Content.Widgets;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Career;

/// <summary>Dresses the result window for the run as it opens: each chest's coins, and the lives lost in place of the coins after a loss.</summary>
internal sealed class ResultView : Component
{
    public LevelManager? Level { get; set; }

    public SceneObject? CoinsWon { get; set; }

    public SceneObject? LivesLost { get; set; }

    public Label[] Rewards { get; set; } = [];

    protected override void OnEnable()
    {
        if (Level.OrNull() is not { } level) return;
        int[] coins = [.. level.Rewards];
        for (var i = 0; i < Rewards.Length && i < coins.Length; i++) Rewards[i].Text = NumberCounter.Format(coins[i]);
        var lost = level.TrophyInt == 0;
        CoinsWon?.SetActive(!lost);
        LivesLost?.SetActive(lost);
    }
}
