using Haven.Framework.Logging;

namespace Haven.Game.Forest.Bunnies;

/// <summary>Rests at the target for a random time.</summary>
internal sealed class WanderActions(WanderActions.Props props) : PlannedAction<WanderActions.Data>
{
    public override void Start(PlanningAgent agent, Data data)
    {
        Log.Method();
        data.Timer = ActionState.Wait(Rng.Range(props.minTimer, props.maxTimer));
    }

    public override ActionState Perform(PlanningAgent agent, Data data)
    {
        Log.Method();
        return data.Timer.IsRunning ? data.Timer : ActionState.Completed;
    }

    /// <summary>The bounds of a rest, in seconds.</summary>
    internal sealed record Props(float minTimer, float maxTimer);

    /// <summary>One walk and the rest after it.</summary>
    internal sealed class Data : IActionData
    {
        public ITarget? Target { get; set; }

        public ActionState Timer { get; set; } = ActionState.Completed;
    }
}
