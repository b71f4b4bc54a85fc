namespace Trundel.Protocol;

/// <summary>The codes of <see cref="ErrorReply"/>, which a client may act on.</summary>
public static class ErrorCodes
{
    public const int InvalidRequest = 1000;
    public const int NotSignedIn = 1001;
    public const int NotAllowed = 1002;
    public const int TooLarge = 1003;
    public const int StaleRevision = 1004;
    public const int UnknownKey = 1005;
    public const int AccountNotFound = 1006;
    public const int WrongCredentials = 1007;
    public const int TooManyAttempts = 1008;
    public const int NameTaken = 1009;
    public const int BadText = 1010;

    /// <summary>The signed-in account already has another club account linked.</summary>
    public const int OtherClubLinked = 1011;

    public const int NeedsHttps = 1013;

    /// <summary>"WinMatch" named a match the player did not play, or one the server never refereed.</summary>
    public const int UnknownMatch = 1014;

    /// <summary>No answer came (the client's own code: the server was not reached or did not answer in time).</summary>
    public const int NoAnswer = 1;
}
