/*
 * Builds small worlds from colliders, bakes a navigation surface over them and checks agents,
 * paths and sampling on it. Colliders are placed before Build is called, whereas obstacles may be
 * changed afterwards, as the growing fire shows. Agents are then followed over simulated time,
 * while NavQuery is asked directly.
 */
using static Haven.Engine.Tests.Physics.Props;

namespace Haven.Engine.Tests.Navigation;

public sealed class NavigationTests
{
    [Fact]
    public void Without_a_surface_nothing_is_found()
    {
        using var app = new TestApp();
        // There is no collider to build from, so the surface stays empty, and queries and agents
        // must report failure instead of throwing.
        app.Add(new NavSurface()).Build();
        var agent = app.Add(new NavAgent());
        Assert.False(NavQuery.TrySample(Vector3.Zero, 1, out _));
        Assert.False(NavQuery.CalculatePath(Vector3.Zero, Vector3.One, new NavPath()));
        Assert.False(agent.SetDestination(Vector3.One));
        app.Step();
        Assert.Equal(Vector3.Zero, agent.Owner.Position);
    }

    [Fact]
    public void An_agent_goes_round_trees_and_up_steps()
    {
        using var app = new TestApp();
        Ground(80);
        // The slab's top is at 0.5 and its near edge at X 20, so the agent has to climb a step of
        // 0.5 to reach the goal.
        Block(new(30, 0.25f, 0), new(20, 0.5f, 80));
        // Ten columns by twelve rows, 4 apart, each shifted by less than 1, which leaves at least
        // 3 between neighbouring trunks' axes.
        var trees = Enumerable
            .Range(0, 120)
            .Select(i => At(new(i % 10 * 4 - 22 + Rng.Value, 2, i / 10 * 4 - 22 + Rng.Value)).AddCapsule(0.6f, 6))
            .ToList();
        app.Add(new NavSurface()).Build();
        var agent = At(new(-30, 7, -9)).Add(new NavAgent { Speed = 10 });
        // The agent was placed at height 7 and is set down on the ground as it is added, before
        // any step.
        AssertNear(new(-30, 0, -9), agent.Owner.Position, 0.4f);

        var goal = new Vector3(30, 0.5f, 12);
        Assert.True(agent.Raycast(goal, out _));
        for (var frame = 0; frame < 380; frame++)
        {
            // Set again each frame on purpose: a repeated destination must not keep the agent from
            // making progress.
            agent.SetDestination(goal);
            app.Step();
            // Measured without height from the trunk's axis; the trunk's radius is 0.6, so the
            // agent keeps clear of its surface.
            Assert.All(trees, tree => Assert.True((tree.Owner.Position - agent.Owner.Position).Flat.Length() > 0.75f));
        }

        AssertNear(goal, agent.Owner.Position, 0.05f);
        Assert.False(agent.Raycast(goal + Vector3.Forward * 9, out _));
    }

    [Fact]
    public void An_agent_stops_at_the_edge_of_an_obstacle_backs_off_as_it_grows_and_goes_round_it()
    {
        using var app = new TestApp();
        Ground(100);
        app.Add(new NavSurface()).Build();
        var fire = app.Add(new NavObstacle { Radius = 5 });
        var agent = At(new(30, 0, 0)).Add(new NavAgent { Speed = 10 });

        // The destination lies inside the obstacle, so the agent can only come to its rim, at 5 or
        // a little more.
        agent.SetDestination(new(1, 0, 0));
        app.Run(4);
        Assert.InRange(agent.Owner.Position.Length(), 5, 6.2f);

        // The rim now lies beyond the agent, which has to move outwards although its destination
        // is unchanged.
        fire.Radius = 20;
        app.Run(3);
        Assert.InRange(agent.Owner.Position.Length(), 20, 21.2f);

        // The straight line from one side to the other runs through the middle of the obstacle, so
        // staying above 20 proves that the agent goes round.
        agent.SetDestination(new(-30, 0, 0));
        for (var frame = 0; frame < 450; frame++)
        {
            app.Step();
            Assert.True(agent.Owner.Position.Length() > 20);
        }

        AssertNear(new(-30, 0, 0), agent.Owner.Position, 0.05f);

        fire.Enabled = false;
        agent.SetDestination(Vector3.Zero);
        app.Run(4.5);
        AssertNear(Vector3.Zero, agent.Owner.Position, 0.05f);
    }

    [Theory]
    [InlineData("under a roof", 0, 0, 10, NavPathStatus.Complete, 0)]
    [InlineData("up a ramp", -10, 2.05f, 3, NavPathStatus.Complete, 0.15f)]
    [InlineData("behind a thin wall", 0, 0, -6, NavPathStatus.Complete, 0)]
    [InlineData("on a cliff", 10, 3, 0, NavPathStatus.Partial, 5)]
    [InlineData("past an obstacle in a gap", 0, 0, -19, NavPathStatus.Partial, 7)]
    [InlineData("off the ground", 60, 0, 0, NavPathStatus.Invalid, 0)]
    public void A_path_says_how_far_it_gets(
        string where,
        float x,
        float y,
        float z,
        NavPathStatus status,
        float shortBy
    )
    {
        using var app = new TestApp();
        Ground(40);
        Block(new(0, 3, 10), new(6, 0.2f, 6));
        // The ramp's top at Z 3 is about 0.5 + 0.43 + 1.09 = 2.02, from its centre, half its
        // tilted thickness and 3 times the tangent of 20 degrees. That is within 0.15 of the
        // goal's 2.05.
        Block(new(-10, 0.5f, 0), new(4, 0.8f, 10)).Owner.EulerAngles = new(-20, 0, 0);
        Block(new(0, 1, -3), new(12, 2, 0.05f));
        Block(new(10, 1.5f, 0), new(4, 3, 4));
        Block(new(-11, 2, -14), new(18, 4, 1));
        Block(new(11, 2, -14), new(18, 4, 1));
        // The two walls leave a gap from X -2 to 2, which an obstacle of radius 2 spans, so the
        // ground behind is cut off.
        At(new(0, 0, -14)).Add(new NavObstacle { Radius = 2 });
        app.Add(new NavSurface()).Build();

        var (path, goal) = (new NavPath(), new Vector3(x, y, z));
        NavQuery.CalculatePath(Vector3.Zero, goal, path);
        Assert.True(status == path.Status, $"The path to a point {where} is {path.Status}.");
        if (status != NavPathStatus.Invalid)
        {
            // A partial path still has to end near the goal. The cliff's top is 3 up and 2 in from
            // its edge, so the ground below is within the allowed 5.
            AssertNear(goal, path.Corners[^1], shortBy + 0.001f);
            Assert.InRange(path.Corners.Count, 2, 8);
            // Pairs each corner with the next one; no leg may hit an edge of the surface.
            Assert.All(path.Corners.Zip(path.Corners.Skip(1)), leg =>
                Assert.False(NavQuery.Raycast(leg.First, leg.Second, out _))
            );
        }
    }

    [Fact]
    public void Sampling_finds_the_nearest_ground_within_its_range()
    {
        using var app = new TestApp();
        Ground(40);
        app.Add(new NavSurface()).Build();
        Assert.True(NavQuery.TrySample(new(3, 0.9f, 3), 1, out _));
        Assert.False(NavQuery.TrySample(new(3, 1.1f, 3), 1, out _));
        // The ground ends at X 20, which is 40 away from the point, so a range of 21 fails and 100
        // succeeds.
        Assert.False(NavQuery.TrySample(new(60, 0, 5), 21, out _));
        Assert.True(NavQuery.TrySample(new(60, 0, 5), 100, out var nearest));
        AssertNear(new(20, 0, 5), nearest, 0.5f);
    }
}
