using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Career.Challenges;

/// <summary>A challenge's button on the list: its click copies the challenge into the settings and opens the challenge scene.</summary>
public sealed class ChallengeLevelSetter : Component
{
    public ChallengeDefinition? Definition { get; set; }

    private ChallengeLevelSettings Settings => Services.Get<ChallengeLevelSettings>();

    /// <summary>The button's click; a second click, here or on another row, while the scene loads does nothing.</summary>
    public void LoadLevel()
    {
        if (Definition is null) return;
        var settings = Settings;
        if (settings.LoadStarted) return;
        settings.SetLevel(Definition);
        settings.LoadStarted = true;
        Engine.Current.Scenes.LoadAsync(SceneNames.Challenge);
    }
}
