using Trundel.Platform.Core;

namespace Trundel.Playtest.Showcase;

/// <summary>The still scenes that playtest scripts can open to judge the widget kit by eye.</summary>
internal static class Showcases
{
    public static void Register(Engine engine)
    {
        WidgetShowcase.Register(engine);
        ControlsShowcase.Register(engine);
        LoadingShowcase.Register(engine);
    }
}
