namespace Tarvine.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. No hook runs until the object is first active in a scene, so a builder can
/// wire a whole tree in peace. A hook that throws is logged and the frame goes on.
/// </summary>
public abstract class Component : Entity
{
    bool enabled = true;
    bool created;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>A disabled component gets no hooks, draws nothing and collides with nothing. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active object: between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The per-frame lists that hold this component, one bit per <see cref="Hook"/>.</summary>
    internal int ListedFor { get; set; }

    /// <summary>The first component of a kind on the same object.</summary>
    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>
    /// Runs the steps up to their first wait at once, and the rest as the waits end. The routine stops when this component is
    /// destroyed or its object is deactivated; on an inactive object it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => RoutineRunner.Current.Start(this, steps);

    /// <summary>Stops this component's routines and delayed calls.</summary>
    public void StopRoutines() => RoutineRunner.Current.StopAllOf(this);

    /// <summary>Removes this component; its object stays.</summary>
    public override void Destroy()
    {
        if (!IsAlive) return;
        IsAlive = false;
        Refresh();
        if (created) Call(Hook.Destroyed);
        Owner.Forget(this);
    }

    /// <summary>Once, when the object is first active in a scene, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="OnUpdate"/>: after whoever spawned the object has finished setting it up.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame, just before the bodies move.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>After the step in which a solid collider of this object, or of its rigid body, first touched another.</summary>
    protected virtual void OnContactBegan(Contact contact) { }

    /// <summary>After every later step in which they still touch.</summary>
    protected virtual void OnContactStays(Contact contact) { }

    /// <summary>They have parted, or one of them was disabled or destroyed.</summary>
    protected virtual void OnContactEnded(Contact contact) { }

    /// <summary>A body came into a trigger area. Both sides hear of it, each with the other's collider.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    protected virtual void OnTriggerExited(Collider other) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Runs the hooks that a change of the enabled flag, or of the object's activity, calls for.</summary>
    internal void Refresh()
    {
        if (Owner == null) return; // still in its object initialiser
        if (!created && IsAlive && Owner.IsActive)
        {
            created = true;
            Call(Hook.Created);
        }

        var shouldRun = IsAlive && enabled && Owner.IsActive;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) Lifecycle.Current.Enlist(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void Call(ContactHook hook, Contact contact)
    {
        try
        {
            switch (hook)
            {
                case ContactHook.Began: OnContactBegan(contact); break;
                case ContactHook.Stays: OnContactStays(contact); break;
                case ContactHook.Ended: OnContactEnded(contact); break;
                case ContactHook.TriggerEntered: OnTriggerEntered(contact.Other); break;
                case ContactHook.TriggerExited: OnTriggerExited(contact.Other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Crash(exception);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Start: HasStarted = true; OnStart(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Crash(exception);
        }
    }
}
