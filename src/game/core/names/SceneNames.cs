namespace Trundel.Game.Core.Names;

/// <summary>The names of the game's scenes.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Init = "InitScene";
    public const string Consent = "GDPR";
    public const string Home = "Home";
    public const string Level = "Level1";
    public const string WorldCupMatch = "LevelMundial";
    public const string OnlineMatch = "LevelMundialOnline";
    public const string Challenge = "ChallengeLevel";
    /// <summary>Home with the challenges' list open, where a challenge goes back to.</summary>
    public const string HomeAfterChallenge = "Home + ChallengeMode";
    public const string LockerRoom = "LockerRoom";
    public const string Testing = "Testing";
    public const string StadiumPreview = "Testing/Stadium";
}
