/*
 * Registers club accounts, signs them in and draws their pictures. Register and SignIn both check
 * the form of the name and password, then the failure count, and only then ask ClubStore; success
 * in either ends in SignedIn, which starts a sign-in and sends its token. The failure counts live
 * in SignInAttempts, which the device login also uses.
 */
using Microsoft.AspNetCore.Identity;
using Trundel.Server.Accounts;
using Trundel.Server.Store;

namespace Trundel.Server.Endpoints;

/// <summary>Club accounts: registering a name with a password, signing in (tried a limited number of times) and the generated picture.</summary>
internal static class ClubEndpoints
{
    private const int PictureSize = 128;

    private static readonly PasswordHasher<ClubAccount> hasher = new();
    /// <summary>
    /// Stands in for the user that the hasher's methods ask for. The default PasswordHasher does
    /// not mix the user into the hash, so one empty account serves both hashing and verifying.
    /// </summary>
    private static readonly ClubAccount nobody = new("", "", "");

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(Routes.ClubRegister, Register);
        routes.MapPost(Routes.ClubSignIn, SignIn);
        routes.MapGet(Routes.ClubPicture + "{id}", Picture);
    }

    private static IResult Register(ClubCredentials credentials, HttpContext context, ClubStore clubs, SignInAttempts attempts)
    {
        if (Refusal(credentials) is { } refused) return refused;
        var address = LoginEndpoints.AddressKey(context);
        if (attempts.IsBlocked(address)) return TooMany();
        var club = clubs.Create(credentials.Name, hasher.HashPassword(nobody, credentials.Password));
        if (club is null)
        {
            // A taken name counts as a failure of the address. With the default limit of 5, five
            // of them within the window make the sixth call answer 429, even for a free name.
            attempts.Failed(address);
            return Reply.Error(ErrorCodes.NameTaken, "That name is taken", StatusCodes.Status409Conflict);
        }
        return SignedIn(club, clubs);
    }

    private static IResult SignIn(ClubCredentials credentials, HttpContext context, ClubStore clubs, SignInAttempts attempts)
    {
        if (Refusal(credentials) is { } refused) return refused;
        // Failures count under both keys and either one at the limit blocks. Upper-casing makes
        // "Bob" and "BOB" share one count.
        var keys = new[] { LoginEndpoints.AddressKey(context), "club:" + credentials.Name.ToUpperInvariant() };
        if (attempts.IsBlocked(keys)) return TooMany();
        var club = clubs.FindByName(credentials.Name);
        // An unknown name and a wrong password share one reply and one count. Only Failed is
        // refused, so SuccessRehashNeeded signs in too.
        if (club is null || hasher.VerifyHashedPassword(nobody, club.PasswordHash, credentials.Password) == PasswordVerificationResult.Failed)
        {
            attempts.Failed(keys);
            return Reply.Error(ErrorCodes.WrongCredentials, "The name or the password is wrong", StatusCodes.Status401Unauthorized);
        }
        return SignedIn(club, clubs);
    }

    /// <summary>
    /// The image is computed from the id alone, with no lookup: 1 to 32 hex digits give a picture
    /// whether or not a club has that id, and anything else is a 404.
    /// </summary>
    private static IResult Picture(string id) =>
        id.Length is > 0 and <= 32 && id.All(char.IsAsciiHexDigit)
            ? Results.File(Identicon.Png(id, PictureSize), "image/png")
            : Results.NotFound();

    private static IResult SignedIn(ClubAccount club, ClubStore clubs) =>
        Results.Json(new ClubSignInReply(club.Id, club.Name, clubs.StartSignIn(club.Id), Routes.ClubPicture + club.Id), ProtocolJson.Default.ClubSignInReply);

    /// <summary>
    /// Null means the credentials may be used. It runs before the attempts are looked at, so
    /// malformed input adds no failure.
    /// </summary>
    private static IResult? Refusal(ClubCredentials credentials)
    {
        if (!TextRules.IsClubName(credentials.Name))
            return Reply.Error(ErrorCodes.BadText, $"A name has {Limits.ClubNameShortest} to {Limits.ClubNameLongest} letters, digits, '_', '-' or '.'");
        if (!TextRules.IsPassword(credentials.Password))
            return Reply.Error(ErrorCodes.BadText, $"A password has {Limits.PasswordShortest} to {Limits.PasswordLongest} characters");
        return null;
    }

    private static IResult TooMany() =>
        Reply.Error(ErrorCodes.TooManyAttempts, "Too many failed tries; wait a few minutes", StatusCodes.Status429TooManyRequests);
}
