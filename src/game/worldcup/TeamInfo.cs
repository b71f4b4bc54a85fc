using System.Text.Json.Serialization;

namespace Trundel.Game.WorldCup;

/// <summary>
/// A national team as the cup record stores it: the team's key and name, and its group statistics.
/// The picture members are kept for the stored text's shape and stay empty: flags and kits always
/// come from the team table by key.
/// </summary>
public sealed class TeamInfo
{
    [JsonPropertyName("name")] public string Name { get; set; } = "";

    [JsonPropertyName("nameAbreviado")] public string ShortName { get; set; } = "";

    [JsonPropertyName("key")] public int Key { get; set; }

    [JsonPropertyName("bandera")] public string Flag { get; set; } = "";

    [JsonPropertyName("camiseta")] public string Shirt { get; set; } = "";

    [JsonPropertyName("pantalon")] public string Shorts { get; set; } = "";

    [JsonPropertyName("calcetines")] public string Socks { get; set; } = "";

    [JsonPropertyName("botas")] public string Boots { get; set; } = "";

    [JsonPropertyName("puntos")] public int Points { get; set; }

    /// <summary>Place in its group, 1 to 4.</summary>
    [JsonPropertyName("clasificacion")] public int Place { get; set; }

    [JsonPropertyName("partidosGanados")] public int Won { get; set; }

    [JsonPropertyName("partidosEmpatados")] public int Drawn { get; set; }

    [JsonPropertyName("partidosPerdidos")] public int Lost { get; set; }

    /// <summary>Match points scored in the group stage.</summary>
    [JsonPropertyName("golesFavor")] public int ScoreFor { get; set; }

    [JsonPropertyName("golesContra")] public int ScoreAgainst { get; set; }

    /// <summary>Strength, 0 or more: drives simulated scores, the keeper and the computer's shots.</summary>
    [JsonPropertyName("dificultadIA")] public int Strength { get; set; }

    [JsonIgnore] public int Played => Won + Drawn + Lost;

    [JsonIgnore] public int Difference => ScoreFor - ScoreAgainst;

    public void ResetStatistics() => (Points, Won, Drawn, Lost, ScoreFor, ScoreAgainst) = (0, 0, 0, 0, 0, 0);
}
