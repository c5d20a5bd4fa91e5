using System.Diagnostics.CodeAnalysis;

namespace Haven.Framework.StateMachines;

/// <summary>A state that does nothing until its hooks are overridden.</summary>
public abstract class BaseState : IState
{
    /// <summary>Numbers the log lines of all the application's machines.</summary>
    public static int stateCounter
    {
        get => Slot.Of<Counter>().Value;
        set => Slot.Of<Counter>().Value = value;
    }

    public static void ResetCounter() => stateCounter = 0;

    public virtual void UpdateState() { }

    [SuppressMessage("Usage", "CA1816", Justification = "Disposal is the exit hook of an object that lives on.")]
    public virtual void Dispose() { }

    private sealed class Counter
    {
        public int Value;
    }
}

/// <summary>A state without input or result.</summary>
public abstract class QuiteState : BaseState, IQuiteState
{
    /// <summary>The machine that activated the state last.</summary>
    protected IStateMachine stateMachine = null!;

    public virtual void ActivateState(IStateMachine machine)
    {
        stateMachine = machine;
        OnStateActivated();
    }

    protected virtual void OnStateActivated() { }
}

/// <summary>A state with an input and no result.</summary>
public abstract class DeadState<TIn> : BaseState, IActivatedState<TIn>
{
    /// <summary>The machine that activated the state last.</summary>
    protected IStateMachine stateMachine = null!;
    protected TIn inputData = default!;

    public virtual void ActivateState(IStateMachine machine, TIn data)
    {
        (stateMachine, inputData) = (machine, data);
        OnStateActivated();
    }

    protected virtual void OnStateActivated() { }
}

/// <summary>A state with an input and a result.</summary>
public abstract class State<TIn, TOut> : DeadState<TIn>, IEndState<TOut>
{
    public abstract TOut ReturnStateProcessedResult();
}
