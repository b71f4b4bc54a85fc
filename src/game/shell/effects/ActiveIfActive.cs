using Trundel.Platform.Scenes;

namespace Trundel.Game.Shell.Effects;

/// <summary>Keeps an object shown exactly while another is switched on (its own switch, whatever its parents).</summary>
public sealed class ActiveIfActive : Component
{
    public SceneObject? Item { get; set; }

    public SceneObject? Reference { get; set; }

    protected override void OnFrame()
    {
        if (Item is not null && Reference is not null && Item.ActiveSelf != Reference.ActiveSelf) Item.SetActive(Reference.ActiveSelf);
    }
}
