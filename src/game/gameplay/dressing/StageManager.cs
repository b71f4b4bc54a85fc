using System.Numerics;
using Trundel.Game.Core.Names;
using Trundel.Game.Online;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay.Dressing;

/// <summary>
/// Dresses the stadium for the match: picks one of the stadium sets when the scene starts and
/// gives the crowd its frames, the smoke its colours, the keeper his kit, the board an advert
/// and the ground the set's light and sky.
/// </summary>
public sealed class StageManager : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);

    /// <summary>The set a roulette level always plays in.</summary>
    public const int RouletteStage = 1;

    public StageValues[] Stages { get; set; } = [];

    public int CurrStage { get; set; }

    public CrowdAnimation? CrowdMaterial { get; set; }

    public AdvertAnimation? AdvertAnimation { get; set; }

    public Texture2D[] Adverts { get; set; } = [];

    public ParticleSystem[] GreenSmoke { get; set; } = [];

    public ParticleSystem[] YellowSmoke { get; set; } = [];

    public Material? GoalKeeperMaterial { get; set; }

    /// <summary>The light of the set: the sun by day, the strongest floodlights at night.</summary>
    public Light? Sun { get; set; }

    public Material? SkyMaterial { get; set; }

    /// <summary>The underside of the roof, lit as the set's sky is.</summary>
    public Material? RoofMaterial { get; set; }

    /// <summary>The halos round the floodlights, brighter as the sky darkens.</summary>
    public Material? FloodlightGlow { get; set; }

    /// <summary>
    /// The set for a match: v is the online cup (counted from 1) in an online match, else a
    /// random set; the set below v is taken, so offline play never reaches the last set.
    /// </summary>
    public static int ChooseStage(int v, bool roulette) => roulette ? RouletteStage : v > 0 ? v - 1 : v;

    protected override void OnStart()
    {
        if (Stages.Length == 0) return;
        var online = Owner.Scene?.Name == SceneNames.OnlineMatch;
        var v = online ? OnlineCup() : Engine.Current.Random.Next(0, Stages.Length);
        CurrStage = Math.Clamp(ChooseStage(v, Run.Wheel), 0, Stages.Length - 1);
        DressStadium();
    }

    /// <summary>Applies the set <see cref="CurrStage"/>.</summary>
    public void DressStadium()
    {
        if (CurrStage < 0 || CurrStage >= Stages.Length) return;
        var set = Stages[CurrStage];
        if (CrowdMaterial.Exists()) CrowdMaterial!.Sprites = [.. set.CrowdFrames];
        foreach (var smoke in YellowSmoke) smoke.StartColor = set.YellowSmokeColor.WithAlpha(smoke.StartColor.A);
        foreach (var smoke in GreenSmoke) smoke.StartColor = set.GreenSmokeColor.WithAlpha(smoke.StartColor.A);
        GoalKeeperMaterial?.SetTexture("_MainTex", set.GoalkeeperTexture);
        if (AdvertAnimation.Exists() && Adverts.Length > 0)
            AdvertAnimation!.ChangeTexture(Adverts[Engine.Current.Random.Next(0, Adverts.Length)]);
        DressLight(set);
    }

    private void DressLight(StageValues set)
    {
        if (set.Lighting is { } lighting) RenderSettings.Current = lighting;
        if (Sun.Exists())
        {
            Sun!.Color = set.SunColor;
            Sun.Intensity = set.SunIntensity;
            Sun.Transform.Rotation = set.SunRotation;
        }
        if (SkyMaterial is not null && set.SkyTexture is not null) SkyMaterial.Texture = set.SkyTexture;
        if (FloodlightGlow is not null) FloodlightGlow.Color = set.FloodlightGlow;
        if (RoofMaterial is not null) RoofMaterial.Color = set.RoofColor;
    }

    private static int OnlineCup() => WorldCupOnlineHome.CurrentCup;

    /// <summary>One stadium set.</summary>
    /// <remarks>
    /// Its pictures may be given as painters, called when the set is first dressed: a run then
    /// paints only the sets it shows.
    /// </remarks>
    public sealed class StageValues
    {
        private Texture2D? goalkeeperTexture;
        private Texture2D[]? crowdFrames;
        private Texture2D? skyTexture;

        public Texture2D? GoalkeeperTexture
        {
            get => goalkeeperTexture ??= PaintGoalkeeperTexture?.Invoke();
            set => goalkeeperTexture = value;
        }

        public Func<Texture2D>? PaintGoalkeeperTexture { get; init; }

        public Texture2D[] CrowdFrames
        {
            get => crowdFrames ??= PaintCrowdFrames?.Invoke() ?? [];
            set => crowdFrames = value;
        }

        public Func<Texture2D[]>? PaintCrowdFrames { get; init; }

        public Color GreenSmokeColor { get; set; } = Color.Green;

        public Color YellowSmokeColor { get; set; } = Color.Yellow;

        public RenderSettings? Lighting { get; set; }

        public Color SunColor { get; set; } = Color.White;

        public float SunIntensity { get; set; } = 1f;

        public Quaternion SunRotation { get; set; } = Quaternion.Identity;

        public Texture2D? SkyTexture
        {
            get => skyTexture ??= PaintSkyTexture?.Invoke();
            set => skyTexture = value;
        }

        public Func<Texture2D>? PaintSkyTexture { get; init; }

        public Color FloodlightGlow { get; set; } = Color.White;

        public Color RoofColor { get; set; } = Color.Gray;
    }
}
