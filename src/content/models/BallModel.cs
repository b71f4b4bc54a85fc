using System.Numerics;
using Trundel.Content.Art;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Dressing;
using Trundel.Platform.Animation;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models;

/// <summary>
/// Builds what is seen of the ball under its physics body: the panelled ball, spun by the ball's
/// speed, a soft shadow on the grass, a trail and the flames of a fireball.
/// <para>Children added to the parent (names are stable): "Ball Spin" (with the animator and
/// <see cref="BallRotationAnim"/>; its state "Spin" plays faster with "BallSpeed"), under it "Ball Mesh";
/// "Ball Shadow" (with <see cref="BallShadow"/>); "Ball Fire" (switched off: switch it on for a fireball).
/// <see cref="DressTrail"/> gives a trail the ball's look.</para>
/// </summary>
public static class BallModel
{
    public const float Radius = 0.145f;
    public const string SpinState = "Spin";

    private static readonly Lazy<Mesh> sphere = new(() => Shapes.Sphere(Radius, 40, 24));
    private static readonly Lazy<AnimatorController> spin = new(BuildSpin);
    private static readonly Lazy<Texture2D> flame = new(() => Painter.SoftSpot(64, 1.6f, "Flame"));
    private static readonly Lazy<Texture2D> blob = new(() => Painter.SoftSpot(64, 1.3f, "Ball Shadow"));

    public static SceneObject Build(SceneObject parent)
    {
        var spinner = new SceneObject("Ball Spin", parent);
        var animator = spinner.AddComponent<Animator>();
        animator.Controller = spin.Value;
        spinner.AddComponent<BallRotationAnim>().BallAnimator = animator;
        var mesh = new SceneObject("Ball Mesh", spinner);
        var r = mesh.AddComponent<MeshRenderer>();
        r.Mesh = sphere.Value;
        r.Material = new Material { Name = "Ball", Texture = BallPanels.Classic(), Gloss = 0.55f };
        BuildShadow(parent);
        BuildFire(parent);
        return spinner;
    }

    /// <summary>Gives a trail renderer the ball's thin white streak.</summary>
    public static void DressTrail(TrailRenderer trail)
    {
        trail.Width = Radius * 1.1f;
        trail.Lifetime = 0.16f;
        trail.Color = new Color(1f, 1f, 1f, 0.32f);
    }

    private static void BuildShadow(SceneObject parent)
    {
        var o = new SceneObject("Ball Shadow", parent);
        var r = o.AddComponent<MeshRenderer>();
        var b = new MeshBuilder();
        b.Quad(new Vector3(-0.5f, 0, -0.5f), new Vector3(0.5f, 0, -0.5f), new Vector3(0.5f, 0, 0.5f), new Vector3(-0.5f, 0, 0.5f), Vector3.UnitY);
        r.Mesh = b.Build("Shadow Blob");
        r.CastShadows = false;
        r.Material = new Material(ShaderKind.Transparent) { Name = "Ball Shadow", Texture = blob.Value, Color = new Color(0, 0.03f, 0, 0.5f), Queue = -10 };
        o.AddComponent<BallShadow>();
    }

    private static void BuildFire(SceneObject parent)
    {
        var fire = new SceneObject("Ball Fire", parent);
        var s = fire.AddComponent<ParticleSystem>();
        s.Texture = flame.Value;
        s.Additive = false;
        // Flames that swell as they fall behind: a burning tail after a ball at shooting speed, the ball ahead of it.
        s.RatePerSecond = 180f;
        s.Lifetime = 0.35f;
        s.Speed = 0.5f;
        s.SpreadDegrees = 180f;
        s.StartSize = Radius * 2.6f;
        s.EndSize = Radius * 4.5f;
        s.StartColor = new Color(1f, 0.58f, 0.12f, 1f);
        s.EndColor = new Color(0.95f, 0.1f, 0.02f, 0f);
        s.Gravity = new Vector3(0, 1.5f, 0);
        s.EmitBox = new Vector3(Radius * 0.6f);
        s.MaxParticles = 80;
        var halo = new SceneObject("Fire Glow", fire);
        halo.Transform.LocalScale = new Vector3(Radius * 7f);
        var h = halo.AddComponent<MeshRenderer>();
        var b = new MeshBuilder();
        b.Quad(new Vector3(-0.5f, -0.5f, 0), new Vector3(0.5f, -0.5f, 0), new Vector3(0.5f, 0.5f, 0), new Vector3(-0.5f, 0.5f, 0), -Vector3.UnitZ);
        h.Mesh = b.Build("Fire Glow");
        h.CastShadows = false;
        h.Material = new Material(ShaderKind.Additive) { Name = "Fire Glow", Texture = flame.Value, Color = new Color(1f, 0.45f, 0.1f, 0.8f), DoubleSided = true };
        halo.AddComponent<FacingCamera>();
        fire.SetActive(false);
    }

    private static AnimatorController BuildSpin()
    {
        var clip = new AnimationClip("Ball Spin", 1f, loop: true);
        var track = clip.Track("Ball Mesh");
        for (var i = 0; i <= 4; i++) track.Rotations.Add((i / 4f, Rotations.AngleAxis(-90f * i, Vector3.UnitX)));
        var controller = new AnimatorController("Ball").Parameter(BallRotationAnim.SpeedParameter, AnimatorParameterKind.Float);
        var state = controller.State(SpinState, clip);
        state.SpeedParameter = BallRotationAnim.SpeedParameter;
        controller.DefaultState = SpinState;
        return controller;
    }
}
