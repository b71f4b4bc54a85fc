/*
 * Pays a prize in one of three ways, stops at the first moment its icons are in the air and
 * compares the player record with the save file. Pay plays the steps from Home up to the payment,
 * Flying tells when a burst has sprites out, and SavedWallet reads the file as it is on disk at
 * that moment.
 */
using Trundel.Platform.Core;
using Trundel.Content.Scenes.Shop;
using Trundel.Content.Scenes.Wheel;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy.Collect;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy.Collect;

/// <summary>
/// A prize shown by flying icons is credited whole and saved before they leave: were the program
/// killed while they fly, the file on disk already holds it.
/// </summary>
public sealed class PaidBeforeFlightTests
{
    private static (float Coins, float Diamonds, float Lives, float Fireballs) Wallet(PlayerRecord s) => (s.Coins, s.Diamonds, s.Hearts, s.SuperShots);

    /// <summary>
    /// Decodes the file's bytes and does not ask the running game, so an unsaved change in memory
    /// cannot pass for a saved one.
    /// </summary>
    private static (float, float, float, float) SavedWallet(TestGame game)
    {
        var saved = SaveFileReader.Read(File.ReadAllBytes(Path.Combine(game.DataFolder, SaveFile.FileName)));
        return (saved.Coins, saved.Diamonds, saved.Hearts, saved.SuperShots);
    }

    private static bool Flying() =>
        new[] { BurstInstance.Coins, BurstInstance.Diamonds, BurstInstance.Hearts, BurstInstance.Fireballs }.Any(k => Trundel.Platform.Core.Engine.Current.Services.Get<SceneBursts>().For(k)?.Flying > 0);

    public static TheoryData<string> Payments => ["coin pack", "diamonds video", "daily wheel"];

    /// <summary>
    /// Leaves the game right after the tap that brings the prize, with no wait, so that the flight
    /// is still to come.
    /// </summary>
    private static void Pay(TestGame game, string payment)
    {
        switch (payment)
        {
            case "coin pack":
                game.Tap("Shop").UntilShown(ShopView.Name).Wait(1.2f).Tap("Pack1");
                break;
            case "diamonds video":
                game.Tap("DiamondsCounter").UntilShown(ShopView.Name).Wait(1.2f).Tap(ShopView.VideoName).UntilShown("AdClose").Wait(5.5f).Tap("AdClose");
                break;
            default:
                game.Tap("DailyWheel").UntilShown(HomeWheelView.Name).Wait(0.5f).Tap(HomeWheelView.SpinName);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Payments))]
    public void While_the_prize_flies_the_saved_file_already_holds_all_of_it(string payment)
    {
        using var game = TestGame.AtHome().Wait(1f);
        game.Record.Diamonds = 300;
        // Puts the starting balance on disk, so a later match with the raised wallet can only come
        // from a save made since the payment.
        game.Store.SaveData();
        var before = Wallet(game.Record);

        Pay(game, payment);
        game.Until(Flying, "the prize to fly", 10f);

        // Without this check a prize that was never credited would pass, as the record and the
        // file would still agree.
        Assert.NotEqual(before, Wallet(game.Record));
        Assert.Equal(Wallet(game.Record), SavedWallet(game));
    }
}
