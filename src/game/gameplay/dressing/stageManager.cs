using System.Numerics;
using Trundel.Game.Online;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>
/// Dresses the stadium for the match: picks one of the stadium sets when the scene starts and
/// gives the crowd its frames, the smoke its colours, the keeper his kit, the board an advert
/// and the ground the set's light and sky.
/// </summary>
public sealed class stageManager : Component
{
    /// <summary>The scene of an online match, where the set follows the online cup.</summary>
    public const string OnlineMatchScene = "LevelMundialOnline";

    /// <summary>The set a roulette level always plays in.</summary>
    public const int RouletteStage = 1;

    public StageValues[] stages { get; set; } = [];

    public int currStage { get; set; }

    public animacion_crowd? crowdMaterial { get; set; }

    public AnimacionPublicidad? animacionPublicidad { get; set; }

    public Texture2D[] publicidad { get; set; } = [];

    public ParticleSystem[] greenSmoke { get; set; } = [];

    public ParticleSystem[] yellowSmoke { get; set; } = [];

    public Material? goalKeeperMaterial { get; set; }

    /// <summary>The light of the set: the sun by day, the strongest floodlights at night.</summary>
    public Light? sun { get; set; }

    public Material? skyMaterial { get; set; }

    /// <summary>The underside of the roof, lit as the set's sky is.</summary>
    public Material? roofMaterial { get; set; }

    /// <summary>The halos round the floodlights, brighter as the sky darkens.</summary>
    public Material? floodlightGlow { get; set; }

    /// <summary>
    /// The set for a match: v is the online cup (counted from 1) in an online match, else a
    /// random set; the set below v is taken, so offline play never reaches the last set.
    /// </summary>
    public static int ChooseStage(int v, bool roulette) => roulette ? RouletteStage : v > 0 ? v - 1 : v;

    protected override void OnStart()
    {
        if (stages.Length == 0) return;
        var online = Owner.Scene?.Name == OnlineMatchScene;
        var v = online ? OnlineCup() : Engine.Current.Random.Next(0, stages.Length);
        currStage = Math.Clamp(ChooseStage(v, LevelManager.Ruleta), 0, stages.Length - 1);
        DressStadium();
    }

    /// <summary>Applies the set <see cref="currStage"/>.</summary>
    public void DressStadium()
    {
        if (currStage < 0 || currStage >= stages.Length) return;
        var set = stages[currStage];
        if (crowdMaterial.Exists()) crowdMaterial!.sprites = [.. set.crowdFrames];
        foreach (var smoke in yellowSmoke) smoke.StartColor = set.yellowSmokeColor.WithAlpha(smoke.StartColor.A);
        foreach (var smoke in greenSmoke) smoke.StartColor = set.greenSmokeColor.WithAlpha(smoke.StartColor.A);
        goalKeeperMaterial?.SetTexture("_MainTex", set.goalkeeperTexture);
        if (animacionPublicidad.Exists() && publicidad.Length > 0)
            animacionPublicidad!.ChangeTexture(publicidad[Engine.Current.Random.Next(0, publicidad.Length)]);
        DressLight(set);
    }

    private void DressLight(StageValues set)
    {
        if (set.lighting is { } lighting) RenderSettings.Current = lighting;
        if (sun.Exists())
        {
            sun!.Color = set.sunColor;
            sun.Intensity = set.sunIntensity;
            sun.Transform.Rotation = set.sunRotation;
        }
        if (skyMaterial is not null && set.skyTexture is not null) skyMaterial.Texture = set.skyTexture;
        if (floodlightGlow is not null) floodlightGlow.Color = set.floodlightGlow;
        if (roofMaterial is not null) roofMaterial.Color = set.roofColor;
    }

    private static int OnlineCup() => MundialOnlineHome.CurrentCup;

    /// <summary>One stadium set.</summary>
    public sealed class StageValues
    {
        public Texture2D? goalkeeperTexture { get; set; }

        public Texture2D[] crowdFrames { get; set; } = [];

        public Color greenSmokeColor { get; set; } = Color.Green;

        public Color yellowSmokeColor { get; set; } = Color.Yellow;

        public RenderSettings? lighting { get; set; }

        public Color sunColor { get; set; } = Color.White;

        public float sunIntensity { get; set; } = 1f;

        public Quaternion sunRotation { get; set; } = Quaternion.Identity;

        public Texture2D? skyTexture { get; set; }

        public Color floodlightGlow { get; set; } = Color.White;

        public Color roofColor { get; set; } = Color.Gray;
    }
}
