
namespace Trundel.Game.Gameplay;

/// <summary>A match against the computer that the ball reports each turn to, and that says when it is over.</summary>
public interface IMatchTurns
{
    /// <summary>The computer is on the ball this turn, so the player's swipes are ignored.</summary>
    bool IsComputerTurn { get; }

    void EndTurn();

    bool IsEnded();
}
