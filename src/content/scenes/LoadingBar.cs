using Trundel.Content.Widgets;
using Trundel.Game.Core;
using Trundel.Game.Core.Loading;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Content.Scenes;

/// <summary>Fills the loading screen's bar from the scene loader's progress, gliding rather than jumping.</summary>
internal sealed class LoadingBar : Component
{
    /// <summary>The share of the gap to the true progress the bar closes each second.</summary>
    private const float Glide = 8f;

    public LevelLoader Loader { get; set; } = null!;

    public LoadingScreen Screen { get; set; } = null!;

    protected override void OnEnable()
    {
        if (Screen.Exists()) Screen.Progress = 0f;
    }

    protected override void OnFrame()
    {
        var target = Loader.LoadProgress;
        var k = Math.Min(1f, Glide * GameTime.UnscaledDeltaTime);
        Screen.Progress += (target - Screen.Progress) * k;
    }
}
