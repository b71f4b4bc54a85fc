using Trundel.Content.Widgets;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Progress;

/// <summary>The glow of a prize window: a ring that breathes while it shows, with a trophy in its middle.</summary>
internal static class PrizeGlow
{
    /// <summary>The ring, <paramref name="size"/> across, named after <paramref name="prefix"/> as its trophy is.</summary>
    public static SceneObject Build(string prefix, float size, float trophySize, out SceneObject trophy)
    {
        var glow = Ui.Picture(prefix + "Glow", Wheel.WheelArt.GlowRing, Platform.Rendering.Color.White).Sized(size, size);
        Ui.Pulse(glow, "Shine", 1.6f, 0.92f, 1.06f).PlayOnEnable = true;
        trophy = Ui.Icon(Icons.Trophy, trophySize, prefix + "Trophy").At(Place.Middle);
        trophy.Rect().Pivot = Place.Middle;
        Ui.Adopt(glow, trophy);
        return glow;
    }
}
