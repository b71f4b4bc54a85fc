namespace Trundel.Protocol;

/// <summary>The limits of rooms and matches that both sides check: the client before it sends, the server whatever it is sent.</summary>
public static class RoomLimits
{
    /// <summary>Only clients of this version meet.</summary>
    public const string LobbyVersion = "TRUNDEL_v4.0.4";

    public const int PlayersPerRoom = 2;
    public const int LowestCup = 1;

    /// <summary>The highest cup a room may play: the cup table's last row.</summary>
    public static int HighestCup => OnlineCupTable.Rows.Count - 1;

    /// <summary>Cups up to this one get a bot when nobody comes.</summary>
    public const int HighestBotCup = 3;

    public const int NickLength = 15;
    public const int ShirtNameLength = 7;
    public const int HighestShirtNumber = 99;
    public const int HighestTeamKey = 31;
    public const int HighestItemIndex = 255;
    public const int HighestPlayerLevel = 1000;

    public const int SpotsPerMatch = 5;
    public const float SpotXLowest = -20f;
    public const float SpotXHighest = 20f;
    public const float SpotYLowest = -28f;
    public const float SpotYHighest = -19.5f;

    /// <summary>The most one shot can score: the best target ring, with every scoring ring passed, a fireball and the highest multiplier.</summary>
    public const int MostPointsOneShot = 7200;

    /// <summary>The highest score multiplier of a player in a match.</summary>
    public const int HighestMultiplier = 4;

    /// <summary>In a phase whose posts score, the most reports one shot may make (the bar and both posts).</summary>
    public const int MostPostHitsOneShot = 3;

    /// <summary>Two shots are at least this far apart; a second score sooner belongs to the same shot.</summary>
    public static readonly TimeSpan ShortestShot = TimeSpan.FromSeconds(1);

    /// <summary>Touch samples a second a player may relay (the game samples about 12 a second).</summary>
    public const int TouchSamplesPerSecond = 15;

    /// <summary>
    /// The most touch samples taken at once after a quiet spell: a whole swipe's, which a slow
    /// network or a node on the way may deliver bunched together. Over time the rate holds.
    /// </summary>
    public const int TouchSamplesAtOnce = 2 * TouchSamplesPerSecond;

    /// <summary>The most a touch coordinate may be, in screen heights from the centre.</summary>
    public const double HighestTouchCoordinate = 4;

    /// <summary>Pauses a player may take in a match; the next one loses.</summary>
    public const int PausesPerPlayer = 2;

    /// <summary>A nick, shirt name or such: control characters taken out, trimmed, and cut to <paramref name="length"/>.</summary>
    public static string PlainText(string? text, int length)
    {
        if (text is null) return "";
        var plain = new string([.. text.Where(c => !char.IsControl(c) && !char.IsSurrogate(c) && c is not ('<' or '>'))]).Trim();
        return plain.Length <= length ? plain : plain[..length].TrimEnd();
    }
}
