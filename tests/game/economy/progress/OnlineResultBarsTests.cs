/*
 * Plays one online match against a fake room service and checks how its result screen gives way
 * from the bars to the buttons. The services and the session are set up in the prepare step, the
 * fee is paid, and the fake then raises the match's start and its end. From there the result runs
 * by itself, and the test watches only what is shown.
 */
using Trundel.Content.Scenes.Progress;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Names;
using Trundel.Game.Online.Cup;
using Trundel.Platform.Rooms;
using Trundel.Protocol;
using Trundel.Tests.Game.Online.Cup;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy.Progress;

/// <summary>The online result's season bar and level ring after a won game, with the result's buttons waiting for the bar.</summary>
public sealed class OnlineResultBarsTests
{
    private static readonly IReadOnlyList<BallSpot> spots = [new(0f, -22f), new(5f, -24f), new(-5f, -20f), new(10f, -26f), new(-10f, -21f)];

    [Fact]
    public void A_won_game_fills_the_season_bar_from_where_it_stood_and_the_buttons_come_back_when_it_settles()
    {
        var rooms = new FakeRooms { State = RoomConnectionState.InRoom };
        using var game = TestGame.Start(SceneNames.OnlineMatch, prepare: engine =>
        {
            engine.Services.Register<IRoomService>(rooms);
            var session = OnlineSession.Of(engine.Services);
            session.Start(1);
            (session.OwnNick, session.RivalNick, session.RivalLook, session.Spots) = ("Me", "Rival", new CustomizationPackage(), spots);
        });
        game.UntilScene(SceneNames.OnlineMatch).Frames(5);
        // The coins are set before PayFee, which takes the cup's fee from this record.
        game.Record.Coins = 600;
        OnlineSession.Of(game.Engine.Services).PayFee(game.Store);
        rooms.Start(new MatchStart("m1", 4.2, 60));
        game.Wait(5f);

        // The id is that of the started match, and the 50 points shown below are those of a win,
        // so the host's side is ours.
        rooms.Ended(new FinalScore("m1", 300, 150, Side.Host, MatchEnding.Clock));
        game.Frames(2);
        Assert.True(game.Driver.IsShown(LevelBarView.Name));
        Assert.False(game.Driver.IsShown("OnlineResultHome"));
        // Cup 1 pays 50 season points and 50 XP a win: rank 1 needs 125, level 1 needs 112.
        game.Until(() => game.Driver.IsShown("OnlineResultHome"), "the result's buttons", 6f);
        // 50 stays under both 125 and 112, so rank and level remain 1 and the bar stops partway.
        Assert.Equal(("1", "50 / 125", "1"), (game.Text(LevelBarView.RankName), game.Text(LevelBarView.PointsName), game.Text(LevelBarView.LevelName)));
    }
}
