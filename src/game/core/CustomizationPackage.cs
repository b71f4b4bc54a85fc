using System.Globalization;

namespace Trundel.Game.Core;

/// <summary>The compact form of a look: what a player model is dressed from and what a peer is sent.</summary>
public sealed class CustomizationPackage
{
    public int outfit;
    public int boots;
    public int ball;
    public int dance;
    public int skin;
    public int hair;
    public int beard;
    public float hairColorR;
    public float hairColorG;
    public float hairColorB;
    public float beardColorR;
    public float beardColorG;
    public float beardColorB;
    public string? playerName;
    public int playerNumber;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"Outfit: {outfit}\nName: {playerName}\nBoots: {boots}\nBall {ball}\nDance: {dance}\nSkin: {skin}");
}
