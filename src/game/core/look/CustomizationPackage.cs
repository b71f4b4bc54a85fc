using System.Globalization;

namespace Trundel.Game.Core.Look;

/// <summary>The compact form of a look: what a player model is dressed from and what a peer is sent.</summary>
public sealed class CustomizationPackage
{
    public int Outfit;
    public int Boots;
    public int Ball;
    public int Dance;
    public int Skin;
    public int Hair;
    public int Beard;
    public float HairColorR;
    public float HairColorG;
    public float HairColorB;
    public float BeardColorR;
    public float BeardColorG;
    public float BeardColorB;
    public string? PlayerName;
    public int PlayerNumber;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"Outfit: {Outfit}\nName: {PlayerName}\nBoots: {Boots}\nBall {Ball}\nDance: {Dance}\nSkin: {Skin}");
}
