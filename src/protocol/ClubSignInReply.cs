namespace Trundel.Protocol;

/// <summary>A club sign-in: the account, its token for the backend login and its picture's address.</summary>
public sealed record ClubSignInReply(string ClubId, string Name, string ClubToken, string PictureUrl);
