using Trundel.Content.Scenes.Career.Map;
using Trundel.Content.Scenes.Home;
using Trundel.Game.Core.Names;
using Trundel.Game.Shell.Home;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Challenges;

/// <summary>Home as a challenge comes back to it: the career's map with the challenges' list open over it.</summary>
public sealed class HomeAfterChallengeScene : SceneDefinition
{
    public override string Name => SceneNames.HomeAfterChallenge;

    public override void Build()
    {
        Platform.Core.Engine.Current.Services.Get<HomeState>().ClassicMapOpen = true;
        new HomeScene().Build();
    }
}
