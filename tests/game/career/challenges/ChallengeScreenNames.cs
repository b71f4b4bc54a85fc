namespace Trundel.Tests.Game.Career.Challenges;

/// <summary>The names the challenge's screen shows its parts under.</summary>
internal static class ChallengeScreenNames
{
    public const string End = "ChallengeEnd";
}
