using Trundel.Platform.Rendering;

namespace Trundel.Platform.Ui;

/// <summary>The colours of a button face: the gradient's top and bottom and the darker lip under it.</summary>
public sealed record ButtonTone(string Name, Color Top, Color Bottom, Color Lip)
{
    /// <summary>Play, collect, confirm: the way on.</summary>
    public static readonly ButtonTone Go = new("Go", Color.Hex("#5BE86B"), Color.Hex("#1FA83C"), Color.Hex("#11702A"));

    /// <summary>Other actions.</summary>
    public static readonly ButtonTone Sky = new("Sky", Color.Hex("#55C4FF"), Color.Hex("#1C7FE0"), Color.Hex("#10509A"));

    /// <summary>Prizes and cups.</summary>
    public static readonly ButtonTone Gold = new("Gold", Color.Hex("#FFDD55"), Color.Hex("#F5A300"), Color.Hex("#A96A00"));

    /// <summary>Online, videos, the locker room.</summary>
    public static readonly ButtonTone Violet = new("Violet", Color.Hex("#A981FF"), Color.Hex("#6A36E8"), Color.Hex("#421C9E"));

    /// <summary>Fireballs, leaving, errors.</summary>
    public static readonly ButtonTone Red = new("Red", Color.Hex("#FF7480"), Color.Hex("#E0283C"), Color.Hex("#92131F"));

    /// <summary>Locked, and the look of a disabled button.</summary>
    public static readonly ButtonTone Off = new("Off", Color.Hex("#5A6B8C"), Color.Hex("#3B4A68"), Color.Hex("#252F45"));

    public static IReadOnlyList<ButtonTone> All { get; } = [Go, Sky, Gold, Violet, Red, Off];
}
