namespace Haven.Framework.StateMachines;

/// <summary>
/// A machine that holds one state of each class and changes only on request. A transit disposes the old state,
/// announces the new one, and only then activates it.
/// </summary>
public sealed class LiteStateMachine : StateMachineBase<LiteStateMachine>
{
    private readonly Dictionary<Type, IState> _states = [];

    public int Count => _states.Count;

    public IState this[Type type] => _states[type];

    /// <exception cref="ArgumentException">The machine has a state of that class.</exception>
    public LiteStateMachine AddState<TState>(TState state)
        where TState : IState =>
        _states.TryAdd(state.GetType(), state)
            ? this
            : throw new ArgumentException($"FSM contains {state.GetType().Name} state", nameof(state));

    public LiteStateMachine RemoveState<TState>(TState state)
        where TState : IState
    {
        _states.Remove(state.GetType());
        return this;
    }

    /// <exception cref="ArgumentNullException">The machine has no state of exactly that class.</exception>
    public TState GetState<TState>()
        where TState : IState =>
        _states.TryGetValue(typeof(TState), out var state)
            ? (TState)state
            : throw new ArgumentNullException(nameof(TState), $"Unknown state type: {typeof(TState).Name}");

    public LiteStateMachine TransitTo<TState>()
        where TState : IQuiteState
    {
        var state = GetState<TState>();
        ChangeState(state);
        state.ActivateState(this);
        return this;
    }

    public LiteStateMachine TransitTo<TState, TIn>(TIn data)
        where TState : IActivatedState<TIn>
    {
        var state = GetState<TState>();
        ChangeState(state);
        state.ActivateState(this, data);
        return this;
    }

    /// <summary>Disposes the state being left, so under a transition that state is disposed twice.</summary>
    public override void ChangeState(IState? state) => SwitchState(state, disposePrevious: true);

    /// <summary>Is neither logged nor announced.</summary>
    public override void StopMachine()
    {
        ActiveState?.Dispose();
        ActiveState = null;
    }
}

/// <summary>Reserves the name for a machine that mixes requests with transitions. It has no behaviour.</summary>
public sealed class HybridStateMachine;
