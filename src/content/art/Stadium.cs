using System.Numerics;
using Trundel.Game.Gameplay;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Art;

/// <summary>
/// Builds the stadium round the pitch: a closed bowl of two tiers of fans under a roof with
/// floodlights, boards round the pitch, coloured smoke, the sky and the set's light.
/// <para>Children of "Stadium" (names are stable): "Pitch" (with <see cref="RandomCesped"/>),
/// "Crowd" (with <see cref="animacion_crowd"/>), "Stands", "Band", "Roof", "Boards" (with
/// <see cref="AnimacionPublicidad"/>), "Floodlights", "Smoke" ("Green Smoke n", "Yellow Smoke n"),
/// "Sky", "Sun" (the shadow-casting light). "Stadium" itself carries the <see cref="stageManager"/>,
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
        var roof = BuildStands(root, boards.mat!);
        Floodlights.Build(root, out var glow);
        StadiumSmoke.Build(root, look, out var green, out var yellow);
        var sky = BuildSky(root, set);
        var sun = new SceneObject("Sun", root).AddComponent<Light>();
        sun.Shadows = true;
        var stages = root.AddComponent<stageManager>();
        stages.stages = [.. StadiumSets.All.Select((_, i) => Stage(i))];
        stages.crowdMaterial = crowd;
        stages.animacionPublicidad = boards;
        stages.publicidad = BoardTextures.All;
        stages.greenSmoke = green;
        stages.yellowSmoke = yellow;
        stages.sun = sun;
        stages.skyMaterial = sky;
        stages.floodlightGlow = glow;
        stages.roofMaterial = roof;
        stages.currStage = Math.Clamp(set, 0, StadiumSets.All.Length - 1);
        stages.DressStadium();
        return root;
    }

    /// <summary>The scene data of one set for the stage manager.</summary>
    public static stageManager.StageValues Stage(int set)
    {
        var look = StadiumSets.Get(set);
        return new stageManager.StageValues
        {
            goalkeeperTexture = KeeperKits.For(set),
            crowdFrames = CrowdFrames.For(set),
            greenSmokeColor = look.GreenSmoke,
            yellowSmokeColor = look.YellowSmoke,
            lighting = new RenderSettings
            {
                Ambient = look.Ambient,
                FogColor = look.Haze,
                FogStart = look.HazeStart,
                FogEnd = look.HazeEnd,
                FogStrength = look.HazeStrength,
                RimColor = look.Rim,
            },
            sunColor = look.SunColor,
            sunIntensity = look.SunIntensity,
            sunRotation = Rotations.Euler(look.SunAngles.X, look.SunAngles.Y, 0),
            skyTexture = SkyTextures.For(set),
            // The floodlights are on in every set; by day their glow only shows less against the bright sky.
            roofColor = look.Roof,
            floodlightGlow = new Color(1f, 0.97f, 0.9f) * MathF.Min(1f, 0.3f + 0.8f * look.Floodlights),
        };
    }

    private static animacion_crowd BuildCrowd(SceneObject root, int set, StadiumLook look)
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
        var anim = o.AddComponent<animacion_crowd>();
        anim.mainMat = r.Material;
        anim.sprites = frames;
        anim.speed = CrowdFrameSeconds;
        return anim;
    }

    /// <summary>The concrete of the stands and the roof; the ribbon between the tiers shows the boards' adverts.</summary>
    private static Material BuildStands(SceneObject root, Material adverts)
    {
        var stands = new SceneObject("Stands", root);
        Part(stands, "Front Wall", Meshes.FrontWall.Value, new Material { Color = Color.Hex("#1A2A52"), Gloss = 0.1f });
        Part(stands, "Back Wall", Meshes.BackWall.Value, new Material(ShaderKind.Unlit) { Color = Color.Hex("#0C1430"), Queue = StandsQueue });
        Part(root, "Band", Meshes.Band.Value, adverts);
        var roof = new Material(ShaderKind.Unlit) { Name = "Roof", Color = Color.Hex("#1B2236"), Queue = StandsQueue };
        Part(root, "Roof", Meshes.Roof.Value, roof);
        Part(stands, "Roof Edge", Meshes.RoofEdge.Value, new Material(ShaderKind.Unlit) { Color = Color.Hex("#56627C"), Queue = StandsQueue });
        return roof;
    }

    private static AnimacionPublicidad BuildBoards(SceneObject root)
    {
        var o = new SceneObject("Boards", root);
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = Meshes.Boards.Value;
        r.CastShadows = false;
        r.Materials = [new Material(ShaderKind.Unlit) { Name = "Boards", Texture = BoardTextures.All[0] }];
        var scroll = o.AddComponent<AnimacionPublicidad>();
        scroll.mat = r.Material;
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
