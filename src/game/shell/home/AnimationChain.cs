using System.Collections;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui.Animation;

namespace Trundel.Game.Shell.Home;

/// <summary>
/// A link of a chain of interface animations: it plays a clip on the next link after a delay and
/// waits for it. Top-bar icons take turns this way, passing the turn on when one is hidden; the
/// locker room's entrance and exit end by showing the locker room or the mode menu.
/// </summary>
public sealed class AnimationChain : Component
{
    public const string LockerRoomInClip = "VestuarioIn";
    public const string LockerRoomOutClip = "VestuarioOut";

    private Routine? step;

    /// <summary>The next link's animation (its object carries the next link).</summary>
    public UiAnimation? NextAnim { get; set; }

    public float TimeToWait { get; set; }

    public SceneObject? LockerRoom { get; set; }

    /// <summary>A top-bar icon that passes its turn on when it is hidden.</summary>
    public bool TopBarIcon { get; set; }

    /// <summary>This link has the turn.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>Marks a link already visited while a turn is passed along.</summary>
    public bool AlreadyCalled { get; set; }

    private AnimationChain? NextLink => NextAnim?.GetComponent<AnimationChain>();

    private HomeButtonAction? Navigation => Services.Find<HomeButtonAction>();

    /// <summary>Plays the named clip on the next link, replacing a step under way.</summary>
    public void Chain(string clip)
    {
        StopActualStep();
        step = StartRoutine(Step(clip));
    }

    /// <summary>The locker room's button: its entrance, unless it is open already.</summary>
    public void ShowLockerRoom()
    {
        if (LockerRoom is { ActiveSelf: false }) step = StartRoutine(Step(LockerRoomInClip));
    }

    /// <summary>Plays a clip on the next link, then hides this link once the clip is over.</summary>
    public void PlayAnimAndDisable(string clip) => StartRoutine(PlayThenHide(clip));

    public void StopActualStep()
    {
        if (step is { IsDone: false }) StopRoutine(step);
        step = null;
    }

    /// <summary>
    /// Passes the turn from this link to the first one further on whose animation can be seen. The
    /// walk stops at a link it has visited, so a ring of hidden links plays nothing; the marks are
    /// cleared once it ends, so that the turn can pass the same hidden link again next round.
    /// </summary>
    public void PassTurn()
    {
        var visited = new List<AnimationChain>();
        var link = this;
        while (link is { AlreadyCalled: false })
        {
            link.AlreadyCalled = true;
            visited.Add(link);
            if (link.NextAnim is { } next && next.Owner.ActiveInHierarchy)
            {
                next.Play();
                break;
            }
            link = link.NextLink;
        }
        foreach (var seen in visited) seen.AlreadyCalled = false;
    }

    protected override void OnCreate() => IsPlaying = GetComponent<UiAnimation>() is { PlayOnEnable: true };

    /// <summary>
    /// A top-bar icon hidden in its turn hands the turn to the next icon that shows, and forgets
    /// its own highlight so that showing it again does not start a second turn. One hidden while
    /// it waits to hand the turn on hands it on at once, since hiding it ends that wait.
    /// </summary>
    protected override void OnDisable()
    {
        if (!TopBarIcon || !IsPlaying && step is not { IsDone: false }) return;
        IsPlaying = false;
        StopOwnClip();
        PassTurn();
    }

    private void StopOwnClip()
    {
        if (GetComponent<UiAnimation>() is not { Current: { } clip } animation) return;
        animation.Stop();
        animation.Sample(clip.Name, 0f);
    }

    private IEnumerator Step(string clip)
    {
        IsPlaying = false;
        if (TimeToWait > 0f) yield return Wait.Seconds(TimeToWait);
        if (NextAnim is not { } next) yield break;
        if (next.Owner.ActiveInHierarchy)
        {
            next.Play(clip);
            if (NextLink is { } link)
            {
                link.IsPlaying = true;
                link.AlreadyCalled = false;
            }
        }
        else NextLink?.PassTurn();
        while (next.IsPlaying) yield return null;
        if (clip == LockerRoomInClip) Navigation?.ActivateLockerRoom();
        else if (clip == LockerRoomOutClip) Navigation?.ActivateMainMenu();
        step = null;
    }

    private IEnumerator PlayThenHide(string clip)
    {
        if (NextAnim is { } next)
        {
            next.Play(clip);
            yield return Wait.Seconds(next.Clip(clip)?.Length ?? 0f);
        }
        Owner.SetActive(false);
    }
}
