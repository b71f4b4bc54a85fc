/*
 * Drives an endless preview of penalty turns from one routine started in OnStart. Each turn resets
 * the actors, waits, triggers the kick and the wall's jump, then moves the ball by hand along an
 * arc while the keeper's dive is timed to meet it. MatchPreview supplies the actors through the
 * properties, and a missing kicker, keeper or ball is skipped. The turn number picks the shot,
 * dive, wall poses and whether the ball is caught, so the sequence is repeatable.
 */
using System.Collections;
using System.Numerics;
using Trundel.Content.Clips;
using Trundel.Game.Gameplay;
using Trundel.Platform.Animation;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Content.Models.Footballer.Preview;

/// <summary>
/// Runs the preview's turns: the kicker runs up with each "Tiro" in turn and kicks, the ball flies
/// from the boot, the keeper dives to a new corner each time and the wall jumps at the kick.
/// </summary>
internal sealed class PreviewDirector : Component
{
    private static readonly (float Direction, float Distance, float Height)[] dives =
    [
        (0f, 1f, 0.5f), (1f, 1f, 1f), (0.5f, 0f, 0.5f), (0f, 0.3f, 0f), (1f, 0.3f, 0f), (0.5f, 0f, 1f), (0f, 1f, 1f), (1f, 1f, 0.5f),
    ];

    public const float BallRadius = 0.11f;

    public Animator? Kicker { get; set; }
    public Animator? Keeper { get; set; }
    public List<Animator> Wall { get; } = [];
    public Transform? Ball { get; set; }
    public Vector3 Spot { get; set; } = new(0, 0, -11);

    /// <summary>Only the keeper: dives one after another without a kicker.</summary>
    public bool KeeperOnly { get; set; }

    protected override void OnStart() => StartRoutine(Turns());

    private IEnumerator Turns()
    {
        for (var turn = 0; ; turn++)
        {
            var shot = turn % KickerClips.RunUps;
            if (Kicker is not null)
            {
                var k = Kicker.Transform;
                // The "with" binds before the minus, so only the contact offset loses its height:
                // the kicker stays at Spot's level, shifted so that the boot meets the ball there.
                k.Position = Spot - KickerClips.BallAtContact(shot, BallRadius) with { Y = 0 };
                Kicker.SetFloat(KickerController.Shot, shot);
                Kicker.SetBool(KickerController.Shoot, false);
            }
            if (Ball is not null) Ball.Position = Spot + new Vector3(0, BallRadius, 0);
            Keeper?.CrossFade(GoalKeeper.Idle, 0.25f);
            Keeper?.SetBool(KeeperController.HasBall, false);
            // Even turns are caught. As there are eight dives, an even count, the same four
            // entries are caught on every round.
            var catches = turn % 2 == 0;
            var hold = Keeper?.Bone(FootballerModel.BallHold);
            for (var i = 0; i < Wall.Count; i++) Wall[i].SetFloat(DefenderController.Blend, (turn + i * 3) % WallClips.Poses);
            yield return Wait.Seconds(KeeperOnly ? 0.8f : 2.6f);
            Kicker?.SetBool(KickerController.Shoot, true);
            foreach (var w in Wall) w.SetTrigger(DefenderController.Jump);
            yield return Wait.Seconds(KickerClips.ContactTime);
            var dive = dives[turn % dives.Length];
            if (Keeper is not null)
            {
                Keeper.SetFloat(KeeperController.Direction, dive.Direction);
                Keeper.SetFloat(KeeperController.Distance, dive.Distance);
                Keeper.SetFloat(KeeperController.HeightParameter, dive.Height);
            }
            var flight = 0f;
            // Direction 0.5 aims at the middle whatever the distance. The first dive (0, 1, 0.5)
            // gives x = -0.5 * 2 * 2 = -2 and y = 0.2 + 1 = 1.2.
            var target = new Vector3((dive.Direction - 0.5f) * 2f * (0.4f + 1.6f * dive.Distance), 0.2f + 2f * dive.Height, 0);
            var from = Spot + new Vector3(0, BallRadius, 0);
            const float FlightTime = 0.55f;
            var dived = false;
            while (flight < FlightTime + 0.3f)
            {
                flight += GameTime.DeltaTime;
                // Starts the dive early by the time it takes to reach its peak, so that the peak
                // falls as the ball arrives at FlightTime.
                if (!dived && flight > FlightTime - KeeperClips.DiveLength * KeeperClips.Peak)
                {
                    dived = true;
                    Keeper?.Play(dive.Distance < 0.15f ? GoalKeeper.SaveCenter : GoalKeeper.Save);
                }
                if (catches && flight >= FlightTime && hold is not null && Ball is not null)
                {
                    // A non-null hold was read from Keeper, so Keeper is not null here.
                    Keeper!.SetBool(KeeperController.HasBall, true);
                    Ball.Position = hold.Position;
                }
                else if (Ball is not null)
                {
                    // Lerp does not clamp, so an uncaught ball runs 15 percent past the target;
                    // the arc's own t stops at 1, which keeps the added height at zero there.
                    var t = MathF.Min(flight / FlightTime, 1.15f);
                    Ball.Position = Vector3.Lerp(from, target, t) + new Vector3(0, MathF.Sin(MathF.Min(t, 1f) * MathF.PI) * 0.8f, 0);
                }
                yield return null;
            }
            for (var held = 0f; held < 2.4f; held += GameTime.DeltaTime)
            {
                // The bone moves with the animation, so a caught ball must be placed again each
                // frame.
                if (catches && hold is not null && Ball is not null) Ball.Position = hold.Position;
                yield return null;
            }
        }
    }
}
