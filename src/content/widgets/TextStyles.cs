/*
 * Holds the shared base looks that widgets use as they are or vary with a "with" expression, which
 * copies the style and leaves the base unchanged for other users.
 */
using Trundel.Platform.Rendering;
using Trundel.Platform.Ui.Text;

namespace Trundel.Content.Widgets;

/// <summary>The game's text looks: heavy italic white with a dark outline for titles, buttons and numbers; bold for running text.</summary>
public static class TextStyles
{
    public static readonly Color Gold = Color.Hex("#FFD54A");
    public static readonly Color Muted = Color.Hex("#9FB3D9");

    public static readonly TextStyle Title = new() { Size = 34, MinSize = 16, UpperCase = true, OutlineWidth = 3f, ShadowOffset = 3f };

    public static readonly TextStyle ButtonText = new() { Size = 30, MinSize = 12, UpperCase = true, OutlineWidth = 2.6f, ShadowOffset = 2f };

    public static readonly TextStyle Number = new() { Size = 28, MinSize = 12, OutlineWidth = 2.4f, ShadowOffset = 2f };

    public static readonly TextStyle Body = new()
    {
        Face = FontFace.Bold,
        Size = 20,
        MinSize = 15,
        Wrap = true,
        OutlineWidth = 1.6f,
        ShadowOffset = 1.2f,
    };

    /// <summary>
    /// Keeps Body's bold face and shadow but stays on one line unless a caller turns Wrap on. It
    /// must stay below Body, because static fields are initialised in textual order.
    /// </summary>
    public static readonly TextStyle Small = Body with { Size = 16, MinSize = 15, Wrap = false, OutlineWidth = 1.4f };
}
