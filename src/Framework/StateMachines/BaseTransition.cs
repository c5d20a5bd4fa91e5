using System.Diagnostics.CodeAnalysis;

namespace Haven.Framework.StateMachines;

/// <summary>Decides when a machine changes state, and makes the change.</summary>
public abstract class BaseTransition : IDisposable
{
    public abstract bool Decide();

    public abstract void Transit();

    /// <summary>Called when the machine stops. The transition stays in its tree.</summary>
    [SuppressMessage("Usage", "CA1816", Justification = "Disposal is the stop hook of an object that lives on.")]
    public virtual void Dispose() { }
}

/// <summary>
/// A transition to a state that takes an input. The target is activated before the machine records it, so its
/// activation hook still sees the state being left.
/// </summary>
public abstract class DeadTransition<TIn>(IStateMachine stateMachine, IActivatedState<TIn> state) : BaseTransition
{
    protected readonly IStateMachine stateMachine = stateMachine;
    private readonly IActivatedState<TIn> _targetState = state;

    /// <summary>The machine is in a state that this transition leaves from.</summary>
    protected abstract bool IsDecidedTransient { get; }

    public override bool Decide() => IsDecidedTransient && CanDecide();

    /// <summary>The condition. It is asked only while <see cref="IsDecidedTransient"/> holds.</summary>
    protected abstract bool CanDecide();

    /// <summary>Before anything is done to a state.</summary>
    protected virtual void OnTransit() { }

    private protected static TOut Leave<TOut>(IEndState<TOut> source)
    {
        var result = source.ReturnStateProcessedResult();
        source.Dispose();
        return result;
    }

    private protected void BeginDirectional()
    {
        if (stateMachine.ActiveState == _targetState)
        {
            throw new ArgumentException(
                "Used directional transition for Active State. Maybe you meant Circle Transition?"
            );
        }

        OnTransit();
    }

    private protected void Enter(TIn input)
    {
        _targetState.ActivateState(stateMachine, input);
        stateMachine.ChangeState(_targetState);
    }
}
