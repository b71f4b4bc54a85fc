using Trundel.Content.Widgets;
using Trundel.Platform.Ads;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Shell;

/// <summary>
/// How a house ad looks in the window: a card with a playing tip over the whole screen, and a
/// strip at the foot of the screen for the banner. Both are built on first use and kept across scenes.
/// </summary>
internal sealed class HouseAdCard : IHouseAdCard
{
    public const float Banner = 64f;

    private HouseAdView? view;

    public float BannerHeight => Banner;

    public static void Register(Engine engine)
    {
        _ = engine;
        HouseAds.Card = new HouseAdCard();
    }

    public bool Present(HouseAdKind kind, Action closed)
    {
        var shown = View();
        if (shown.IsShowing) return false;
        shown.Show(kind, closed);
        return true;
    }

    public void ShowBanner(BannerPosition position) => View().ShowBanner(position);

    public void HideBanner() => View().HideBanner();

    private HouseAdView View()
    {
        if (view.Exists()) return view;
        view = HouseAdView.Build();
        view.Owner.KeepAcrossLoads();
        return view;
    }
}
