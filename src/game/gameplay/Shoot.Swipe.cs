using System.Numerics;
using Trundel.Platform.Device;
using Trundel.Platform.Physics;

namespace Trundel.Game.Gameplay;

/// <summary>The swipe itself: the samples of the finger, the kick once it has risen far enough, and the after-touch.</summary>
public partial class Shoot
{
    /// <summary>A touch-down from outside the frame's own pointer (a replayed swipe).</summary>
    public void mouseBegin(Vector3 pos)
    {
        if (ClampToView(pos) is { } inView) TouchDown(inView);
    }

    /// <summary>One held-pointer sample from outside the frame's own pointer (a replayed swipe).</summary>
    public void mouseMove(Vector3 pos)
    {
        if (ClampToView(pos) is { } inView) Sample(inView);
    }

    public void mouseEnd()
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
        _prePos = _curPos = beginPos = pos;
        _canControlBall = true;
    }

    private void Sample(Vector3 pos)
    {
        if (Vector3.DistanceSquared(pos, _curPos) < 1e-10f || LevelManager.gameDone || !_canControlBall) return;
        _prePos = _curPos;
        _curPos = pos;
        if (!_isShoot) TryKick(pos);
        else AfterTouch();
    }

    private void TryKick(Vector3 pos)
    {
        var rise = pos.Y - beginPos.Y;
        if (rise <= 0 || Vector3.Distance(beginPos, pos) < minDistance) return;
        if (_mainCam is null || AimAt(new Vector2(_curPos.X, _curPos.Y)) is not { } side) return;
        Kick(rise, side);
    }

    /// <summary>The sideways factor of a kick through the pixel, or null when its ray gives no usable aim.</summary>
    private float? AimAt(Vector2 pixel)
    {
        var ray = _mainCam!.ScreenPointToRay(pixel);
        if (!Physics.Raycast(ray, out var hit, RayLength) || hit.Owner.Transform == Transform) return null;
        var ground = new Vector3(hit.Point.X, 0f, hit.Point.Z);
        var local = _ballParent.InverseTransformDirection(ground - Transform.Position);
        if (local.Z < MinAimAhead) return null;
        _hit = hit;
        return Math.Clamp(local.X / local.Z, -MaxSideFactor, MaxSideFactor);
    }

    private void Kick(float rise, float side)
    {
        PlayerAnimator?.SetBool("Shoot", true);
        BarreraScript.ShootDone = true;
        _isShoot = true;
        ShotCounters.CountShot();
        GetComponent<Platform.Audio.AudioSource>()?.Play();
        LevelManager.shooting = true;
        if (LevelManager.LevelGameMode != GameMode.Challenge) SuperShot?.SetActive(false);
        _ball.Velocity = _ballParent.TransformDirection(new Vector3(_zVelocity * side, rise * factorUp, _zVelocity));
        _ball.AngularVelocity = new Vector3(0f, _zVelocity * side, 0f);
        eventShoot.Raise?.Invoke();
    }

    private void AfterTouch()
    {
        if (LevelManager.gameDone) return;
        if (Transform.Position.Z >= -_ballControlLimit)
        {
            _canControlBall = false;
            return;
        }
        var dx = _curPos.X - _prePos.X;
        var dy = _curPos.Y - _prePos.Y;
        var local = _ballParent.InverseTransformDirection(_ball.Velocity);
        local.X += dx * factorLeftRight * factorLeftRightMultiply;
        local.Y += dy * (dy > 0 ? factorUp : factorDown);
        _ball.Velocity = _ballParent.TransformDirection(local);
        _ball.AngularVelocity += new Vector3(0f, dx * factorLeftRight, 0f);
    }
}
