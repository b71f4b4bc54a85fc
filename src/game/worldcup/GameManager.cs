using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Platform.Core;
using Trundel.Platform.Input;
using Trundel.Platform.Storage;

namespace Trundel.Game.WorldCup;

/// <summary>The World Cup state, made from its template and kept across scenes.</summary>
[Prefab(TemplateName, persistent: true)]
public sealed class GameManager : Singleton<GameManager>
{
    public const string TemplateName = "Game Manager";

    /// <summary>Coins the developer key 9 adds each frame it is held.</summary>
    public const int DeveloperCoins = 1000;

    private PlayerRecord Record => Services.Get<PlayerRecord>();


    /// <summary>A World Cup match has ended and the cup screen has not shown its result yet.</summary>
    public bool AfterMatch;

    /// <summary>The player has opened the classic mode, or a level or match has started, in this run.</summary>
    public bool GameOpen;

    private CupSession? cup;

    /// <summary>The cup's records, tables and the values handed between the cup screen and its matches.</summary>
    public CupSession Cup => cup ??= new CupSession(this);

    /// <summary>
    /// The developer keys work only in a run with the debug setting: held D deletes the cup record,
    /// held 9 adds coins, each frame.
    /// </summary>
    protected override void OnFrame()
    {
        if (!Debug.IsOn) return;
        var input = Engine.Current.Input;
        if (input.IsHeld(Key.D)) Preferences.DeleteKey(PreferenceKeys.CupRecord);
        if (input.IsHeld(Key.Nine) && Record is { } saver) saver.Coins += DeveloperCoins;
    }
}
