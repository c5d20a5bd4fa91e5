using Haven.Framework.Logging;

namespace Haven.Framework.StateMachines;

/// <summary>A transition and its rank; a larger priority is asked first.</summary>
public readonly record struct TransitionData(BaseTransition transition, int priority);

/// <summary>
/// The states of a machine, and its transitions by priority. Equal priorities keep the order of adding.
/// </summary>
public sealed class StateMachineTree
{
    private readonly List<IState> _states = [];
    private List<TransitionData> _transitions = [];

    public IState this[int index] => _states[index];

    /// <summary>The first state of exactly that class.</summary>
    public IState? this[Type type] => _states.Find(state => state.GetType() == type);

    public StateMachineTree AddState(IState state) => AddState([state]);

    public StateMachineTree AddState(IState[] states)
    {
        _states.AddRange(states);
        return this;
    }

    public StateMachineTree RemoveState(IState state)
    {
        if (!_states.Remove(state))
        {
            Log.Warning($"Can't remove state from tree: StateType={state.GetType()}");
        }

        return this;
    }

    public IReadOnlyList<IState> GetStates() => _states;

    public StateMachineTree AddTransition(BaseTransition baseTransition, int priority = 0) =>
        Add([new(baseTransition, priority)]);

    /// <summary>All at priority 0.</summary>
    public StateMachineTree AddTransition(BaseTransition[] baseTransition) =>
        Add(baseTransition.Select(transition => new TransitionData(transition, 0)));

    public StateMachineTree RemoveTransition(BaseTransition baseTransition)
    {
        var index = _transitions.FindIndex(entry => entry.transition == baseTransition);
        if (index < 0)
        {
            Log.Warning($"Can't remove transition from tree: Transition={baseTransition}");
        }
        else
        {
            _transitions = [.. _transitions[..index], .. _transitions[(index + 1)..]];
        }

        return this;
    }

    /// <summary>The first transition of exactly that class.</summary>
    public TTransition? GetTransition<TTransition>()
        where TTransition : BaseTransition =>
        (TTransition?)GetTransitions().FirstOrDefault(transition => transition.GetType() == typeof(TTransition));

    public IEnumerable<BaseTransition> GetTransitions() => _transitions.Select(entry => entry.transition);

    /// <summary>Fires the first transition that decides to; those after it are not asked.</summary>
    public void UpdateTree()
    {
        // The list is replaced, never changed, so a transition may edit the tree while it is asked.
        foreach (var (transition, _) in _transitions)
        {
            if (transition.Decide())
            {
                transition.Transit();
                return;
            }
        }
    }

    /// <summary>Disposes the transitions, and not the states.</summary>
    public void DisposeMachine() => _transitions.ForEach(entry => entry.transition.Dispose());

    private StateMachineTree Add(IEnumerable<TransitionData> entries)
    {
        _transitions = [.. _transitions.Concat(entries).OrderByDescending(entry => entry.priority)];
        return this;
    }
}
