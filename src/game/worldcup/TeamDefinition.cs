namespace Trundel.Game.WorldCup;

/// <summary>A national team of the team table: its name, continent, strength, flag and kit.</summary>
public sealed record TeamDefinition(
    int Key,
    string NameKey,
    string ShortName,
    Continent Continent,
    int Strength,
    bool OwnedAtStart,
    FlagLayout Flag,
    string[] FlagColours,
    FlagEmblem Emblem,
    string EmblemColour,
    Kit Kit)
{
    /// <summary>A fresh group entry of the team: its name and strength, with no statistics.</summary>
    public TeamInfo Entry() => new() { Name = NameKey, ShortName = ShortName, Key = Key, Strength = Strength };
}
