namespace Haven.Framework.StateMachines;

/// <summary>
/// A machine that, on each update, updates its state and then fires at most one transition of its tree.
/// </summary>
public sealed class FiniteStateMachine : StateMachineBase<FiniteStateMachine>
{
    private FSMProfilerProvider? _profiler;
    private bool _isOwnProfiler;

    public StateMachineTree Tree { get; } = new();

    /// <summary>Does not dispose the state being left: transitions do that themselves.</summary>
    public override void ChangeState(IState? state) => SwitchState(state, disposePrevious: false);

    public override void Update()
    {
        base.Update();
        Tree.UpdateTree();
    }

    /// <summary>
    /// Also disposes the transitions. The tree keeps them, so a later update starts the machine again.
    /// </summary>
    public override void StopMachine()
    {
        ActiveState?.Dispose();
        ChangeState(null);
        Tree.DisposeMachine();
        RemoveDebugger();
    }

    /// <summary>Unlike a transition, this records the state before activating it.</summary>
    /// <exception cref="ArgumentException">The state is not in the tree.</exception>
    public void ForceTransitTo<TIn>(DeadState<TIn> state, TIn data)
    {
        if (!Tree.GetStates().Contains(state))
        {
            throw new ArgumentException("Unknown state");
        }

        ActiveState?.Dispose();
        ChangeState(state);
        state.ActivateState(this, data);
    }

    /// <summary>In an authoring tool, links the machine to the object, or to a new one, until it stops.</summary>
    public FiniteStateMachine AddDebugger(SceneObject? root = null)
    {
        if (Application.Current.IsEditor)
        {
            _isOwnProfiler = root is null;
            _profiler = (root ?? SceneObject.Spawn("FSM Linker")).GetOrAdd<FSMProfilerProvider>();
            _profiler.stateMachine = this;
        }

        return this;
    }

    private void RemoveDebugger()
    {
        if (!_profiler.IsAlive)
        {
            return;
        }

        if (_isOwnProfiler)
        {
            _profiler.Owner.Destroy();
        }
        else
        {
            _profiler.Owner.Remove(_profiler);
        }
    }
}

/// <summary>Lets an authoring tool reach a machine.</summary>
public sealed class FSMProfilerProvider : Component
{
    public FiniteStateMachine? stateMachine;
}
