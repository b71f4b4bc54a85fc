namespace Trundel.Game.Core;

/// <summary>The kinds of item a look is made of.</summary>
public enum CUSTOMIZATION_PART
{
    OUTFIT = 0,
    BOOTS = 1,
    BALL = 2,
    SKIN = 3,
    HAIR = 4,
    BEARD = 5,
    DANCE = 6,
}
