namespace Trundel.Platform.Ads;

/// <summary>The size a banner is asked for in; the network picks the one that fits the screen.</summary>
public enum BannerSize
{
    Auto = 0,
}
