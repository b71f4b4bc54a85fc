namespace Trundel.Game.Career.Tables;

/// <summary>A mission: how many of its counted events it asks for and the coins it pays.</summary>
public sealed record MissionRow(int Number, int Requirement, int Reward);
