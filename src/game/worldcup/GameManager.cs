using Trundel.Platform.Scenes;

namespace Trundel.Game.WorldCup;

/// <summary>The World Cup state, kept across scenes.</summary>
public sealed class GameManager : Component
{
    /// <summary>A World Cup match has ended and the cup screen has not shown its result yet.</summary>
    public bool afterMatch;

    /// <summary>The player has opened the classic mode, or a level or match has started, in this run.</summary>
    public bool juegoAbierto;
}
