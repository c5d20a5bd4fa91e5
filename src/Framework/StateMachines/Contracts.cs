namespace Haven.Framework.StateMachines;

/// <summary>A state of a machine. It is disposed each time it is left, and may be activated again afterwards.</summary>
public interface IState : IDisposable
{
    /// <summary>Once for each update of the machine while the state is active.</summary>
    void UpdateState();
}

/// <summary>A state that takes no input.</summary>
public interface IQuiteState : IState
{
    void ActivateState(IStateMachine machine);
}

/// <summary>A state that takes an input.</summary>
public interface IActivatedState<in TIn> : IState
{
    void ActivateState(IStateMachine machine, TIn data);
}

/// <summary>A state that gives a result.</summary>
public interface IEndState<out TOut> : IState
{
    /// <summary>Asked once when a transition leaves the state, before it is disposed.</summary>
    TOut ReturnStateProcessedResult();
}

/// <summary>A machine as its states and transitions see it.</summary>
public interface IStateMachine
{
    /// <summary>After every switch, with the new state.</summary>
    event Action<IState?>? OnStateChange;

    IState? ActiveState { get; }

    IState? PreviousState { get; }

    /// <summary>Records the state as the active one. Activating it is the caller's business.</summary>
    void ChangeState(IState? state);
}

/// <summary>A machine as its owner sees it.</summary>
public interface IStateMachineOperator
{
    void Update();

    /// <summary>Disposes the active state and leaves the machine without one.</summary>
    void StopMachine();
}
