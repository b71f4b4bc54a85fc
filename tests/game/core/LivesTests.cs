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
        var state = DataSaver.Instance!;
        state.AddLives(before - 10);
        var gains = Listen(out var spent);
        var file = Path.Combine(game.DataFolder, "guardado.plix");
        File.Delete(file);

        game.Host.AdvanceRealTime(seconds);
        state.Energy.CheckForRecharges();

        Assert.Equal(after, state.Energy.GetEnergy());
        Assert.Equal(after, (int)state.Hearts);
        Assert.Equal(next, state.Energy.GetTimeToRecharge());
        Assert.Equal((after, next), gains[^1]);
        Assert.Equal(after != before, File.Exists(file));
        Assert.Empty(spent);
        _ = when;
    }

    [Theory]
    [InlineData(995, 10, 999)]
    [InlineData(10, 5000, 999)]
    [InlineData(10, -15, 0)]
    public void Lives_stay_between_none_and_999_and_the_counter_moves_with_them(int before, int added, int after)
    {
        using var game = TestGame.Start(SceneNames.Init);
        var state = DataSaver.Instance!;
        state.AddLives(before - 10);
        state.AddLives(added);
        Assert.Equal((after, after), ((int)state.Hearts, state.Energy.GetEnergy()));
    }

    [Fact]
    public void Setting_7_of_10_to_6_reports_the_spend_from_the_maximum_and_keeps_the_period()
    {
        using var game = TestGame.Start(SceneNames.Init);
        var state = DataSaver.Instance!;
        state.AddLives(-3);
        game.Host.AdvanceRealTime(300);
        var gains = Listen(out var spent);

        state.AddLives(-1);

        Assert.Equal(3, Assert.Single(spent).Energy);
        Assert.Equal((6, 6f), (state.Energy.GetEnergy(), state.Hearts));
        Assert.Equal(600, state.Energy.GetTimeToRecharge());
        Assert.Equal((6, 600), gains[^1]);
    }

    [Fact]
    public void Spending_from_above_the_maximum_starts_a_new_period()
    {
        using var game = TestGame.Start(SceneNames.Init);
        var state = DataSaver.Instance!;
        state.AddLives(1);
        Assert.Equal(11, state.Energy.GetEnergy());
        game.Host.AdvanceRealTime(5000);

        state.AddLives(-2);
        state.Energy.CheckForRecharges();

        Assert.Equal((9, 9f), (state.Energy.GetEnergy(), state.Hearts));
        Assert.Equal(900, state.Energy.GetTimeToRecharge());
    }

    [Theory]
    [InlineData(4, 12, 4, 12)]
    [InlineData(-3, 0, 0, 1)]
    [InlineData(5000, 5000, 999, 999)]
    public void Applying_a_saved_counter_moves_the_lives_of_the_state_with_it_within_their_ranges(int lives, int most, int appliedLives, int appliedMost)
    {
        using var game = TestGame.Start(SceneNames.Init);
        var state = DataSaver.Instance!;
        var copy = new SerializableEnergyManager(new SerializableDateTime(DateTime.UtcNow), lives, most);

        copy.UpdateToDataSaver();

        Assert.Equal((appliedLives, appliedMost), ((int)state.Hearts, (int)state.MaxHearts));
        Assert.Equal((appliedLives, appliedMost), (state.Energy.GetEnergy(), state.Energy.GetMaxEnergy()));
        state.AddLives(-1);
        Assert.Equal(Math.Max(appliedLives - 1, 0), state.Energy.GetEnergy());
    }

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
