namespace Trundel.Game.WorldCup;

/// <summary>The colours a side wears in a cup match, each as #RRGGBB.</summary>
public sealed record Kit(string Shirt, string Shorts, string Socks, string Boots);
