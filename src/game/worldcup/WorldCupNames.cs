namespace Trundel.Game.WorldCup;

/// <summary>The stored and spoken names of the World Cup: its text keys and the texts of its results.</summary>
public static class WorldCupNames
{
    public const string GroupTitleKey = "Grupo.Text";
    public const string DrawTitleKey = "Mundial.Empate";
    public const string ChooseContinentKey = "Selecciona.Continente";
    public const string ChooseTeamKey = "Selecciona.Equipo";
    public const string BuyQuestionKey = "PopUp.ComprarSeleccion";
    public const string BuyQuestionEndKey = "PopUp.ComprarSeleccion2";

    /// <summary>The text between a result's two scores.</summary>
    public const string ScoreSeparator = " - ";

    /// <summary>A match not played yet.</summary>
    public const string NotPlayed = "VS.";
}
