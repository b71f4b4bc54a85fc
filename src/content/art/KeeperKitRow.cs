using Trundel.Game.Core.Tables;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Art;

/// <summary>A keeper's kit that a stadium set can dress him in: its name and the colour of its shirt.</summary>
public sealed record KeeperKitRow([RowKey] string Kit, Color Shirt);
