using Trundel.Game.Career.Tables;

namespace Trundel.Game.Career.Map;

/// <summary>A level as the map holds it: its table row, the requirements the last build computed, and its button's state.</summary>
public sealed class MapLevel(LevelRow row)
{
    /// <summary>The level's row of the table; an older level button may write its own definition over it.</summary>
    public LevelRow Row { get; set; } = row;

    public int Number => Row.Level;

    /// <summary>The points each star needs, by star (0 is the first star), as the last build computed them.</summary>
    public int[] Requirements { get; } = row.Requirements;

    /// <summary>Stars shown on the map (0 to 3).</summary>
    public int Grade { get; set; }

    /// <summary>Stars the level had at the build, handed on when it is chosen.</summary>
    public int StarsGot { get; set; }

    public LevelLook Look { get; set; } = LevelLook.Locked;

    public bool Interactable { get; set; }

    /// <summary>The gold cup of a stage's twelfth level won with three stars.</summary>
    public bool ShowsCup { get; set; }

    public int Cost { get; set; } = row.Cost;
}
