using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// Keeps a footballer's eyes alive up close: they look at the camera for a while, glance aside
/// now and then, and the upper lids blink every few seconds, following the eyes a little as they
/// look up or down. Runs after the animators, on bones no clip moves; far away it rests.
/// </summary>
public sealed class FootballerEyes : Component
{
    /// <summary>How far the eyes turn sideways and up or down, in degrees, before the head must.</summary>
    private const float MaxTurn = 24f;
    private const float MaxTilt = 14f;

    /// <summary>Past this angle off the face's front the camera is out of sight, and the eyes look ahead.</summary>
    private const float OutOfSight = 70f;

    /// <summary>How far a lid lies down over the top of its eye when open, and how much further it turns to close it, in degrees.</summary>
    private const float Open = 8f;
    private const float Closed = 58f;

    /// <summary>How long a blink takes, closing and opening.</summary>
    private const float BlinkLength = 0.17f;

    /// <summary>How quickly the eyes jump to a new gaze (a share a second).</summary>
    private const float Snap = 28f;

    private FootballerFigure? figure;
    private Transform? head;
    private readonly Transform?[] eyes = new Transform?[2];
    private readonly Transform?[] lids = new Transform?[2];
    private Random random = new(1);
    private float nextGlance;
    private float nextBlink;
    private float blinkStart = float.NegativeInfinity;
    private bool atCamera = true;
    private Vector2 aside;
    private Vector2 gaze;

    /// <summary>How closed the lids are now, 0 open to 1 shut.</summary>
    public float Closure { get; private set; }

    protected override void OnStart()
    {
        figure = GetComponent<FootballerFigure>();
        head = Transform.FindDeep(FootballerRig.Head);
        eyes[0] = Transform.FindDeep(FootballerRig.EyeLeft);
        eyes[1] = Transform.FindDeep(FootballerRig.EyeRight);
        lids[0] = Transform.FindDeep(FootballerRig.LidLeft);
        lids[1] = Transform.FindDeep(FootballerRig.LidRight);
        // Each figure keeps its own rhythm, the same on every run: the look of the eyes draws nothing from the game's dice.
        random = new Random((int)(Owner.Id % int.MaxValue));
        nextGlance = GameTime.Now + Between(1.5f, 3.5f);
        nextBlink = GameTime.Now + Between(0.8f, 3f);
    }

    protected override void OnLateFrame()
    {
        if (head is null || figure is { Detailed: false } || figure is { Visible: false }) return;
        var now = GameTime.Now;
        if (now >= nextGlance) Glance(now);
        if (now >= nextBlink)
        {
            blinkStart = now;
            nextBlink = now + Between(2f, 5.5f);
        }
        var target = atCamera && TowardsCamera() is { } seen ? seen : aside;
        gaze = Vector2.Lerp(gaze, target, 1f - MathF.Exp(-Snap * GameTime.DeltaTime));
        Closure = Blink(now - blinkStart);
        var look = Rotations.Euler(-gaze.Y, gaze.X, 0);
        // The lids ride with the eyes' tilt, so a look down lowers them and a look up lifts them.
        var lid = Rotations.Euler(Open + MathF.Max(-gaze.Y * 0.35f, -6f) + Closure * Closed, gaze.X * 0.15f, 0);
        for (var i = 0; i < 2; i++)
        {
            if (eyes[i] is { } eye) eye.LocalRotation = look;
            if (lids[i] is { } l) l.LocalRotation = lid;
        }
    }

    /// <summary>A new gaze: mostly the camera again, sometimes a glance aside, often with a blink.</summary>
    private void Glance(float now)
    {
        atCamera = random.NextSingle() < 0.7f;
        aside = new Vector2(Between(-MaxTurn, MaxTurn) * 0.7f, Between(-MaxTilt, MaxTilt * 0.5f));
        nextGlance = now + (atCamera ? Between(1.8f, 4f) : Between(0.5f, 1.4f));
        if (random.NextSingle() < 0.4f && now - blinkStart > 1f) blinkStart = now;
    }

    /// <summary>The turn and tilt, in degrees, that point the eyes at the camera, or none when it is behind.</summary>
    private Vector2? TowardsCamera()
    {
        if (Camera.Main is not { } camera || eyes[0] is not { } eye) return null;
        var local = Vector3.Transform(camera.Transform.Position - eye.Position, Quaternion.Inverse(head!.Rotation));
        var turn = MathF.Atan2(local.X, local.Z) * (180f / MathF.PI);
        var tilt = MathF.Atan2(local.Y, new Vector2(local.X, local.Z).Length()) * (180f / MathF.PI);
        if (MathF.Abs(turn) > OutOfSight) return null;
        return new Vector2(Math.Clamp(turn, -MaxTurn, MaxTurn), Math.Clamp(tilt, -MaxTilt, MaxTilt));
    }

    /// <summary>How shut the lids are a time into a blink: quickly down, a little slower up.</summary>
    private static float Blink(float t)
    {
        if (t < 0f || t > BlinkLength) return 0f;
        var down = BlinkLength * 0.4f;
        return t < down ? Smooth(t / down) : 1f - Smooth((t - down) / (BlinkLength - down));
    }

    private float Between(float low, float high) => low + (high - low) * random.NextSingle();

    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}
