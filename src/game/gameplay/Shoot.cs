using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Input;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay;

/// <summary>
/// The match ball's controller: turns the player's swipe into a kick towards the point under the
/// finger, bends the flight while the finger moves, and holds the forward speed until the ball
/// meets something that stops the shot.
/// </summary>
public partial class Shoot : Component
{
    /// <summary>The level in play.</summary>
    protected LevelRun Run => field ??= LevelRun.Of(Services);

    /// <summary>The player's counters the shot advances.</summary>
    private ShotCounters Counters => field ??= new(Services);

    public const float PhysicsStep = 0.008f;
    public const float LongestFrame = 0.2f;
    private const float ReferenceHeight = 960f;
    private const float KickRise = 100f;
    private const float RayLength = 100f;
    private const float NetSlowdown = 10f;
    private const float WallSlowdown = 5f;
    private const float ShadowHeight = 0.015f;
    internal const float SuperShotMultiplier = 3f;

    /// <summary>A kick's ray must land this far ahead of the ball, so a swipe that starts below the ball cannot mirror or blow up the aim.</summary>
    public const float MinAimAhead = 1f;

    /// <summary>The widest sideways factor a kick may have (about 56 degrees off the pivot's forward axis).</summary>
    public const float MaxSideFactor = 1.5f;

    /// <summary>A kick left the spot: the player's, the computer's, or a ball that flies on its own.</summary>
    public event Action? Kicked;

    /// <summary>The ball stands on its spot for the next turn.</summary>
    public event Action? TurnPrepared;

    /// <summary>The kick's forward speed for the spot's distance.</summary>
    public event Action<float>? ForwardSpeedChanged;

    public event Action<float>? SpotXChanged;

    public event Action<float>? SpotZChanged;

    /// <summary>How far the finger may still steer the flight.</summary>
    public event Action<float>? ControlLimitChanged;

    /// <summary>The ball met something.</summary>
    public event Action<Contact>? ContactEntered;

    /// <summary>Announces the kick of a ball that flies on its own (drawn path, rival) to the match's listeners.</summary>
    public void AnnounceKick() => Kicked?.Invoke();

    public Rigidbody Ball { get; private set; } = null!;

    public Transform BallParent { get; private set; } = null!;

    public Transform? BallShadow { get; set; }

    public Transform? BallTarget { get; set; }

    /// <summary>The kicker model; its animator has the bool "Shoot" and the float "Tiro".</summary>
    public Transform? Player { get; set; }

    public SceneObject? SuperShot { get; set; }

    public TrailRenderer? Effect { get; set; }

    public IMatchTurns? WorldCupTurns { get; set; }

    public float ZVelocity { get; protected set; } = 24f;

    public float SpeedMin { get; set; } = 18f;

    public float SpeedMax { get; set; } = 30f;

    public float DistanceMinZ { get; set; } = 16.5f;

    public float DistanceMaxZ { get; set; } = 35f;

    public float DistanceMinX { get; set; } = -25f;

    public float DistanceMaxX { get; set; } = 25f;

    public float FactorUpConstant { get; set; } = 19.2f;

    public float FactorDownConstant { get; set; } = 19.2f;

    public float FactorLeftRightConstant { get; set; } = 21.6f;

    public float FactorUp { get; set; } = 0.012f;

    public float FactorDown { get; set; } = 0.003f;

    public float FactorLeftRight { get; set; } = 0.025f;

    public float FactorLeftRightMultiply { get; set; } = 0.8f;

    /// <summary>How far the finger must rise, in pixels, before it kicks.</summary>
    public float MinDistance { get; set; } = KickRise;

    public float BallControlLimit { get; set; }

    public float ScreenWidth { get; private set; }

    public float ScreenHeight { get; private set; }

    public bool TouchEnabled { get; set; } = true;

    public bool IsInTutorial { get; set; }

    /// <summary>The tutorial ran when the ball started: its turns stand on the tutorial's spots.</summary>
    public bool IsTutorial { get; set; }

    /// <summary>Whether the level's tutorial is running, read when the ball starts.</summary>
    public Func<bool>? TutorialRunning { get; set; }

    protected bool ShotRunning;
    protected bool ShotTaken;
    protected bool BallInControl;
    private Vector3 beginPos;
    private Vector3 prePos;
    private Vector3 curPos;

    protected Camera? MainCam;

    public Vector3 BallVelocity { get; private set; }

    public RaycastHit Hit { get; private set; }

    /// <summary>Where the turn's swipe went down, in view pixels from the bottom left.</summary>
    public Vector3 LastMouseBeginPos { get; private set; }

    /// <summary>The swipe's latest point.</summary>
    public Vector3 LastMousePos { get; private set; }

    /// <summary>The finger that began this turn's swipe is still down.</summary>
    public bool FingerDown { get; private set; }

    public bool IsShoot() => ShotTaken;

    public bool IsShooting() => ShotRunning;

    protected override void OnCreate()
    {
        Services.Register(this);
        ShotRunning = true;
        Ball = GetComponent<Rigidbody>() ?? throw new InvalidOperationException("The ball needs a rigid body.");
        BallParent = Transform.Parent ?? throw new InvalidOperationException("The ball needs a pivot parent.");
        DistanceMaxX = 15f;
        DistanceMaxZ = 30f;
        DistanceMinX = -15f;
    }

    private GoalJudge? judge;

    protected override void OnEnable()
    {
        judge = Services.Find<GoalJudge>();
        judge?.ShotJudged += GoalEvent;
    }

    protected override void OnDisable()
    {
        judge?.ShotJudged -= GoalEvent;
        Services.Unregister(this);
    }

    protected override void OnStart()
    {
        MainCam = Services.Find<CameraManager>()?.MainCamera ?? Camera.Main;
        GameTime.MaxFrameTime = LongestFrame;
        GameTime.FixedStep = PhysicsStep;
        CalculateFactors();
        if (TutorialRunning is { } running) IsTutorial = running();
        Reset();
        Services.Find<CameraManager>()?.Reset();
        if (Run.LevelGameMode != GameMode.BoxTakeDown) Services.Find<GoalKeeper>()?.Reset();
        BallControlLimit = 0f;
        ControlLimitChanged?.Invoke(0f);
    }

    /// <summary>Recomputes the gains from the view's size, so a swipe means the same on any window.</summary>
    public void CalculateFactors()
    {
        ScreenHeight = Screen.Height;
        ScreenWidth = Screen.Width;
        MinDistance = ScreenHeight * KickRise / ReferenceHeight;
        FactorUp = FactorUpConstant / ScreenHeight;
        FactorDown = FactorDownConstant / ScreenHeight;
        FactorLeftRight = FactorLeftRightConstant / ScreenWidth;
    }

    protected override void OnFrame()
    {
        if (Run.GameDone && ShotRunning && !ShotTaken) EndForGood();
        SwipeStep();
        if (Screen.Height != ScreenHeight)
        {
            CalculateFactors();
            PlaceCameraAgain();
        }
    }

    /// <summary>
    /// The view changed size: the camera takes this turn's resting place again, back from the
    /// turn's pose by the approach's distance, as the turn's set-up left it; a ball in flight
    /// keeps its camera.
    /// </summary>
    private void PlaceCameraAgain()
    {
        if (Services.Find<CameraManager>() is not { } cameras) return;
        cameras.UpdateCameraFOV();
        if (ShotTaken) return;
        cameras.Reset();
        if (MainCam.OrNull() is { } camera) camera.Transform.Position -= camera.Transform.Forward * ExtraDistanceZoom;
    }

    private void SwipeStep()
    {
        if (Run.PlayingWorldCup && WorldCupTurns is { IsComputerTurn: true }) return;
        if (!ShotRunning) return;
        // A touch that went down on a button (pause, fireball) is the button's, not a swipe.
        if (TouchEnabled && !IsInTutorial && !Engine.Current.Ui.PointerOverUi)
        {
            var pointer = new Vector3(Pointer.Position, 0f);
            if (Pointer.Pressed) TouchDown(pointer);
            else if (Pointer.Held) Sample(pointer);
            else if (Pointer.Released) LetGo();
        }
        if (ShotTaken) HoldForwardSpeed();
    }

    private void HoldForwardSpeed()
    {
        var local = BallParent.InverseTransformDirection(Ball.Velocity);
        local.Z = ZVelocity;
        Ball.Velocity = BallParent.TransformDirection(local);
    }

    protected override void OnPhysicsStep()
    {
        BallVelocity = Ball.Velocity;
        if (BallShadow is not null)
            BallShadow.Position = new Vector3(Transform.Position.X, ShadowHeight, Transform.Position.Z);
    }

    protected override void OnContactEnter(Contact contact)
    {
        switch (contact.OtherTag)
        {
            case "Player" or "Obstacle" or "Net" or "Wall" or "VexloBanner":
                ShotRunning = false;
                Ball.IsKinematic = false;
                Ball.UseGravity = true;
                if (contact.OtherTag == "Net") Ball.Velocity /= NetSlowdown;
                else if (contact.OtherTag is "Wall" or "VexloBanner") Ball.Velocity /= WallSlowdown;
                break;
        }
        ContactEntered?.Invoke(contact);
    }

    /// <summary>The decision ends the turn's shot.</summary>
    public virtual void GoalEvent(bool isGoal, Area area)
    {
        ShotRunning = false;
        BallInControl = false;
    }

    public void EnableTouch() => TouchEnabled = true;

    public void DisableTouch() => StartRoutine(DisableNextFrame());

    private System.Collections.IEnumerator DisableNextFrame()
    {
        yield return null;
        TouchEnabled = false;
    }

    /// <summary>The fireball button: arms or disarms a super shot, paid in fireballs when the player has them.</summary>
    public void EnableSuperShoot()
    {
        if (!Counters.TrySpendSuperShot(Run.SuperShoot)) return;
        Run.SuperShoot = !Run.SuperShoot;
        Run.Multiplier = Run.SuperShoot ? SuperShotMultiplier : 1f;
    }

    private Platform.Animation.Animator? PlayerAnimator =>
        Player is null ? null : Player.Owner.GetComponentInChildren<Platform.Animation.Animator>();
}
