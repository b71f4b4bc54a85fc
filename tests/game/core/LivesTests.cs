/*
 * Checks the count of lives, which is held twice, as the record's Hearts and as its Energy
 * counter, and must be the same in both. A new game starts with 10 lives, which is also the
 * maximum that recharging fills up to. Tests change the count through AddLives or by applying a
 * saved record, move the host's clock forward and call CheckForRecharges to turn the time passed
 * into lives. Listen gathers the events raised on the way.
 */
using Trundel.Platform.Core;
using Trundel.Content;
using Trundel.Game.Core;
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

public sealed class LivesTests
{
    /// <summary>
    /// A life takes 900 s. At 1799 s one period is full and 1 s of the next is left. Three hours
    /// hold 12 periods, but 5 lives stop at the maximum of 10, and a full counter reports a whole
    /// period of 900.
    /// </summary>
    public static TheoryData<string, int, double, int, int> Recharges => new()
    {
        // case, lives before, seconds passed, lives after, seconds to the next life
        { "899 s", 8, 899, 8, 1 },
        { "900 s", 8, 900, 9, 900 },
        { "1799 s", 8, 1799, 9, 1 },
        { "1800 s", 8, 1800, 10, 900 },
        { "3 h", 5, 3 * 3600, 10, 900 },
    };

    [Theory]
    [MemberData(nameof(Recharges))]
    public void Lives_come_back_one_per_full_period_on_the_trusted_clock(string when, int before, double seconds, int after, int next)
    {
        using var game = TestGame.Start(SceneNames.Init);
        game.Lives.AddLives(before - 10);
        // Listening starts after the set-up change, so that change is not among the recorded
        // events.
        var gains = Listen(out var spent);
        var file = Path.Combine(game.DataFolder, "guardado.plix");
        File.Delete(file);

        game.Host.AdvanceRealTime(seconds);
        game.Record.Energy.CheckForRecharges();

        Assert.Equal(after, game.Record.Energy.GetEnergy());
        Assert.Equal(after, (int)game.Record.Hearts);
        Assert.Equal(next, game.Record.Energy.GetTimeToRecharge());
        // A gain event comes even when no life was added: the row for 899 s expects (8, 1).
        Assert.Equal((after, next), gains[^1]);
        // A save is written just when the count has changed.
        Assert.Equal(after != before, File.Exists(file));
        Assert.Empty(spent);
        _ = when;
    }

    /// <summary>
    /// The ends are 0 and 999, and adding lives may go past the recharge maximum of 10: 995 + 10 is
    /// held at 999, and 10 - 15 at 0.
    /// </summary>
    [Theory]
    [InlineData(995, 10, 999)]
    [InlineData(10, 5000, 999)]
    [InlineData(10, -15, 0)]
    public void Lives_stay_between_none_and_999_and_the_counter_moves_with_them(int before, int added, int after)
    {
        using var game = TestGame.Start(SceneNames.Init);
        game.Lives.AddLives(before - 10);
        game.Lives.AddLives(added);
        Assert.Equal((after, after), ((int)game.Record.Hearts, game.Record.Energy.GetEnergy()));
    }

    [Fact]
    public void Setting_7_of_10_to_6_reports_the_spend_from_the_maximum_and_keeps_the_period()
    {
        using var game = TestGame.Start(SceneNames.Init);
        game.Lives.AddLives(-3);
        game.Host.AdvanceRealTime(300);
        var gains = Listen(out var spent);

        game.Lives.AddLives(-1);

        // The event carries 10 - 7 = 3, the maximum less the count before the change, and not the
        // single life taken.
        Assert.Equal(3, Assert.Single(spent).Energy);
        Assert.Equal((6, 6f), (game.Record.Energy.GetEnergy(), game.Record.Hearts));
        // The 300 s already waited still count, so 900 - 300 = 600 are left.
        Assert.Equal(600, game.Record.Energy.GetTimeToRecharge());
        Assert.Equal((6, 600), gains[^1]);
    }

    [Fact]
    public void Spending_from_above_the_maximum_starts_a_new_period()
    {
        using var game = TestGame.Start(SceneNames.Init);
        game.Lives.AddLives(1);
        Assert.Equal(11, game.Record.Energy.GetEnergy());
        game.Host.AdvanceRealTime(5000);

        game.Lives.AddLives(-2);
        // The 5000 s went by above the maximum and must earn nothing. If they counted, this check
        // would raise 9 to 10.
        game.Record.Energy.CheckForRecharges();

        Assert.Equal((9, 9f), (game.Record.Energy.GetEnergy(), game.Record.Hearts));
        Assert.Equal(900, game.Record.Energy.GetTimeToRecharge());
    }

    /// <summary>
    /// Lives are held within 0 to 999 and the maximum within 1 to 999, so a saved maximum of 0
    /// becomes 1.
    /// </summary>
    [Theory]
    [InlineData(4, 12, 4, 12)]
    [InlineData(-3, 0, 0, 1)]
    [InlineData(5000, 5000, 999, 999)]
    public void Applying_a_saved_counter_moves_the_lives_of_the_state_with_it_within_their_ranges(int lives, int most, int appliedLives, int appliedMost)
    {
        using var game = TestGame.Start(SceneNames.Init);
        var copy = new PlayerRecord { Hearts = lives, MaxHearts = most, Energy = EnergyManager.Saved(new SerializableDateTime(DateTime.UtcNow), lives, most) };

        game.Store.Apply(copy);

        Assert.Equal((appliedLives, appliedMost), ((int)game.Record.Hearts, (int)game.Record.MaxHearts));
        Assert.Equal((appliedLives, appliedMost), (game.Record.Energy.GetEnergy(), game.Record.Energy.GetMaxEnergy()));
        game.Lives.AddLives(-1);
        Assert.Equal(Math.Max(appliedLives - 1, 0), game.Record.Energy.GetEnergy());
    }

    /// <summary>
    /// The lists go on filling after the return, as later events arrive. The handlers add to a
    /// local because a lambda can't capture an out parameter.
    /// </summary>
    private static List<(int Energy, int Time)> Listen(out List<(int Energy, int Time)> spent)
    {
        var gains = new List<(int, int)>();
        var spends = new List<(int, int)>();
        EnergyManager.OnEnergyGain += (e, t) => gains.Add((e, t));
        EnergyManager.OnEnergySpent += (e, t) => spends.Add((e, t));
        spent = spends;
        return gains;
    }
}
