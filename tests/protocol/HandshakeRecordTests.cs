/*
 * Checks the handshake records in two ways: the JSON member names a description is written with,
 * and the limits Clamped brings its values and ball spots into. The clamping tests feed values
 * outside the range, including NaN and infinity, and compare the result with exact expected values
 * or with IsValid and IsInBox.
 */
using System.Text.Json;
using Trundel.Protocol;

namespace Trundel.Tests.Protocol;

/// <summary>What a peer sends at the handshake is brought into range before use, and keeps the names both sides speak.</summary>
public sealed class HandshakeRecordTests
{
    /// <summary>
    /// A look with its values in range; the clamping test changes single members of it through
    /// "with".
    /// </summary>
    private static readonly LookPackage look = new(1, 2, 3, 4, 5, 6, 7, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, "NICO", 10);

    [Fact]
    public void A_description_speaks_its_members_by_their_names()
    {
        var json = JsonSerializer.Serialize(new PlayerDescription(3, "Ana", look), ProtocolJson.Default.PlayerDescription);
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        // The names are looked up exactly, with their mixed casing, so renaming a member on one
        // side breaks this test.
        Assert.Equal(3, root.GetProperty("TeamKey").GetInt32());
        Assert.Equal("Ana", root.GetProperty("PlayerNick").GetString());
        Assert.Equal(0.1f, root.GetProperty("customization").GetProperty("hairColorR").GetSingle());
        Assert.Equal(10, root.GetProperty("customization").GetProperty("playerNumber").GetInt32());
    }

    [Fact]
    public void A_hostile_description_is_clamped_and_its_nick_is_plain_and_short()
    {
        var hostile = new PlayerDescription(99, "  <b>\u0007Averyveryverylongnick</b>", look with { Outfit = -4, HairColorR = float.NaN, BeardColorB = 7f, PlayerName = "TOOLONGNAME", PlayerNumber = 500 });
        Assert.False(hostile.IsValid);
        var clamped = hostile.Clamped("Rival");
        Assert.Equal(RoomLimits.HighestTeamKey, clamped.TeamKey);
        // Spaces, angle brackets and the control character are dropped, and the rest is cut to 15
        // characters.
        Assert.Equal("bAveryveryveryl", clamped.PlayerNick);
        // -4 becomes 0, NaN becomes 0, 7 becomes 1, the name keeps 7 letters and 500 becomes 99.
        Assert.Equal((0, 0f, 1f, "TOOLONG", 99), (clamped.Customization.Outfit, clamped.Customization.HairColorR, clamped.Customization.BeardColorB, clamped.Customization.PlayerName, clamped.Customization.PlayerNumber));
        Assert.True(clamped.IsValid);
        // A nick with nothing left after cleaning is replaced by the fallback passed in.
        Assert.Equal("Rival", (hostile with { PlayerNick = " \t " }).Clamped("Rival").PlayerNick);
    }

    [Fact]
    public void Drawn_spots_lie_in_their_box_and_a_spot_outside_is_moved_in()
    {
        // The fixed seed gives the same 500 spots on each run, so a failure can be repeated.
        var random = new Random(5);
        Assert.All(Enumerable.Range(0, 500).Select(_ => BallSpot.Draw(random)), spot => Assert.True(spot.IsInBox, spot.ToString()));
        Assert.False(new BallSpot(0, -10).IsInBox);
        // Both coordinates are too large here, so the spot moves to the box's upper limits, 20 and
        // -19.5.
        Assert.Equal(new BallSpot(20, -19.5f), new BallSpot(300, 4).Clamped());
        Assert.True(new BallSpot(float.NaN, float.PositiveInfinity).Clamped().IsInBox);
    }
}
