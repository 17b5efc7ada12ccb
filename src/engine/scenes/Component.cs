namespace GameEngine;

/// <summary>A piece of behaviour on an object. No hook runs until that object is active in a scene.</summary>
public abstract class Component : Element
{
    List<Routine>? routines;
    bool created;
    bool begun;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;

    /// <summary>A component that is switched off gets no per-frame hooks, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Changes with every activation, so that the hook lists can tell a stale entry from a current one.</summary>
    internal int Activation { get; private set; }

    /// <summary>Runs a routine up to its first wait, and on from there until it ends or the object goes off.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Object.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>Stops the routine that is running these steps.</summary>
    public void StopRoutine(IEnumerator<Wait> steps) => routines?.Find(routine => routine.Steps == steps)?.Stop();

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        Remove();
        Object?.Detach(this);
    }

    /// <summary>Once, when the object is first active in a scene, even if this component is switched off.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivated() { }

    /// <summary>Once, before this component's first per-frame hook.</summary>
    protected virtual void OnBegin() { }

    protected virtual void PhysicsTick() { }

    /// <summary>A collider has come into a zone of this object. See <see cref="Collider.Senses"/>.</summary>
    protected virtual void OnZoneEnter(Collider other) { }

    /// <summary>In every physics step that the collider spends in the zone, the first included.</summary>
    protected virtual void OnZoneStay(Collider other) { }

    /// <summary>The collider has left the zone, or has been switched off within it.</summary>
    protected virtual void OnZoneExit(Collider other) { }

    protected virtual void Tick() { }

    /// <summary>Each frame, after the routines: where animations and particles advance.</summary>
    protected virtual void AnimationTick() { }

    protected virtual void LateTick() { }

    protected virtual void OnDeactivated() { }

    /// <summary>On destruction, if <see cref="OnCreate"/> ever ran.</summary>
    protected virtual void OnRemoved() { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal void NotifyFocus(bool focused) => OnAppFocus(focused);

    internal void NotifyPause(bool paused) => OnAppPause(paused);

    internal void NotifyQuit() => OnAppQuit();

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void Create()
    {
        if (created || IsDestroyed || !Object.IsActiveInScene)
            return;
        created = true;
        Call(Hook.OnCreate);
    }

    internal void Begin()
    {
        if (begun || !IsRunning)
            return;
        begun = true;
        Call(Hook.OnBegin);
    }

    /// <summary>Brings <see cref="IsRunning"/> in line with the object, calling the hooks for the change.</summary>
    internal void Refresh()
    {
        bool shouldRun = created && !IsDestroyed && Enabled && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        Activation++;
        if (shouldRun)
            Hooks.Enlist(this, isNewcomer: !begun);
        Call(shouldRun ? Hook.OnActivated : Hook.OnDeactivated);
    }

    internal void Remove()
    {
        if (IsDestroyed)
            return;
        StopAllRoutines();
        IsDestroyed = true;
        if (created)
            Call(Hook.OnRemoved);
    }

    /// <summary>Calls one hook. A failure is logged and the frame goes on.</summary>
    internal void Call(Hook hook, Collider? other = null)
    {
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.OnCreate: OnCreate(); break;
                case Hook.OnActivated: OnActivated(); break;
                case Hook.OnBegin: OnBegin(); break;
                case Hook.PhysicsTick: PhysicsTick(); break;
                case Hook.OnZoneEnter: OnZoneEnter(other!); break;
                case Hook.OnZoneStay: OnZoneStay(other!); break;
                case Hook.OnZoneExit: OnZoneExit(other!); break;
                case Hook.Tick: Tick(); break;
                case Hook.AnimationTick: AnimationTick(); break;
                case Hook.LateTick: LateTick(); break;
                case Hook.OnDeactivated: OnDeactivated(); break;
                case Hook.OnRemoved: OnRemoved(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name}.{hook} on '{Object.Name}' failed: {exception}");
        }
    }
}
