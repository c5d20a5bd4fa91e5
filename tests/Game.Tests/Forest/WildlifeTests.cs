/*
 * Covers the living side of the forest: planted and felled trees, seeds, the wandering bunny and
 * the paths of agents. The constructor boots a game at 20 frames a second for every test case and
 * Dispose closes it. Tree tests plant through the Plant helper, which hands over to the
 * PlantingGrowingController of the running game. The others move objects or press keys, let the
 * game run and then read the scene, so the order of waiting and checking matters.
 */
using Haven.Content.Forest;
using Haven.Game.Combat;
using Haven.Game.Forest.Bunnies;
using Haven.Game.Forest.Enemies;
using Haven.Game.Forest.Trees;
using Haven.Game.Props;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Forest;

public sealed class WildlifeTests : IDisposable
{
    private static readonly Vector3 Glade = new(0, 0, -3);

    private readonly ForestScript _game = new() { FrameRate = 20 };

    public WildlifeTests() => _game.Boot();

    private PlantingGrowingController Planting => _game.Resolve<PlantingGrowingController>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tree_grows_by_its_stage_times_and_leaves_no_room_beside_it()
    {
        var tree = Plant(Glade, stage: 1)!;
        var grown = false;
        // The handler is added before any time passes and reacts to this tree alone, so another
        // tree that finishes growing does not set the flag.
        Planting.OnTreeGrowComplete += finished => grown |= finished == tree;

        // Plant answers a lack of room with null, here for a spot one unit from the first tree.
        Assert.Null(Plant(Glade + Vector3.Right, stage: 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => tree.PlantStage(4));
        _game.Idle(29);
        Assert.Equal(1, tree.Stage);
        // Clearing the override times while the stage is under way must not break growth: stage 2
        // still comes between 29 and 31 after planting, and stage 3 within 15 more. The event
        // belongs to the last step, so it has not been raised at stage 2.
        tree.Data.overrideStagesTime = [];
        _game.Idle(2);
        Assert.Equal((2, false), (tree.Stage, grown));
        _game.Idle(15);
        Assert.Equal((3, true), (tree.Stage, grown));
    }

    [Fact]
    public void A_tree_reused_from_the_pool_shows_only_its_new_stage_at_full_size()
    {
        var tree = Plant(Glade, stage: 2)!;
        // The tree goes back to the pool soon after planting, so a scale left part of the way
        // through its growth would show in the check at the end.
        _game.Idle(0.2f);
        Planting.Destroy(tree);

        // Getting the same object back proves that the tree was reused; otherwise the checks below
        // would say nothing about leftovers.
        Assert.Same(tree, Plant(Glade, stage: 0));
        _game.Idle(1);

        Assert.Equal("Sprout", Assert.Single(tree.Owner.FindAllInChildren<Planting>()).Owner.Name);
        Assert.All(tree.Owner.Children, stage => Assert.Equal(Vector3.One, stage.LocalScale));
    }

    [Fact]
    public void Dropping_a_seed_from_the_hand_plants_it_unless_something_is_in_the_way()
    {
        var seed = Stage.Active.Container.Copy(ForestProps.Seed.Template);
        PlayerWorldInteraction.Instance.RemoveAllPlayerProps();
        PlayerWorldInteraction.Instance.EquipProps([seed]);
        // This sapling is the obstacle: the first drop is aimed half a unit away from it.
        Plant(Glade, stage: 0);

        _game.LookAt(Glade + Vector3.Right / 2);
        _game.Press(Key.G);
        // A refused drop leaves the seed in the hand, so the same seed can serve the next two
        // attempts.
        Assert.True(seed is { IsDeleted: false, EquipmentModule.IsEquipped: true });
        Assert.True(Pilot.Script.IsHeard("No room"));
        Assert.True(_game.Shows(ForestTerms.NoRoom));

        // Looking up leaves no ground under the aim. The new message must replace the earlier one
        // and be gone after 4.5.
        _game.LookAt(_game.Aim.Owner.Position + Vector3.Up * 10);
        _game.Press(Key.G);
        Assert.True(_game.Shows(ForestTerms.NoGround) && !_game.Shows(ForestTerms.NoRoom));
        _game.Idle(4.5f);
        Assert.False(_game.Shows(ForestTerms.NoGround));

        // This spot is about 2.8 from the sapling, far enough for planting, which uses up the
        // seed.
        _game.LookAt(new Vector3(2, 0, -5));
        _game.Press(Key.G);
        Assert.True(seed.IsDeleted);
    }

    /// <summary>"F Plant" is offered over a seed that lies by the bench; the key is answered on screen.</summary>
    [Fact]
    public void A_seed_by_the_bench_says_on_screen_why_F_does_not_plant_it()
    {
        var bench = Stage.FindObject("Bench")!;
        // The direction to the world origin, flattened so that the bench's height does not tilt
        // it.
        var towardsFire = Vector3.Normalize(-bench.Position with { Y = 0 });
        var seed = _game.Put(ForestProps.Seed, bench.Position + towardsFire * 0.7f + Vector3.Up * 0.3f);

        _game.Reach(seed);
        Assert.True(_game.Shows("Plant"));
        _game.Press(Key.F);

        Assert.False(seed.IsDeleted);
        Assert.True(_game.Shows(ForestTerms.NoRoom));
    }

    /// <summary>
    /// The first start is just within the corner at 15 and 8, where an unlimited offset from the
    /// bunny could cross the edge. The second is far outside, so a target near the bunny would
    /// fail.
    /// </summary>
    [Theory]
    [InlineData(14, 7)]
    [InlineData(60, -40)]
    public void A_wander_target_is_strictly_inside_the_area_wherever_the_bunny_is(float x, float z)
    {
        var bunny = _game.Find<PlanningAgent>();
        bunny.Owner.Position = new(x, 0, z);

        // Fifty samples are drawn because a single one inside the area would prove little.
        var targets = Enumerable.Range(0, 50).Select(_ => new WanderTargetSensor().Sense(bunny, null).Position);

        Assert.All(targets, target => Assert.True(Math.Abs(target.X) < 15 && Math.Abs(target.Z) < 8));
    }

    [Fact]
    public void The_bunny_neither_aims_nor_hops_through_a_wall()
    {
        var bunny = _game.Find<PlanningAgent>().Owner;
        bunny.Position = new(6, 0, 4);
        // The wall is 1 thick and 30 long, so it fills x from 7 to 8 and z from -11 to 19. That
        // closes off the whole depth of the wander area, and a target at x 7 or more would lie in
        // or behind it.
        var wall = SceneObject.Spawn("Wall").At(new(7.5f, 0, 4)).AddBox(new(1, 2, 30), Vector3.Up).Owner;

        var targets = Enumerable
            .Range(0, 50)
            .Select(_ => new WanderTargetSensor().Sense(bunny.Get<PlanningAgent>(), null));
        Assert.All(targets, target => Assert.True(target.Position.X < 7));

        // The wall is moved away so that the bunny can set off, and its first movement gives the
        // heading.
        wall.Position = new(30, 0, 0);
        var from = bunny.Position;
        _game.Until(() => (bunny.Position - from).Flat.Length() > 0.05f, within: 10);
        var heading = (bunny.Position - from).Flat.Normalized;
        // The wall's long side is its z axis, so it is turned at right angles to the heading. Its
        // near face is then 0.9 - 0.5 = 0.4 ahead of the bunny.
        wall.At(bunny.Position + heading * 0.9f).Rotation = Quaternion.LookRotation(Vector3.Cross(Vector3.Up, heading));
        _game.Idle(3);

        // Measured along the heading, the bunny must still be more than half the wall's thickness
        // before its middle, that is, in front of the near face.
        Assert.True(Vector3.Dot(bunny.Position - wall.Position, heading) < -0.5f);
    }

    [Fact]
    public void The_way_to_the_far_side_of_the_fire_leads_round_its_ring()
    {
        var calculator = new CalculatorNavMeshPath();
        // Start and goal lie on opposite sides of the origin, so a straight path would lead
        // through the fire. The loop checks the distance after every step, not just on arrival.
        var (place, goal) = (new Vector3(0, 0, -15), calculator.GetSamplePosition(new(0, 0, 15)));

        for (var step = 0; step < 60; step++)
        {
            place += calculator.GetDirectionToNextPoint(place, goal);
            Assert.True(place.Length() > _game.Fire.ActiveConfig.safeRadius);
        }

        Assert.Equal(0, (goal - place).Flat.Length(), 1f);
    }

    [Fact]
    public void The_navigation_aids_rebuild_the_surface_and_send_an_agent_across_it()
    {
        var (start, goal) = (new Vector3(0, 0, -15), SceneObject.Spawn("Goal").At(new(0, 0, -10)));
        var walker = SceneObject.Spawn("Walker").At(start).Add(new NavAgent()).Owner;
        var aid = walker.Add(new NavMeshEditorDebug { Point = start, Target = goal });
        _game.Find<NavSurface>().Owner.Add(new NavMeshSurfaceEditorDebug()).GoToVector();

        aid.GoToTransform();
        // Start and goal are 5 apart, so neither wait can end before the walker has really moved.
        _game.Until(() => Vector3.Distance(walker.Position, goal.Position) < 1.5f);
        aid.GoToVector();
        _game.Until(() => Vector3.Distance(walker.Position, start) < 1.5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    [InlineData(120)]
    [InlineData(180)]
    [InlineData(240)]
    [InlineData(300)]
    public void A_felled_oak_throws_its_logs_clear_of_the_viewer(float bearing)
    {
        // Far enough from the fire that the viewer can stand on every side of the tree.
        var glade = Glade + Vector3.Back * 2;
        var tree = Plant(glade, stage: 3)!;
        var health = tree.Owner.Get<EntityHealth>();
        // A bearing of 0 puts the viewer on the positive z side and 60 at about (0.87, 0, 0.5), so
        // the six cases surround the tree.
        var side = new Vector3(MathF.Sin(bearing * MathF.PI / 180), 0, MathF.Cos(bearing * MathF.PI / 180));
        _game.WalkTo(glade + side * 2.6f, stopAt: 0.3f);
        _game.LookAt(glade + Vector3.Up * 1.6f);
        // ToList is needed because Logs searches the scene whenever it is enumerated; a lazy query
        // would later include the new logs and exclude them from the check.
        var before = Logs().ToList();

        health.Damage(health.MaxHealth, EntityHealthType.Wooden);
        var nearest = float.MaxValue;
        // The distance is taken after every one of 60 frames, which is 3 seconds at this frame
        // rate, so a log that flies past the eye and lands far off is still noticed. Appending the
        // previous minimum carries it along and keeps Min from failing on an empty sequence.
        for (var frame = 0; frame < 60; frame++)
        {
            _game.Frames(1);
            var eye = Camera.Main!.Owner.Position;
            nearest = Logs()
                .Except(before)
                .Select(log => Vector3.Distance(log.Owner.Get<RigidBody>().Position, eye))
                .Append(nearest)
                .Min();
        }

        Assert.True(nearest > 1.5f, $"A log came within {nearest:F2} m of the eye.");

        IEnumerable<InteractiveProp> Logs() =>
            Stage.FindAll<InteractiveProp>().Where(prop => prop.PropData == ForestProps.Log.Data);
    }

    /// <summary>
    /// Returns null when the spot is refused, so callers that need a tree assert it with the
    /// null-forgiving operator.
    /// </summary>
    private TreeView? Plant(Vector3 place, int stage) =>
        Planting.Plant(TreeType.Oak, 1, place, Quaternion.Identity, null, stage);
}
