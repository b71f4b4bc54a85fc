using Trundel.Platform.Rendering;

namespace Trundel.Game.WorldCup;

/// <summary>A stadium of the cup: its host city's text key and the colours and shape of its picture.</summary>
public sealed record StadiumDefinition(int Index, string CityKey, string City, Color SkyTop, Color SkyBottom, Color Stands, Color Roof, StadiumShape Shape)
{
    public StadiumDefinition(StadiumRow row)
        : this(row.Index, row.CityKey, row.City, row.SkyTop, row.SkyBottom, row.Stands, row.Roof, row.Shape)
    {
    }
}
