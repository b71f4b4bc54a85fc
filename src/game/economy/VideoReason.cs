namespace Trundel.Game.Economy;

/// <summary>What a rewarded video is watched for; each reason's number names its analytics event.</summary>
public enum VideoReason
{
    Lives = 0,
    ProgressDiamonds = 1,
    Respin = 2,
    DoublePrize = 3,
    DoubleCoins = 4,
    Fireball = 5,
    Diamonds = 6,
    Coins = 7,
}
