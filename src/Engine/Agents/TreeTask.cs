namespace Haven.Engine.Agents;

/// <summary>What a tick of a task came to.</summary>
public enum TaskResult
{
    Failure,
    Success,

    /// <summary>It is not done, and wants to be ticked again in the next frame.</summary>
    Running,
}

/// <summary>A node of a <see cref="BehaviorTree"/>. Derive from it for an action.</summary>
public abstract class TreeTask
{
    private bool _isRunning;

    internal virtual void Wake() => OnWake();

    internal TaskResult Run()
    {
        if (!_isRunning)
        {
            _isRunning = true;
            OnBegin();
        }

        var result = Tick();
        if (result != TaskResult.Running)
        {
            Abort();
        }

        return result;
    }

    internal void Abort()
    {
        if (_isRunning)
        {
            _isRunning = false;
            OnEnd();
        }
    }

    /// <summary>The answer of a task that only asks a question; null from one that acts.</summary>
    internal virtual bool? Ask() => null;

    /// <summary>Called once, before the tree's first tick.</summary>
    protected virtual void OnWake() { }

    /// <summary>Called before the first tick of every run.</summary>
    protected virtual void OnBegin() { }

    protected abstract TaskResult Tick();

    /// <summary>Called after every run, also one that was aborted.</summary>
    protected virtual void OnEnd() { }
}
