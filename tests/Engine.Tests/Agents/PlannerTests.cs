/*
 * Walks one agent through two rounds of a grazing goal and checks the target events it raises. The
 * sensor places a target 5 m to the agent's right, the action takes one second within range, and
 * the heard list collects the events in order, so each assertion reads on from where the last one
 * stopped.
 */
namespace Haven.Engine.Tests.Agents;

public sealed class PlannerTests
{
    [Fact]
    public void An_agent_waits_at_its_target_and_plans_again_until_its_goal_is_satisfied()
    {
        using var app = new TestApp();
        var grazing = new Capability("Grazing")
            .AddGoal<Eat, Fullness>(atLeast: 1)
            .AddAction<Tuft, Fullness>(new Graze())
            .AddTargetSensor<Tuft>(new TuftSensor());
        var planner = app.Add(new Planner { AgentTypes = [new("Sheep", grazing)] });
        var agent = app.Add(new PlanningAgent());
        var provider = agent.Owner.Add(new ActionProvider { AgentType = planner.GetAgentType("Sheep") });
        var heard = new List<string>();
        agent.TargetChanged += (target, inRange) => heard.Add($"to {(int)target.Position.X} {inRange}");
        agent.TargetInRange += _ => heard.Add("in");
        agent.TargetNotInRange += _ => heard.Add("out");
        agent.TargetLost += () => heard.Add("lost");

        provider.RequestGoal<Eat>();
        Assert.Equal(["to 5 False"], heard);
        // Time at the target adds up across the interruption: 0.6 s, then 3 s away at x = 3, then
        // 0.3 s make 0.9 s, short of the one second needed. The next 0.3 s completes it, and a new
        // target is sensed at 5 + 5 = 10.
        foreach (var (x, seconds) in new[] { (0, 3), (5, 0.6), (3, 3), (5, 0.3) })
        {
            agent.Owner.Position = new(x, 1, 0);
            app.Run(seconds);
        }

        Assert.Equal(["in", "out", "in"], heard[1..]);
        app.Run(0.3);
        Assert.Equal(["lost", "to 10 False"], heard[4..]);

        // The goal asks for at least 1, so after this second graze the target is lost and no new
        // one follows.
        provider.SetWorldValue<Fullness>(1);
        agent.Owner.Position = new(10, 0, 0);
        app.Run(3);
        Assert.Equal(["in", "lost"], heard[6..]);
    }

    private sealed class Eat : IGoal;

    private sealed class Fullness : IWorldKey;

    private sealed class Tuft : ITargetKey;

    private sealed class TuftSensor : TargetSensor
    {
        public override ITarget Sense(PlanningAgent agent, ITarget? existingTarget) =>
            new PositionTarget(agent.Owner.Position.Flat + Vector3.Right * 5);
    }

    private sealed class Graze : PlannedAction<Graze.Data>
    {
        public override void Start(PlanningAgent agent, Data data) => data.Timer = ActionState.Wait(1);

        public override ActionState Perform(PlanningAgent agent, Data data) =>
            data.Timer.IsRunning ? data.Timer : ActionState.Completed;

        public sealed class Data : IActionData
        {
            public ITarget? Target { get; set; }

            public ActionState Timer { get; set; } = ActionState.Completed;
        }
    }
}
