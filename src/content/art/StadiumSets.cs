using Trundel.Game.Core.Tables;

namespace Trundel.Content.Art;

/// <summary>The four stadium sets in their order: day, sunset, night and the gala night.</summary>
public static class StadiumSets
{
    public const int Day = 0;
    public const int Sunset = 1;
    public const int Night = 2;
    public const int GalaNight = 3;

    /// <summary>The sets in their order, from the table.</summary>
    public static readonly StadiumLook[] All = [.. StadiumTables.Sets.Rows];

    public static StadiumLook Get(int set) => All[Math.Clamp(set, 0, All.Length - 1)];
}
