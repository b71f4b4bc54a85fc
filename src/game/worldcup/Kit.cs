using Trundel.Platform.Rendering;

namespace Trundel.Game.WorldCup;

/// <summary>The colours a side wears in a cup match; a premium kit also names its slot, whose pattern the dresser draws.</summary>
public sealed record Kit(Color Shirt, Color Shorts, Color Socks, Color Boots, int PremiumSlot = 0);
