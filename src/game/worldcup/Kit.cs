using Trundel.Platform.Rendering;

namespace Trundel.Game.WorldCup;

/// <summary>The colours a side wears in a cup match.</summary>
public sealed record Kit(Color Shirt, Color Shorts, Color Socks, Color Boots);
