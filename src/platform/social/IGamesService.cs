namespace Trundel.Platform.Social;

/// <summary>The platform's games service: signing in the local user, their display name and their picture.</summary>
public interface IGamesService
{
    /// <summary>Signs in the local user; the answer comes on the frame loop.</summary>
    void Authenticate(Action<bool> answer);

    string DisplayName { get; }

    /// <summary>The address of the user's picture; empty when the picture is the service's own bytes.</summary>
    string AvatarUrl { get; }

    /// <summary>The user's picture as PNG bytes, or null.</summary>
    byte[]? Avatar { get; }
}
