/*
 * Tracks the components of an engine and moves them through create, enable, start, disable and
 * destroy by way of the flags Created, EnabledCalled, Started and IsDestroyed. ComponentAdded and
 * WakeTree lead to Wake, then EnableOne, which queues the component for RunStarts; only started,
 * active components get the per-frame hooks. Destruction is collected by MarkForDestroy and
 * carried out in RunDestroys, which alone removes entries from the component lists. Hooks may add,
 * disable or destroy while a pass runs, so passes work on copies or a fixed count. Each hook runs
 * through Safe.
 */
using Trundel.Platform.Core;
using Trundel.Platform.Physics;

namespace Trundel.Platform.Scenes;

/// <summary>
/// Calls the components' hooks in order. A frame runs: service answers and input, physics steps
/// with their contacts, per-frame hooks, routines and delayed calls, animation and inverse
/// kinematics, late hooks, end-of-frame routines, destruction.
/// </summary>
public sealed class Lifecycle
{
    private readonly Engine engine;
    private readonly List<Component> components = [];
    /// <summary>
    /// This list and the next two hold the components that override the hook, so a pass need not
    /// visit the rest.
    /// </summary>
    private readonly List<Component> framers = [];
    private readonly List<Component> lateFramers = [];
    private readonly List<Component> physicsSteppers = [];
    private readonly List<Component> pendingStart = [];
    private readonly List<object> pendingDestroy = [];
    private readonly List<(SceneObject Target, double At)> delayedDestroy = [];
    private bool anyDestroyed;

    internal Lifecycle(Engine engine) => this.engine = engine;

    /// <summary>True while a scene is being built: new components wake when the build ends.</summary>
    internal bool Building { get; set; }

    public int ComponentCount => components.Count;

    internal void ComponentAdded(Component c)
    {
        components.Add(c);
        if (c.Hooks.HasFlag(FrameHooks.Frame)) framers.Add(c);
        if (c.Hooks.HasFlag(FrameHooks.LateFrame)) lateFramers.Add(c);
        if (c.Hooks.HasFlag(FrameHooks.PhysicsStep)) physicsSteppers.Add(c);
        // During a build the component is only listed; WakeTree creates it afterwards, when the
        // tree is there.
        if (!Building && c.Owner.ActiveInHierarchy) Wake(c);
    }

    /// <summary>Creates and enables the components of a built scene's active objects, in scene order.</summary>
    internal void WakeTree(SceneObject root)
    {
        if (!root.ActiveInHierarchy) return;
        root.MarkActivated();
        // Parents wake before their children. The copies are needed because a waking component may
        // add or remove others.
        foreach (var c in root.Components.ToArray()) Wake(c);
        foreach (var child in root.Transform.Children.ToArray()) WakeTree(child.Owner);
    }

    internal void ActiveChanged(SceneObject obj, bool active)
    {
        if (Building) return;
        if (active) WakeTree(obj);
        else SleepTree(obj);
    }

    internal void EnabledChanged(Component c)
    {
        // Before creation or on an inactive object only the Enabled flag changes; Wake reads it
        // later.
        if (!c.Created || !c.Owner.ActiveInHierarchy) return;
        if (c.Enabled) EnableOne(c);
        else DisableOne(c);
    }

    internal void RunStarts()
    {
        // Repeats until empty, so components that a start hook brings in start in the same call.
        while (pendingStart.Count > 0)
        {
            var batch = pendingStart.ToArray();
            pendingStart.Clear();
            foreach (var c in batch)
            {
                // Enabled, disabled and enabled again before its start, a component is queued
                // twice; Started stops the second call. One that is inactive now is dropped, and
                // EnableOne queues it again when it is next enabled.
                if (c.Started || !c.IsActiveAndEnabled) continue;
                // Set before the hook, so a start that throws is not repeated.
                c.Started = true;
                Safe(c, static x => x.CallOnStart());
            }
        }
    }

    internal void RunFrame() => EachStarted(framers, static c => c.CallOnFrame());

    internal void RunLateFrame() => EachStarted(lateFramers, static c => c.CallOnLateFrame());

    internal void RunPhysicsStep() => EachStarted(physicsSteppers, static c => c.CallOnPhysicsStep());

    internal void RunIkPass(Component animator, int layer)
    {
        // Most animated objects have nothing to bend in this pass: no copy of their components then.
        var owned = animator.Owner.Components;
        var any = false;
        for (var i = 0; i < owned.Count && !any; i++) any = owned[i].Hooks.HasFlag(FrameHooks.IkPass);
        if (!any) return;
        foreach (var c in owned.ToArray())
            if (c.Hooks.HasFlag(FrameHooks.IkPass) && c.IsActiveAndEnabled) Safe(c, x => x.CallOnIkPass(layer));
    }

    /// <summary>
    /// Components that are asleep or not yet started are not told.
    /// </summary>
    internal void AppPause(bool paused) => Each(c => c.CallOnAppPause(paused));

    internal void AppQuit() => Each(static c => c.CallOnAppQuit());

    internal void DispatchContact(SceneObject target, ContactPhase phase, Contact contact)
    {
        foreach (var c in target.Components.ToArray())
        {
            // Tested per component, since an earlier hook in this loop may have switched this one
            // off.
            if (!c.IsActiveAndEnabled) continue;
            switch (phase)
            {
                case ContactPhase.Enter: Safe(c, x => x.CallOnContactEnter(contact)); break;
                case ContactPhase.Stay: Safe(c, x => x.CallOnContactStay(contact)); break;
                default: Safe(c, x => x.CallOnContactExit(contact)); break;
            }
        }
    }

    internal void DispatchTrigger(SceneObject target, ContactPhase phase, Collider other)
    {
        foreach (var c in target.Components.ToArray())
        {
            if (!c.IsActiveAndEnabled) continue;
            switch (phase)
            {
                case ContactPhase.Enter: Safe(c, x => x.CallOnTriggerEnter(other)); break;
                case ContactPhase.Stay: Safe(c, x => x.CallOnTriggerStay(other)); break;
                default: Safe(c, x => x.CallOnTriggerExit(other)); break;
            }
        }
    }

    internal void MarkForDestroy(object target)
    {
        switch (target)
        {
            // An object is queued once thanks to DestroyPending; a component may be queued twice,
            // and DestroyComponent skips the second.
            case SceneObject o when !o.DestroyPending: o.DestroyPending = true; pendingDestroy.Add(o); break;
            case Component c: pendingDestroy.Add(c); break;
        }
    }

    internal void DestroyLater(SceneObject obj, float delay) => delayedDestroy.Add((obj, engine.Time.Time + delay));

    internal void RunDestroys()
    {
        // Backwards, because RemoveAt shifts the later entries down.
        for (var i = delayedDestroy.Count - 1; i >= 0; i--)
        {
            if (delayedDestroy[i].At > engine.Time.Time) continue;
            MarkForDestroy(delayedDestroy[i].Target);
            delayedDestroy.RemoveAt(i);
        }
        // Destroy hooks may mark further targets; they form the next batch and go in this same
        // call.
        while (pendingDestroy.Count > 0)
        {
            var batch = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var target in batch)
            {
                if (target is SceneObject o) DestroyNow(o);
                else if (target is Component c) DestroyComponent(c);
            }
        }
        // The lists are swept only after a frame that destroyed something: most frames destroy nothing.
        if (!anyDestroyed) return;
        anyDestroyed = false;
        if (components.RemoveAll(static c => c.IsDestroyed) == 0) return;
        framers.RemoveAll(static c => c.IsDestroyed);
        lateFramers.RemoveAll(static c => c.IsDestroyed);
        physicsSteppers.RemoveAll(static c => c.IsDestroyed);
    }

    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        // Order matters: disable hooks run while the tree is whole, then destroy hooks, and the
        // object leaves its parent and scene last.
        if (obj.ActiveInHierarchy) SleepTree(obj);
        DestroyTree(obj);
        obj.Transform.SetParent(null, keepWorld: false);
        obj.Scene?.RemoveRoot(obj);
        engine.Scenes.Release(obj);
    }

    private void DestroyTree(SceneObject obj)
    {
        foreach (var child in obj.Transform.Children.ToArray()) DestroyTree(child.Owner);
        foreach (var c in obj.Components.ToArray())
        {
            // The hook runs before the component counts as destroyed, so Exists still holds in it.
            // StopAll comes after it and also ends routines the hook started, delayed calls
            // included.
            if (c.Created) Safe(c, static x => x.CallOnDestroy());
            MarkDestroyed(c);
            engine.Routines.StopAll(c);
        }
        obj.MarkDestroyed();
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.EnabledCalled) DisableOne(c);
        if (c.Created) Safe(c, static x => x.CallOnDestroy());
        MarkDestroyed(c);
        engine.Routines.StopAll(c);
        c.Owner.RemoveComponent(c);
    }

    private void MarkDestroyed(Component c)
    {
        c.IsDestroyed = true;
        anyDestroyed = true;
        engine.Scenes.HierarchyChanged();
    }

    private void Wake(Component c)
    {
        if (c.IsDestroyed) return;
        if (!c.Created)
        {
            // Set before the hook, so waking the component again from inside OnCreate does not
            // create it twice.
            c.Created = true;
            Safe(c, static x => x.CallOnCreate());
        }
        // Checked after the hook, which may have switched off or destroyed the component.
        if (c.Enabled && c.Owner.ActiveInHierarchy && !c.IsDestroyed) EnableOne(c);
    }

    private void EnableOne(Component c)
    {
        if (c.EnabledCalled) return;
        // Flagged before the hook, so enabling again from inside it does nothing and enable and
        // disable hooks stay paired.
        c.EnabledCalled = true;
        Safe(c, static x => x.CallOnEnable());
        if (!c.Started) pendingStart.Add(c);
    }

    private void DisableOne(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        Safe(c, static x => x.CallOnDisable());
        // Switching an object off ends its routines, but delayed calls already scheduled still fire.
        engine.Routines.StopAll(c, keepDelayedCalls: true);
    }

    private void SleepTree(SceneObject obj)
    {
        foreach (var c in obj.Components.ToArray())
            if (c.Created) DisableOne(c);
        // Children switched off themselves are skipped, with all below them.
        foreach (var child in obj.Transform.Children.ToArray())
            if (child.Owner.ActiveSelf) SleepTree(child.Owner);
    }

    private void Each(Action<Component> hook) => EachStarted(components, hook);

    /// <summary>Calls the hook of each started, active component of the list, in the order they were added.</summary>
    private void EachStarted(List<Component> list, Action<Component> hook)
    {
        // Components added by a hook lie past count and wait for the next pass.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.Started && c.IsActiveAndEnabled) Safe(c, hook);
        }
    }

    private void Safe(Component c, Action<Component> hook)
    {
        // One component's failure is reported and the rest still run; flags set before the hook
        // stay set.
        try
        {
            hook(c);
        }
        catch (Exception e)
        {
            engine.ReportError(e, $"{c.GetType().Name} on '{c.Owner.Name}'");
        }
    }
}
