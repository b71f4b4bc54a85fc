using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// Builds a footballer's object tree: the bones of <see cref="FootballerRig"/> under the root, the
/// anchors on the head, and the body's pieces under "Body", each a skinned renderer.
/// </summary>
internal static class FootballerModel
{
    public const string BodyName = "Body";
    public const string AnchorTop = "Anchor.Top";
    public const string AnchorFace = "Anchor.Face";
    public const string AnchorBack = "Anchor.Back";
    public const string BallHold = "BallHold";

    /// <summary>Where a caught ball sits, in the right hand's frame: in the palm, towards the other hand.</summary>
    /// <summary>How much larger than the head's own growth a hat is made, to sit over the hair.</summary>
    private const float HatRoom = 1.08f;

    public static readonly Vector3 BallHoldOffset = new(-0.075f, -0.09f, 0.05f);

    public static SceneObject Create(SceneObject? parent, string name, FootballerLook look, bool visible = true)
    {
        var root = new SceneObject(name, parent);
        var bones = new Transform[FootballerRig.AllBones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var (bone, boneParent, joint) = FootballerRig.AllBones[i];
            var owner = boneParent is null ? root : bones[FootballerRig.Index(boneParent)].Owner;
            var parentJoint = boneParent is null ? Vector3.Zero : FootballerRig.Joint(boneParent);
            var o = new SceneObject(bone, owner);
            o.Transform.LocalPosition = joint - parentJoint;
            bones[i] = o.Transform;
        }
        var head = bones[FootballerRig.Index(FootballerRig.Head)].Owner;
        // The anchors grow with the head, so what is put on them (headgear) fits it as it was made to;
        // the top one a little more, so a hat's band clears the locks of the fuller cuts.
        Anchor(head, AnchorTop, new Vector3(0, 0.222f, 0.005f) * HeadShape.Grow).Transform.LocalScale = new Vector3(HeadShape.Grow * HatRoom);
        Anchor(head, AnchorFace, new Vector3(0, 0.13f, 0.12f) * HeadShape.Grow).Transform.LocalScale = new Vector3(HeadShape.Grow);
        Anchor(head, AnchorBack, new Vector3(0, 0.12f, -0.11f) * HeadShape.Grow).Transform.LocalScale = new Vector3(HeadShape.Grow);
        Anchor(bones[FootballerRig.Index(FootballerRig.HandRight)].Owner, BallHold, BallHoldOffset);
        if (visible) Dress(root, bones, look);
        return root;
    }

    private static void Dress(SceneObject root, Transform[] bones, FootballerLook look)
    {
        var body = new SceneObject(BodyName, root);
        var figure = root.AddComponent<FootballerFigure>();
        figure.Wear(look);
        var bindPoses = FootballerRig.AllBones.Select(b => Matrix4x4.CreateTranslation(-b.Joint)).ToArray();
        foreach (var piece in Enum.GetValues<BodyPiece>())
        {
            var o = new SceneObject(piece.ToString(), body);
            var renderer = o.AddComponent<SkinnedMeshRenderer>();
            renderer.Mesh = FootballerMeshes.For(piece, look);
            renderer.Bones = bones;
            renderer.BindPoses = bindPoses;
            var material = new Material();
            FootballerFigure.Paint(material, piece, look);
            renderer.Material = material;
            // The coarse whole body casts the figure's shadow (see FootballerFigure); the sun's
            // shadow map is far too coarse for a body to shade itself: it would leave blocks on the face.
            renderer.CastShadows = false;
            renderer.ReceiveShadows = false;
            figure.Attach(piece, renderer);
        }
        figure.Dress(look);
        root.AddComponent<FootballerEyes>();
    }

    private static SceneObject Anchor(SceneObject parent, string name, Vector3 at)
    {
        var anchor = new SceneObject(name, parent);
        anchor.Transform.LocalPosition = at;
        return anchor;
    }
}
