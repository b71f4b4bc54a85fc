using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Widgets;

/// <summary>
/// A row of buttons whose captions share one size: the size at which the longest of them fits,
/// found again whenever the language changes, so that neighbours read alike.
/// </summary>
public sealed class MatchedCaptions : Component
{
    private readonly List<(Label Label, float Size)> captions = [];
    private int matchedFor = -1;

    public static MatchedCaptions AddTo(SceneObject row)
    {
        var matched = row.AddComponent<MatchedCaptions>();
        foreach (var label in row.GetComponentsInChildren<Label>(includeInactive: true))
            if (label.Owner.Name == "Caption") matched.captions.Add((label, label.Style.Size));
        return matched;
    }

    protected override void OnFrame()
    {
        var language = Engine.Current.Ui.LanguageVersion;
        if (language == matchedFor || captions.Any(c => c.Label.Rect.Box.Size.X <= 0)) return;
        var size = float.MaxValue;
        foreach (var (label, own) in captions)
        {
            label.Style = label.Style with { Size = own };
            size = MathF.Min(size, label.Layout().Size);
        }
        foreach (var (label, _) in captions) label.Style = label.Style with { Size = size };
        matchedFor = language;
    }
}
