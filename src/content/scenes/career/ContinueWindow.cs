using Trundel.Content.Widgets;
using Trundel.Game.Career;
using Trundel.Game.Economy;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Career;

/// <summary>The continue offer: the extra shots or seconds, the bar running down, the price in diamonds and the way to decline.</summary>
internal static class ContinueWindow
{
    public const string Name = "ContinueOffer";

    /// <summary>
    /// Builds the offer; with <paramref name="shop"/> its wallet's diamonds open the diamond shop,
    /// as a purchase short of diamonds does, and the bar stands still while the shop is open.
    /// </summary>
    public static ContinueTimer Build(ShopScript? shop = null)
    {
        ContinueTimer offer = null!;
        var reward = Ui.Row(12f,
            Ui.Icon(Icons.Clock, 70, "ContinueIcon"),
            Ui.Number(out var amount, "ContinueReward", TextStyles.Number with { Size = 52, Fill = TextStyles.Gold }, "+3").Sized(120, 70));
        var window = Ui.Window(Name, "Continue.Title",
            Ui.Text("Continue.Text", name: "ContinueText").Sized(410, 52),
            reward,
            Ui.Bar(out var fill, "ContinueBar", ButtonTone.Gold, 380, 22),
            Ui.PriceButton("ContinueBuy", Icons.Diamond, out var price, () => offer.OhTheyClickedYes(), ButtonTone.Go, 260, 70),
            Ui.Button("ContinueNo", "Continue.No", ButtonTone.Sky, () => offer.OhTheyClickedNo(), 260, 56).GoesBack());
        Action? openShop = shop is null ? null : () => shop.GoToVerticalPosition(ShopSection.Diamonds);
        Ui.Adopt(window, WalletStrip.Build(out var wallet, openShop));
        window.SetActive(false);
        offer = window.AddComponent<ContinueTimer>();
        offer.Filler = fill;
        fill.FillAmount = 1f;
        offer.CostText = price;
        offer.RewText = amount;
        offer.RewIcon = reward.Child("ContinueIcon")!.GetComponent<Image>();
        offer.ShoeSprite = Icons.Boot;
        offer.BuyButton = window.Child("Panel/ContinueBuy")!.GetComponent<Button>();
        offer.NoButt = window.Child("Panel/ContinueNo")!.GetComponent<Button>();
        offer.Close = () => window.GetComponent<Popup>()!.Close();
        offer.TopBarDiamondButton = wallet.DiamondButton;
        if (shop is not null) offer.ShopShown = () => shop.IsOpen;
        return offer;
    }
}
