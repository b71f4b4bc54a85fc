namespace Trundel.Platform.Ads;

/// <summary>The two full-screen kinds of house ad.</summary>
public enum HouseAdKind
{
    Interstitial,
    Rewarded,
}
