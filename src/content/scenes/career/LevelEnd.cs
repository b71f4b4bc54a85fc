using Trundel.Content.Widgets;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Content.Scenes.Career;

/// <summary>The end of a classic level over its scene: the continue offer and the result window that answer the level run.</summary>
public static class LevelEnd
{
    public const int SortOrder = 40;

    public static void Build(LevelManager level)
    {
        var offer = ContinueWindow.Build(Shop.ShopView.BuildOverLevel(withBursts: false));
        var result = ResultWindow.Build(level);
        offer.Declined = result.Open;
        level.ContinueWindow = offer.Owner;
        level.AfterGame2 = result.Open;
        Ui.Canvas("LevelEndCanvas", SortOrder, offer.Owner, result.Owner);
    }
}
