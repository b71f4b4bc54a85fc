using System.Numerics;
using Trundel.Content;
using Trundel.Game.Core;
using Trundel.Game.WorldCup;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.WorldCup;

/// <summary>The game from a normal start at Home, with a wallet, driven into and through the World Cup as a player would.</summary>
internal static class CupGame
{
    /// <summary>A swipe that sends the ball towards the goal from any spot.</summary>
    public static readonly (Vector2 From, Vector2 To, float Seconds) Shot = (new(270, 850), new(300, 560), 0.2f);

    public static TestGame AtHome(int diamonds = 200, int coins = 0, int seed = 1)
    {
        var game = TestGame.Start(seed: seed);
        game.UntilScene(SceneNames.Home, 20f).Wait(1f);
        var saver = DataSaver.instance!;
        (saver.Diamonds, saver.Coins) = (diamonds, coins);
        return game;
    }

    /// <summary>Home → World Cup → a continent → the fee → a team: the cup screen on its groups.</summary>
    public static TestGame StartCup(this TestGame game, string continent = "Europe", int team = 5)
    {
        game.Tap("WorldCup").Tap(continent);
        if (!CupFlow.FeePaid) game.Tap("PayFee").Wait(0.5f);
        return game.Tap($"Team{team + 1}").Wait(0.3f).Tap("NewCupOk").Wait(0.4f);
    }

    public static WorldCupMatch Match => Trundel.Platform.Core.Engine.Current.Scenes.Find<WorldCupMatch>() ?? throw new InvalidOperationException("no cup match");

    /// <summary>Plays the match's turns: the player's with a swipe, the computer's by waiting, until the end window.</summary>
    public static TestGame PlayOut(this TestGame game, int maxTurns = 40)
    {
        for (var i = 0; i < maxTurns && !Match.IsEnded(); i++)
        {
            if (!Match.IsComputerTurn) game.Swipe(Shot.From, Shot.To, Shot.Seconds);
            var turn = (Match.PlayerShots, Match.RivalShots, Match.Turn);
            game.Until(() => Match.IsEnded() || (Match.PlayerShots, Match.RivalShots, Match.Turn) != turn, "the next turn", 15f).Wait(1.2f);
        }
        return game;
    }

    /// <summary>From the cup screen into a match, settled on its first turn.</summary>
    public static TestGame EnterMatch(this TestGame game) =>
        game.Tap("PlayMatch").UntilScene(WorldCupNames.MatchScene, 20f).Wait(1.5f);
}
