using System.Globalization;
using Trundel.Game.Core.Names;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Economy.Roulette;

/// <summary>
/// One segment of the roulette: the currency it pays and the amount written on it. A ball that
/// touches it reports the hit to the roulette level above it.
/// </summary>
public sealed class RouletteSegment : Component
{
    public RouletteCurrency CurrencyReward { get; set; }

    /// <summary>The amount as the segment's label shows it, thousands separated by commas.</summary>
    public string Label { get; set; } = "";

    /// <summary>The prize's icon, shown in the result panel.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>The segment's face, whose glow shows the hit.</summary>
    public MeshRenderer? Renderer { get; set; }

    /// <summary>The amount the label shows, or null when the label is not a whole number (the segment cannot pay).</summary>
    public int? Amount => int.TryParse(Label, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var amount) ? amount : null;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.OtherTag != Tags.Ball) return;
        Owner.GetComponentInParent<RouletteLevel>()?.SegmentHit(this);
    }
}
