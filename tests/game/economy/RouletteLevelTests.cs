/*
 * Plays the roulette level with real kicks and checks that its prize is paid at most once per UTC
 * day. ShootUntilHit kicks until the wheel is touched, and Wallet snapshots taken before and after
 * let PrizeBetween find which table row was paid. The stored day is read through DailyShot, whose
 * rules are also tested alone with a shifted clock. Smaller tests cover segment labels and the
 * host's steps.
 */
using Trundel.Platform.Core;
using System.Numerics;
using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Game.Economy.Roulette;
using Trundel.Game.Gameplay;
using Trundel.Playtest.Career;
using Trundel.Platform.Storage;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy;

/// <summary>The roulette level, reached from the daily wheel and shot at with the mouse on the trusted clock.</summary>
public sealed class RouletteLevelTests
{
    /// <summary>
    /// In seconds, as the host's clock is advanced.
    /// </summary>
    private const double Day = 24 * 3600;
    /// <summary>
    /// A kick may miss the wheel, so several are allowed; the limit keeps a wheel that cannot be
    /// hit from looping for ever.
    /// </summary>
    private const int MostShots = 10;

    /// <summary>Segments of the table: five lives, and 500 coins at the top.</summary>
    private const int LivesSegment = 7;
    private const int CoinsSegment = 0;

    /// <summary>
    /// A record struct compares by value, which lets whole wallets be checked with one equality.
    /// The fields are compared exactly, so even a small stray change in one currency fails.
    /// </summary>
    private readonly record struct Wallet(float Hearts, float Coins, float Diamonds, float Fireballs)
    {
        public static Wallet Of(PlayerRecord s) => new(s.Hearts, s.Coins, s.Diamonds, s.SuperShots);

        /// <summary>
        /// Returns a changed copy. Any currency other than the three named ones is counted as
        /// fireballs.
        /// </summary>
        public Wallet Plus(RoulettePrize p) => p.Currency switch
        {
            RouletteCurrency.Hearts => this with { Hearts = Hearts + p.Amount },
            RouletteCurrency.Coins => this with { Coins = Coins + p.Amount },
            RouletteCurrency.Diamonds => this with { Diamonds = Diamonds + p.Amount },
            _ => this with { Fireballs = Fireballs + p.Amount },
        };
    }

    /// <summary>Kicks at a segment of the wheel until a shot touches one; every miss leaves the wallet and the day as they were.</summary>
    private static void ShootUntilHit(TestGame game, int aim)
    {
        // The aim only directs the kick. Which segment is struck may differ, so callers work out
        // the prize from the wallet instead of assuming the one aimed at.
        var level = game.Service<RouletteLevel>();
        // Taken once before the loop, so every miss is compared with the state before the first
        // kick and small losses cannot add up unseen.
        var before = (Wallet.Of(game.Record), DailyShot.LastDay());
        for (var shot = 0; shot < MostShots; shot++)
        {
            RoulettePlay.KickAt(game, level, aim);
            if (!level.FirstHit) return;
            Assert.Equal(before, (Wallet.Of(game.Record), DailyShot.LastDay()));
        }
        // Throwing here separates a failure to hit the wheel from a wrong payment, which the
        // assertions report.
        throw new InvalidOperationException($"no shot of {MostShots} hit the wheel");
    }

    /// <summary>
    /// Counts over the whole log, so a caller compares totals: 1 after the first hit, and still 1
    /// after a second hit that pays nothing.
    /// </summary>
    private static int PrizeReports() =>
        Trundel.Platform.Analytics.AnalyticsLog.Read().Count(e => e.GetProperty("event").GetString() == "RuletinNormal");

    /// <summary>The one row of the table that turns one wallet into the other.</summary>
    private static RoulettePrize PrizeBetween(Wallet before, Wallet after) =>
        Assert.Single(EconomyTables.RouletteLevel.Rows, p => before.Plus(p) == after);

    /// <summary>
    /// Copies only the files directly in the folder, not subfolders. File.Copy throws if a target
    /// exists, so the destination must be new.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    [Fact]
    public void A_hit_pays_its_segment_once_a_day_and_a_program_killed_while_the_icons_fly_keeps_it()
    {
        using var game = RoulettePlay.Enter(TestGame.AtHome().Wait(1f));
        var saver = game.Record;
        var before = Wallet.Of(saver);
        // Returns on the hit itself, before the result delay has passed, so the wallet read next
        // shows that payment does not wait for the icons.
        ShootUntilHit(game, LivesSegment);
        var paid = Wallet.Of(saver);
        // PrizeBetween fails unless exactly one row explains the change, so this also rules out a
        // payment that matches no prize or is doubled.
        Assert.Equal(RouletteCurrency.Hearts, PrizeBetween(before, paid).Currency);
        Assert.Equal(DailyShot.Today(), DailyShot.LastDay());
        // The energy counter keeps its own whole number of lives and must agree with the record
        // after the prize.
        Assert.Equal((int)saver.Hearts, saver.Energy.GetEnergy());
        Assert.Equal(1, PrizeReports());

        // The program dies the moment the icons take off: what is on disk then is the whole prize and the day.
        var killed = game.DataFolder + "-killed";
        // The first game is still running and has not been closed, so the copy holds only what had
        // already been written at this moment.
        CopyFolder(game.DataFolder, killed);
        using (var after = TestGame.Start(dataFolder: killed))
        {
            after.UntilScene(SceneNames.Home, 30f).Wait(1f);
            Assert.Equal(paid, Wallet.Of(after.Record));
            // The copy is opened on the same day, so entering the level must show the shot as used
            // and offer no prize.
            RoulettePlay.Enter(after);
            Assert.True(after.Driver.IsShown("RouletteUsed"));
            Assert.False(after.Driver.IsShown("RouletteAmount"));
        }

        // The extra 0.2 seconds puts the check safely past the delay.
        game.Wait(RouletteLevel.ResultDelay + 0.2f);
        Assert.True(game.Driver.IsShown("RouletteAmount"));

        // Were the panel ever out of the way, a second hit the same day would still pay nothing.
        game.Until(() => game.Engine.Services.Find<Shoot>() is { } ball && ball.IsShooting() && !ball.IsShoot(), "the next turn", 10f);
        game.Service<RouletteLevel>().RewardPanel!.SetActive(false);
        ShootUntilHit(game, CoinsSegment);
        // The hit is real, since ShootUntilHit would have thrown otherwise, yet the wallet has not
        // moved.
        Assert.Equal(paid, Wallet.Of(saver));
        Assert.Equal(1, PrizeReports());
        game.Wait(RouletteLevel.ResultDelay + 0.2f);
        Assert.True(game.Driver.IsShown("RouletteUsed"));

        // A day later on the trusted clock the shot is there again and pays.
        game.Host.AdvanceRealTime(Day);
        // Leaving the level may bring up an ad card before Home, so either one ends the wait and
        // the card is closed if it came.
        game.Tap("HomeButton").Until(() => game.Driver.SceneName == SceneNames.Home || game.Driver.IsShown("AdCard"), "Home", 20f);
        if (game.Driver.IsShown("AdCard")) game.Tap("AdCard");
        game.UntilScene(SceneNames.Home, 20f).Wait(1f);
        RoulettePlay.Enter(game);
        Assert.True(game.Driver.IsShown("RouletteCaption"));
        Assert.False(game.Driver.IsShown("RoulettePrize"));
        ShootUntilHit(game, CoinsSegment);
        Assert.NotEqual(paid, Wallet.Of(saver));
        // Called for its assertion alone. The earlier snapshot still serves as the starting point
        // because the second hit paid nothing.
        PrizeBetween(paid, Wallet.Of(saver));
        Assert.Equal(DailyShot.Today(), DailyShot.LastDay());
    }

    [Fact]
    public void A_shot_wide_of_the_wheel_gets_a_wagging_finger_and_keeps_the_days_shot()
    {
        using var game = RoulettePlay.Enter(TestGame.AtHome().Wait(1f));
        var before = Wallet.Of(game.Record);
        var host = game.Service<RouletteLevel>().Character!;
        game.Until(() => game.Engine.Services.Find<Shoot>() is { } ball && ball.IsShooting() && !ball.IsShoot(), "a ball ready", 10f).Wait(0.3f);
        // Moves the aim 6.5 units sideways from the wheel's centre, far enough to miss it
        // altogether.
        var wide = game.Service<RouletteLevel>().Content!.Transform.Position + new Vector3(-6.5f, 1.2f, 0f);
        var swipe = ShotPlan.Swipe(wide) ?? throw new InvalidOperationException("no swipe goes wide");
        // The swipe lasts a single frame.
        game.Swipe(swipe.From, swipe.To, Trundel.Platform.Time.GameClock.FrameStep);
        game.Until(() => host.CurrentState == RouletteLevel.NoFinger, "the wagging finger", 5f);
        game.Until(() => game.Engine.Services.Find<Shoot>() is { } ball && ball.IsShooting() && !ball.IsShoot(), "the next turn", 10f);
        Assert.Equal(before, Wallet.Of(game.Record));
        // No day is stored at all, which is stricter than showing that today was not stored.
        Assert.Equal(DailyShot.NoDay, DailyShot.LastDay());
        Assert.True(game.Driver.IsShown("RouletteCaption"));
        Assert.False(game.Driver.IsShown("RoulettePrize"));
    }

    /// <summary>
    /// Days are stored as year, month, day digits. A small number is a day of the year: 2 June is
    /// 151 + 2 = 153, so 153 counts as today on 2 June and as past on 3 June. The first row shows
    /// that the same date a year earlier does not count. A stored day in the future counts as used
    /// and is pulled back to today.
    /// </summary>
    [Theory]
    // now on the trusted clock, the stored day, whether today's shot is used, the day stored after
    [InlineData("2026-12-31T12:00:00", 20251231, false, 20251231)]
    [InlineData("2027-01-01T00:00:00", 20261231, false, 20261231)]
    [InlineData("2026-06-02T00:00:01", 20260602, true, 20260602)]
    [InlineData("2026-06-02T10:00:00", 153, true, 153)]
    [InlineData("2026-06-03T10:00:00", 153, false, 153)]
    [InlineData("2026-06-02T10:00:00", 20270101, true, 20260602)]
    public void The_daily_shot_is_kept_by_the_trusted_UTC_date_and_a_day_ahead_counts_as_today(string now, int stored, bool used, int after)
    {
        var at = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        // The shift is the gap between the wanted moment and the real UTC time, set before the
        // engine starts so that the game sees the wanted date from its first frame.
        using var game = TestGame.Start(SceneNames.Init, prepare: engine =>
            ((Trundel.Platform.Hosting.HeadlessHost)engine.Host).ClockShift = at - DateTime.UtcNow);
        // Written after the start, so nothing done while starting can replace the value under
        // test.
        Preferences.SetInt(PreferenceKeys.DailyShotDay, stored);
        Assert.Equal(used, DailyShot.IsUsedToday());
        Assert.Equal(after, DailyShot.LastDay());
    }

    /// <summary>
    /// A thousands comma is accepted, while an empty label, letters or a minus sign give no amount
    /// at all instead of 0.
    /// </summary>
    [Theory]
    [InlineData("25", 25)]
    [InlineData("1,500", 1500)]
    [InlineData("", null)]
    [InlineData("x2", null)]
    [InlineData("-5", null)]
    public void A_segment_pays_the_whole_number_its_label_shows_and_nothing_for_any_other_label(string label, int? amount) =>
        Assert.Equal(amount, new RouletteSegment { Label = label }.Amount);

    [Theory]
    [InlineData(2, RouletteLevel.StepLeft)]
    [InlineData(-2, RouletteLevel.StepRight)]
    public void The_host_steps_back_towards_the_centre_from_either_end(int position, string step)
    {
        // The step is chosen with a random source. Eight seeds show that at the ends, 2 and -2,
        // chance has no say.
        for (var seed = 0; seed < 8; seed++) Assert.Equal(step, RouletteLevel.NextStep(position, new Random(seed)));
    }
}
