using System.Numerics;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Dressing;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Art;

/// <summary>
/// Builds the stadium round the pitch: a closed bowl of two tiers of fans under a roof with
/// floodlights, boards round the pitch, coloured smoke, the sky and the set's light.
/// <para>Children of "Stadium" (names are stable): "Pitch" (with <see cref="RandomGrass"/>),
/// "Crowd" (with <see cref="CrowdAnimation"/>), "Stands", "Band", "Roof", "Boards" (with
/// <see cref="AdvertAnimation"/>), "Floodlights", "Smoke" ("Green Smoke n", "Yellow Smoke n"),
/// "Sky", "Sun" (the shadow-casting light). "Stadium" itself carries the <see cref="StageManager"/>,
/// which picks the match's set when the scene starts.</para>
/// </summary>
public static class Stadium
{
    /// <summary>Seconds each crowd frame is shown.</summary>
    public const float CrowdFrameSeconds = 0.22f;

    public const float SkyRadius = 420f;

    /// <summary>Draw order of the solid backdrop: after everything in front of it, the sky last of all.</summary>
    public const int StandsQueue = 50;

    public const int SkyQueue = 100;

    /// <summary>Builds the stadium dressed in <paramref name="set"/> (day, sunset, night or gala night).</summary>
    public static SceneObject Build(SceneObject parent, int set = StadiumSets.Night)
    {
        var root = new SceneObject("Stadium", parent);
        var look = StadiumSets.Get(set);
        Pitch.Build(root);
        var crowd = BuildCrowd(root, set, look);
        var boards = BuildBoards(root);
        var roof = BuildStands(root, boards.Mat!);
        Floodlights.Build(root, out var glow);
        StadiumSmoke.Build(root, look, out var green, out var yellow);
        var sky = BuildSky(root, set);
        var sun = new SceneObject("Sun", root).AddComponent<Light>();
        sun.Shadows = true;
        var stages = root.AddComponent<StageManager>();
        stages.Stages = [.. StadiumSets.All.Select((_, i) => Stage(i))];
        stages.CrowdMaterial = crowd;
        stages.AdvertAnimation = boards;
        stages.Adverts = BoardTextures.All;
        stages.GreenSmoke = green;
        stages.YellowSmoke = yellow;
        stages.Sun = sun;
        stages.SkyMaterial = sky;
        stages.FloodlightGlow = glow;
        stages.RoofMaterial = roof;
        stages.CurrStage = Math.Clamp(set, 0, StadiumSets.All.Length - 1);
        stages.DressStadium();
        return root;
    }

    /// <summary>The scene data of one set for the stage manager.</summary>
    public static StageManager.StageValues Stage(int set)
    {
        var look = StadiumSets.Get(set);
        return new StageManager.StageValues
        {
            PaintGoalkeeperTexture = () => KeeperKits.For(set),
            PaintCrowdFrames = () => CrowdFrames.For(set),
            GreenSmokeColor = look.GreenSmoke,
            YellowSmokeColor = look.YellowSmoke,
            Lighting = new RenderSettings
            {
                Ambient = look.Ambient,
                FogColor = look.Haze,
                FogStart = look.HazeStart,
                FogEnd = look.HazeEnd,
                FogStrength = look.HazeStrength,
                RimColor = look.Rim,
            },
            SunColor = look.SunColor,
            SunIntensity = look.SunIntensity,
            SunRotation = Rotations.Euler(look.SunAngles.X, look.SunAngles.Y, 0),
            PaintSkyTexture = () => SkyTextures.For(set),
            // The floodlights are on in every set; by day their glow only shows less against the bright sky.
            RoofColor = look.Roof,
            FloodlightGlow = new Color(1f, 0.97f, 0.9f) * MathF.Min(1f, 0.3f + 0.8f * look.Floodlights),
        };
    }

    private static CrowdAnimation BuildCrowd(SceneObject root, int set, StadiumLook look)
    {
        var o = new SceneObject("Crowd", root);
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = Meshes.Crowd.Value;
        r.CastShadows = false;
        var frames = CrowdFrames.For(set);
        r.Material = new Material(ShaderKind.Unlit)
        {
            Name = "Crowd",
            Texture = frames[0],
            Color = new Color(look.CrowdLight, look.CrowdLight, look.CrowdLight),
            Queue = StandsQueue,
        };
        var anim = o.AddComponent<CrowdAnimation>();
        anim.MainMat = r.Material;
        anim.Sprites = frames;
        anim.Speed = CrowdFrameSeconds;
        return anim;
    }

    /// <summary>The concrete of the stands and the roof; the ribbon between the tiers shows the boards' adverts.</summary>
    private static Material BuildStands(SceneObject root, Material adverts)
    {
        var stands = new SceneObject("Stands", root);
        Part(stands, "Front Wall", Meshes.FrontWall.Value, new Material { Color = Color.Hex("#1A2A52"), Gloss = 0.1f });
        Part(stands, "Back Wall", Meshes.BackWall.Value, new Material(ShaderKind.Unlit) { Color = Color.Hex("#0C1430"), Queue = StandsQueue });
        Part(root, "Band", Meshes.Band.Value, adverts);
        var roof = new Material(ShaderKind.Unlit) { Name = "Roof", Color = Color.Hex("#1B2236"), Texture = RoofTexture.Value, Queue = StandsQueue };
        Part(root, "Roof", Meshes.Roof.Value, roof);
        Part(stands, "Roof Edge", Meshes.RoofEdge.Value, new Material(ShaderKind.Unlit) { Color = Color.Hex("#56627C"), Queue = StandsQueue });
        return roof;
    }

    private static AdvertAnimation BuildBoards(SceneObject root)
    {
        var o = new SceneObject("Boards", root);
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = Meshes.Boards.Value;
        r.CastShadows = false;
        r.Materials = [new Material(ShaderKind.Unlit) { Name = "Boards", Texture = BoardTextures.All[0] }];
        var scroll = o.AddComponent<AdvertAnimation>();
        scroll.Mat = r.Material;
        return scroll;
    }

    private static Material BuildSky(SceneObject root, int set)
    {
        var material = new Material(ShaderKind.Unlit) { Name = "Sky", Texture = SkyTextures.For(set), Queue = SkyQueue };
        material.SetFloat(SkyDome.NoHazeProperty, 1f);
        Part(root, "Sky", Meshes.Sky.Value, material);
        return material;
    }

    private static void Part(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var r = new SceneObject(name, parent).AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        r.CastShadows = false;
    }

    /// <summary>The stadium's meshes, made once and shared by every match.</summary>
    private static class Meshes
    {
        public static readonly Lazy<Mesh> Crowd = new(Bowl.Crowd);
        public static readonly Lazy<Mesh> FrontWall = new(() => Bowl.Sweep("Front Wall", new Vector2(0, 0), Bowl.LowerTier.Front, 10f));
        public static readonly Lazy<Mesh> Band = new(() => Bowl.Sweep("Band", Bowl.Band.Bottom, Bowl.Band.Top,
            BoardTextures.AdvertLength * (Bowl.Band.Top.Y - Bowl.Band.Bottom.Y) / StadiumLayout.BoardHeight, vLength: 1f / BoardTextures.AdvertsPerTexture));
        public static readonly Lazy<Mesh> BackWall = new(() => Bowl.Sweep("Back Wall", Bowl.BackWall.Bottom, Bowl.BackWall.Top, 10f));
        public static readonly Lazy<Mesh> Roof = new(() => Bowl.Sweep("Roof", Bowl.Roof.Front, Bowl.Roof.Back, 10f));
        public static readonly Lazy<Mesh> RoofEdge = new(() => Bowl.Sweep("Roof Edge", Bowl.RoofEdge.Bottom, Bowl.RoofEdge.Top, 10f));
        public static readonly Lazy<Mesh> Boards = new(BoardRing.Build);
        public static readonly Lazy<Mesh> Sky = new(() => SkyDome.Build(SkyRadius));
    }
}
