using Trundel.Game.Core.Look;
using Trundel.Platform.Rendering;
using Trundel.Platform.Resources;

namespace Trundel.Game.Economy.Locker;

/// <summary>
/// Where an item's textures are found among the resources: "Customization/", the part's folder
/// and the item's name; an outfit stands for three, its shirt, trousers and socks.
/// </summary>
public static class ItemResources
{
    public const string Root = "Customization/";

    /// <summary>The outfit pieces: the shirt, the trousers, and any other value the socks.</summary>
    public const int Shirt = 0;
    public const int Trousers = 1;
    public const int Socks = 2;

    public static string TexturePath(CustomizationItem item, int outfitPiece) => item.Part switch
    {
        CustomizationPart.Outfit => outfitPiece switch
        {
            Shirt => Root + "SHIRT/" + item.TextureFileName + "_SHIRT",
            Trousers => Root + "TROUSERS/" + item.TextureFileName + "_TROUSERS",
            _ => Root + "SOCKS/" + item.TextureFileName + "_SOCKS",
        },
        _ => Root + PartFolder(item.Part) + "/" + item.TextureFileName,
    };

    /// <summary>A ball's normal map, shared by the balls whose names start with the same two pieces; none for other parts.</summary>
    public static string NormalPath(CustomizationItem item)
    {
        if (item.Part != CustomizationPart.Ball) return Root;
        var pieces = item.TextureFileName.Split('_');
        var second = pieces.Length > 1 ? pieces[1] : "";
        return Root + "BALL/Normal/" + pieces[0] + "_" + second + "_NM";
    }

    public static Texture2D? GetItemTexture(CustomizationItem item, int outfitPiece) => Assets.Load<Texture2D>(TexturePath(item, outfitPiece));

    public static Texture2D? GetItemNormal(CustomizationItem item) => Assets.Load<Texture2D>(NormalPath(item));

    /// <summary>The part's name in capitals, as its folder is named.</summary>
    public static string PartFolder(CustomizationPart part) => part.ToString().ToUpperInvariant();
}
