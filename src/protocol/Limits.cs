namespace Trundel.Protocol;

/// <summary>The limits both sides check: the client before it sends, the server whatever it is sent.</summary>
public static class Limits
{
    /// <summary>The largest request body the server reads.</summary>
    public const int RequestBytes = 256 * 1024;

    /// <summary>The largest cloud copy of the player state.</summary>
    public const int SaveBytes = 128 * 1024;

    /// <summary>The largest public player record.</summary>
    public const int LeaderboardDataBytes = 1024;

    /// <summary>The largest value of any other key.</summary>
    public const int OtherValueBytes = 16 * 1024;

    public const int DisplayNameLength = 25;
    public const int AvatarUrlLength = 256;

    public const int ClubNameShortest = 3;
    public const int ClubNameLongest = 20;
    public const int PasswordShortest = 6;
    public const int PasswordLongest = 128;

    /// <summary>Device ids and secrets are random texts of this length at most.</summary>
    public const int CredentialLength = 128;
    public const int DeviceModelLength = 64;

    public const int LeaderboardEntries = 100;
    public const int KeysPerRequest = 16;

    public const int LowestClubKey = 1;
    public const int HighestClubKey = 32;

    /// <summary>Every number of the public record lies between 0 and this.</summary>
    public const int HighestStatistic = 1_000_000_000;
}
