using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Input;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>
/// The match ball's controller: turns the player's swipe into a kick towards the point under the
/// finger, bends the flight while the finger moves, and holds the forward speed until the ball
/// meets something that stops the shot.
/// </summary>
public partial class Shoot : Component
{
    public const float PhysicsStep = 0.008f;
    public const float LongestFrame = 0.2f;
    private const float ReferenceHeight = 960f;
    private const float KickRise = 100f;
    private const float RayLength = 100f;
    private const float NetSlowdown = 10f;
    private const float WallSlowdown = 5f;
    private const float ShadowHeight = 0.015f;
    private const float SuperShotMultiplier = 3f;

    /// <summary>A kick's ray must land this far ahead of the ball, so a swipe that starts below the ball cannot mirror or blow up the aim.</summary>
    public const float MinAimAhead = 1f;

    /// <summary>The widest sideways factor a kick may have (about 56 degrees off the pivot's forward axis).</summary>
    public const float MaxSideFactor = 1.5f;

    private static readonly RunLocal<Shoot?> current = new();
    private static readonly RunEvent<Action> eventShoot = new();
    private static readonly RunEvent<Action> eventDidPrepareNewTurn = new();
    private static readonly RunEvent<Action<float>> eventChangeSpeedZ = new();
    private static readonly RunEvent<Action<float>> eventChangeBallX = new();
    private static readonly RunEvent<Action<float>> eventChangeBallZ = new();
    private static readonly RunEvent<Action<float>> eventChangeBallLimit = new();
    private static readonly RunEvent<Action<Contact>> eventOnCollisionEnter = new();

    public static Shoot? share => current.Value.OrNull();

    public static event Action EventShoot { add => eventShoot.Add(value); remove => eventShoot.Remove(value); }

    public static event Action EventDidPrepareNewTurn { add => eventDidPrepareNewTurn.Add(value); remove => eventDidPrepareNewTurn.Remove(value); }

    public static event Action<float> EventChangeSpeedZ { add => eventChangeSpeedZ.Add(value); remove => eventChangeSpeedZ.Remove(value); }

    public static event Action<float> EventChangeBallX { add => eventChangeBallX.Add(value); remove => eventChangeBallX.Remove(value); }

    public static event Action<float> EventChangeBallZ { add => eventChangeBallZ.Add(value); remove => eventChangeBallZ.Remove(value); }

    public static event Action<float> EventChangeBallLimit { add => eventChangeBallLimit.Add(value); remove => eventChangeBallLimit.Remove(value); }

    public static event Action<Contact> EventOnCollisionEnter { add => eventOnCollisionEnter.Add(value); remove => eventOnCollisionEnter.Remove(value); }

    /// <summary>Raises the kick for balls that fly on their own (drawn path, rival).</summary>
    public static void RaiseShoot() => eventShoot.Raise?.Invoke();

    public Rigidbody _ball { get; private set; } = null!;

    public Transform _ballParent { get; private set; } = null!;

    public Transform? _ballShadow { get; set; }

    public Transform? _ballTarget { get; set; }

    /// <summary>The kicker model; its animator has the bool "Shoot" and the float "Tiro".</summary>
    public Transform? Player { get; set; }

    public SceneObject? SuperShot { get; set; }

    public TrailRenderer? _effect { get; set; }

    public IMatchTurns? mundialLM { get; set; }

    public float _zVelocity { get; protected set; } = 24f;

    public float _speedMin { get; set; } = 18f;

    public float _speedMax { get; set; } = 30f;

    public float _distanceMinZ { get; set; } = 16.5f;

    public float _distanceMaxZ { get; set; } = 35f;

    public float _distanceMinX { get; set; } = -25f;

    public float _distanceMaxX { get; set; } = 25f;

    public float factorUpConstant { get; set; } = 19.2f;

    public float factorDownConstant { get; set; } = 19.2f;

    public float factorLeftRightConstant { get; set; } = 21.6f;

    public float factorUp { get; set; } = 0.012f;

    public float factorDown { get; set; } = 0.003f;

    public float factorLeftRight { get; set; } = 0.025f;

    public float factorLeftRightMultiply { get; set; } = 0.8f;

    /// <summary>How far the finger must rise, in pixels, before it kicks.</summary>
    public float minDistance { get; set; } = KickRise;

    public float _ballControlLimit { get; set; }

    public float screenWidth { get; private set; }

    public float screenHeight { get; private set; }

    public bool _enableTouch { get; set; } = true;

    public bool _isInTutorial { get; set; }

    public bool isTutorial { get; set; }

    protected bool _isShooting;
    protected bool _isShoot;
    protected bool _canControlBall;
    private Vector3 beginPos;
    private Vector3 _prePos;
    private Vector3 _curPos;

    protected Camera? _mainCam;

    public Vector3 ballVelocity { get; private set; }

    public RaycastHit _hit { get; private set; }

    public Vector3 LastMouseBeginPos { get; private set; }

    public Vector3 LastMousePos { get; private set; }

    public bool IsShoot() => _isShoot;

    public bool IsShooting() => _isShooting;

    /// <summary>The finger may still steer the ball.</summary>
    public bool CanControlBall => _canControlBall;

    protected override void OnCreate()
    {
        current.Value = this;
        _isShooting = true;
        _ball = GetComponent<Rigidbody>() ?? throw new InvalidOperationException("The ball needs a rigid body.");
        _ballParent = Transform.Parent ?? throw new InvalidOperationException("The ball needs a pivot parent.");
        _distanceMaxX = 15f;
        _distanceMaxZ = 30f;
        _distanceMinX = -15f;
    }

    protected override void OnEnable() => GoalDetermine.EventFinishShoot += goalEvent;

    protected override void OnDisable()
    {
        GoalDetermine.EventFinishShoot -= goalEvent;
        if (current.Value == this) current.Value = null;
    }

    protected override void OnStart()
    {
        _mainCam = CameraManager.share?.MainCamera ?? Camera.Main;
        GameTime.MaxFrameTime = LongestFrame;
        GameTime.FixedStep = PhysicsStep;
        calculateFactors();
        reset();
        CameraManager.share?.reset();
        if (LevelManager.LevelGameMode != GameMode.BoxTakeDown) GoalKeeper.share?.reset();
        _ballControlLimit = 0f;
        eventChangeBallLimit.Raise?.Invoke(0f);
    }

    /// <summary>Recomputes the gains from the view's size, so a swipe means the same on any window.</summary>
    public void calculateFactors()
    {
        screenHeight = Screen.Height;
        screenWidth = Screen.Width;
        minDistance = screenHeight * KickRise / ReferenceHeight;
        factorUp = factorUpConstant / screenHeight;
        factorDown = factorDownConstant / screenHeight;
        factorLeftRight = factorLeftRightConstant / screenWidth;
    }

    protected override void OnFrame()
    {
        if (LevelManager.gameDone && _isShooting && !_isShoot) EndForGood();
        SwipeStep();
        if (Screen.Height != screenHeight)
        {
            calculateFactors();
            CameraManager.share?.reset();
        }
    }

    private void SwipeStep()
    {
        if (LevelManager.noSeLoQueHago && mundialLM is { IsComputerTurn: true }) return;
        if (!_isShooting) return;
        // A touch that went down on a button (pause, fireball) is the button's, not a swipe.
        if (_enableTouch && !_isInTutorial && !Engine.Current.Ui.PointerOverUi)
        {
            var pointer = new Vector3(Pointer.Position, 0f);
            if (Pointer.Pressed) TouchDown(pointer);
            else if (Pointer.Held) Sample(pointer);
        }
        if (_isShoot) HoldForwardSpeed();
    }

    private void HoldForwardSpeed()
    {
        var local = _ballParent.InverseTransformDirection(_ball.Velocity);
        local.Z = _zVelocity;
        _ball.Velocity = _ballParent.TransformDirection(local);
    }

    protected override void OnPhysicsStep()
    {
        ballVelocity = _ball.Velocity;
        if (_ballShadow is not null)
            _ballShadow.Position = new Vector3(Transform.Position.X, ShadowHeight, Transform.Position.Z);
    }

    protected override void OnContactEnter(Contact contact)
    {
        switch (contact.OtherTag)
        {
            case "Player" or "Obstacle" or "Net" or "Wall" or "VexloBanner":
                _isShooting = false;
                _ball.IsKinematic = false;
                _ball.UseGravity = true;
                if (contact.OtherTag == "Net") _ball.Velocity /= NetSlowdown;
                else if (contact.OtherTag is "Wall" or "VexloBanner") _ball.Velocity /= WallSlowdown;
                break;
        }
        eventOnCollisionEnter.Raise?.Invoke(contact);
    }

    /// <summary>The decision ends the turn's shot.</summary>
    public virtual void goalEvent(bool isGoal, Area area)
    {
        _isShooting = false;
        _canControlBall = false;
    }

    public void enableTouch() => _enableTouch = true;

    public void disableTouch() => StartRoutine(DisableNextFrame());

    private System.Collections.IEnumerator DisableNextFrame()
    {
        yield return null;
        _enableTouch = false;
    }

    /// <summary>The fireball button: arms or disarms a super shot, paid in fireballs when the player has them.</summary>
    public void EnableSuperShoot()
    {
        if (!ShotCounters.TrySpendSuperShot(LevelManager.SuperShoot)) return;
        LevelManager.SuperShoot = !LevelManager.SuperShoot;
        LevelManager.multiplicador = LevelManager.SuperShoot ? SuperShotMultiplier : 1f;
    }

    private Platform.Animation.Animator? PlayerAnimator =>
        Player is null ? null : Player.Owner.GetComponentInChildren<Platform.Animation.Animator>();
}
