using Trundel.Game.Core.Tables;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Catalogue;

/// <summary>A colour offered as a swatch: for headgear, or for hair and beards.</summary>
public sealed record SwatchRow([RowKey] string Name, Color Colour);
