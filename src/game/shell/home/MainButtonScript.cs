using Trundel.Platform.Scenes;

namespace Trundel.Game.Shell.Home;

/// <summary>A button that opens and closes a group of items.</summary>
public sealed class MainButtonScript : Component
{
    public SceneObject[] Items { get; set; } = [];

    public bool IsOpen { get; private set; }

    public void Click()
    {
        if (Items.Length == 0) return;
        IsOpen = !IsOpen;
        foreach (var item in Items) item.SetActive(IsOpen);
    }
}
