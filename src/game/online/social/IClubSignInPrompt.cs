namespace Trundel.Game.Online.Social;

/// <summary>The club account's sign-in dialog in the game's look; it answers true once signed in, false when the player leaves it.</summary>
public interface IClubSignInPrompt
{
    void Ask(Action<bool> answer);
}
