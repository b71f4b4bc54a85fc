using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>The points that rise from where a goal went in; the scene's widget draws <see cref="Text"/>.</summary>
public sealed class GoalPopup : Component
{
    public const float ShowTime = 1.2f;

    public string Text { get; set; } = "";

    /// <summary>Called when the text changes or the pop-up shows, so its widget can follow.</summary>
    public event Action<GoalPopup>? Changed;

    public void Show(Vector3 position)
    {
        Owner.SetActive(true);
        Transform.Position = new Vector3(position.X, position.Y, Transform.Position.Z);
        Changed?.Invoke(this);
        CancelInvokes();
        Invoke(() => Owner.SetActive(false), ShowTime);
    }
}
