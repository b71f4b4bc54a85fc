/*
 * Holds the current club account in memory and mirrors it to the profile's folder. The constructor
 * loads the stored account, a successful sign-in replaces it, and signing out clears it. The
 * properties read that one field, giving empty strings while it is null.
 */
using Trundel.Platform.Backend;
using Trundel.Protocol;

namespace Trundel.Platform.Social;

/// <summary>
/// Club accounts kept by the game's server: a name and a password, a generated picture, and a
/// sign-in token kept in the profile's folder so that the next run is still signed in.
/// </summary>
public sealed class ClubAccounts(ServerCalls calls, string profileFolder) : ISocialNetwork
{
    private ClubAccountFile? account = ClubAccountFile.Read(profileFolder);
    private bool signingIn;

    public bool IsSignedIn => account is not null;

    public string AccessToken => account?.Token ?? "";

    public string UserId => account?.Id ?? "";

    public string FirstName => account?.Name ?? "";

    public string PictureUrl => account?.PictureUrl ?? "";

    public void SignIn(string name, string password, bool register, Action<string?> answer)
    {
        // One request runs at a time: a call made while another is pending is dropped without
        // invoking its answer.
        if (signingIn) return;
        if (!TextRules.IsClubName(name))
        {
            answer($"A name has {Limits.ClubNameShortest} to {Limits.ClubNameLongest} letters, digits, '_', '-' or '.'");
            return;
        }
        if (!TextRules.IsPassword(password))
        {
            answer($"A password has {Limits.PasswordShortest} to {Limits.PasswordLongest} characters");
            return;
        }
        signingIn = true;
        calls.Post(register ? Routes.ClubRegister : Routes.ClubSignIn, new ClubCredentials(name, password),
            ProtocolJson.Default.ClubCredentials, ProtocolJson.Default.ClubSignInReply, null, reply =>
            {
                // Cleared before answering, so the callback can start another attempt straight
                // away.
                signingIn = false;
                if (reply.Value is not { } signedIn)
                {
                    answer(reply.Error?.Message ?? "The sign-in failed");
                    return;
                }
                // Without its leading slash the picture path resolves below the server address's
                // own path: under a base ending in "/game/", "/pics/7.png" gives
                // "/game/pics/7.png", not "/pics/7.png".
                account = new ClubAccountFile(signedIn.ClubId, signedIn.Name, signedIn.ClubToken, new Uri(calls.Address, signedIn.PictureUrl.TrimStart('/')).ToString());
                Keep(account);
                answer(null);
            });
    }

    public void SignOut()
    {
        // Memory is cleared first, so this run is signed out even if deleting the file fails.
        account = null;
        try
        {
            ClubAccountFile.Remove(profileFolder);
        }
        catch (IOException e)
        {
            Core.Log.Warning("The club sign-in could not be forgotten: " + e.Message);
        }
    }

    /// <summary>
    /// A failed write is only logged: the account stays signed in for this run, and the sign-in
    /// still answers success.
    /// </summary>
    private void Keep(ClubAccountFile signedIn)
    {
        try
        {
            signedIn.Write(profileFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Core.Log.Warning("The club sign-in could not be kept for the next start: " + e.Message);
        }
    }
}
