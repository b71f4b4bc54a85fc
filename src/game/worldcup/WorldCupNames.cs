namespace Trundel.Game.WorldCup;

/// <summary>The stored and spoken names of the World Cup: preference keys, scene names and text keys.</summary>
public static class WorldCupNames
{
    /// <summary>The cup record, as JSON text.</summary>
    public const string CupRecordKey = "DataMundial";

    /// <summary>The resume record of the match being played, as JSON text.</summary>
    public const string MatchResumeKey = "DataTemp";

    /// <summary>1 once the entry fee of the coming cup is paid.</summary>
    public const string FeePaidKey = "MundialPagado";

    public const string MatchScene = "LevelMundial";
    public const string HomeScene = "Home";

    public const string GroupTitleKey = "Grupo.Text";
    public const string DrawTitleKey = "Mundial.Empate";
    public const string ChooseContinentKey = "Selecciona.Continente";
    public const string ChooseTeamKey = "Selecciona.Equipo";
    public const string BuyQuestionKey = "PopUp.ComprarSeleccion";
    public const string BuyQuestionEndKey = "PopUp.ComprarSeleccion2";

    public const string CupEvent = "WorldCup";
    public const string RoundParameter = "Round_eliminted";
    public const string TeamEvent = "Team";
    public const string TeamPlayedParameter = "WorldCup_Team_Played";
    public const string TeamBoughtParameter = "WorldCup_Team_Bought";
    public const string OnlineTeamParameter = "WorldCup_Online_Team_Played";
    public const string RetryEvent = "WorldCup_Match_Retry";
    public const string RetryRoundParameter = "Round_Lose";
    public const string RetryPriceParameter = "Diamonds_Spent";

    /// <summary>The text between a result's two scores.</summary>
    public const string ScoreSeparator = " - ";

    /// <summary>A match not played yet.</summary>
    public const string NotPlayed = "VS.";
}
