using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Physics;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Gameplay.Modes;

namespace Trundel.Game.Gameplay;

/// <summary>The swipe itself: the samples of the finger, the kick once it has risen far enough, and the after-touch.</summary>
public partial class Shoot
{
    /// <summary>A touch-down from outside the frame's own pointer (a replayed swipe).</summary>
    public void MouseBegin(Vector3 pos)
    {
        if (ClampToView(pos) is { } inView) TouchDown(inView);
    }

    /// <summary>One held-pointer sample from outside the frame's own pointer (a replayed swipe).</summary>
    public void MouseMove(Vector3 pos)
    {
        if (ClampToView(pos) is { } inView) Sample(inView);
    }

    public void MouseEnd()
    {
    }

    /// <summary>Replayed samples are kept on the view; ones that are not numbers at all are dropped.</summary>
    private static Vector3? ClampToView(Vector3 pos)
    {
        if (!float.IsFinite(pos.X) || !float.IsFinite(pos.Y)) return null;
        return new Vector3(Math.Clamp(pos.X, 0f, Screen.Width), Math.Clamp(pos.Y, 0f, Screen.Height), 0f);
    }

    private void TouchDown(Vector3 pos)
    {
        prePos = curPos = beginPos = pos;
        LastMouseBeginPos = LastMousePos = pos;
        BallInControl = true;
        FingerDown = true;
    }

    /// <summary>A drag let go before it rose far enough to kick: raised so the screen can say so, as a dead ball says nothing.</summary>
    public event Action? ShortSwipe;

    /// <summary>Movement below this, in view pixels, is a tap, not a drag that fell short.</summary>
    private const float TapMovement = 12f;

    private void LetGo()
    {
        FingerDown = false;
        if (ShotTaken || !BallInControl || Run.GameDone) return;
        if (Vector3.Distance(beginPos, curPos) * ReferenceHeight / ScreenHeight < TapMovement) return;
        ShortSwipe?.Invoke();
    }

    private void Sample(Vector3 pos)
    {
        if (Vector3.DistanceSquared(pos, curPos) < 1e-10f || Run.GameDone || !BallInControl) return;
        prePos = curPos;
        curPos = LastMousePos = pos;
        if (!ShotTaken) TryKick(pos);
        else AfterTouch();
    }

    private void TryKick(Vector3 pos)
    {
        var rise = pos.Y - beginPos.Y;
        if (rise <= 0 || Vector3.Distance(beginPos, pos) < MinDistance) return;
        if (MainCam is null || AimAt(new Vector2(curPos.X, curPos.Y)) is not { } side) return;
        Kick(rise, side);
    }

    /// <summary>The sideways factor of a kick through the pixel, or null when its ray gives no usable aim.</summary>
    private float? AimAt(Vector2 pixel)
    {
        var ray = MainCam!.ScreenPointToRay(pixel);
        if (!Physics.Raycast(ray, out var hit, RayLength) || hit.Owner.Transform == Transform) return null;
        var ground = new Vector3(hit.Point.X, 0f, hit.Point.Z);
        var local = BallParent.InverseTransformDirection(ground - Transform.Position);
        if (local.Z < MinAimAhead) return null;
        Hit = hit;
        return Math.Clamp(local.X / local.Z, -MaxSideFactor, MaxSideFactor);
    }

    private void Kick(float rise, float side)
    {
        PlayerAnimator?.SetBool("Shoot", true);
        Run.WallKickPending = true;
        ShotTaken = true;
        Counters.CountShot();
        GetComponent<Platform.Audio.AudioSource>()?.Play();
        Run.Shooting = true;
        if (Run.LevelGameMode != GameMode.Challenge) SuperShot?.SetActive(false);
        Ball.Velocity = BallParent.TransformDirection(new Vector3(ZVelocity * side, rise * FactorUp, ZVelocity));
        Ball.AngularVelocity = new Vector3(0f, ZVelocity * side, 0f);
        Log.Info(FormattableString.Invariant($"Kicked the ball at {Ball.Velocity.Length():0.0} m/s"));
        Kicked?.Invoke();
    }

    private void AfterTouch()
    {
        if (Run.GameDone) return;
        if (Transform.Position.Z >= -BallControlLimit)
        {
            BallInControl = false;
            return;
        }
        var dx = curPos.X - prePos.X;
        var dy = curPos.Y - prePos.Y;
        var local = BallParent.InverseTransformDirection(Ball.Velocity);
        local.X += dx * FactorLeftRight * FactorLeftRightMultiply;
        local.Y += dy * (dy > 0 ? FactorUp : FactorDown);
        Ball.Velocity = BallParent.TransformDirection(local);
        Ball.AngularVelocity += new Vector3(0f, dx * FactorLeftRight, 0f);
    }
}
