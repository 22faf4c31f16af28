namespace Kelvorin.Engine;

/// <summary>Behaviour on a scene object. It overrides the callbacks that it wants to hear.</summary>
public abstract class Component
{
    bool isCreated;

    protected Component() => HookMask = Hooks.OverriddenBy(GetType());

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The object of a component that sits on the canvas.</summary>
    public Widget Widget => (Widget)Object;

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    /// <summary>A disabled component hears no frames or contacts. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Reconcile();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal int HookMask { get; }
    internal int ListedMask { get; set; }
    internal bool HadFirstFrame { get; private set; }

    /// <summary>Routines that were started in an earlier epoch are dead.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Switches the whole object.</summary>
    public void SetActive(bool active) => Object.SetActive(active);

    /// <summary>
    /// Runs the first step now. The routine dies when the object is deactivated, and never starts on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its object, at once.</summary>
    public void Remove()
    {
        End();
        Object.Forget(this);
    }

    /// <summary>Once, when the object is first active in the scene. All that become active together are created before any is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after the first enabling and before any other frame callback.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and tweens.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Last in a step, for widgets that arrange others.</summary>
    protected virtual void OnLayout() { }

    /// <summary>Adds to the picture of the world. It must change nothing: a game without a window never calls it.</summary>
    protected virtual void OnDraw(Frame frame) { }

    /// <summary>A trigger on this object, or one that names it as its listener, has met another.</summary>
    protected virtual void OnContactBegan(Trigger other) { }

    protected virtual void OnContactHeld(Trigger other) { }

    /// <summary>The two have moved apart. A trigger that is switched off ends its contacts without a word.</summary>
    protected virtual void OnContactEnded(Trigger other) { }

    protected virtual void OnBackgroundChanged(bool inBackground) { }

    protected virtual void OnQuitting() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void Create()
    {
        if (isCreated || IsDestroyed || !Object.IsActiveInScene)
            return;
        isCreated = true;
        Guarded(static component => component.OnCreated());
    }

    /// <summary>Brings the running state in line with the switches, whatever callbacks have done to them meanwhile.</summary>
    internal void Reconcile()
    {
        bool shouldRun = isCreated && Enabled && !IsDestroyed && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            World.Current.Callbacks.Enlist(this);
        Guarded(shouldRun ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }

    internal void RunFirstFrame()
    {
        if (HadFirstFrame || !IsRunning)
            return;
        HadFirstFrame = true;
        Guarded(static component => component.OnFirstFrame());
    }

    internal void Run(Hook hook, Trigger? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.Layout: OnLayout(); break;
                case Hook.ContactBegan: OnContactBegan(other!); break;
                case Hook.ContactHeld: OnContactHeld(other!); break;
                case Hook.ContactEnded: OnContactEnded(other!); break;
                case Hook.BackgroundChanged: OnBackgroundChanged(World.Current.Input.InBackground); break;
                case Hook.Quitting: OnQuitting(); break;
            }
        }
        catch (Exception exception) when (World.Current.Survives(exception)) { }
    }

    internal void Draw(Frame frame) => OnDraw(frame);

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopAllRoutines();
        Reconcile();
        if (isCreated)
            Guarded(static component => component.OnDestroyed());
    }

    void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception) when (World.Current.Survives(exception)) { }
    }
}
