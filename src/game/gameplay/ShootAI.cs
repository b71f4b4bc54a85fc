using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Gameplay.Modes;

namespace Trundel.Game.Gameplay;

/// <summary>
/// The match ball of scenes with the automatic turn reset: the swipe controller, plus the keeper's
/// catch, which holds the ball in the keeper's hand for a moment before the turn starts again.
/// </summary>
public partial class ShootAI : Shoot
{
    public const float HoldInHand = 1f;

    /// <summary>The player shoots; false leaves the ball to the computer.</summary>
    public bool WillBeShootByUser { get; set; } = true;

    /// <summary>
    /// After a catch the turn starts again at the same spot. A scene that moves on by itself when
    /// the shot is decided turns this off, so a catch never prepares a second turn there.
    /// </summary>
    public bool ResetTurnAfterCatch { get; set; } = true;

    public Transform? HandBone { get; set; }

    public Platform.Rendering.Renderer? BallModel { get; set; }

    private bool gkControlled;
    private float initHandTime;

    public bool IsInKeeperHands => gkControlled;

    protected override void OnCreate()
    {
        gkControlled = false;
        base.OnCreate();
        Services.Register(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Services.Unregister(this);
    }

    protected override void OnFrame()
    {
        if (gkControlled)
        {
            HoldBall();
            return;
        }
        if (WillBeShootByUser) base.OnFrame();
        else if (ShotRunning && isShootByAI && !Ball.IsKinematic) SteerComputerShot();
    }

    protected override void OnPhysicsStep()
    {
        if (flying) FlyStep(GameTime.FixedStep);
        base.OnPhysicsStep();
    }

    /// <summary>The keeper has the ball: it stops and stays in the hand.</summary>
    public void SetGKControl()
    {
        gkControlled = true;
        flying = false;
        initHandTime = GameTime.Now;
        Ball.Velocity = Vector3.Zero;
        Ball.AngularVelocity = Vector3.Zero;
        Ball.IsKinematic = true;
        BallInControl = false;
        Services.Find<GoalJudge>()?.EndWithCatch();
    }

    private void HoldBall()
    {
        if (HandBone is not null) Transform.Position = HandBone.Position;
        if (GameTime.Now - initHandTime < HoldInHand) return;
        gkControlled = false;
        Ball.IsKinematic = false;
        if (ResetTurnAfterCatch) Services.Find<DemoShoot>()?.Reset(false);
    }

    /// <summary>The goal's keep-in net, lowered again at every random reset.</summary>
    public GoalDetection? GoalDetection { get; set; }

    public override void Reset()
    {
        GoalDetection.OrNull()?.RestartLevel();
        base.Reset();
        EndComputerShot();
    }

    public override void Reset(float x, float z)
    {
        EndComputerShot();
        base.Reset(x, Run.LevelGameMode == GameMode.BoxTakeDown ? -30f : z);
        Ball.IsKinematic = false;
        gkControlled = false;
        EndComputerShot();
    }

    public void ShowModel()
    {
        if (BallModel is not null) BallModel.Enabled = true;
    }

    public void HideModel()
    {
        if (BallModel is not null) BallModel.Enabled = false;
        TouchEnabled = false;
        IsInTutorial = true;
    }
}
