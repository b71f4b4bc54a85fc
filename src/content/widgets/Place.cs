using System.Numerics;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Widgets;

/// <summary>Placing helpers for widget objects: sizes, anchors, margins, flexible room.</summary>
public static class Place
{
    public static readonly Vector2 TopLeft = new(0, 0);
    public static readonly Vector2 Top = new(0.5f, 0);
    public static readonly Vector2 TopRight = new(1, 0);
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 1);
    public static readonly Vector2 BottomLeft = new(0, 1);
    public static readonly Vector2 BottomRight = new(1, 1);

    public static UiRect Rect(this SceneObject obj) => obj.GetComponent<UiRect>() ?? obj.AddComponent<UiRect>();

    public static SceneObject Sized(this SceneObject obj, float width, float height)
    {
        obj.Rect().Size = new Vector2(width, height);
        return obj;
    }

    /// <summary>Anchored at a point of the parent (0..1 each way), offset from it, with a size.</summary>
    public static SceneObject At(this SceneObject obj, Vector2 anchor, float x, float y, float width, float height)
    {
        obj.Rect().Anchor(anchor, new Vector2(x, y), new Vector2(width, height));
        return obj;
    }

    /// <summary>Anchored at a point of the parent, offset from it, keeping its size.</summary>
    public static SceneObject At(this SceneObject obj, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = obj.Rect();
        rect.Anchor(anchor, new Vector2(x, y), rect.Size);
        return obj;
    }

    /// <summary>Stretched over the parent, inset by margins.</summary>
    public static SceneObject Fill(this SceneObject obj, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        obj.Rect().Fill(left, top, right, bottom);
        return obj;
    }

    /// <summary>Takes a share of the spare room of the row or column it is in.</summary>
    public static SceneObject Flex(this SceneObject obj, float weight = 1f)
    {
        obj.Rect().Flexible = weight;
        return obj;
    }

    public static SceneObject Named(this SceneObject obj, string name)
    {
        obj.Name = name;
        return obj;
    }

    public static SceneObject Hidden(this SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }
}
