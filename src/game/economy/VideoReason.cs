namespace Trundel.Game.Economy;

/// <summary>What a rewarded video grants when it has been watched to the end; the number is also its analytics event's.</summary>
public enum VideoReason
{
    /// <summary>The result screen's coins, doubled.</summary>
    CoinsDouble = 4,
}
