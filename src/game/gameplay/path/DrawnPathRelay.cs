/*
 * Turns the held pointer into timed drawings for ShootSimulation. OnFrame notes the pointer every
 * frame, while the Relay routine, started in OnStart, calls Sample at its own slower pace and only
 * while the ball reports IsShooting. Sample opens, extends and closes a drawing through
 * EmulationMouseBegin, EmulationMouseMove and EmulationMouseEnd, in that order. TouchBegin marks a
 * drawing in progress, and TurnEnded blocks further ones until TurnPrepared fires.
 */
using System.Collections;
using System.Numerics;
using Trundel.Platform.Input;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay.Path;

/// <summary>
/// Feeds the drawn-path shot: samples the pointer every 0.08 s while a turn is ready, so that a
/// drawing lasts at most about 0.4 s, and a new one cannot begin within 0.5 s of the last.
/// The ball's swipe is switched off while it runs, so a drawing is never also a kick.
/// </summary>
public sealed class DrawnPathRelay : Component
{
    private const float SampleEvery = 0.08f;
    private const float LongestDrawing = 0.4f;
    private const float PauseBetween = 0.5f;

    public ShootSimulation? Simulation { get; set; }

    public bool TouchBegin { get; private set; }

    public bool TurnEnded { get; private set; }

    private double drawingStart;
    /// <summary>
    /// Minus infinity puts the last end infinitely far back, so the pause check cannot hold up the
    /// first drawing.
    /// </summary>
    private double lastEnd = double.NegativeInfinity;
    private Vector3 lastPos;

    private Shoot? shot;

    protected override void OnEnable()
    {
        // Kept in a field so that OnDisable unsubscribes from this same instance, whatever the
        // lookup returns by then.
        shot = Services.Find<Shoot>();
        shot?.TurnPrepared += NewTurn;
        if (Services.Find<Shoot>() is { } ball) ball.TouchEnabled = false;
    }

    protected override void OnDisable()
    {
        shot?.TurnPrepared -= NewTurn;
        if (Services.Find<Shoot>() is { } ball) ball.TouchEnabled = true;
    }

    protected override void OnStart()
    {
        if (Services.Find<Shoot>() is { } ball) ball.TouchEnabled = false;
        StartRoutine(Relay());
    }

    private void NewTurn()
    {
        TouchBegin = false;
        TurnEnded = false;
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed && Simulation is not null) Simulation.TouchBegan = new Vector3(Pointer.Position, 0f);
        // The release frame counts too, so the closing move in Sample gets the point where the
        // finger lifted.
        if (Pointer.Held || Pointer.Released) lastPos = new Vector3(Pointer.Position, 0f);
    }

    private IEnumerator Relay()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SampleEvery);
            if (Simulation is not null && Services.Find<Shoot>() is { } ball && ball.IsShooting()) Sample(Simulation, ball);
        }
    }

    private void Sample(ShootSimulation sim, Shoot ball)
    {
        if (TurnEnded || !sim.LocalShouldDrawLine())
        {
            // The drawing is dropped without EmulationMouseEnd, so nothing launches; its points
            // stay until the next EmulationMouseBegin replaces them.
            TouchBegin = false;
            return;
        }
        sim.DrawLine = true;
        var now = GameTime.RealTimeSinceStartup;
        // Between drawings drawingStart is stale, hence the TouchBegin test before the length
        // limit.
        var over = !Pointer.Held || ball.IsShoot() || sim.IsShot
            || (TouchBegin && now - drawingStart > LongestDrawing) || now - lastEnd <= PauseBetween;
        if (over)
        {
            if (TouchBegin)
            {
                sim.EmulationMouseMove(lastPos);
                TouchBegin = false;
                // A successful launch sets sim.IsShot inside this call, so the check below closes
                // the turn in the same pass. A rejected drawing does not, which leaves the turn
                // open for another try after the pause.
                sim.EmulationMouseEnd();
                lastEnd = now;
            }
            if (ball.IsShoot() || sim.IsShot)
            {
                TurnEnded = true;
                sim.DrawLine = false;
            }
            return;
        }
        if (TouchBegin) sim.EmulationMouseMove(lastPos);
        else
        {
            drawingStart = now;
            // The press came before this sample, so starting from it keeps the first stretch of
            // the stroke.
            sim.EmulationMouseBegin(sim.TouchBegan ?? lastPos);
            TouchBegin = true;
        }
    }
}
