namespace Trundel.Game.Career.Tables;

/// <summary>A difficulty class: its factor and the factors of its first, second and third star.</summary>
public sealed record DifficultyClassRow(int Class, float Factor, float Star1, float Star2, float Star3);
