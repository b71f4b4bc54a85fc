/*
 * Drives the locker room scene through a headless game with taps on named buttons, then checks the
 * save record, the dressed model and the shown texts. Most tests begin in Locker, which walks from
 * Home to the scene and fills the purse, and read results with Worn (what the record holds) and
 * Shown (what the model displays). The two can differ, because a seasonal item is only tried on.
 * Grid cells are named Item1 upwards while catalogue ids start at 0, so cell number and id are one
 * apart throughout. The last two tests skip the buttons and call the dressers directly on figures
 * they build themselves.
 */
using Trundel.Platform.Core;
using Trundel.Content;
using Trundel.Content.Catalogue;
using Trundel.Content.Scenes.Home;
using Trundel.Content.Scenes.Locker;
using Trundel.Content.Scenes.Shell;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy.Locker;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy;

/// <summary>The locker room played with the mouse: buying, wearing, the name and number, the level's kicker.</summary>
public sealed class LockerRoomTests
{
    /// <summary>
    /// Large enough in both currencies that buying through the whole catalogue does not run short
    /// and fail for want of money.
    /// </summary>
    private const float Plenty = 1_000_000f;

    /// <summary>
    /// Pairs the tab's tap name with the part its items carry in the catalogue. The purchase test
    /// walks the tabs in this order, so a part left out here would go untested without any failure.
    /// </summary>
    private static readonly (string Tab, CustomizationPart Part)[] partTabs =
    [
        ("Outfits", CustomizationPart.Outfit), ("Boots", CustomizationPart.Boots), ("Balls", CustomizationPart.Ball),
        ("Skins", CustomizationPart.Skin), ("Hair", CustomizationPart.Hair), ("Beards", CustomizationPart.Beard),
        ("Dances", CustomizationPart.Dance),
    ];

    /// <summary>The locker room as a player reaches it: from Home, by its button.</summary>
    private static TestGame Locker(float coins = Plenty, float diamonds = Plenty, string? dataFolder = null)
    {
        // A data folder can be passed in to start from existing saved files; with null the harness
        // chooses one.
        var game = TestGame.Start(SceneNames.Home, dataFolder: dataFolder);
        game.Frames(2);
        // Online, Home greets a player whose free spin is due with the daily wheel.
        if (game.Driver.IsShown(Trundel.Content.Scenes.Wheel.HomeWheelView.Name))
            game.Tap(Trundel.Content.Scenes.Wheel.HomeWheelView.BackName).UntilHidden(Trundel.Content.Scenes.Wheel.HomeWheelView.Name);
        // Five more frames run after the scene appears, before the balances are written and the
        // first tap is made.
        game.Tap(HomeModes.LockerRoom).UntilScene(SceneNames.LockerRoom).Frames(5);
        // The balances are set only once the locker room is open, so the walk from Home runs on
        // whatever the save held and the tests start from exactly these amounts.
        game.Record.Coins = coins;
        game.Record.Diamonds = diamonds;
        return game;
    }

    /// <summary>
    /// The lookup is forced non-null, so this is only valid while the locker room scene is loaded.
    /// </summary>
    private static CustomizationManager Room(TestGame game) => game.Engine.Scenes.Find<CustomizationManager>()!;

    /// <summary>
    /// Reads the saved choice, not the model. The last arm stands for Dance, so a part added to the
    /// enum without its own arm here would silently report the dance.
    /// </summary>
    private static int Worn(CustomizationData record, CustomizationPart part) => part switch
    {
        CustomizationPart.Outfit => record.CurrentOutfit,
        CustomizationPart.Boots => record.CurrentBoots,
        CustomizationPart.Ball => record.CurrentBall,
        CustomizationPart.Skin => record.CurrentSkin,
        CustomizationPart.Hair => record.CurrentHair,
        CustomizationPart.Beard => record.CurrentBeard,
        _ => record.CurrentDance,
    };

    /// <summary>
    /// The last arm stands for Beard, and Dance has no arm: asked for a dance, this would answer
    /// with the beard id. The caller therefore skips dances.
    /// </summary>
    private static int Shown(CustomizationPackage look, CustomizationPart part) => part switch
    {
        CustomizationPart.Outfit => look.Outfit,
        CustomizationPart.Boots => look.Boots,
        CustomizationPart.Ball => look.Ball,
        CustomizationPart.Skin => look.Skin,
        CustomizationPart.Hair => look.Hair,
        _ => look.Beard,
    };

    /// <summary>A season's items are not for sale: each says the season rank whose prize it is (the Arctic kit rank 4, the long beard rank 6).</summary>
    [Theory]
    [InlineData("Outfits", 11, "Reach rank 4 in an online season to win it")]
    [InlineData("Beards", 10, "Reach rank 6 in an online season to win it")]
    public void A_seasons_item_says_the_rank_that_wins_it_and_sells_for_nothing(string tab, int cell, string how)
    {
        // Both balances are plentiful, so the missing buy button cannot be explained by a lack of
        // money.
        using var game = Locker();
        var (coins, diamonds) = (game.Record.Coins, game.Record.Diamonds);
        // Cell 11 is the outfit with id 10 and cell 10 the beard with id 9. Two frames pass so
        // that the notice is up before its text is read.
        game.Tap(tab).Tap($"Item{cell}").Frames(2);
        Assert.Equal(how, game.Text("SeasonNotice"));
        Assert.False(game.Driver.IsShown("ItemBuy"));
        Assert.Equal((coins, diamonds), (game.Record.Coins, game.Record.Diamonds));
    }

    [Fact]
    public void Every_item_for_sale_is_bought_once_for_its_price_worn_at_once_and_kept_after_a_restart()
    {
        // Collects what was really paid for, so that the check after the restart covers purchases
        // only and not skins, free items or seasonal ones.
        var bought = new List<(CustomizationPart Part, int Id)>();
        // Held without a using because the game is ended by Kill further down, which hands back
        // the restarted one.
        var game = Locker();
        {
            var saver = game.Record;
            var model = game.Engine.Scenes.Find<CatalogueDresser>()!;
            foreach (var (tab, part) in partTabs)
            {
                // The tab must be opened first, since cell names such as Item1 are shared by the
                // tabs.
                game.Tap(tab);
                foreach (var row in CatalogueTables.Items.Where(r => r.Part == part))
                {
                    // Read afresh for each row, so the comparison below measures this row's charge
                    // alone and an error cannot hide in a running total.
                    var (coins, diamonds) = (saver.Coins, saver.Diamonds);
                    game.Tap($"Item{row.Id + 1}");
                    // Three things keep a row off sale: no price, being a season's prize, or being
                    // a skin, which is owned from the start. Such rows are still tapped below and
                    // must cost nothing.
                    var forSale = row.Price > 0 && !row.Seasonal && part != CustomizationPart.Skin;
                    if (forSale)
                    {
                        // Prices are shown with thousands separators whatever the machine's
                        // culture, so 1500 must read 1,500.
                        Assert.Equal(row.Price.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), game.Text("Price"));
                        // Waiting out the purchase pause keeps the next tap from falling inside
                        // it.
                        game.Tap("ItemBuy").Wait(CustomizationManager.PurchasePause);
                        bought.Add((part, row.Id));
                    }
                    var paid = forSale ? row.Price : 0;
                    // Checks both currencies together: a price taken from the wrong purse fails
                    // just as a wrong amount does. For a row not on sale paid is 0, so both must
                    // be unchanged.
                    Assert.Equal(row.PaidWithDiamonds ? (coins, diamonds - paid) : (coins - paid, diamonds), (saver.Coins, saver.Diamonds));
                    // A seasonal row is left out because tapping it leaves the previously worn
                    // item in the record.
                    if (!row.Seasonal) Assert.Equal(row.Id, Worn(saver.PlayerCustomization, part));
                    // Seasonal rows are included here, since trying one on does change the model.
                    if (part != CustomizationPart.Dance) Assert.Equal(row.Id, Shown(model.Look!, part));
                }
            }
            // The last of each part stays worn; a seasonal one was only tried on.
            game.Tap(TopBarView.HomeButtonName).UntilScene(SceneNames.Home);
            // The restart reads the same save, so whatever it finds was already written when the
            // game ended.
            using var again = game.Kill(SceneNames.Home);
            again.UntilScene(SceneNames.Home);
            var record = again.Record.PlayerCustomization;
            // The message names the part and id, because a bare failure inside the loop would not
            // tell which item was lost.
            foreach (var (part, id) in bought) Assert.True(record.IsItemOwned(new() { Part = part, Id = id }), $"{part} {id} owned after a restart");
            // Items are tapped in table order, so the last boots that are not seasonal were the
            // last ones put on and must be those still worn.
            var lastBoots = CatalogueTables.Items.Last(r => r.Part == CustomizationPart.Boots && !r.Seasonal).Id;
            Assert.Equal(lastBoots, record.CurrentBoots);
        }
    }

    [Fact]
    public void The_kicker_in_a_level_wears_the_players_outfit_boots_ball_skin_hair_and_beard()
    {
        using var game = Locker();
        var record = game.Record.PlayerCustomization;
        // The ids 2 to 7 all differ, so a value delivered to the wrong part, say the ball id used
        // for the boots, shows up in the comparison below.
        foreach (var (tab, item) in new[] { ("Outfits", 2), ("Boots", 3), ("Balls", 4), ("Skins", 5), ("Hair", 6), ("Beards", 7) })
        {
            game.Tap(tab).Tap($"Item{item + 1}");
            // Every skin is owned: a tap wears it.
            if (tab != "Skins") game.Tap("ItemBuy").Wait(CustomizationManager.PurchasePause);
        }
        game.Tap(TopBarView.HomeButtonName).UntilScene(SceneNames.Home);
        // On Home the menu's player already wears the look; a free kick is then carried into a level.
        Assert.Equal(2, game.Engine.Scenes.FindObject("Player")!.GetComponent<CatalogueDresser>()!.Look!.Outfit);
        // The level has to be carried before the scene loads, because the level scene starts from
        // what was carried.
        DebugLevels.Carry(DebugLevels.All[0]);
        game.Engine.Scenes.LoadAsync(SceneNames.Level);
        game.UntilScene(SceneNames.Level).Frames(5);
        // Looked up again after the load: this is the level's own Player object, not the one
        // checked on Home.
        var kicker = game.Engine.Scenes.FindObject("Player")!;
        var look = kicker.GetComponent<CatalogueDresser>()!.Look!;
        Assert.Equal((2, 3, 4, 5, 6, 7), (look.Outfit, look.Boots, look.Ball, look.Skin, look.Hair, look.Beard));
        var figure = kicker.GetComponent<Trundel.Content.Models.Footballer.FootballerFigure>()!.Look;
        var outfit = CatalogueLooks.Item(CustomizationPart.Outfit, 2);
        // The dresser's ids being right does not prove that they were drawn, so the figure's
        // colours are compared too. Of the outfit's colours, index 0 is the shirt and index 3 the
        // shorts.
        Assert.Equal((outfit.Colours[0], outfit.Colours[3]), (figure.Shirt, figure.Shorts));
        Assert.Equal(CatalogueLooks.Item(CustomizationPart.Skin, 5).Colours[0], figure.Skin);
        Assert.Equal(record.GetName(), figure.Name);
        // Ball 4, orange panels on navy: its cover on the match ball, and an orange trail behind it.
        var ballItem = CharacterDresser.Catalogue!.Item(CustomizationPart.Ball, 4);
        // Assert.Same compares references, so the ball must use the very texture that the item
        // lookup hands out, not an equal-looking one.
        Assert.Same(ItemResources.GetItemTexture(ballItem, -1), kicker.GetComponent<CatalogueDresser>()!.Ball!.Material!.Texture);
        Assert.Equal(Trundel.Platform.Rendering.Color.Hex("#FF7A1F").WithAlpha(0.4f), game.Engine.Scenes.FindObject("Ball")!.GetComponent<Trundel.Platform.Rendering.TrailRenderer>()!.Color);
    }

    [Fact]
    public void A_double_click_on_buy_pays_once_and_short_money_opens_its_window_and_changes_nothing()
    {
        // 3000 coins would pay for two kits at 1500, so a second charge from the double click
        // would leave 0 instead of 1500.
        using var game = Locker(coins: 3000f, diamonds: 10f);
        var saver = game.Record;
        game.Tap("Outfits").Tap("Item3");
        // The rectangle holds left, top, width and height in X, Y, Z and W. The centre is worked
        // out before the first tap, because a purchase may take the button away and a tap by name
        // would then find nothing.
        var buy = game.Engine.Ui.FindTappable("ItemBuy")!.Value;
        var at = new System.Numerics.Vector2(buy.X + buy.Z / 2, buy.Y + buy.W / 2);
        game.Driver.TapAt(at).TapAt(at);
        Assert.Equal(3000f - 1500f, saver.Coins);
        Assert.Equal(2, saver.PlayerCustomization.CurrentOutfit);
        // Without this wait the next tap could be ignored as part of the same purchase, and the
        // test would pass for the wrong reason.
        game.Wait(CustomizationManager.PurchasePause);
        // A diamond kit dearer than the diamonds: the window says so, nothing is taken or added.
        game.Tap("Item9").Tap("ItemBuy");
        Assert.True(game.Engine.Scenes.FindObject("NoDiamonds")!.ActiveSelf);
        Assert.Equal((1500f, 10f), (saver.Coins, saver.Diamonds));
        // Item9 is the outfit with id 8.
        Assert.False(saver.PlayerCustomization.IsOutfitOwned(8));
    }

    /// <summary>
    /// Outfit 2 is priced in coins and outfit 8 in diamonds, so the boundary is tried in both
    /// currencies: a balance equal to the price buys, one less is refused.
    /// </summary>
    [Theory]
    [InlineData(2, 0f, true)]
    [InlineData(2, 1f, false)]
    [InlineData(8, 0f, true)]
    [InlineData(8, 1f, false)]
    public void An_item_is_bought_with_exactly_its_price_and_refused_one_short(int outfit, float shortBy, bool bought)
    {
        // Single also proves that the table holds exactly one row for this part and id.
        var row = CatalogueTables.Items.Single(r => r.Part == CustomizationPart.Outfit && r.Id == outfit);
        var balance = row.Price - shortBy;
        // The other currency is set to 0, so a purchase charged to the wrong purse could not
        // succeed.
        using var game = Locker(coins: row.PaidWithDiamonds ? 0f : balance, diamonds: row.PaidWithDiamonds ? balance : 0f);
        var saver = game.Record;
        game.Tap("Outfits").Tap($"Item{outfit + 1}").Tap("ItemBuy");
        Assert.Equal(bought, saver.PlayerCustomization.IsOutfitOwned(outfit));
        // A purchase at the exact price leaves 0; a refusal leaves the balance as it was.
        Assert.Equal(bought ? 0f : balance, row.PaidWithDiamonds ? saver.Diamonds : saver.Coins);
        // The window may not exist when it was not needed. Comparing the nullable result with true
        // treats a missing window like a hidden one.
        Assert.Equal(!bought, game.Engine.Scenes.FindObject(row.PaidWithDiamonds ? "NoDiamonds" : "NoCoins")?.ActiveSelf == true);
    }

    [Fact]
    public void The_name_takes_two_to_seven_characters_and_the_number_one_to_ninety_nine()
    {
        using var game = Locker();
        var room = Room(game);
        var record = game.Record.PlayerCustomization;
        // The rows run in order and build on each other: a refused name keeps the last accepted
        // one. A is too short, so PLAYER stays; TOOLONGX has 8 characters, so ROCHA stays; LI is
        // the shortest allowed.
        foreach (var (name, kept) in new[] { ("A", "PLAYER"), ("ROCHA", "ROCHA"), ("TOOLONGX", "ROCHA"), ("LI", "LI") })
        {
            room.ChangeName(name);
            Assert.Equal(kept, record.GetName());
        }
        // Letters, 100 and 0 are refused and the starting 7 stays, then 23 and the upper limit 99
        // are taken. The last value matters, because the typing below begins from 99.
        foreach (var (number, kept) in new[] { ("abc", 7), ("100", 7), ("0", 7), ("23", 23), ("99", 99) })
        {
            room.ChangeNumber(number);
            Assert.Equal(kept, record.GetNumber());
        }
        game.Tap("PlayerNumber");
        // Two backspaces clear the two digits of 99; with only one, the typed 8 would make 98.
        game.Driver.Key(Trundel.Platform.Input.Key.Backspace).Key(Trundel.Platform.Input.Key.Backspace).Type("8");
        game.Frames(2);
        Assert.Equal(8, record.GetNumber());
        Assert.Equal("8", game.Text("ShownNumber"));
    }

    [Fact]
    public void A_hostile_rival_look_dresses_a_valid_rival()
    {
        using var game = Locker();
        var rival = Trundel.Content.Models.Footballer.Footballers.Kicker(null, Trundel.Content.Models.Footballer.FootballerLook.Defender, "Rival");
        var dresser = rival.AddComponent<CatalogueDresser>();
        var match = new Trundel.Platform.Scenes.SceneObject("Match").AddComponent<CharacterDresser>();
        // The dresser is set as the rival before the look arrives, so that the call below has a
        // figure to dress.
        match.Rival = dresser;
        game.Frames(2);
        // Ids below zero, far above the catalogue and out of range for their part are mixed with
        // colours that are not finite or not between 0 and 1, a name with markup and a line break,
        // and a four-digit number.
        match.DressCharacter(new CustomizationPackage
        {
            Outfit = 999,
            Boots = -4,
            Ball = int.MaxValue,
            Dance = 77,
            Skin = -1,
            Hair = 10,
            Beard = 12,
            HairColorR = float.NaN,
            HairColorG = 7f,
            HairColorB = -3f,
            BeardColorR = float.PositiveInfinity,
            PlayerName = "<color=red>SUPERLONGNAME</color>\n",
            PlayerNumber = 1000,
        }, true);
        game.Frames(2);
        var look = dresser.Look!;
        // Bad ids fall back to 0, except the dance, which has its own default.
        Assert.Equal((0, 0, 0, LookCheck.DefaultDance, 0, 0, 0), (look.Outfit, look.Boots, look.Ball, look.Dance, look.Skin, look.Hair, look.Beard));
        // Colour channels are brought into 0 to 1 one by one: NaN becomes 0, 7 becomes 1, -3
        // becomes 0 and positive infinity becomes 1.
        Assert.Equal((0f, 1f, 0f, 1f), (look.HairColorR, look.HairColorG, look.HairColorB, look.BeardColorR));
        // The name is passed as the message, so a failure shows what text got through.
        Assert.True(look.PlayerName!.Length <= LookCheck.MaxShownName && !look.PlayerName.Contains('<'), look.PlayerName);
        Assert.Equal(CustomizationData.DefaultNumber, look.PlayerNumber);
        var shown = rival.GetComponent<Trundel.Content.Models.Footballer.FootballerFigure>()!.Look;
        // The figure prints the name in capitals, so it is compared with the checked name raised
        // to upper case, not with the text that was sent.
        Assert.Equal(look.PlayerName.ToUpperInvariant(), shown.Name);
    }

    [Fact]
    public void The_next_ball_runs_through_the_catalogues_balls_and_wraps_to_the_first()
    {
        using var game = Locker();
        var player = Trundel.Content.Models.Footballer.Footballers.Kicker(null, Trundel.Content.Models.Footballer.FootballerLook.Striker, "Shown");
        var dresser = new Trundel.Platform.Scenes.SceneObject("Dresser").AddComponent<CharacterDresser>();
        dresser.Player = player.AddComponent<CatalogueDresser>();
        game.Frames(2);
        // Counted from the table, so the test follows when a ball is added.
        var balls = CatalogueTables.Items.Count(r => r.Part == CustomizationPart.Ball);
        var seen = new List<int>();
        for (var i = 0; i < balls; i++)
        {
            dresser.DressBall();
            seen.Add(player.GetComponent<CatalogueDresser>()!.Look!.Ball);
        }
        // The figure starts with ball 0, so the first call gives 1. With five balls the expected
        // run would be 1, 2, 3, 4, 0, each appearing once before the wrap.
        Assert.Equal([.. Enumerable.Range(1, balls - 1), 0], seen);
    }
}
