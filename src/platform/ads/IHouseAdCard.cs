namespace Trundel.Platform.Ads;

/// <summary>The game's drawing of a house ad: the full-screen card and the bottom banner.</summary>
public interface IHouseAdCard
{
    /// <summary>Shows the card; false when it could not be shown. <paramref name="closed"/> runs once when the player closes it.</summary>
    bool Present(HouseAdKind kind, Action closed);

    void ShowBanner(BannerPosition position);

    void HideBanner();

    /// <summary>The banner's height in canvas units.</summary>
    float BannerHeight { get; }
}
