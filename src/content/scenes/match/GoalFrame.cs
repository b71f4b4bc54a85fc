using System.Numerics;
using Trundel.Content.Sounds;
using Trundel.Game.Gameplay;
using Trundel.Platform.Resources;
using Trundel.Platform.Audio;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Match;

/// <summary>The goal as the shot meets it: posts and bar that ring, a net that catches, the judge's reference points and areas.</summary>
internal static class GoalFrame
{
    public const float HalfWidth = 3.66f;
    public const float Height = 2.44f;
    public const float Depth = 2f;
    public const float PostRadius = 0.06f;
    private const float NetThickness = 0.1f;
    private const float SideBand = 1f;
    private const float TopBand = 0.6f;
    private const float CornerBand = 0.84f;

    public static (Transform Left, Transform Right) Posts { get; private set; }

    public static GoalDetermine Build(SceneObject parent)
    {
        var goal = new SceneObject("GoalFrame", parent);
        var left = Post(goal, "PostLeft", new Vector3(-HalfWidth - PostRadius, Height / 2, 0f), Area.Left);
        var right = Post(goal, "PostRight", new Vector3(HalfWidth + PostRadius, Height / 2, 0f), Area.Right);
        Bar(goal);
        Net(goal);
        Posts = (left, right);
        return Judge(goal);
    }

    private static Transform Post(SceneObject goal, string name, Vector3 at, Area area)
    {
        var post = new SceneObject(name, goal) { Tag = "Pole" };
        post.Transform.Position = at;
        post.AddComponent<CapsuleCollider>().Radius = PostRadius;
        post.GetComponent<CapsuleCollider>()!.Height = Height + 2 * PostRadius;
        post.GetComponent<CapsuleCollider>()!.Material = new PhysicsMaterial(Bounciness: 0.6f, Friction: 0.2f);
        AddPole(post, area);
        return post.Transform;
    }

    private static void Bar(SceneObject goal)
    {
        var bar = new SceneObject("Crossbar", goal) { Tag = "Pole" };
        bar.Transform.Position = new Vector3(0f, Height + PostRadius, 0f);
        var collider = bar.AddComponent<CapsuleCollider>();
        collider.Radius = PostRadius;
        collider.Height = 2 * (HalfWidth + 2 * PostRadius);
        collider.Axis = 0;
        collider.Material = new PhysicsMaterial(Bounciness: 0.6f, Friction: 0.2f);
        AddPole(bar, Area.Top);
    }

    private static void AddPole(SceneObject post, Area area)
    {
        var pole = post.AddComponent<Pole>();
        pole._myPole = area;
        pole.poleSource = Source(post, SoundNames.Post);
    }

    /// <summary>Back, roof and sides of the net, soft enough to swallow the ball.</summary>
    private static void Net(SceneObject goal)
    {
        var soft = new PhysicsMaterial(Bounciness: 0.05f, Friction: 0.9f);
        NetPanel(goal, "NetBack", new Vector3(0f, Height / 2, Depth), new Vector3(2 * HalfWidth + 0.4f, Height + 0.2f, NetThickness), soft);
        NetPanel(goal, "NetRoof", new Vector3(0f, Height + 0.12f, Depth / 2), new Vector3(2 * HalfWidth + 0.4f, NetThickness, Depth), soft);
        NetPanel(goal, "NetLeft", new Vector3(-HalfWidth - 0.15f, Height / 2, Depth / 2), new Vector3(NetThickness, Height + 0.2f, Depth), soft);
        NetPanel(goal, "NetRight", new Vector3(HalfWidth + 0.15f, Height / 2, Depth / 2), new Vector3(NetThickness, Height + 0.2f, Depth), soft);
    }

    private static void NetPanel(SceneObject goal, string name, Vector3 at, Vector3 size, PhysicsMaterial material)
    {
        var panel = new SceneObject(name, goal) { Tag = "Net" };
        panel.Transform.Position = at;
        var box = panel.AddComponent<BoxCollider>();
        box.Size = size;
        box.Material = material;
    }

    private static GoalDetermine Judge(SceneObject goal)
    {
        var referee = new SceneObject("GoalDetermine", goal);
        var judge = referee.AddComponent<GoalDetermine>();
        judge._pointLeft = Point(referee, "PointLeft", new Vector3(-HalfWidth, 0f, 0f));
        judge._pointRight = Point(referee, "PointRight", new Vector3(HalfWidth, 0f, 0f));
        judge._pointUp = Point(referee, "PointUp", new Vector3(0f, Height, 0f));
        judge._pointDown = Point(referee, "PointDown", Vector3.Zero);
        Source(judge._pointDown.Owner, SoundNames.BallOut);
        judge._pointBack = Point(referee, "PointBack", new Vector3(0f, 0f, Depth));
        SetAreas(judge);
        judge.GoalSound = Source(referee, SoundNames.Goal);
        judge.PointsSound = new SceneObject("PointsSound", referee).AddComponent<AudioSource>();
        judge.Points25 = Clip(SoundNames.Points25);
        judge.Points50 = Clip(SoundNames.Points50);
        judge.Points100 = Clip(SoundNames.Points100);
        return judge;
    }

    /// <summary>
    /// Bands along the bar and the posts score 50, the top corners 100. The top band reaches a little
    /// into the corners, where it wins because it is tested first.
    /// </summary>
    private static void SetAreas(GoalDetermine judge)
    {
        const float front = -0.5f;
        var inner = HalfWidth - SideBand;
        var low = Height - TopBand;
        judge._areaTop = new AreaBox(new Vector3(-inner - 0.2f, low, front), new Vector3(inner + 0.2f, Height, Depth));
        judge._areaLeft = new AreaBox(new Vector3(-HalfWidth, 0f, front), new Vector3(-inner, Height - CornerBand, Depth));
        judge._areaRight = new AreaBox(new Vector3(inner, 0f, front), new Vector3(HalfWidth, Height - CornerBand, Depth));
        judge._areaCornerLeft = new AreaBox(new Vector3(-HalfWidth, Height - CornerBand, front), new Vector3(-inner, Height, Depth));
        judge._areaCornerRight = new AreaBox(new Vector3(inner, Height - CornerBand, front), new Vector3(HalfWidth, Height, Depth));
    }

    private static AudioSource Source(SceneObject on, string sound)
    {
        var source = on.AddComponent<AudioSource>();
        source.Clip = Clip(sound);
        return source;
    }

    private static AudioClip? Clip(string sound) => Assets.Load<AudioClip>(SoundNames.Path(sound));

    private static Transform Point(SceneObject parent, string name, Vector3 at)
    {
        var point = new SceneObject(name, parent);
        point.Transform.Position = at;
        return point.Transform;
    }
}
