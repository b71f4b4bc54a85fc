/*
 * Covers the server's bot at two levels. The first tests run whole rooms through RoomClient and
 * wind the server's clock, so waits and matches take no real time; the later ones call BotPlayer
 * directly over many random seeds. After winding, a client must pump or make a round trip before
 * its state is checked, as events reach it only while its frames run.
 */
using Trundel.Protocol;
using Trundel.Server.Rooms;

namespace Trundel.Tests.Server;

/// <summary>The server's bot: when it comes, how it decides against a join, how it plays by its difficulty, and that its match is refereed and recorded.</summary>
public sealed class RoomBotTests
{
    [Fact]
    public async Task Alone_in_a_lower_cup_a_bot_comes_after_10_to_14_seconds_and_its_relayed_play_is_the_final_score()
    {
        await using var server = await RoomServer.Start();
        using var host = RoomClient.SignIn(server.Address, server.Folder);
        host.Connect();
        var room = host.Search(1, level: 3, team: 7);
        server.Wind(TimeSpan.FromSeconds(MatchTimes.BotWaitShortestSeconds - 0.1));
        // The round trip brings in whatever was already sent, so a null Bot means that none came,
        // not that one is still on its way.
        host.Barrier();
        Assert.Null(host.Bot);
        // The two steps add up to the longest wait plus 0.1 s: with waits of 10 and 14 seconds,
        // 9.9 and then 4.2 make 14.1.
        server.Wind(TimeSpan.FromSeconds(MatchTimes.BotWaitLongestSeconds - MatchTimes.BotWaitShortestSeconds + 0.2));
        host.Pump(() => host.Bot is not null, "the bot");

        var bot = host.Bot!;
        Assert.Equal(BotDifficulty.Easy, bot.Difficulty);
        Assert.NotEqual(7, bot.Bot.TeamKey);
        Assert.Contains(bot.Bot.PlayerNick, FirstNames.All);
        Assert.All(bot.Spots, s => Assert.True(s.IsInBox));
        // A later search in the same cup must land in another room, because the bot has taken the
        // guest's place.
        using var late = RoomClient.SignIn(server.Address, server.Folder);
        late.Connect();
        Assert.NotEqual(room.RoomId, late.Search(1).RoomId);

        host.Play(r => r.SendLoadedScene());
        host.Pump(() => host.Started is not null, "the start");
        // Winds past the opening, the playing time and three lots of extra time, so a drawn-out
        // match also ends.
        server.Wind(MatchTimes.Opening + MatchTimes.Playing + MatchTimes.ExtraTime * 3);
        host.Pump(() => host.Final is not null, "the end");
        Assert.Contains(host.Heard, h => h.StartsWith("RivalScored", StringComparison.Ordinal) || h == "RivalMissed");
        // RivalPoints adds up the scores relayed to the host, so the final score must agree with
        // what the host was shown.
        Assert.Equal(host.RivalPoints, host.Final!.GuestPoints);
        // One match but one result, where two signed-in players would leave two.
        Assert.Equal((1L, 1L), server.Recorded());
    }

    [Fact]
    public async Task A_guest_who_joins_before_the_bot_keeps_it_away_and_the_top_cups_get_none()
    {
        await using var server = await RoomServer.Start();
        using var host = RoomClient.SignIn(server.Address, server.Folder);
        using var guest = RoomClient.SignIn(server.Address, server.Folder);
        using var top = RoomClient.SignIn(server.Address, server.Folder);
        host.Connect();
        host.Search(2);
        top.Connect();
        top.Search(4);
        server.Wind(TimeSpan.FromSeconds(MatchTimes.BotWaitShortestSeconds - 1));
        guest.Connect();
        guest.Search(2);
        // A minute is far past the longest wait, so neither the joined room nor the lone player in
        // cup 4 can still be waiting for a bot.
        server.Wind(TimeSpan.FromSeconds(60));
        host.Barrier();
        top.Barrier();

        Assert.Null(host.Bot);
        Assert.Null(top.Bot);
        Assert.True(host.HasHeard("PlayerJoined Guest"));
    }

    [Theory]
    [InlineData(4, 2, BotDifficulty.Easy)]
    [InlineData(4, 3, BotDifficulty.Normal)]
    [InlineData(5, 3, BotDifficulty.Hard)]
    [InlineData(30, 4, BotDifficulty.Normal)]
    public void The_bots_difficulty_follows_the_players_level_and_the_cup(int level, int cup, BotDifficulty expected)
    {
        // Fifty seeds show that chance does not sway the difficulty in these cases; at cup 3,
        // going from level 4 to 5 turns Normal into Hard.
        Assert.All(Enumerable.Range(0, 50), seed => Assert.Equal(expected, BotPlayer.DifficultyFor(level, cup, new Random(seed))));
    }

    [Fact]
    public void A_hard_bot_scores_while_its_multiplier_is_low_and_an_easy_one_gets_no_ring_factor()
    {
        OnlinePhase plain = new(false, false, false, false, false, false), rings = new(false, false, true, false, false, false);
        for (var seed = 0; seed < 200; seed++)
        {
            var hard = new BotPlayer(BotDifficulty.Hard, [plain], new Random(seed));
            var first = hard.Step();
            var second = hard.Step();
            // A first score of 25 would pass but a second of 25 would not, as the second step must
            // give an even number.
            Assert.True(first > 0 && second > 0 && second % 2 == 0, $"seed {seed}: {first}, {second}");
            var easy = new BotPlayer(BotDifficulty.Easy, [rings], new Random(seed));
            // Zero is allowed here, unlike for the hard bot, but a score outside the four, such as
            // 75, would fail.
            Assert.Contains(easy.Step(), new[] { 0, 25, 50, 100 });
        }
    }
}
