namespace Trundel.Protocol;

/// <summary>Sets one text of the player's profile (the display name, the avatar address).</summary>
public sealed record TextUpdateRequest(string Text);
