namespace Trundel.Platform.Ads;

/// <summary>
/// How the house ads behave, from the <c>house-ads</c> setting: normally, or failing to load,
/// failing to open, or loading slower than anyone waits, so every answer of the ads manager can
/// be seen.
/// </summary>
public enum HouseAdMode
{
    Normal,
    FailLoad,
    FailOpen,
    Slow,
}
