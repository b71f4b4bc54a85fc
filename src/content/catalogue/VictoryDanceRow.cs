using Trundel.Content.Clips;
using Trundel.Game.Core.Tables;

namespace Trundel.Content.Catalogue;

/// <summary>A victory dance sold beside the catalogue: its id (the model's trigger) and its moves.</summary>
public sealed record VictoryDanceRow([Numbered(0)] int Id, DanceMove Style)
{
    public DanceMove Move => Style;
}
