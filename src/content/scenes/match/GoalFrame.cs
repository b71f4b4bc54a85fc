/*
 * Turns the goal model into something the ball can hit and a judge can score. Build creates the
 * model first, then finds its named children and hangs colliders, tags, sounds and scripts on
 * them, while the net gets invisible box panels of its own. The goal line lies at z = 0: the ball
 * comes from negative z and the net reaches towards positive z. MatchStage passes the returned
 * parts on, the posts to the wall and the net's material to the camera switch, and gives the judge
 * its pop-up.
 */
using System.Numerics;
using Trundel.Content.Models;
using Trundel.Content.Sounds;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Dressing;
using Trundel.Platform.Audio;
using Trundel.Platform.Physics;
using Trundel.Platform.Resources;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Match;

/// <summary>The goal as the shot meets it: posts and bar that ring, a net that catches, the judge on the goal's points and areas.</summary>
internal static class GoalFrame
{
    private const float NetThickness = 0.12f;
    private static readonly PhysicsMaterial frame = new(Bounciness: 0.6f, Friction: 0.2f);
    /// <summary>
    /// Smaller lets the lower bounciness of the two touching bodies count: against the ball's 0.5
    /// the net still gives 0.05, so a shot drops instead of springing back out.
    /// </summary>
    private static readonly PhysicsMaterial soft = new(Bounciness: 0.05f, Friction: 0.9f, Combine: BounceCombine.Smaller);

    /// <summary>What the rest of the match needs of the goal: its judge, its posts, and the net's material the keeper's view sees through.</summary>
    public sealed record Parts(GoalJudge Judge, Transform PostLeft, Transform PostRight, Platform.Rendering.Material? Net);

    /// <summary>
    /// The model has to come before the other steps, which look its parts up by name. A missing
    /// post, bar, point or effect throws, while a missing net only leaves the net and its material
    /// null.
    /// </summary>
    public static Parts Build(SceneObject parent)
    {
        var goal = GoalModel.Build(parent);
        var left = Post(goal, "Post Left", Area.Left);
        var right = Post(goal, "Post Right", Area.Right);
        Bar(goal);
        var net = Net(goal);
        return new Parts(Judge(goal), left, right, net?.GetComponent<Platform.Rendering.MeshRenderer>()?.Material);
    }

    private static Transform Post(SceneObject goal, string name, Area area)
    {
        var post = Child(goal, name);
        post.Tag = Tags.Pole;
        var collider = post.AddComponent<CapsuleCollider>();
        collider.Radius = GoalModel.PostRadius;
        collider.Height = GoalModel.Height + 2 * GoalModel.PostRadius;
        collider.Material = frame;
        AddPole(post, area);
        return post.Transform;
    }

    private static void Bar(SceneObject goal)
    {
        var bar = Child(goal, "Crossbar");
        bar.Tag = Tags.Pole;
        var collider = bar.AddComponent<CapsuleCollider>();
        collider.Radius = GoalModel.PostRadius;
        // Reaches two post radii past the half width at each end, so the bar extends over the
        // posts. Axis 0 lays the capsule along x, while the posts keep the collider's default
        // axis.
        collider.Height = 2 * (GoalModel.HalfWidth + 2 * GoalModel.PostRadius);
        collider.Axis = 0;
        collider.Material = frame;
        AddPole(bar, Area.Top);
    }

    private static void AddPole(SceneObject post, Area area)
    {
        var pole = post.AddComponent<Pole>();
        pole.Post = area;
        pole.PoleSource = Source(post, SoundNames.Post);
    }

    /// <summary>Roof, back and sides of the net along its outline, soft enough to swallow the ball.</summary>
    private static GoalNet? Net(SceneObject goal)
    {
        var net = goal.Transform.Find("Net")?.Owner.GetComponent<GoalNet>();
        // Roof and back end at HalfWidth + PostRadius + 0.06 on each side, which is just where the
        // inner faces of the side panels begin, so the corners have neither gap nor overlap.
        var width = 2 * (GoalModel.HalfWidth + GoalModel.PostRadius) + NetThickness;
        // The roof panel is level, so it takes the outline's height at half its depth, and half a
        // thickness more puts its underside on that outline.
        var roofY = NetMesh.Outline(GoalModel.NetRoofDepth / 2);
        NetPanel(goal, net, "Net Roof", new Vector3(0f, roofY + NetThickness / 2, GoalModel.NetRoofDepth / 2), new Vector3(width, NetThickness, GoalModel.NetRoofDepth), 0f);
        var top = NetMesh.Outline(GoalModel.NetRoofDepth);
        var run = GoalModel.NetDepth - GoalModel.NetRoofDepth;
        // The back panel is the long side of a right triangle that is top high and run deep. With
        // top 2 and run 1 it would be 2.24 long and lean 26.6 degrees from upright; the minus sign
        // below tips its upper edge towards the goal, where the roof ends.
        var slope = MathF.Sqrt(top * top + run * run);
        var tilt = MathF.Atan2(run, top) * 180f / MathF.PI;
        NetPanel(goal, net, "Net Back", new Vector3(0f, top / 2, GoalModel.NetRoofDepth + run / 2 + NetThickness / 2), new Vector3(width, slope, NetThickness), -tilt);
        var sideX = GoalModel.HalfWidth + GoalModel.PostRadius + NetThickness;
        foreach (var x in new[] { -sideX, sideX })
            NetPanel(goal, net, "Net Side", new Vector3(x, top / 2, GoalModel.NetDepth / 2), new Vector3(NetThickness, top, GoalModel.NetDepth), 0f);
        return net;
    }

    private static void NetPanel(SceneObject goal, GoalNet? net, string name, Vector3 at, Vector3 size, float tilt)
    {
        var panel = new SceneObject(name, goal) { Tag = Tags.Net };
        panel.Transform.Position = at;
        panel.Transform.Rotation = Platform.Scenes.Rotations.Euler(tilt, 0f, 0f);
        var box = panel.AddComponent<BoxCollider>();
        box.Size = size;
        box.Material = soft;
        // The touch script takes the net as it is, null included, so the panels still stop the
        // ball when the model has no net.
        panel.AddComponent<NetTouch>().Net = net;
    }

    private static GoalJudge Judge(SceneObject goal)
    {
        var referee = new SceneObject("GoalDetermine", goal);
        var judge = referee.AddComponent<GoalJudge>();
        judge.PointLeft = Child(goal, "Point Left").Transform;
        judge.PointRight = Child(goal, "Point Right").Transform;
        judge.PointUp = Child(goal, "Point Up").Transform;
        judge.PointDown = Child(goal, "Point Down").Transform;
        Source(judge.PointDown.Owner, SoundNames.BallOut);
        judge.PointBack = Child(goal, "Point Back").Transform;
        // The corners are turned into world points once, here, so the goal must already stand in
        // its final place. GoalModel.AreaBoxes has to list top, left, right, left corner and right
        // corner in that order, since the boxes are handed out by index.
        var boxes = GoalModel.AreaBoxes.Select(b => new AreaBox(goal.Transform.TransformPoint(b.Min), goal.Transform.TransformPoint(b.Max))).ToArray();
        (judge.AreaTop, judge.AreaLeft, judge.AreaRight, judge.AreaCornerLeft, judge.AreaCornerRight) = (boxes[0], boxes[1], boxes[2], boxes[3], boxes[4]);
        // Runs parallel to GoalModel.AreaNames: entry i here must be the area whose effect is
        // named by entry i there, or a hit would light the wrong effect.
        Area[] areas = [Area.Top, Area.Left, Area.Right, Area.CornerLeft, Area.CornerRight];
        for (var i = 0; i < areas.Length; i++) judge.Effects[areas[i]] = Child(goal, $"Effect {GoalModel.AreaNames[i]}");
        judge.GoalSound = Source(referee, SoundNames.Goal);
        // A child object of its own keeps this source apart from the goal sound's on the referee.
        // It starts without a clip, as the points clips are handed to the judge separately.
        judge.PointsSound = new SceneObject("PointsSound", referee).AddComponent<AudioSource>();
        judge.Points25 = Clip(SoundNames.Points25);
        judge.Points50 = Clip(SoundNames.Points50);
        judge.Points100 = Clip(SoundNames.Points100);
        return judge;
    }

    /// <summary>
    /// Fails at build time with the missing part's name, rather than later in play with a null
    /// reference.
    /// </summary>
    private static SceneObject Child(SceneObject goal, string name) =>
        goal.Transform.Find(name)?.Owner ?? throw new InvalidOperationException($"The goal has no '{name}'.");

    private static AudioSource Source(SceneObject on, string sound)
    {
        var source = on.AddComponent<AudioSource>();
        source.Clip = Clip(sound);
        return source;
    }

    private static AudioClip? Clip(string sound) => Assets.Load<AudioClip>(SoundNames.Path(sound));
}
