using Trundel.Platform.Animation;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;

namespace Trundel.Game.Shell.Effects;

/// <summary>
/// A bar with a perfect zone inside a good zone: it is laid out for a perfect point and two radii,
/// judges where its slider stopped, and lights up orange for perfect or green for good.
/// </summary>
public sealed class ResultBar : Component
{
    public const string OrangeTrigger = "BarraNaranja";
    public const string GreenTrigger = "BarraVerde";
    public const string RandomParameter = "Random";

    public Slider? Slider { get; set; }

    public SceneObject? FullBar { get; set; }

    public SceneObject[] BlueLights { get; set; } = [];

    public SceneObject[] OrangeLights { get; set; } = [];

    /// <summary>Plays "BarraNaranja" or "BarraVerde" on the bars.</summary>
    public UiAnimation? Bars { get; set; }

    public Animator? Bubbles { get; set; }

    /// <summary>The fill area, whose width is the bar's length.</summary>
    public UiRect? FillArea { get; set; }

    public UiRect? PerfectMarker { get; set; }

    public UiRect? GoodFill { get; set; }

    public UiRect? PerfectFill { get; set; }

    public UiRect? GoodFillLeftEdge { get; set; }

    public UiRect? PerfectFillLeftEdge { get; set; }

    public UiRect? GreenHighlightMask { get; set; }

    public UiRect? GreenHighlight { get; set; }

    public UiRect? OrangeHighlightMask { get; set; }

    public UiRect? OrangeHighlight { get; set; }

    public int PerfectPoint { get; private set; }

    public int PerfectRadius { get; private set; }

    public int GoodRadius { get; private set; }

    /// <summary>Lays the bar out for its zones and clears the last result's highlight.</summary>
    public void PlaceZones(int maxValue, int perfectValuePoint, int perfectZoneRadius, int goodZoneRadius)
    {
        if (Slider is not null) Slider.Max = maxValue;
        var unit = (FillArea?.Size.X ?? 0f) / maxValue;
        if (PerfectMarker is not null) PerfectMarker.Position = PerfectMarker.Position with { X = unit * perfectValuePoint };
        if (PerfectFill is not null) PerfectFill.Size = PerfectFill.Size with { X = unit * 2 * perfectZoneRadius + 2 * (PerfectFillLeftEdge?.Position.X ?? 0f) };
        if (GoodFill is not null) GoodFill.Size = GoodFill.Size with { X = unit * 2 * goodZoneRadius + 2 * (GoodFillLeftEdge?.Position.X ?? 0f) };
        (PerfectPoint, PerfectRadius, GoodRadius) = (perfectValuePoint, perfectZoneRadius, goodZoneRadius);
        if (Bars is not null) Bars.Enabled = false;
        GreenHighlightMask?.Owner.SetActive(false);
        OrangeHighlightMask?.Owner.SetActive(false);
        foreach (var light in BlueLights.Concat(OrangeLights)) light.SetActive(false);
        FullBar?.SetActive(false);
        foreach (var fill in new[] { GoodFill, PerfectFill })
            if (fill?.GetComponent<Image>() is { } image) image.Color = Platform.Rendering.Color.White;
    }

    /// <summary>Perfect within the perfect radius of the point, good within the good radius, both inclusive.</summary>
    public BarResult ReadResult()
    {
        var d = MathF.Abs((Slider?.Value ?? 0f) - PerfectPoint);
        return d <= PerfectRadius ? BarResult.Perfect : d <= GoodRadius ? BarResult.Good : BarResult.Fail;
    }

    public void ShowResult() => Highlight(ReadResult());

    public void Highlight(BarResult result)
    {
        if (result == BarResult.Fail) return;
        var perfect = result == BarResult.Perfect;
        var mask = perfect ? OrangeHighlightMask : GreenHighlightMask;
        var highlight = perfect ? OrangeHighlight : GreenHighlight;
        if (mask is not null && FillArea is not null) mask.WorldPosition = FillArea.WorldPosition;
        if (highlight is not null && (perfect ? PerfectFill : GoodFill) is { } zone) highlight.WorldPosition = zone.WorldPosition;
        mask?.Owner.SetActive(true);
        if (Bars is not null)
        {
            Bars.Enabled = true;
            Bars.Play(perfect ? OrangeTrigger : GreenTrigger);
        }
        if (perfect) Bubbles?.SetFloat(RandomParameter, (float)Engine.Current.Random.NextDouble());
        FullBar?.SetActive(true);
        foreach (var light in perfect ? OrangeLights : BlueLights) light.SetActive(true);
    }
}
