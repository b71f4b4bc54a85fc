using System.Collections;
using System.Numerics;
using Trundel.Game.Core.Names;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>
/// A score ring in front of the goal: each ring the ball passes adds one to the goal's multiplier,
/// and every new turn the ring moves to another place in front of the shooting camera.
/// </summary>
public sealed class CircleScript : Component
{
    public const string PassClip = "CircleAnim2";
    public const string MoveClip = "CircleAnim3";
    private const int FramesBeforeMove = 4;

    /// <summary>The player's counters the level advances.</summary>
    private LevelCounters LevelCounts => field ??= new(Services);
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);

    /// <summary>Places relative to the shooting camera's start pose.</summary>
    public Vector3[] Positions { get; set; } = [];

    /// <summary>Shows the current multiplier.</summary>
    public SceneObject? MultiplierObject { get; set; }

    /// <summary>Shown after the first, second and third ring of a shot.</summary>
    public string[] Spritess { get; set; } = [];

    /// <summary>The multiplier shown on the ring ("x2", "x3" …).</summary>
    public string ShownSprite { get; private set; } = "";

    /// <summary>The last clip played on the ring (a pass or a move).</summary>
    public string? LastClip { get; private set; }

    private AudioSource? audioSource;
    private Routine? moving;

    protected override void OnCreate() => audioSource = GetComponent<AudioSource>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Ball) return;
        LastClip = PassClip;
        var passed = Run.RingsThisShot;
        Run.RingsThisShot = passed + 1;
        LevelCounts.CountMission(LevelCounters.RingMission);
        if (passed < Spritess.Length) ShownSprite = Spritess[passed];
        audioSource?.Play();
    }

    private Shoot? shot;

    protected override void OnEnable()
    {
        shot = Services.Find<Shoot>();
        shot?.TurnPrepared += NewTurn;
    }

    protected override void OnDisable() => shot?.TurnPrepared -= NewTurn;

    /// <summary>Moves on every prepared turn, whichever of the level run and the ring runs first in a frame.</summary>
    private void NewTurn()
    {
        if (moving is not { IsDone: false }) moving = StartRoutine(Move());
    }

    public void PublicResetPos() => StartRoutine(Move());

    /// <summary>
    /// The ring's place is taken against the camera's start for this turn, worked out from the
    /// turn's own ball spot: the camera itself takes that place only a few frames later.
    /// </summary>
    private IEnumerator Move()
    {
        var spot = Services.Find<Shoot>()?.Transform.Position;
        for (var i = 0; i < FramesBeforeMove; i++) yield return null;
        var camera = Camera.Main;
        if (!camera.Exists())
        {
            yield break;
        }
        var (origin, rotation) = spot is { } s && Services.Find<CameraManager>() is { } cameras
            ? cameras.TurnPose(s)
            : (camera.Transform.Position, camera.Transform.Rotation);
        var pose = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(origin);
        if (Positions.Length > 0)
            Transform.Position = Vector3.Transform(Positions[Engine.Current.Random.Next(Positions.Length)], pose);
        if (Services.Find<Shoot>()?.Player is { } shooter) Transform.LookAt(shooter.Position);
        LastClip = MoveClip;
        Run.RingsThisShot = 0;
    }
}
