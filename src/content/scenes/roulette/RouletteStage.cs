using System.Numerics;
using Trundel.Content.Clips;
using Trundel.Content.Models.Footballer;
using Trundel.Game.Economy;
using Trundel.Game.Economy.Roulette;
using Trundel.Platform.Animation;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Roulette;

/// <summary>
/// The roulette level's set in front of the goal: a prize wheel on a stand whose segments catch
/// the ball, its host beside it with a hand on the rim, and the volume behind that notices a miss.
/// All of it ("Roulette Content") moves sideways with the host; outside the roulette level it hides.
/// </summary>
internal static class RouletteStage
{
    public const string Name = "Roulette";
    public const string ContentName = "Roulette Content";
    public const string HostName = "RouletteHost";

    /// <summary>How far in front of the goal line the wheel stands.</summary>
    public const float Depth = -1.2f;

    public const float Radius = 1.9f;
    public const float CentreHeight = 2.15f;
    private const float RimTube = 0.06f;
    private const int ArcSteps = 12;
    private const int Bulbs = 24;
    private const int RimPieces = 48;
    private const float HostSide = 2.3f;
    private const float HostBehind = 0.3f;
    private const float BallRadius = 0.145f;
    private static readonly PhysicsMaterial catching = new(Bounciness: 0.05f, Friction: 0.9f);

    /// <summary>
    /// The set, its screen, and what of the level scene the roulette level hides: the match bar,
    /// the mission counter and the fireball button; the pause window's retry is of no use.
    /// </summary>
    public static RouletteLevel Build(SceneObject parent, Game.Gameplay.Level.LevelManager run, Game.Gameplay.Shoot ball)
    {
        var level = Set(parent);
        RouletteScreen.Build(level);
        var hud = run.PauseScreen?.Parent;
        level.ToDeactivate = [.. new[] { hud?.Transform.FindDeep("MatchBar")?.Owner, hud?.Transform.FindDeep("MissionProgress")?.Owner, ball.SuperShot }.OfType<SceneObject>()];
        level.RetryButton = run.PauseScreen?.Transform.FindDeep("Retry")?.Owner.GetComponent<Platform.Ui.Button>();
        return level;
    }

    private static RouletteLevel Set(SceneObject parent)
    {
        var root = new SceneObject(Name, parent);
        var level = root.AddComponent<RouletteLevel>();
        var content = new SceneObject(ContentName, root);
        content.Transform.Position = new Vector3(0f, 0f, Depth);
        var wheel = new SceneObject("Wheel", content);
        wheel.Transform.LocalPosition = new Vector3(0f, CentreHeight, 0f);
        var prizes = EconomyTables.RouletteLevel.Rows;
        var face = new Material(ShaderKind.Unlit) { Name = "Roulette Face", Texture = RouletteArt.Face, DoubleSided = true };
        for (var i = 0; i < prizes.Count; i++) Segment(wheel, prizes[i], i, prizes.Count, face);
        Frame(wheel, content);
        Lights(wheel);
        var host = FootballerModel.Create(content, HostName, hostLook);
        host.Transform.LocalPosition = new Vector3(HostSide, 0f, HostBehind);
        host.Transform.LocalRotation = Rotations.Euler(0, 180, 0);
        var animator = host.AddComponent<Animator>();
        animator.Controller = RouletteController.Shared;
        MissVolume(content);
        level.Content = content;
        level.Character = animator;
        level.FaceDepth = Depth - BallRadius;
        level.Audio = root.AddComponent<Platform.Audio.AudioSource>();
        level.Audio.Clip = Platform.Resources.Assets.Load<Platform.Audio.AudioClip>(Sounds.SoundNames.Path(Sounds.SoundNames.Fanfare));
        content.SetActive(false);
        return level;
    }

    /// <summary>
    /// One wedge of the face, which is also the surface that catches the ball, so a segment
    /// pays exactly where it shows; its object is turned so that its up is the segment's middle.
    /// </summary>
    private static void Segment(SceneObject wheel, RoulettePrize prize, int index, int count, Material face)
    {
        var sweep = MathF.Tau / count;
        var middle = sweep * index;
        var obj = new SceneObject("Segment" + index, wheel);
        obj.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -middle);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = Wedge(middle, sweep);
        renderer.Material = face.Clone();
        var surface = obj.AddComponent<MeshCollider>();
        surface.Mesh = renderer.Mesh;
        surface.Material = catching;
        var segment = obj.AddComponent<RouletteSegment>();
        segment.CurrencyReward = prize.Currency;
        segment.Label = RouletteArt.Label(prize);
        segment.Icon = RouletteArt.Icon(prize.Currency);
        segment.Renderer = renderer;
    }

    /// <summary>The unit direction on the face of an angle measured clockwise from the top, as the kicker sees it.</summary>
    private static Vector3 Along(float angle) => new(MathF.Sin(angle), MathF.Cos(angle), 0f);

    /// <summary>A wedge round the segment's own up, its texture taken from where it sits on the whole disc.</summary>
    private static Mesh Wedge(float middle, float sweep)
    {
        var b = new MeshBuilder();
        var centre = b.Vertex(Vector3.Zero, -Vector3.UnitZ, Uv(Vector3.Zero));
        var previous = -1;
        for (var s = 0; s <= ArcSteps; s++)
        {
            var local = -sweep / 2 + sweep * s / ArcSteps;
            var v = b.Vertex(Along(local) * Radius, -Vector3.UnitZ, Uv(Along(middle + local) * Radius));
            if (previous >= 0) b.TriangleFacing(centre, previous, v, -Vector3.UnitZ);
            previous = v;
        }
        return b.Build("Roulette Wedge");
    }

    /// <summary>The texture's disc fills it but for a two-pixel margin.</summary>
    private static Vector2 Uv(Vector3 p) => new(0.5f + p.X / Radius * 0.498f, 0.5f - p.Y / Radius * 0.498f);

    /// <summary>A gold tube round the rim, a dark back, the hub, and the stand it turns on.</summary>
    private static void Frame(SceneObject wheel, SceneObject content)
    {
        var gold = new Material { Name = "Roulette Gold", Color = Color.Hex("#F5B81C"), Gloss = 0.8f };
        var dark = new Material { Name = "Roulette Back", Color = Color.Hex("#0E2250"), Gloss = 0.4f };
        var steel = new Material { Name = "Roulette Stand", Color = Color.Hex("#3B4A68"), Gloss = 0.6f };
        var rim = new MeshBuilder();
        for (var s = 0; s < RimPieces; s++)
            rim.Tube(Along(MathF.Tau * s / RimPieces) * Radius, Along(MathF.Tau * (s + 1) / RimPieces) * Radius, RimTube, 8);
        Part(wheel, "Rim", rim.Build("Roulette Rim"), gold);
        var back = new MeshBuilder();
        back.Box(new Vector3(0, 0, 0.06f), new Vector3(Radius * 0.72f, Radius * 0.72f, 0.03f));
        Part(wheel, "Back", back.Build("Roulette Back"), dark);
        var hub = new MeshBuilder();
        hub.Ball(new Vector3(0, 0, -0.02f), 0.13f, 16);
        Part(wheel, "Hub", hub.Build("Roulette Hub"), gold);
        var stand = new MeshBuilder();
        stand.Tube(new Vector3(0, 0.05f, 0.2f), new Vector3(0, CentreHeight, 0.2f), 0.07f, 12);
        stand.Box(new Vector3(0, 0.04f, 0.2f), new Vector3(0.55f, 0.04f, 0.3f));
        Part(content, "Stand", stand.Build("Roulette Stand"), steel);
    }

    /// <summary>Bulbs round the rim that chase each other, lit in turn.</summary>
    private static void Lights(SceneObject wheel)
    {
        var holder = new SceneObject("Bulbs", wheel);
        var bulbs = new List<MeshRenderer>();
        for (var i = 0; i < Bulbs; i++)
        {
            var bulb = new MeshBuilder();
            bulb.Ball(Along(MathF.Tau * (i + 0.5f) / Bulbs) * (Radius + RimTube * 0.2f) - new Vector3(0, 0, RimTube), 0.045f, 8);
            var renderer = Part(holder, "Bulb" + i, bulb.Build("Roulette Bulb"), new Material(ShaderKind.Unlit) { Color = Color.Hex("#FFF3C0") });
            bulbs.Add(renderer);
        }
        holder.AddComponent<BulbChase>().Bulbs = [.. bulbs];
    }

    private static MeshRenderer Part(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var obj = new SceneObject(name, parent);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return renderer;
    }

    /// <summary>A tall, wide sheet just behind the wheel: a ball that crosses it missed every segment.</summary>
    private static void MissVolume(SceneObject content)
    {
        var miss = new SceneObject("RouletteMiss", content);
        miss.Transform.LocalPosition = new Vector3(0f, 3.5f, 0.5f);
        var sheet = miss.AddComponent<BoxCollider>();
        sheet.Size = new Vector3(40f, 7f, 0.3f);
        sheet.IsTrigger = true;
        miss.AddComponent<RouletteMissTrigger>();
    }

    /// <summary>The host: a showman in gold and violet, not one of the two sides.</summary>
    private static readonly FootballerLook hostLook = FootballerLook.Striker with
    {
        Shirt = Color.Hex("#FFD23F"),
        ShirtSecond = Color.Hex("#6A36E8"),
        Pattern = ShirtPattern.Sash,
        Trim = Color.Hex("#421C9E"),
        Shorts = Color.Hex("#421C9E"),
        Socks = Color.Hex("#FFD23F"),
        Boots = Color.Hex("#F4F4F4"),
        Name = "LUCKY",
        Number = 7,
        HairStyle = HairStyle.Curly,
        BeardStyle = BeardStyle.None,
        Skin = Color.Hex("#B9825C"),
    };
}
