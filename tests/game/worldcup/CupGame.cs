using Trundel.Platform.Core;
using System.Numerics;
using Trundel.Content;
using Trundel.Content.Scenes.Shell;
using Trundel.Content.Scenes.WorldCup;
using Trundel.Game.Core;
using Trundel.Game.Core.Names;
using Trundel.Game.WorldCup;
using Trundel.Tests.Harness;
using Trundel.Game.Core.Save;

namespace Trundel.Tests.Game.WorldCup;

/// <summary>The game from a normal start at Home, with a wallet, driven into and through the World Cup as a player would.</summary>
internal static class CupGame
{
    /// <summary>A swipe that sends the ball towards the goal from any spot.</summary>
    public static (Vector2 From, Vector2 To, float Seconds) Shot { get; } = (new(270, 850), new(300, 560), 0.2f);

    /// <summary>A swipe far wide of the goal.</summary>
    public static (Vector2 From, Vector2 To, float Seconds) Wide { get; } = (new(270, 850), new(530, 600), 0.2f);

    public static TestGame AtHome(int diamonds = 200, int coins = 0, int seed = 1, CupRecord? record = null)
    {
        var game = TestGame.AtHome(seed: seed);
        game.Wait(1f);
        var saver = game.Record;
        (saver.Diamonds, saver.Coins) = (diamonds, coins);
        if (record is not null) CupJson.Save(PreferenceKeys.CupRecord, record);
        return game;
    }

    /// <summary>The end window's continue: the interstitial that follows is closed at its first click, and Home loads.</summary>
    public static TestGame ContinueFromMatch(this TestGame game)
    {
        game.Tap("MatchContinue");
        game.Until(() => game.Engine.Ui.FindTappable(HouseAdView.CatchName) is not null || game.Engine.Scenes.ActiveScene?.Name == SceneNames.Home,
            "the interstitial or Home", 20f);
        if (game.Engine.Ui.FindTappable(HouseAdView.CatchName) is not null) game.Driver.Tap(HouseAdView.CatchName, 5f);
        return game.BackAtHome();
    }

    /// <summary>Back at Home after a match, where the cup screen opens by itself and records it.</summary>
    public static TestGame BackAtHome(this TestGame game) =>
        game.UntilScene(SceneNames.Home, 20f).Until(() => game.Engine.Services.Find<CupScreen>() is { Owner.ActiveSelf: true }, "the cup screen", 5f).Wait(0.6f);

    /// <summary>A cup drawn as a new one and moved on to a knock-out round, the player's team at the index given.</summary>
    public static CupRecord InRound(CupRound round, int[] teams, int player)
    {
        var record = CupTestRecords.Drawn(player);
        record.OwnedTeams = [5, 15, 16, 23];
        record.Matchday = 4;
        record.RoundOf16Teams = [.. Enumerable.Range(0, 16).Select(i => 2 * i)];
        record.SetRound(round);
        switch (round)
        {
            case CupRound.RoundOf16: record.RoundOf16Teams = teams; break;
            case CupRound.QuarterFinals: record.QuarterFinalTeams = teams; break;
            case CupRound.SemiFinals: record.SemiFinalTeams = teams; break;
            case CupRound.Final: record.FinalTeams = teams; break;
        }
        return record;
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
    public static TestGame PlayOut(this TestGame game, int maxTurns = 60, bool miss = false)
    {
        for (var i = 0; i < maxTurns && !Match.IsEnded(); i++) game.PlayTurn(miss);
        return game;
    }

    /// <summary>One turn: the player's swipe or the computer's shot, until the ball passes to the other side.</summary>
    public static TestGame PlayTurn(this TestGame game, bool miss = false)
    {
        {
            var swipe = miss ? Wide : Shot;
            if (!Match.IsComputerTurn) game.Swipe(swipe.From, swipe.To, swipe.Seconds);
            var turn = (Match.PlayerShots, Match.RivalShots, Match.Turn);
            game.Until(() => Match.IsEnded() || (Match.PlayerShots, Match.RivalShots, Match.Turn) != turn, "the next turn", 15f).Wait(1.2f);
        }
        return game;
    }

    /// <summary>Turns the computer's aim wide of the goal, so that only the player can score.</summary>
    public static void RivalMisses()
    {
        var wide = new Trundel.Platform.Scenes.SceneObject("WideOfTheGoal");
        wide.Transform.Position = new Vector3(14f, 1f, 0.5f);
        Match.RivalBall!.Targets = [wide.Transform];
    }

    /// <summary>From the cup screen into a match, settled on its first turn.</summary>
    public static TestGame EnterMatch(this TestGame game) =>
        game.Tap("PlayMatch").UntilScene(SceneNames.WorldCupMatch, 20f).Wait(1.5f);
}
