using System.Collections;
using Trundel.Game.Core.Save;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Shell.Home;

/// <summary>A lock over a control until a level of the career is completed: its marks show and the control takes no clicks.</summary>
// A Home screen attaches it over a locked control; the engine runs it at start (no screen of the game does yet).
public sealed class LockerScript : Component
{
    public const float Delay = 0.5f;

    private PlayerSession Session => Services.Get<PlayerSession>();

    /// <summary>The level whose completion lifts the lock.</summary>
    public int UnlockLevel { get; set; }

    public bool IsLocked { get; private set; }

    protected override void OnStart() => StartRoutine(Check());

    private IEnumerator Check()
    {
        yield return Wait.Seconds(Delay);
        var saver = Session;
        if (saver.CompletedLevels >= UnlockLevel - 1) yield break;
        IsLocked = true;
        foreach (var mark in Transform.Children.ToArray()) mark.Owner.SetActive(true);
        if (Owner.Parent?.GetComponent<Image>() is { } image) image.BlocksPointer = false;
        if (Owner.Parent?.GetComponent<Button>() is { } button) button.Interactable = false;
    }
}
