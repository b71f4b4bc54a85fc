using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Widgets;

/// <summary>Stars won and numbered marks.</summary>
public static partial class Ui
{
    /// <summary>A row of stars: the first <paramref name="got"/> gold, the rest dark, the middle one larger when raised.</summary>
    public static SceneObject Stars(int got, int of = 3, float size = 28f, bool raiseMiddle = false, string name = "Stars")
    {
        var stars = new SceneObject[of];
        for (var i = 0; i < of; i++)
        {
            var big = raiseMiddle && of % 2 == 1 && i == of / 2;
            stars[i] = Icon(i < got ? Icons.Star : Icons.StarEmpty, big ? size * 1.3f : size, $"Star {i + 1}");
        }
        return Row(size * 0.1f, stars).Named(name);
    }

    /// <summary>A round glossy mark in a tone with a number on it (a level of the map).</summary>
    public static SceneObject Badge(string name, string number, ButtonTone tone, float size = 64f)
    {
        var obj = Picture(name, Icons.Disc(tone), Platform.Rendering.Color.White).Sized(size, size);
        var text = Label("Number", TextStyles.Number with { Size = size * 0.46f }, out _, text: number).Fill(4, 0, 4, size * 0.1f);
        return Adopt(obj, text);
    }
}
