using Trundel.Content.Scenes.Online;
using Trundel.Game.Online.Leaderboard;
using Trundel.Platform.Backend;
using Trundel.Protocol;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Online;

/// <summary>
/// The leaderboard's fill: both answers make one list in place order without repeats, whichever
/// comes first; a completed fill is shown again without asking, a fill cut short never is.
/// </summary>
public sealed class LeaderboardScreenTests
{
    private static LeaderboardEntry Entry(int position) => new($"{position + 1:x4}", position, 5000 - position, $"Player {position + 1}", "");

    [Fact]
    public void The_top_three_and_the_players_around_make_one_list_whichever_answer_comes_first()
    {
        using var game = TestGame.AtHome().Wait(1f);
        var screen = Open(game, out var backend);

        // The player is second: the block around starts at the top and repeats two of the top three.
        Answer(Around(backend)[0], [.. Enumerable.Range(0, 5).Select(Entry)]);
        Answer(Top(backend)[0], [Entry(0), Entry(1), Entry(2)]);
        game.Until(() => screen.IsFilled, "the rows built");

        Assert.Equal([1, 2, 3, 4, 5], screen.RowViews.Select(r => r.Data!.LeaderboardPosition + 1));
        Assert.Equal(["LeaderboardRow1", "LeaderboardRow2", "LeaderboardRow3", "LeaderboardRow4", "LeaderboardRow5"], screen.RowViews.Select(r => r.Owner.Name));
        // The public records are asked for one at a time, two a second at most.
        game.Wait(1f);
        Assert.InRange(backend.PlayerReads.Count, 2, 3);
        game.Wait(2f);
        Assert.Equal(screen.RowViews.Select(r => r.Data!.PlayerId), backend.PlayerReads);

        // Shown again within 300 s: the same rows, no request.
        Reopen(game, screen);
        Assert.Single(Top(backend));
        Assert.Equal(5, screen.RowViews.Count);
    }

    [Fact]
    public void A_fill_cut_short_by_closing_the_screen_is_asked_for_again_at_the_next_opening()
    {
        using var game = TestGame.AtHome().Wait(1f);
        var screen = Open(game, out var backend);
        Answer(Top(backend)[0], [Entry(0), Entry(1), Entry(2)]);
        Answer(Around(backend)[0], [.. Enumerable.Range(40, 32).Select(Entry)]);
        game.Frames(5);
        Assert.False(screen.IsFilled);

        Reopen(game, screen);
        Assert.Equal(2, Top(backend).Count);
    }

    /// <summary>The screen built and opened at Home, its requests going to a backend the test answers.</summary>
    private static LeaderboardScreen Open(TestGame game, out FakeBackend backend)
    {
        backend = new FakeBackend();
        game.Engine.Services.Register<IBackend>(backend);
        var screen = LeaderboardView.Build();
        screen.Owner.SetActive(true);
        game.Frames(2);
        return screen;
    }

    private static void Reopen(TestGame game, LeaderboardScreen screen)
    {
        screen.Owner.SetActive(false);
        screen.Owner.SetActive(true);
        game.Frames(2);
    }

    // Other parts of Home read the player's own row as well: only the screen's requests count here.
    private static List<Action<BackendAnswer<LeaderboardReply>>> Top(FakeBackend backend) =>
        [.. backend.Boards.Where(b => b.Request.Max == LeaderboardScreen.TopCount).Select(b => b.Answer)];

    private static List<Action<BackendAnswer<LeaderboardReply>>> Around(FakeBackend backend) =>
        [.. backend.Arounds.Where(b => b.Request.Max == LeaderboardScreen.AroundCount).Select(b => b.Answer)];

    private static void Answer(Action<BackendAnswer<LeaderboardReply>> answer, IReadOnlyList<LeaderboardEntry> entries) =>
        answer(new BackendAnswer<LeaderboardReply>(new LeaderboardReply(0, null, entries), null));
}
