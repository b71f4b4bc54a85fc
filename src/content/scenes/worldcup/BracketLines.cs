using System.Numerics;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>Keeps the bracket's lines on the cells they join, in canvas units, wherever the bracket is laid out.</summary>
internal sealed class BracketLines : Component
{
    public List<(UiLine Line, UiRect From, UiRect To)> Links { get; } = [];

    protected override void OnLateFrame()
    {
        foreach (var (line, from, to) in Links)
        {
            var (a, b) = (from.Center, to.Center);
            var middle = (a.X + b.X) / 2;
            line.Points.Clear();
            line.Points.AddRange([a, new Vector2(middle, a.Y), new Vector2(middle, b.Y), b]);
        }
    }
}
