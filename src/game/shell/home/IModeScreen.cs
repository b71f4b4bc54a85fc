namespace Trundel.Game.Shell.Home;

/// <summary>A mode's screen inside Home (the level map, the World Cup, the online cup), opened by the mode menu.</summary>
public interface IModeScreen
{
    /// <summary>Shows the screen in its first state (a cup without a saved state opens its team choice).</summary>
    void Show();

    /// <summary>Leaves the screen for the mode menu.</summary>
    void Hide();
}
