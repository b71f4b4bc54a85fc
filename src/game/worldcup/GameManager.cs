using Trundel.Game.Core;
using Trundel.Game.Core.Loading;

namespace Trundel.Game.WorldCup;

/// <summary>The World Cup state, made from its template and kept across scenes.</summary>
[Prefab(TemplateName, persistent: true)]
public sealed class GameManager : Singleton<GameManager>
{
    public const string TemplateName = "Game Manager";

    /// <summary>A World Cup match has ended and the cup screen has not shown its result yet.</summary>
    public bool AfterMatch;

    /// <summary>The player has opened the classic mode, or a level or match has started, in this run.</summary>
    public bool GameOpen;
}
