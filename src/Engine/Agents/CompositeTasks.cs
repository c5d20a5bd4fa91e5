namespace Haven.Engine.Agents;

/// <summary>What a composite's conditions interrupt when their answers change.</summary>
[Flags]
public enum Aborts
{
    None = 0,

    /// <summary>Its own running child, when a condition before that child no longer gives the answer it gave.</summary>
    Self = 1,

    /// <summary>A later child of the selector above, when the conditions that it opens with all come true.</summary>
    LowerPriority = 2,

    Both = Self | LowerPriority,
}

/// <summary>Runs its children in order, within one tick if they allow, for as long as they give one result.</summary>
public abstract class CompositeTask(TaskResult carryOn, TreeTask[] children) : TreeTask
{
    private int _current;
    private bool _wasOpen;

    public Aborts Aborts { get; init; }

    internal override void Wake() => Array.ForEach(children, child => child.Wake());

    protected override void OnBegin()
    {
        _current = 0;
        _wasOpen = Aborts.HasFlag(Aborts.LowerPriority) && IsOpen();
    }

    protected override TaskResult Tick()
    {
        for (var earlier = 0; earlier < _current; earlier++)
        {
            if (Interrupts(children[earlier]))
            {
                children[_current].Abort();
                _current = earlier;
            }
        }

        for (; _current < children.Length; _current++)
        {
            if (children[_current].Run() is var result && result != carryOn)
            {
                return result;
            }
        }

        return carryOn;
    }

    protected override void OnEnd() => Array.ForEach(children, child => child.Abort());

    private bool Interrupts(TreeTask earlier) =>
        earlier is CompositeTask branch
            ? carryOn == TaskResult.Failure && branch.Aborts.HasFlag(Aborts.LowerPriority) && branch.HasOpened()
            : Aborts.HasFlag(Aborts.Self) && earlier.Ask() == (carryOn == TaskResult.Failure);

    private bool HasOpened()
    {
        var wasOpen = _wasOpen;
        _wasOpen = IsOpen();
        return _wasOpen && !wasOpen;
    }

    /// <summary>Whether the leading conditions let it succeed: all of them for a sequence, any for a selector.</summary>
    private bool IsOpen()
    {
        var needsAll = carryOn == TaskResult.Success;
        for (var i = 0; i < children.Length && children[i].Ask() is { } answer; i++)
        {
            if (answer != needsAll)
            {
                return answer;
            }
        }

        return needsAll;
    }
}

/// <summary>Succeeds when all its children have, and fails with the first that fails.</summary>
public sealed class SequenceTask(params TreeTask[] children) : CompositeTask(TaskResult.Success, children);

/// <summary>Succeeds with the first of its children that does, and fails when all have failed.</summary>
public sealed class SelectorTask(params TreeTask[] children) : CompositeTask(TaskResult.Failure, children);
