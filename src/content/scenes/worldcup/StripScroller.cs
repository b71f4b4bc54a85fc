using System.Numerics;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>Moves a strip to a place once it has been laid out: before that its range is nothing and the move would be lost.</summary>
internal sealed class StripScroller : Component
{
    private Vector2? wanted;

    public ScrollView View { get; set; } = null!;

    public void Show(Vector2 offset)
    {
        wanted = offset;
        Apply();
    }

    protected override void OnLateFrame() => Apply();

    private void Apply()
    {
        if (wanted is not { } offset) return;
        View.Offset = offset;
        if (Vector2.Distance(View.Offset, offset) < 0.5f) wanted = null;
    }
}
