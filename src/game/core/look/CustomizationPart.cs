
namespace Trundel.Game.Core.Look;

/// <summary>The kinds of item a look is made of.</summary>
public enum CustomizationPart
{
    Outfit = 0,
    Boots = 1,
    Ball = 2,
    Skin = 3,
    Hair = 4,
    Beard = 5,
    Dance = 6,
}
