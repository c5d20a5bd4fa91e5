/*
 * Holds a current state and moves it along transitions that are registered per state. Callers use
 * Configure to obtain a state's configuration and chain Permit, PermitIf and the action setters on
 * it; Fire then looks up the trigger in the configuration of the current state. A state that was
 * never configured has no way out, but can still be entered.
 */
namespace Haven.Game.App.States;

/// <summary>A state machine over two enumerations. A trigger that the current state does not permit is ignored.</summary>
internal sealed class StateMachine<TState, TTrigger>(TState initialState)
    where TState : struct, Enum
    where TTrigger : struct, Enum
{
    private readonly Dictionary<TState, StateConfiguration> _stateConfigurations = [];

    /// <summary>Raised after every transition, also one that leads back to the same state.</summary>
    public event Action<TState>? OnStateChanged;

    public TState CurrentState { get; private set; } = initialState;

    /// <summary>
    /// Creates the configuration on first use and returns the same one afterwards, so repeated
    /// calls for a state add to its transitions instead of replacing them.
    /// </summary>
    public StateConfiguration Configure(TState state)
    {
        if (!_stateConfigurations.TryGetValue(state, out var configuration))
        {
            _stateConfigurations[state] = configuration = new StateConfiguration();
        }
        return configuration;
    }

    /// <summary>
    /// Gives null for a state that was never configured; unlike Configure, it does not create an
    /// entry.
    /// </summary>
    public StateConfiguration? GetStateConfiguration(TState state) => _stateConfigurations.GetValueOrDefault(state);

    public void Fire(TTrigger trigger)
    {
        if (GetStateConfiguration(CurrentState) is not { } current || !current.TryGetTransition(trigger, out var next))
        {
            return;
        }

        // The order matters to callbacks: the exit action still sees the old CurrentState, while
        // the enter action and then the subscribers see the new one. On a transition back to the
        // same state both actions run as well.
        current.OnExitAction?.Invoke();
        CurrentState = next;
        GetStateConfiguration(next)?.OnEnterAction?.Invoke();
        OnStateChanged?.Invoke(CurrentState);
    }

    /// <summary>The ways out of one state, and what happens on entering and leaving it.</summary>
    internal sealed class StateConfiguration
    {
        private readonly Dictionary<TTrigger, TState> _transitions = [];
        private readonly List<TransitionCondition> _conditionalTransitions = [];

        public Action? OnEnterAction { get; set; }
        public Action? OnExitAction { get; set; }

        /// <summary>The first plain transition of a trigger wins, over later ones and over all guarded ones.</summary>
        public StateConfiguration Permit(TTrigger trigger, TState nextState)
        {
            _transitions.TryAdd(trigger, nextState);
            return this;
        }

        /// <summary>
        /// The condition is stored here and evaluated only when its trigger is looked up, so it
        /// sees the situation at that moment.
        /// </summary>
        public StateConfiguration PermitIf(TTrigger trigger, TState nextState, Func<bool> condition)
        {
            _conditionalTransitions.Add(new TransitionCondition(trigger, nextState, condition));
            return this;
        }

        public StateConfiguration SetOnEnterAction(Action action)
        {
            OnEnterAction = action;
            return this;
        }

        public StateConfiguration SetOnExitAction(Action action)
        {
            OnExitAction = action;
            return this;
        }

        public bool TryGetTransition(TTrigger trigger, out TState nextState)
        {
            // A miss sets nextState to the enum's zero value, which may be a real state, so
            // callers must go by the returned flag.
            if (_transitions.TryGetValue(trigger, out nextState))
            {
                return true;
            }

            // Guarded transitions are tried in the order they were added, and the first whose
            // condition holds wins. With two for one trigger, the second counts only while the
            // first refuses.
            foreach (var transition in _conditionalTransitions)
            {
                if (EqualityComparer<TTrigger>.Default.Equals(transition.Trigger, trigger) && transition.Condition())
                {
                    nextState = transition.NextState;
                    return true;
                }
            }
            return false;
        }

        private record struct TransitionCondition(TTrigger Trigger, TState NextState, Func<bool> Condition);
    }
}
