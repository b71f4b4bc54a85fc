using System.Collections;
using System.Numerics;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Economy;

/// <summary>
/// The shop's carousel of offers: its content slides sideways so that one page at a time sits on
/// the snap point, and a row of dots shows which. It moves a page at a time, or to the page
/// nearest the snap point.
/// </summary>
public sealed class ScrollMagnet : Component
{
    public const float DefaultOfferWidth = 290f;

    /// <summary>Only pages closer than this (squared, world units) to the snap point count as near.</summary>
    public const float NearestSquaredLimit = 1_000_000f;

    private Routine? slide;

    /// <summary>The carousel's content, slid across.</summary>
    public UiRect? Target { get; set; }

    /// <summary>The snap point.</summary>
    public UiRect? Magnet { get; set; }

    /// <summary>One per offer page, in order.</summary>
    public UiRect[] MagnetReferences { get; set; } = [];

    /// <summary>Width of one offer page, canvas units.</summary>
    public float OfferWidth { get; set; } = DefaultOfferWidth;

    /// <summary>Slides per second: one slide takes one over this.</summary>
    public float LerpSpeed { get; set; } = 1f;

    /// <summary>The page shown.</summary>
    public int CurrentPosition { get; set; }

    /// <summary>Page dots, one per page.</summary>
    public Image[] Dots { get; set; } = [];

    public Sprite? DotOff { get; set; }

    public Sprite? DotOn { get; set; }

    /// <summary>A slide is under way.</summary>
    public bool IsSliding => slide is { IsDone: false };

    private int LastPage => Math.Max(0, MagnetReferences.Length - 1);

    protected override void OnStart()
    {
        CurrentPosition = 0;
        UpdateDots();
        GoToCurrentPosition();
    }

    /// <summary>The next page (right) or the one before; at either end it stays.</summary>
    public void GoToNextPosition(bool right)
    {
        if (right && CurrentPosition < LastPage) CurrentPosition += 1;
        else if (!right && CurrentPosition > 0) CurrentPosition -= 1;
        GoToCurrentPosition();
    }

    /// <summary>Stops the slide under way and slides to the current page; the dots follow when it ends.</summary>
    public void GoToCurrentPosition()
    {
        StopRoutine(slide);
        slide = null;
        if (Target is null || !Owner.ActiveInHierarchy) return;
        slide = StartRoutine(Slide(Target, new Vector2(-OfferWidth * CurrentPosition, Target.Position.Y)));
    }

    /// <summary>The current page becomes the one nearest the snap point, the first on a tie; none near: the first.</summary>
    public void CheckNearestReference()
    {
        CurrentPosition = 0;
        if (Magnet is null) return;
        var magnet = Magnet.WorldPosition;
        var best = NearestSquaredLimit;
        for (var i = 0; i < MagnetReferences.Length; i++)
        {
            var distance = Vector3.DistanceSquared(MagnetReferences[i].WorldPosition, magnet);
            if (distance >= best) continue;
            best = distance;
            CurrentPosition = i;
        }
    }

    /// <summary>Snaps to the page nearest the snap point.</summary>
    public void UpdatePosition()
    {
        CheckNearestReference();
        GoToCurrentPosition();
    }

    /// <summary>Every dot off, the current page's on.</summary>
    public void UpdateDots()
    {
        for (var i = 0; i < Dots.Length; i++)
            if (Dots[i].Exists()) Dots[i].Sprite = i == CurrentPosition ? DotOn : DotOff;
    }

    private IEnumerator Slide(UiRect content, Vector2 to)
    {
        var from = content.Position;
        var progress = 0f;
        while (progress < 1f)
        {
            progress += GameTime.DeltaTime * LerpSpeed;
            content.Position = Vector2.Lerp(from, to, Math.Clamp(progress, 0f, 1f));
            yield return null;
        }
        slide = null;
        UpdateDots();
    }
}
