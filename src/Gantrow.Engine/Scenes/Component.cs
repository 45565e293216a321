namespace Gantrow.Engine.Scenes;

/// <summary>
/// A behaviour on a scene object. Its public fields and settable properties are authored: a copy of the object gets
/// them (see <see cref="Templates"/>). Everything else is what it remembers, and starts afresh in a copy.
/// </summary>
public abstract class Component : SceneElement
{
    [Authored] bool enabled = true;
    bool destroyed;
    bool finishing;
    List<Routine>? routines;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (SceneObject is { IsActive: true } && IsAwake)
                Refresh();
        }
    }

    /// <summary>Enabled on an active object: its hooks are being called.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAwake { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Rises each time the component starts or stops running, which voids its older hook-list entries.</summary>
    internal int Turn { get; private set; }

    internal override bool IsDestroyed => destroyed || SceneObject is { IsDestroyed: true };

    /// <summary>Components with a lower order wake, start and take their turn in a frame first.</summary>
    protected internal virtual int ExecutionOrder => 0;

    /// <summary>Runs a routine up to its first wait. It ends when this object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, this);
        if (!SceneObject.IsActive || IsDestroyed)
        {
            Log.Warning($"{this} is inactive and cannot start a routine.");
            routine.Stop();
            return routine;
        }
        (routines ??= []).RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        return GameLoop.Current.Routines.Start(routine);
    }

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Takes this component, and not its object, away at the end of the frame.</summary>
    public void DestroyComponent() => GameLoop.Current.Scenes.DestroyLater(this);

    public void DestroyComponentNow()
    {
        Finish();
        destroyed = true;
        SceneObject.components.Remove(this);
    }

    /// <summary>Once, the first time the object is active, even if this component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or physics step, after everything else in the scene has woken.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>The object got another parent. Called in templates too.</summary>
    internal virtual void OnParentChanged() { }

    /// <inheritdoc cref="OnParentChanged()"/>
    internal virtual void OnParentChanged(bool keptWorldPlacement) => OnParentChanged();

    /// <summary>The object moved to another layer. Called in templates too.</summary>
    internal virtual void OnLayerChanged() { }

    internal static void RefreshInOrder(List<Component> changed)
    {
        // One pass per distinct order keeps tree order within it; nearly always there is a single pass.
        for (long order = long.MinValue; order != long.MaxValue;)
        {
            long next = long.MaxValue;
            foreach (Component component in changed)
            {
                int own = component.ExecutionOrder;
                if (own == order)
                    component.Refresh();
                else if (own > order)
                    next = Math.Min(next, own);
            }
            order = next;
        }
    }

    /// <summary>Calls whichever of wake, enable and disable the object's present state asks for.</summary>
    internal void Refresh()
    {
        if (finishing)
            return;
        if (SceneObject.IsActive && !IsAwake)
        {
            IsAwake = true;
            Call(ComponentHook.Wake);
        }
        SetRunning(enabled && SceneObject.IsActive && !finishing);
        if (!SceneObject.IsActive)
            StopRoutines();
    }

    internal void Finish()
    {
        if (finishing)
            return;
        finishing = true;
        SetRunning(false);
        if (IsAwake)
            Call(ComponentHook.Destroy);
        StopRoutines();
    }

    /// <summary>Calls a hook. An exception is logged with the object's path, and the frame goes on.</summary>
    internal void Call(ComponentHook hook)
    {
        try
        {
            switch (hook)
            {
                case ComponentHook.Frame: OnFrame(); break;
                case ComponentHook.PhysicsStep: OnPhysicsStep(); break;
                case ComponentHook.LateFrame: OnLateFrame(); break;
                case ComponentHook.Wake: OnWake(); break;
                case ComponentHook.Enable: OnEnable(); break;
                case ComponentHook.Start: OnStart(); break;
                case ComponentHook.Disable: OnDisable(); break;
                case ComponentHook.Destroy: OnDestroy(); break;
                case ComponentHook.FocusGained or ComponentHook.FocusLost: OnApplicationFocus(hook == ComponentHook.FocusGained); break;
                case ComponentHook.Paused or ComponentHook.Resumed: OnApplicationPause(hook == ComponentHook.Paused); break;
                case ComponentHook.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{hook} of {this}");
        }
    }

    void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        Turn++;
        if (running)
            GameLoop.Current.Hooks.Add(this);
        Call(running ? ComponentHook.Enable : ComponentHook.Disable);
    }
}
