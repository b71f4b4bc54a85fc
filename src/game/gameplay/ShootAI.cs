using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>
/// The match ball of scenes with the automatic turn reset: the swipe controller, plus the keeper's
/// catch, which holds the ball in the keeper's hand for a moment before the turn starts again.
/// </summary>
public partial class ShootAI : Shoot
{
    public const float HoldInHand = 1f;

    private static readonly RunLocal<ShootAI?> currentAI = new();

    public static ShootAI? shareAI => currentAI.Value.OrNull();

    /// <summary>The player shoots; false leaves the ball to the computer.</summary>
    public bool willBeShootByUser { get; set; } = true;

    /// <summary>
    /// After a catch the turn starts again at the same spot. A scene that moves on by itself when
    /// the shot is decided turns this off, so a catch never prepares a second turn there.
    /// </summary>
    public bool ResetTurnAfterCatch { get; set; } = true;

    public Transform? handBone { get; set; }

    public Platform.Rendering.Renderer? ballModel { get; set; }

    private bool _gkControlled;
    private float _initHandTime;

    public bool IsInKeeperHands => _gkControlled;

    protected override void OnCreate()
    {
        _gkControlled = false;
        base.OnCreate();
        currentAI.Value = this;
    }

    protected override void OnFrame()
    {
        if (_gkControlled)
        {
            HoldBall();
            return;
        }
        if (willBeShootByUser) base.OnFrame();
        else if (_isShooting && _isShootByAI && !_ball.IsKinematic) SteerComputerShot();
    }

    /// <summary>The keeper has the ball: it stops and stays in the hand.</summary>
    public void SetGKControl()
    {
        _gkControlled = true;
        _initHandTime = GameTime.Now;
        _ball.Velocity = Vector3.Zero;
        _ball.AngularVelocity = Vector3.Zero;
        _ball.IsKinematic = true;
        _canControlBall = false;
        GoalDetermine.share?.EndWithCatch();
    }

    private void HoldBall()
    {
        if (handBone is not null) Transform.Position = handBone.Position;
        if (GameTime.Now - _initHandTime < HoldInHand) return;
        _gkControlled = false;
        _ball.IsKinematic = false;
        if (ResetTurnAfterCatch) DemoShoot.share?.Reset(false);
    }

    /// <summary>The goal's keep-in net, lowered again at every random reset.</summary>
    public GoalDetection? _gd { get; set; }

    public override void reset()
    {
        _gd.OrNull()?.RestartLevel();
        base.reset();
        EndComputerShot();
    }

    public override void reset(float x, float z)
    {
        EndComputerShot();
        base.reset(x, LevelManager.LevelGameMode == GameMode.BoxTakeDown ? -30f : z);
        _ball.IsKinematic = false;
        _gkControlled = false;
        EndComputerShot();
    }

    public void ShowModel()
    {
        if (ballModel is not null) ballModel.Enabled = true;
    }

    public void HideModel()
    {
        if (ballModel is not null) ballModel.Enabled = false;
        _enableTouch = false;
        _isInTutorial = true;
    }
}
