/*
 * Checks which kit the kicker wears on each side's turn, after a premium kit is bought and chosen
 * before the cup starts.
 */
using Trundel.Content.Catalogue;
using Trundel.Content.Models.Footballer;
using Trundel.Game.Economy.Locker;
using Trundel.Game.WorldCup;

namespace Trundel.Tests.Game.WorldCup;

public sealed class PremiumKitTests
{
    [Fact]
    public void The_player_shoots_in_the_chosen_premium_kit_and_the_computer_in_its_team_colours()
    {
        using var game = CupGame.AtHome(diamonds: 60 + PremiumItems.Kits.Price);
        Assert.True(PremiumItems.Kits.Purchase(1, game.Store));
        Assert.True(PremiumItems.Kits.Choose(1));
        game.StartCup().EnterMatch();
        // One figure kicks for both sides and changes its look with the turn, so the same
        // reference is read again after PlayTurn.
        var kicker = CupGame.Match.Owner.Engine.Scenes.FindAll<FootballerFigure>().Single(f => f.Owner.Name == "Player");
        var premium = CatalogueTables.PremiumKitTable.Rows[1];
        Assert.Equal(premium.Colours[0], kicker.Look.Shirt);
        Assert.Equal(premium.Pattern, kicker.Look.Pattern);
        game.PlayTurn();
        Assert.Equal(MatchSide.Computer, CupGame.Match.Turn);
        Assert.Equal(CupGame.Match.RivalTeam.Kit.Shirt, kicker.Look.Shirt);
        Assert.Equal(ShirtPattern.Plain, kicker.Look.Pattern);
    }
}
