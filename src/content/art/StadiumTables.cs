using Trundel.Game.Core.Tables;

namespace Trundel.Content.Art;

/// <summary>The stadium's data tables: the sets and the keeper's kits they dress him in.</summary>
public static class StadiumTables
{
    public static readonly Table<StadiumLook> Sets = new("stadium/sets.json");

    public static readonly Table<KeeperKitRow> Kits = new("stadium/kits.csv");
}
