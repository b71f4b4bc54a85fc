using System.Collections;
using System.Numerics;
using Trundel.Game.Shell.Ads;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;

namespace Trundel.Game.Shell.Banner;

/// <summary>
/// Keeps an element clear of the banner: when a banner appears the element moves away from it
/// (or shrinks) by the banner's height in canvas units, plus the safe area's margin if asked, and
/// when it goes the element returns to where it was.
/// </summary>
public sealed class NotchAdjuster : Component
{
    /// <summary>The canvas is this many units high, whatever the window's size.</summary>
    public const float CanvasHeight = 960f;

    private UiRect? rect;
    private UiAnimation? animation;
    private Vector3 originalLocalPosition;
    private Vector3 originalLocalScale;
    private Vector2 originalPosition;
    private Vector2 originalSize;
    private Vector2 originalScale;

    /// <summary>Only a banner adjuster follows the banner; another records its placement and keeps it.</summary>
    public bool IsBannerAdjuster { get; set; }

    /// <summary>The element is at the top and moves down instead of up.</summary>
    public bool TopAdjust { get; set; }

    /// <summary>The element shrinks by the amount and rises by half of it, instead of moving.</summary>
    public bool AnchorAdjust { get; set; }

    public bool ScaleAdjust { get; set; }

    public float ScaleAmount { get; set; } = 1f;

    public bool ApplySafeAreaAdjust { get; set; }

    /// <summary>Records the placement on every enabling and may adjust again.</summary>
    public bool NeedEnableReAdjust { get; set; }

    public bool StackTraceDebug { get; set; }

    /// <summary>The amount applied last, in canvas units.</summary>
    public float FinalAdjust { get; private set; }

    public bool IsRecorded { get; private set; }

    public bool AlreadyAdjusted { get; private set; }

    private AdsManager? Ads => Services.Find<AdsManager>();

    /// <summary>Applies the banner's room, when a banner is on screen.</summary>
    public void CheckOrientationChange()
    {
        if (Ads is not { IsBannerOnScreen: true } ads || !IsBannerAdjuster) return;
        if (AlreadyAdjusted && !NeedEnableReAdjust) return;
        AlreadyAdjusted = true;
        if (ScaleAdjust) SetScale(ScaleAmount);
        StartRoutine(Move(ads));
    }

    /// <summary>Puts the element back where it was recorded.</summary>
    public void RestoreAdjust()
    {
        if (!IsRecorded) return;
        if (rect is not null)
        {
            rect.Position = originalPosition;
            if (AnchorAdjust) rect.Size = originalSize;
            if (ScaleAdjust) rect.Scale = originalScale;
        }
        else
        {
            Transform.LocalPosition = originalLocalPosition;
            if (ScaleAdjust) Transform.LocalScale = originalLocalScale;
        }
    }

    private AdsManager? ads;

    protected override void OnEnable()
    {
        rect = GetComponent<UiRect>();
        animation = GetComponent<UiAnimation>();
        if (NeedEnableReAdjust) StartRoutine(Record());
        if (!IsBannerAdjuster) return;
        ads = Services.Find<AdsManager>();
        ads?.BannerShown += CheckOrientationChange;
        ads?.BannerHidden += RestoreAdjust;
    }

    protected override void OnDisable()
    {
        ads?.BannerShown -= CheckOrientationChange;
        ads?.BannerHidden -= RestoreAdjust;
    }

    protected override void OnStart()
    {
        if (!NeedEnableReAdjust) StartRoutine(Record());
    }

    private IEnumerator Record()
    {
        if (animation is { IsPlaying: true }) while (animation.IsPlaying) yield return null;
        else yield return null;
        RecordPlacement();
        RestoreAdjust();
        CheckOrientationChange();
    }

    private void RecordPlacement()
    {
        if (IsRecorded) return;
        originalLocalPosition = Transform.LocalPosition;
        originalLocalScale = Transform.LocalScale;
        originalPosition = rect?.Position ?? Vector2.One;
        originalSize = rect?.Size ?? Vector2.One;
        originalScale = rect?.Scale ?? Vector2.One;
        IsRecorded = true;
    }

    private IEnumerator Move(AdsManager ads)
    {
        var ratio = CanvasHeight / Screen.Height;
        var banner = ads.GetBannerHeight() * ratio;
        var safe = ratio * MathF.Abs(Screen.SafeArea.W - Screen.Height) * 0.5f;
        FinalAdjust = ApplySafeAreaAdjust ? banner + safe : banner;
        Log.Info($"Banner of {banner:0.#} canvas units, safe margin {safe:0.#}");
        if (animation is { Enabled: true, PlayOnEnable: true } && animation.Current is { Loop: false })
            while (animation.IsPlaying) yield return null;
        if (StackTraceDebug) Log.Info($"Adjusting {Name} position: {FinalAdjust}{Environment.NewLine}{Environment.StackTrace}");
        RecordPlacement();
        if (rect is not null)
        {
            // The canvas runs downwards: rising is a smaller y.
            if (AnchorAdjust)
            {
                rect.Size = originalSize with { Y = originalSize.Y - FinalAdjust };
                rect.Position = originalPosition with { Y = originalPosition.Y - FinalAdjust * 0.5f };
            }
            else rect.Position = originalPosition with { Y = originalPosition.Y + (TopAdjust ? FinalAdjust : -FinalAdjust) };
        }
        else Transform.LocalPosition = originalLocalPosition with { Y = originalLocalPosition.Y + (TopAdjust ? -FinalAdjust : FinalAdjust) };
    }

    private void SetScale(float amount)
    {
        if (rect is not null) rect.Scale = new Vector2(amount);
        else Transform.LocalScale = new Vector3(amount);
    }
}
