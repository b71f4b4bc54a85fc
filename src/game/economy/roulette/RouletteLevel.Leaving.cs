using System.Collections;
using Trundel.Game.Career;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Shell.Ads;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Economy.Roulette;

/// <summary>The hit segment's glow and the way back to Home.</summary>
public sealed partial class RouletteLevel
{
    /// <summary>How fast the glow rises and falls, colour units per second.</summary>
    public const float GlowRate = 5f;

    /// <summary>The glow falls again once its red reaches this.</summary>
    public const float GlowPeak = 0.8f;

    private bool leaving;

    private LevelLoader? Loader => Services.Find<LevelLoader>();
    private AdsManager? Ads => Services.Find<AdsManager>();

    /// <summary>The exit: an interstitial, then Home, saving first. Acts once.</summary>
    public void OnExitButton()
    {
        if (leaving) return;
        leaving = true;
        if (Ads is { } ads) ads.ShowInterstitial(GoHome);
        else GoHome();
    }

    private void GoHome()
    {
        // Home must not take the roulette's carrier for the next level's.
        if (Engine.Current.Scenes.FindObject(LevelData.ObjectName) is { } carrier) SceneObject.Destroy(carrier);
        if (Loader is { } loader) loader.LoadScene(SceneNames.Home, true);
        else
        {
            Engine.Current.Services.Get<PlayerStore>().SaveData();
            Engine.Current.Scenes.LoadAsync(SceneNames.Home);
        }
    }

    /// <summary>The hit segment pulses until the next turn starts.</summary>
    private IEnumerator Glow(RouletteSegment segment)
    {
        if (segment.Renderer?.Material is not { } material) yield break;
        var glow = 0f;
        var rising = true;
        while (!firstHit && segment.Exists())
        {
            yield return Wait.EndOfFrame;
            var step = GlowRate * GameTime.DeltaTime;
            glow += rising ? step : -step;
            if (rising && glow >= GlowPeak) rising = false;
            else if (!rising && glow <= 0f) rising = true;
            material.Emission = new Color(glow, glow, glow, 1f);
        }
        material.Emission = Color.Black;
    }
}
