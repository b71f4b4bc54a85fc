using Trundel.Platform.Core;

namespace Trundel.Platform.Ads;

/// <summary>The settings of the house ads and the drawing the game registers for them.</summary>
public static class HouseAds
{
    public const string ModeSetting = "house-ads";
    public const string AppIdSetting = "ads-app-id";
    public const string InterstitialUnitSetting = "ads-interstitial-unit";
    public const string RewardedUnitSetting = "ads-rewarded-unit";
    public const string BannerUnitSetting = "ads-banner-unit";

    private static readonly RunLocal<IHouseAdCard?> card = new();

    /// <summary>The drawing of the cards; none: every show fails to open.</summary>
    public static IHouseAdCard? Card { get => card.Value; set => card.Value = value; }

    public static HouseAdMode Mode => Engine.Current.Host.Settings.Get(ModeSetting)?.Trim().ToLowerInvariant() switch
    {
        "fail-load" => HouseAdMode.FailLoad,
        "fail-open" => HouseAdMode.FailOpen,
        "slow" => HouseAdMode.Slow,
        _ => HouseAdMode.Normal,
    };
}
