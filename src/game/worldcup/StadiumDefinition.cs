namespace Trundel.Game.WorldCup;

/// <summary>A stadium of the cup: its host city's text key and the colours and shape of its picture.</summary>
public sealed record StadiumDefinition(int Index, string CityKey, string City, string SkyTop, string SkyBottom, string Stands, string Roof, StadiumShape Shape);
