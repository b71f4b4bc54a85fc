/*
 * Runs club registration, sign-in and login over HTTP, with a server started afresh in each test.
 * Registering or signing in yields a club token, and a separate login call trades that token for a
 * game account, so the tests follow one name through both stages. Post and ClubLogin throw on a
 * failed call and return the decoded reply, while Status hands back the bare code for the tests
 * that expect a refusal.
 */
using System.Net.Http.Json;
using Trundel.Protocol;

namespace Trundel.Tests.Server;

/// <summary>Club accounts: a name taken once, a password tried a limited number of times, a sign-in that logs in to one account anywhere.</summary>
public sealed class ClubAccountTests
{
    [Fact]
    public async Task A_club_sign_in_logs_in_to_the_same_account_from_any_device()
    {
        await using var server = await ServerFixture.Start();
        var registered = await Post(server, Routes.ClubRegister, new ClubCredentials("Striker_9", "goal-goal"));
        // The name differs from the registered one only in case and the password is new, so the
        // 409 shows that a name is taken whatever its case. It is posted directly because Post
        // would throw on that status.
        Assert.Equal(409, (int)(await server.Client().PostAsJsonAsync(Routes.ClubRegister, new ClubCredentials("STRIKER_9", "another1"), ProtocolJson.Default.ClubCredentials)).StatusCode);
        var signedIn = await Post(server, Routes.ClubSignIn, new ClubCredentials("striker_9", "goal-goal"));
        Assert.Equal(registered.ClubId, signedIn.ClubId);

        // Both logins ask for an account to be created, so the second proves that the server finds
        // the club's existing account instead of making another.
        var first = await ClubLogin(server, registered.ClubToken);
        var second = await ClubLogin(server, signedIn.ClubToken);
        Assert.True(first.NewlyCreated);
        Assert.Equal(first.PlayerId, second.PlayerId);
        // The second token came from a sign-in as "striker_9", yet the name keeps the case it was
        // registered with.
        Assert.Equal("Striker_9", second.DisplayName);

        using var picture = await server.Client().GetAsync(registered.PictureUrl);
        Assert.Equal("image/png", picture.Content.Headers.ContentType?.MediaType);
        // The picture must equal, byte for byte, the one computed here from the club's id, so the
        // drawing has to give the same bytes for the same id and size.
        Assert.Equal(Identicon.Png(registered.ClubId, 128), await picture.Content.ReadAsByteArrayAsync());
    }

    [Fact]
    public async Task Wrong_passwords_are_tried_a_few_times_then_refused_until_the_window_passes()
    {
        await using var server = await ServerFixture.Start();
        await Post(server, Routes.ClubRegister, new ClubCredentials("keeper", "safe-hands"));
        for (var attempt = 0; attempt < 5; attempt++) Assert.Equal(401, await Status(server, new ClubCredentials("keeper", "wrong-one")));
        // The sixth try has the right password and is still refused: after five failures the limit
        // decides before the password can.
        Assert.Equal(429, await Status(server, new ClubCredentials("keeper", "safe-hands")));
        // Only the server's clock is moved, so the window must be measured on that clock and be
        // over within six minutes.
        server.Clock.Advance(TimeSpan.FromMinutes(6));
        Assert.Equal(200, await Status(server, new ClubCredentials("keeper", "safe-hands")));
    }

    /// <summary>
    /// Each row breaks one rule alone: three bad names come with an 11-character password, and the
    /// good name with one of 5, so a 400 points to a single cause.
    /// </summary>
    [Theory]
    [InlineData("ab", "long-enough")]
    [InlineData("has space", "long-enough")]
    [InlineData("name'--", "long-enough")]
    [InlineData("fine", "short")]
    public async Task Names_and_passwords_out_of_form_are_refused(string name, string password)
    {
        await using var server = await ServerFixture.Start();
        using var answer = await server.Client().PostAsJsonAsync(Routes.ClubRegister, new ClubCredentials(name, password), ProtocolJson.Default.ClubCredentials);
        Assert.Equal(400, (int)answer.StatusCode);
    }

    private static async Task<int> Status(ServerFixture server, ClubCredentials credentials)
    {
        using var answer = await server.Client().PostAsJsonAsync(Routes.ClubSignIn, credentials, ProtocolJson.Default.ClubCredentials);
        return (int)answer.StatusCode;
    }

    private static async Task<ClubSignInReply> Post(ServerFixture server, string route, ClubCredentials credentials)
    {
        using var answer = await server.Client().PostAsJsonAsync(route, credentials, ProtocolJson.Default.ClubCredentials);
        answer.EnsureSuccessStatusCode();
        return (await answer.Content.ReadFromJsonAsync(ProtocolJson.Default.ClubSignInReply))!;
    }

    private static async Task<LoginReply> ClubLogin(ServerFixture server, string token)
    {
        using var answer = await server.Client().PostAsJsonAsync(Routes.ClubLogin, new ClubLoginRequest(token, CreateAccount: true), ProtocolJson.Default.ClubLoginRequest);
        answer.EnsureSuccessStatusCode();
        return (await answer.Content.ReadFromJsonAsync(ProtocolJson.Default.LoginReply))!;
    }
}
