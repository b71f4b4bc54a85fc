using System.Security.Cryptography;
using Trundel.Platform.Core;
using Trundel.Platform.Storage;

namespace Trundel.Game.Online.Seasons;

/// <summary>
/// The random token of a claim under way, kept in a preference until what it claims is paid: it
/// is written to disk before the server is asked, so a claim that the server recorded is asked for
/// again with it after a restart, and the same payment comes back.
/// </summary>
public static class ClaimTokens
{
    private const string Characters = "0123456789abcdef";
    private const int Length = 32;

    /// <summary>The token kept under <paramref name="key"/>, or a new one once it is on disk; null when it cannot be written (then nothing may be claimed).</summary>
    public static string? Pending(string key)
    {
        var kept = Preferences.GetString(key);
        if (kept.Length == Length && kept.All(Characters.Contains)) return kept;
        var token = RandomNumberGenerator.GetString(Characters, Length);
        Preferences.SetString(key, token);
        try
        {
            Engine.Current.Preferences.WriteNow();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Preferences.DeleteKey(key);
            Log.Error($"The claim could not be written, so nothing is claimed: {e.Message}");
            return null;
        }
        return token;
    }

    public static bool HasPending(string key) => Preferences.GetString(key).Length > 0;

    /// <summary>Drops the token once nothing is owed for it (inside a paying step, with the payment).</summary>
    public static void Drop(string key) => Preferences.DeleteKey(key);
}
