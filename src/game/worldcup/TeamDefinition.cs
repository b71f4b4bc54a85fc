using Trundel.Platform.Rendering;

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
    IReadOnlyList<Color> FlagColours,
    FlagEmblem Emblem,
    Color EmblemColour,
    Kit Kit)
{
    public TeamDefinition(TeamRow row)
        : this(row.Key, row.Name, row.Short, row.Continent, row.Strength, row.Owned, row.Flag, row.Colours, row.Emblem, row.EmblemColour,
            new Kit(row.Shirt, row.Shorts, row.Socks, row.Boots))
    {
    }

    /// <summary>A fresh group entry of the team: its name and strength, with no statistics.</summary>
    public TeamInfo Entry() => new() { Name = NameKey, ShortName = ShortName, Key = Key, Strength = Strength };
}
