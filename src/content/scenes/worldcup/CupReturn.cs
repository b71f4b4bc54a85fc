using Trundel.Game.WorldCup;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>Opens the cup screen as Home starts after a cup match, so that it records the result.</summary>
internal sealed class CupReturn : Component
{
    public CupScreen Screen { get; set; } = null!;

    protected override void OnStart()
    {
        if (Services.Get<CupSession>().AfterMatch) Screen.Show();
    }
}
