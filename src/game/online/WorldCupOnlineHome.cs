using Trundel.Game.Core.Tables;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Online;

/// <summary>
/// The online cup's home screen. It holds the cup table: each cup's entry fee, prize, season
/// points, experience, currency and lowest player level, indexed by the 1-based cup number.
/// </summary>
public sealed partial class WorldCupOnlineHome : Component
{
    /// <summary>The cups, from the table "online/cups.csv"; row 0 is empty so that a cup number indexes the table directly.</summary>
    public static readonly Table<OnlineCup> CupTable = new("online/cups.csv");

    public static IReadOnlyList<OnlineCup> Cups => CupTable.Rows;

    private static readonly RunLocal<int> currentCup = new();

    /// <summary>The 1-based number of the cup of the current or last search; 0 before any.</summary>
    public static int CurrentCup { get => currentCup.Value; set => currentCup.Value = value; }
}
