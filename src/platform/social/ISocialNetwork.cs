namespace Trundel.Platform.Social;

/// <summary>
/// The player's social account: signing in with a name and password (or making the account),
/// its token for the backend login, its name and picture, and signing out. Answers come back on
/// the frame loop.
/// </summary>
public interface ISocialNetwork
{
    /// <summary>A signed-in account is held (from this run or an earlier one).</summary>
    bool IsSignedIn { get; }

    /// <summary>The token the backend login takes; empty while signed out.</summary>
    string AccessToken { get; }

    /// <summary>The account's id; empty while signed out.</summary>
    string UserId { get; }

    /// <summary>The account's name; empty while signed out.</summary>
    string FirstName { get; }

    /// <summary>The address of the account's picture; empty while signed out.</summary>
    string PictureUrl { get; }

    /// <summary>Signs in, or makes the account when <paramref name="register"/>; the answer is null on success, else the reason.</summary>
    void SignIn(string name, string password, bool register, Action<string?> answer);

    void SignOut();
}
