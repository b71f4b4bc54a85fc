using Trundel.Content.Clips;

namespace Trundel.Content.Catalogue;

/// <summary>A victory dance sold beside the catalogue: its id (the model's trigger) and its moves.</summary>
public sealed record VictoryDanceRow(int Id, DanceMove Move);
