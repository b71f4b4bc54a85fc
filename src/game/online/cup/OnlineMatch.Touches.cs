using System.Collections;
using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Routines;

namespace Trundel.Game.Online.Cup;

/// <summary>
/// The swipe's samples go to the rival as they are drawn: every 0.08 s of real time while play
/// is on, the first sample of a swipe with its start point, then the latest point until the
/// kicked ball is out of the finger's control. A point travels in screen heights from the
/// screen's centre, so it means the same on the rival's screen, whatever its size. The rival's
/// samples are kept as points of this screen; its ball is not on this pitch, so they are not
/// played back.
/// </summary>
public sealed partial class OnlineMatch
{
    /// <summary>Real seconds between two samples sent: twelve and a half a second, under the server's limit.</summary>
    public const float TouchSampleSeconds = 0.08f;

    /// <summary>The most points of one rival swipe kept; the rest of a longer one is dropped.</summary>
    public const int RivalTouchesKept = 256;

    private readonly List<Vector3> rivalTouches = [];

    /// <summary>The rival's last swipe, in this screen's pixels (origin at the bottom left).</summary>
    public IReadOnlyList<Vector3> RivalTouches => rivalTouches;

    /// <summary>A swipe has been reported and not yet closed.</summary>
    public bool TouchPending { get; private set; }

    private bool swipeReported;
    private bool swipeOver;

    /// <summary>Every sample period while the ball is in a shot; every frame otherwise, closing a swipe left open.</summary>
    private IEnumerator RelayTouches()
    {
        while (true)
        {
            if (Ball is { } ball && ball.IsShooting())
            {
                yield return Wait.RealSeconds(TouchSampleSeconds);
                SampleTouch(ball);
                continue;
            }
            yield return null;
            if (TouchPending) TouchPending = false;
        }
    }

    private void SampleTouch(Gameplay.Shoot ball)
    {
        if (!Playing || swipeOver) return;
        if (ball.IsShoot() && !ball.FingerDown)
        {
            swipeOver = true;
            TouchPending = false;
            return;
        }
        if (!swipeReported)
        {
            if (!ball.FingerDown) return;
            swipeReported = true;
            TouchPending = true;
            var (x, y) = ToCentred(ball.LastMouseBeginPos, Screen.Size);
            rooms?.SendTouchBegin(x, y);
            return;
        }
        var (latestX, latestY) = ToCentred(ball.LastMousePos, Screen.Size);
        rooms?.SendTouchMove(latestX, latestY);
    }

    /// <summary>A new ball: its swipe is still to be reported.</summary>
    private void OnTurnPrepared() => (swipeReported, swipeOver) = (false, false);

    private void OnRivalTouchBegan(double x, double y)
    {
        if (ended || FromCentred(x, y, Screen.Size) is not { } point) return;
        Log.Info("The rival's swipe began");
        rivalTouches.Clear();
        rivalTouches.Add(point);
    }

    private void OnRivalTouchMoved(double x, double y)
    {
        if (ended || rivalTouches.Count >= RivalTouchesKept || FromCentred(x, y, Screen.Size) is not { } point) return;
        rivalTouches.Add(point);
    }

    /// <summary>A screen point as sent: its offset from the centre pixel, in screen heights.</summary>
    public static (double X, double Y) ToCentred(Vector3 point, Vector2 screen)
    {
        var height = Math.Max(1.0, screen.Y);
        return ((point.X - Math.Floor(screen.X / 2)) / height, (point.Y - Math.Floor(screen.Y / 2)) / height);
    }

    /// <summary>A received point on this screen, or null when it is not a number or lies far off any screen.</summary>
    public static Vector3? FromCentred(double x, double y, Vector2 screen)
    {
        if (!double.IsFinite(x) || !double.IsFinite(y) || Math.Abs(x) > FarOff || Math.Abs(y) > FarOff) return null;
        return new Vector3((float)(x * screen.Y + Math.Floor(screen.X / 2)), (float)(y * screen.Y + Math.Floor(screen.Y / 2)), 0f);
    }

    /// <summary>Screen heights from the centre beyond which a point is nobody's touch.</summary>
    private const double FarOff = 4.0;
}
