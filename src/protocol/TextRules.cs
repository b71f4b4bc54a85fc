namespace Trundel.Protocol;

/// <summary>What a display name, a club name, a password and a picture address may be; both sides check.</summary>
public static class TextRules
{
    /// <summary>Letters, digits, spaces and _ - . up to the length limit, not blank.</summary>
    public static bool IsDisplayName(string? text) =>
        !string.IsNullOrWhiteSpace(text) && text.Length <= Limits.DisplayNameLength && text.Trim() == text && text.All(IsNameCharacter);

    /// <summary>Letters, digits and _ - . within the club name's lengths.</summary>
    public static bool IsClubName(string? text) =>
        text is { Length: >= Limits.ClubNameShortest and <= Limits.ClubNameLongest } && text.All(c => c != ' ' && IsNameCharacter(c));

    public static bool IsPassword(string? text) =>
        text is { Length: >= Limits.PasswordShortest and <= Limits.PasswordLongest } && !text.Any(char.IsControl);

    /// <summary>Empty (no picture) or an absolute http(s) address without spaces or control characters.</summary>
    public static bool IsAvatarUrl(string? text)
    {
        if (text is null || text.Length > Limits.AvatarUrlLength) return false;
        if (text.Length == 0) return true;
        if (text.Any(c => char.IsWhiteSpace(c) || char.IsControl(c) || c > '~')) return false;
        return Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
    }

    /// <summary>A random credential: base64url characters only, within the length limit.</summary>
    public static bool IsCredential(string? text) =>
        text is { Length: >= 16 and <= Limits.CredentialLength } && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    public static bool IsDeviceModel(string? text) =>
        text is { Length: <= Limits.DeviceModelLength } && !text.Any(char.IsControl);

    private static bool IsNameCharacter(char c) => char.IsLetterOrDigit(c) || c is ' ' or '_' or '-' or '.';
}
