using System.Collections;
using Trundel.Platform.Core;
using Trundel.Platform.Physics;
using Trundel.Platform.Routines;

namespace Trundel.Platform.Scenes;

/// <summary>
/// Behaviour attached to a scene object. The engine calls the overridden hooks in the frame order
/// of the engine (see <see cref="Lifecycle"/>): create, enable, start before the first frame, the
/// per-frame and physics hooks, contacts and triggers, disable and destroy.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public SceneObject Owner { get; private set; } = null!;

    public Transform Transform => Owner.Transform;

    public string Name => Owner.Name;

    /// <summary>The services of the game this component runs in.</summary>
    protected Services Services => Owner.Engine.Services;

    public bool IsDestroyed { get; internal set; }

    internal bool Created { get; set; }

    internal bool Started { get; set; }

    internal bool EnabledCalled { get; set; }

    internal long Order { get; private set; }

    /// <summary>The per-frame hooks this kind of component overrides.</summary>
    internal FrameHooks Hooks { get; private set; }

    /// <summary>Whether the hooks run; an enabled component of an inactive object stays asleep.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || IsDestroyed) return;
            enabled = value;
            Owner.Engine.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object active in its hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && Created && !IsDestroyed && Owner.ActiveInHierarchy;

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        Owner.GetComponentInChildren<T>(includeInactive);

    /// <summary>Starts a routine: it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator body) => Owner.Engine.Routines.Start(body, this);

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this) routine.Stop();
    }

    public void StopAllRoutines() => Owner.Engine.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> game seconds.</summary>
    public Routine Invoke(Action action, float delay) => StartRoutine(Delayed(action, delay));

    /// <summary>Cancels every pending <see cref="Invoke"/> of this component.</summary>
    public void CancelInvokes() => Owner.Engine.Routines.StopAll(this, delayedCallsOnly: true);

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component.Exists()) component.Owner.Engine.Lifecycle.MarkForDestroy(component);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnContactEnter(Contact contact) { }

    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactExit(Contact contact) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>The inverse-kinematics pass of the animator on the same object.</summary>
    protected virtual void OnIkPass(int layer) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal void CallOnCreate() => OnCreate();
    internal void CallOnEnable() => OnEnable();
    internal void CallOnStart() => OnStart();
    internal void CallOnFrame() => OnFrame();
    internal void CallOnLateFrame() => OnLateFrame();
    internal void CallOnPhysicsStep() => OnPhysicsStep();
    internal void CallOnContactEnter(Contact contact) => OnContactEnter(contact);
    internal void CallOnContactStay(Contact contact) => OnContactStay(contact);
    internal void CallOnContactExit(Contact contact) => OnContactExit(contact);
    internal void CallOnTriggerEnter(Collider other) => OnTriggerEnter(other);
    internal void CallOnTriggerStay(Collider other) => OnTriggerStay(other);
    internal void CallOnTriggerExit(Collider other) => OnTriggerExit(other);
    internal void CallOnIkPass(int layer) => OnIkPass(layer);
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallOnAppPause(bool paused) => OnAppPause(paused);
    internal void CallOnAppQuit() => OnAppQuit();

    internal void Attach(SceneObject owner)
    {
        if (Owner is not null) throw new InvalidOperationException("A component belongs to one object");
        Owner = owner;
        Order = owner.Engine.NextObjectId();
        Hooks = FrameHookTable.Of(GetType());
    }

    private static IEnumerator Delayed(Action action, float delay)
    {
        yield return new WaitDelayedCall(delay);
        action();
    }
}
