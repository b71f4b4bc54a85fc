using Trundel.Platform.Scenes;

namespace Trundel.Game.Shell.Home;

/// <summary>A button that opens and closes a group of items.</summary>
// A Home screen binds Click to a button that folds a group; no screen of the game does yet.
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
