using System.Security.Cryptography;
using System.Text;

namespace Trundel.Server.Accounts;

/// <summary>
/// Tokens and ids made from random bytes, and the one-way hash under which tokens and device
/// secrets are kept: the database never holds what a client sends to prove itself.
/// </summary>
public static class Secrets
{
    private const int TokenBytes = 32;
    private const int IdBytes = 12;

    public static string NewToken() => Base64Url(RandomNumberGenerator.GetBytes(TokenBytes));

    public static string NewId() => Convert.ToHexString(RandomNumberGenerator.GetBytes(IdBytes));

    /// <summary>The SHA-256 of a high-entropy secret (a token, a device secret), as hex.</summary>
    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static bool Matches(string secret, string? storedHash) =>
        storedHash is not null && CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Hash(secret)), Encoding.ASCII.GetBytes(storedHash));

    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
