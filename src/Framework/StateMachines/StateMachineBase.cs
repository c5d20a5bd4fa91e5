/*
 * Records the active and the previous state and passes each update on to the active one. The
 * machines' ChangeState goes through SwitchState, telling it whether to dispose the state being
 * left. Activation is the caller's step, so hearing OnStateChange does not prove that the new
 * state has been activated.
 */
using Haven.Framework.Logging;

namespace Haven.Framework.StateMachines;

/// <summary>What the machines share: the active and the previous state, and the log of switches.</summary>
public abstract class StateMachineBase<TMachine> : IStateMachine, IStateMachineOperator
    where TMachine : StateMachineBase<TMachine>
{
    private bool _enableLogger;

    private protected StateMachineBase() { }

    public event Action<IState?>? OnStateChange;

    public IState? ActiveState { get; private protected set; }

    public IState? PreviousState { get; private set; }

    public abstract void ChangeState(IState? state);

    public virtual void Update() => ActiveState?.UpdateState();

    public abstract void StopMachine();

    public TMachine EnableLogger()
    {
        _enableLogger = true;
        return (TMachine)this;
    }

    public TMachine DisableLogger()
    {
        _enableLogger = false;
        return (TMachine)this;
    }

    private protected void SwitchState(IState? state, bool disposePrevious)
    {
        PreviousState = ActiveState;
        // Runs while ActiveState still points at the state being left; the new state takes its
        // place only after that disposal returns.
        if (disposePrevious)
        {
            PreviousState?.Dispose();
        }

        ActiveState = state;
        if (_enableLogger)
        {
            Log.Info($"[{++BaseState.stateCounter}] Active state: {state?.GetType().Name ?? "Null_Or_Empty"}");
        }

        OnStateChange?.Invoke(state);
    }
}
