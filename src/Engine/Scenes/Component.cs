namespace Haven.Engine.Scenes;

/// <summary>
/// A behaviour or a piece of data on a <see cref="SceneObject"/>. Its hooks run only in a scene, and among the
/// components that come alive together, in the order they were added: what a recipe hands to a component is created
/// before it. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component : IMortal
{
    private SceneObject? _owner;
    private bool _isCreated;
    private List<IDisposable>? _disposables;

    public SceneObject Owner =>
        _owner ?? throw new InvalidOperationException($"{GetType().Name} has not been added to an object.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal HookSet Overrides { get; private set; }
    internal long AddOrder { get; private set; }
    internal int[]? ListPlaces { get; set; }
    internal bool HasStarted { get; set; }
    internal bool IsInjected { get; set; }

    /// <summary>Keeps the component from coming alive while its tree is injected, and once it is being destroyed.</summary>
    internal bool IsHeld { get; set; }

    /// <summary>Runs the routine up to its first wait now. It stops when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Application.Current.Routines.Start(steps, this);

    public void StopAllRoutines() => Application.Current.Routines.StopAll(this);

    /// <summary>Calls once after a span of game time, even if deactivated meanwhile, unless destroyed.</summary>
    public TimedCall After(float seconds, Action call) => TimedCall.After(seconds, call, this);

    /// <summary>Like <see cref="After"/>, whatever the time scale.</summary>
    public TimedCall AfterRealTime(float seconds, Action call) => TimedCall.AfterRealTime(seconds, call, this);

    /// <summary>Like <see cref="After"/>, and then again once a period.</summary>
    public TimedCall Every(float period, Action call, float? firstAfter = null) =>
        TimedCall.Every(period, call, this, firstAfter);

    public void CancelTimedCalls() => Application.Current.Timers.CancelAll(this);

    public override string ToString() => $"{GetType().Name} on {_owner?.Path ?? "nothing"}";

    internal void Adopt(SceneObject owner, long order)
    {
        if (_owner is not null)
        {
            throw new InvalidOperationException($"{this} already has an owner.");
        }

        _owner = owner;
        AddOrder = order;
        Overrides = HookSet.Of(GetType());
    }

    internal void Keep(IDisposable disposable) => (_disposables ??= []).Add(disposable);

    /// <summary>Runs whichever of the creation, enable and disable hooks is now due.</summary>
    internal void Refresh()
    {
        if (!_isCreated && !IsHeld && Owner.IsActive)
        {
            _isCreated = true;
            Call(Hook.OnCreate);
        }

        var shouldLive = _isCreated && Enabled && !IsHeld && Owner.IsActive;
        if (shouldLive == IsLive)
        {
            return;
        }

        IsLive = shouldLive;
        if (shouldLive)
        {
            Application.Current.Hooks.Join(this);
            Call(Hook.OnEnable);
        }
        else
        {
            Application.Current.Hooks.Leave(this);
            Call(Hook.OnDisable);
        }
    }

    /// <summary>Disables all of the components before it destroys any, so each can still reach the others.</summary>
    internal static void DestroyAll(List<Component> components)
    {
        components.RemoveAll(static component => component.IsDestroyed);
        foreach (var component in components)
        {
            component.IsHeld = true;
            component.Refresh();
        }

        foreach (var component in components)
        {
            if (component._isCreated)
            {
                component.Call(Hook.OnDestroy);
            }

            component._disposables?.ForEach(static disposable => GameLog.Guard(disposable.Dispose));
        }

        components.ForEach(static component => component.IsDestroyed = true);
    }

    internal void Call(Hook hook)
    {
        if (!Overrides.Has(hook))
        {
            return;
        }

        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            GameLog.Exception(exception, this);
        }
    }

    /// <summary>Once, after injection, when the object is first active; also when the component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or update, after everything made along with it has been created.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each step of the simulation; <see cref="Time.Delta"/> reads as the fixed step.</summary>
    protected virtual void PhysicsStep() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    /// <summary>Before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    /// <summary>
    /// The world pose has gone stale, by a change to the object or to an ancestor. It is not called again until the
    /// pose has been read, so note the change here and read the pose later.
    /// </summary>
    protected virtual void OnPoseChanged() { }

    /// <summary>The object or an ancestor has a new parent. Also called outside a scene and while inactive.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, moved among its siblings or was switched. Also called while inactive.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnLayerChanged() { }

    /// <summary>For the engine's animators: after every update and routine, and before any late update.</summary>
    private protected virtual void Animate() { }

    private void Dispatch(Hook hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.PhysicsStep: PhysicsStep(); break;
            case Hook.Update: Update(); break;
            case Hook.Animate: Animate(); break;
            case Hook.LateUpdate: LateUpdate(); break;
            case Hook.OnFocusChanged: OnFocusChanged(Application.Current.HasFocus); break;
            case Hook.OnPauseChanged: OnPauseChanged(Application.Current.IsPaused); break;
            case Hook.OnQuit: OnQuit(); break;
            case Hook.OnCreate: OnCreate(); break;
            case Hook.OnEnable: OnEnable(); break;
            case Hook.OnStart: OnStart(); break;
            case Hook.OnDisable: OnDisable(); break;
            case Hook.OnDestroy: OnDestroy(); break;
            case Hook.OnPoseChanged: OnPoseChanged(); break;
            case Hook.OnParentChanged: OnParentChanged(); break;
            case Hook.OnChildrenChanged: OnChildrenChanged(); break;
            case Hook.OnLayerChanged: OnLayerChanged(); break;
        }
    }
}

public static class ComponentExtensions
{
    /// <summary>Disposes a subscription when the component is destroyed, whether or not it was ever created.</summary>
    public static void DisposeWith(this IDisposable subscription, Component component) => component.Keep(subscription);
}
