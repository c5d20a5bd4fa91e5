namespace Haven.Engine.Agents;

/// <summary>A task that only asks a question, so the tree may ask it again at any time to decide on an abort.</summary>
public abstract class ConditionTask : TreeTask
{
    internal sealed override bool? Ask() => IsMet();

    protected abstract bool IsMet();

    protected sealed override TaskResult Tick() => IsMet() ? TaskResult.Success : TaskResult.Failure;
}

/// <summary>The opposite of a condition.</summary>
public sealed class NotTask(ConditionTask condition) : ConditionTask
{
    protected override void OnWake() => condition.Wake();

    protected override bool IsMet() => condition.Ask() == false;
}

/// <summary>Runs for some seconds of game time, then succeeds.</summary>
public sealed class WaitTask(float seconds) : TreeTask
{
    private float _left;

    protected override void OnBegin() => _left = seconds;

    protected override TaskResult Tick()
    {
        _left -= Time.Delta;
        return _left > 0 ? TaskResult.Running : TaskResult.Success;
    }
}
