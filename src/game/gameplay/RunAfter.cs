using System.Collections;
using System.Runtime.CompilerServices;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>
/// A delayed action on its own scene object, grouped by owner so that an owner can cancel all of
/// its pending actions at once.
/// </summary>
public sealed class RunAfter : Component
{
    private static readonly RunLocal<ConditionalWeakTable<object, List<RunAfter>>> hash = new(() => new());

    private object? owner;
    private Action? task;

    /// <summary>Runs the task after the seconds of game time, unless its owner cancels it first.</summary>
    public static RunAfter Schedule(object owner, Action task, float time)
    {
        var runner = new SceneObject("RunAfter").AddComponent<RunAfter>();
        hash.Value.GetOrCreateValue(owner).Add(runner);
        runner.owner = owner;
        runner.task = task;
        runner.StartRoutine(runner.RunLater(time));
        return runner;
    }

    /// <summary>Cancels every pending action of the owner.</summary>
    public static void RemoveTasks(object owner)
    {
        if (!hash.Value.TryGetValue(owner, out var runners)) return;
        foreach (var runner in runners.ToList()) runner.CleanUp();
        runners.Clear();
    }

    public static void RemoveTask(object owner, RunAfter task)
    {
        if (hash.Value.TryGetValue(owner, out var runners)) runners.Remove(task);
    }

    private IEnumerator RunLater(float time)
    {
        yield return Wait.Seconds(time);
        task?.Invoke();
        if (owner is not null) RemoveTask(owner, this);
        CleanUp();
    }

    private void CleanUp()
    {
        task = null;
        CancelInvokes();
        SceneObject.Destroy(Owner);
    }
}
