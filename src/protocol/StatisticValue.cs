namespace Trundel.Protocol;

/// <summary>One statistic of a player: its value in one version (a season for versioned ones).</summary>
public sealed record StatisticValue(string Name, int Value, int Version);
