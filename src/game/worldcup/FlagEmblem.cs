namespace Trundel.Game.WorldCup;

/// <summary>The mark drawn over a flag's layout, in the emblem colour of its row.</summary>
public enum FlagEmblem
{
    None,
    Disc,
    Star,
    Sun,
    Crescent,
    Shield,
    Ring,
    Blade,
}
