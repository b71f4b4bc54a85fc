using Trundel.Platform.Rendering;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// Everything that makes one footballer look like himself: the kit's colours and pattern, the
/// name and number on the back, skin, hair and beard. The locker room dresses a figure with it.
/// </summary>
public sealed record FootballerLook
{
    public Color Shirt { get; init; } = Color.Hex("#E8E8EC");
    public Color ShirtSecond { get; init; } = Color.Hex("#1C7FE0");
    public ShirtPattern Pattern { get; init; } = ShirtPattern.Plain;

    /// <summary>Collar, cuffs, name and number.</summary>
    public Color Trim { get; init; } = Color.Hex("#1C7FE0");
    public Color Shorts { get; init; } = Color.Hex("#1B3C7A");
    public Color Socks { get; init; } = Color.Hex("#E8E8EC");
    public Color Boots { get; init; } = Color.Hex("#202020");

    /// <summary>The boots' toe cap and heel, and their side stripes when <see cref="BootStripes"/>.</summary>
    public Color BootsTrim { get; init; } = Color.Hex("#F2F2F4");
    public bool BootStripes { get; init; }
    public Color Skin { get; init; } = Color.Hex("#D9A47E");
    public Color Hair { get; init; } = Color.Hex("#2B1B10");
    /// <summary>The beard's colour; none: the hair's.</summary>
    public Color? Beard { get; init; }
    public HairStyle HairStyle { get; init; } = HairStyle.Short;
    public BeardStyle BeardStyle { get; init; } = BeardStyle.None;
    public Color Gloves { get; init; } = Color.Hex("#F5F060");

    /// <summary>Keepers wear gloves.</summary>
    public bool WearsGloves { get; init; }
    public string Name { get; init; } = "";
    public int Number { get; init; } = 10;

    /// <summary>A striker in the home colours.</summary>
    public static FootballerLook Striker { get; } = new()
    {
        Shirt = Color.Hex("#F2F2F4"),
        ShirtSecond = Color.Hex("#1C7FE0"),
        Pattern = ShirtPattern.Band,
        Trim = Color.Hex("#1C4FA8"),
        Shorts = Color.Hex("#1B3C7A"),
        Socks = Color.Hex("#F2F2F4"),
        Boots = Color.Hex("#FF5A1F"),
        Name = "ROCHA",
        Number = 10,
        HairStyle = HairStyle.Quiff,
        BeardStyle = BeardStyle.Stubble,
    };

    /// <summary>A keeper's kit: bright, with gloves.</summary>
    public static FootballerLook Keeper { get; } = new()
    {
        Shirt = Color.Hex("#3FCF5C"),
        ShirtSecond = Color.Hex("#1E8A38"),
        Pattern = ShirtPattern.Sash,
        Trim = Color.Hex("#0F3D1E"),
        Shorts = Color.Hex("#1E2A22"),
        Socks = Color.Hex("#3FCF5C"),
        Boots = Color.Hex("#F4F4F4"),
        Gloves = Color.Hex("#F4F4F4"),
        WearsGloves = true,
        Name = "BRANDT",
        Number = 1,
        HairStyle = HairStyle.Buzz,
        BeardStyle = BeardStyle.Full,
        Skin = Color.Hex("#E2B48F"),
        Hair = Color.Hex("#6B4A2B"),
    };

    /// <summary>The defenders of a wall: the other side's colours.</summary>
    public static FootballerLook Defender { get; } = new()
    {
        Shirt = Color.Hex("#D7263D"),
        ShirtSecond = Color.Hex("#8E1020"),
        Pattern = ShirtPattern.Stripes,
        Trim = Color.Hex("#FFFFFF"),
        Shorts = Color.Hex("#FFFFFF"),
        Socks = Color.Hex("#D7263D"),
        Boots = Color.Hex("#111111"),
        Name = "",
        Number = 4,
        HairStyle = HairStyle.Short,
    };
}
