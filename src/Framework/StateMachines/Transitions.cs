/*
 * Defines kinds of transition that differ in which active state they wait for and what input they
 * give the target. The machine's tree asks them in priority order and calls Transit on the first
 * that decides to fire. Where there is a source, Leave ends it before Enter starts the target.
 */
namespace Haven.Framework.StateMachines;

/// <summary>Starts a machine that has no active state, always with the same input.</summary>
public abstract class EntryTransition<TIn>(IStateMachine stateMachine, TIn inputData, IActivatedState<TIn> targetState)
    : DeadTransition<TIn>(stateMachine, targetState)
{
    /// <summary>
    /// The same value goes in at each start, so a mutable object carries its changes from one run
    /// into the next.
    /// </summary>
    private readonly TIn _inputData = inputData;

    protected override bool IsDecidedTransient => stateMachine.ActiveState is null;

    public override void Transit()
    {
        BeginDirectional();
        Enter(_inputData);
    }

    protected override bool CanDecide() => true;
}

/// <summary>Hands one state's result to another.</summary>
public abstract class AliveTransition<TDataTransfer>(
    IStateMachine stateMachine,
    IEndState<TDataTransfer> sourceState,
    IActivatedState<TDataTransfer> targetState
) : DeadTransition<TDataTransfer>(stateMachine, targetState)
{
    private readonly IEndState<TDataTransfer> _sourceState = sourceState;

    protected override bool IsDecidedTransient => stateMachine.ActiveState == _sourceState;

    public override void Transit()
    {
        BeginDirectional();
        Enter(Leave(_sourceState));
    }
}

/// <summary>
/// Leaves any of several states. Whichever was active, all are disposed and the first one's result is handed on.
/// </summary>
public abstract class Many2OneTransition<TDataTransfer>(
    IStateMachine stateMachine,
    IReadOnlyList<IEndState<TDataTransfer>> sourceStates,
    IActivatedState<TDataTransfer> targetState
) : DeadTransition<TDataTransfer>(stateMachine, targetState)
{
    private readonly IReadOnlyList<IEndState<TDataTransfer>> _sourceStates = sourceStates;

    /// <summary>
    /// Matches by identity, so a state class that overrides equality cannot confuse two sources.
    /// </summary>
    protected override bool IsDecidedTransient =>
        _sourceStates.Contains(stateMachine.ActiveState, ReferenceEqualityComparer.Instance);

    public override void Transit()
    {
        BeginDirectional();
        // ToList makes Leave run on every source now. Without it FirstOrDefault would pull one
        // item from the lazy query, and with sources A, B and C only A would be left.
        var results = _sourceStates.Select(Leave).ToList();
        Enter(results.FirstOrDefault()!);
    }
}

/// <summary>Restarts a state with the default input.</summary>
public abstract class CircularTransition<TIn, TOut>(IStateMachine stateMachine, State<TIn, TOut> state)
    : DeadTransition<TIn>(stateMachine, state)
{
    private readonly IEndState<TOut> _sourceState = state;

    protected override bool IsDecidedTransient => stateMachine.ActiveState == _sourceState;

    public override void Transit()
    {
        OnTransit();
        // The result is dropped, but the call is still needed: the state must be disposed before
        // the same object is activated again.
        Leave(_sourceState);
        Enter(default!);
    }
}

/// <summary>Restarts a state with its own result.</summary>
public abstract class CircularCycleTransition<TTransferData>(
    IStateMachine stateMachine,
    State<TTransferData, TTransferData> state
) : DeadTransition<TTransferData>(stateMachine, state)
{
    private readonly IEndState<TTransferData> _sourceState = state;

    protected override bool IsDecidedTransient => stateMachine.ActiveState == _sourceState;

    public override void Transit()
    {
        OnTransit();
        // The argument is evaluated first, so the state is left before it is entered; a result of
        // 3 becomes the next input 3.
        Enter(Leave(_sourceState));
    }
}
