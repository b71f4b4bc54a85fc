/*
 * Feeds one MatchSide a run of timed score reports and checks which of them it takes. Null from
 * TakeReport means the report counted, anything else a refusal. The reports share that one side,
 * so their order matters: each answer depends on the shots before it.
 */
using Trundel.Protocol;
using Trundel.Server.Rooms;

namespace Trundel.Tests.Server;

/// <summary>One score a shot, except where the posts score: there each hit of the same shot counts, up to the bar and both posts.</summary>
public sealed class ShotRuleTests
{
    private static readonly OnlinePhase plain = new(false, false, false, false, false, false);
    private static readonly OnlinePhase posts = new(false, false, false, false, false, true);
    /// <summary>
    /// Times are passed in, so nothing waits: reports half a second apart belong to one shot, three
    /// seconds apart to different shots.
    /// </summary>
    private static readonly DateTimeOffset start = new(2026, 1, 6, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public void A_second_report_of_a_shot_is_refused_unless_the_phases_posts_score()
    {
        var side = new MatchSide();
        IReadOnlyList<OnlinePhase> phases = [plain, posts];
        var half = TimeSpan.FromSeconds(0.5);

        Assert.Null(side.TakeReport(scored: true, start, phases));
        Assert.NotNull(side.TakeReport(scored: true, start + half, phases));

        var next = start + TimeSpan.FromSeconds(3);
        // The second shot falls to the posts phase: three scores count and the fourth is refused.
        Assert.Null(side.TakeReport(scored: true, next, phases));
        Assert.Null(side.TakeReport(scored: true, next + half, phases));
        Assert.Null(side.TakeReport(scored: true, next + half, phases));
        Assert.NotNull(side.TakeReport(scored: true, next + half, phases));
        Assert.NotNull(side.TakeReport(scored: false, next + half, phases));

        var after = next + TimeSpan.FromSeconds(3);
        Assert.Null(side.TakeReport(scored: true, after, phases));
        Assert.NotNull(side.TakeReport(scored: true, after + half, phases));
    }
}
