using System.Text.Json.Serialization;

namespace Trundel.Protocol;

/// <summary>
/// What a player tells its rival at the handshake: its online team (a World Cup team key), its
/// nick and its look. The members keep the names both sides have always spoken.
/// </summary>
public sealed record PlayerDescription(
    [property: JsonPropertyName("TeamKey")] int TeamKey,
    [property: JsonPropertyName("PlayerNick")] string PlayerNick,
    [property: JsonPropertyName("customization")] LookPackage Customization)
{
    /// <summary>The description with its team, nick and look brought into range; a blank nick becomes <paramref name="blankNick"/>.</summary>
    public PlayerDescription Clamped(string blankNick)
    {
        var nick = RoomLimits.PlainText(PlayerNick, RoomLimits.NickLength);
        return new(Math.Clamp(TeamKey, 0, RoomLimits.HighestTeamKey), nick.Length == 0 ? blankNick : nick, Customization.Clamped());
    }

    /// <summary>Whether the team, nick and look are all in range as sent (the server takes nothing else).</summary>
    public bool IsValid =>
        TeamKey is >= 0 and <= RoomLimits.HighestTeamKey && PlayerNick.Length > 0 && RoomLimits.PlainText(PlayerNick, RoomLimits.NickLength) == PlayerNick && Customization.IsValid;
}
