namespace Trundel.Protocol;

/// <summary>How well a bot plays.</summary>
public enum BotDifficulty
{
    Normal = 0,
    Easy = 1,
    Hard = 2,
}
