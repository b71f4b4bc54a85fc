namespace Trundel.Game.Online.Login;

/// <summary>The preferences the online part keeps, by their stored names.</summary>
public static class OnlinePreferences
{
    /// <summary>1 after a games-service sign-in, 0 after a failed one or a sign-out.</summary>
    public const string GamesServiceLogged = "GPGSLogged";

    /// <summary>The random ending of this profile's guest nick, made once.</summary>
    public const string GuestTag = "GuestTag";
}
