namespace Haven.Engine.Agents;

/// <summary>
/// Performs the action that its <see cref="ActionProvider"/> picked, once it is in range of the target. Getting there
/// is left to whoever listens to its events.
/// </summary>
public sealed class PlanningAgent : Component
{
    private (ITarget Target, float Range, Func<ActionState> Perform)? _run;
    private ActionState _state = ActionState.Completed;
    private bool _wasInRange;

    /// <summary>Raised when an action begins, with whether its target is in range already.</summary>
    public event Action<ITarget, bool>? TargetChanged;

    public event Action<ITarget>? TargetInRange;

    public event Action<ITarget>? TargetNotInRange;

    /// <summary>Raised when an action is completed or dropped.</summary>
    public event Action? TargetLost;

    public bool IsPaused { get; set; }

    internal bool IsIdle => _run is null;

    internal void Begin(PlannedAction action, ITarget target)
    {
        _run = (target, action.Range, action.Begin(this, target));
        _state = ActionState.Completed;
        _wasInRange = IsInRange(target, action.Range);
        TargetChanged?.Invoke(target, _wasInRange);
    }

    internal void Stop()
    {
        if (_run is not null)
        {
            _run = null;
            TargetLost?.Invoke();
        }
    }

    protected override void Update()
    {
        if (IsPaused || _run is not var (target, range, perform))
        {
            return;
        }

        if (IsInRange(target, range) != _wasInRange)
        {
            _wasInRange = !_wasInRange;
            (_wasInRange ? TargetInRange : TargetNotInRange)?.Invoke(target);
        }

        if (_wasInRange)
        {
            _state.Pass(Time.Delta);
            _state = _state.IsRunning ? _state : perform();
            if (_state == ActionState.Completed)
            {
                Stop();
            }
        }
    }

    protected override void OnDisable() => Stop();

    private bool IsInRange(ITarget target, float range) =>
        Vector3.Distance(target.Position with { Y = Owner.Position.Y }, Owner.Position) <= range;
}
