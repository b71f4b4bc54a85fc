namespace Trundel.Platform.Ads;

/// <summary>The screen edge a banner sits at.</summary>
public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
}
