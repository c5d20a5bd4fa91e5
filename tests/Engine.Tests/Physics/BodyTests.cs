/*
 * Checks rigid bodies in full simulated scenes: resting, fast and dragged bodies, forces, smooth
 * display, joints and repeatability. Worlds are put together with the helpers of Props, then run
 * for a time and compared with positions worked out by hand. EachStep calls back on physics steps,
 * which is how tests steer a body while it is simulated. The physics step is 0.02 seconds, as the
 * expected speeds of the force test show.
 */
using static Haven.Engine.Tests.Physics.Props;

namespace Haven.Engine.Tests.Physics;

public sealed class BodyTests
{
    [Fact]
    public void A_scaled_compound_body_comes_to_rest_and_falls_when_its_floor_goes()
    {
        using var app = new TestApp();
        var ground = Ground();
        var table = At(new(0, 3, 0));
        table.LocalScale = new Vector3(2);
        // The scale of 2 applies to offsets and shapes alike: the box is 2 high with its centre at
        // 1, and the sphere has radius 1 at the same height. Both touch the ground when the
        // table's origin is at 0.
        table.Child("Left", new(1, 0.5f, 0)).AddBox(Vector3.One);
        table.Child("Right", new(3, 0.5f, 0)).AddSphere(0.5f);
        var body = table.AddBody(5);

        app.Run(3);
        AssertNear(Vector3.Zero, table.Position, 0.06f);
        Assert.True(body.IsSleeping);

        // The body is asleep by now, so losing its floor has to wake it. Free fall covers about
        // 4.9 in the second that follows.
        ground.Enabled = false;
        app.Run(1);
        Assert.True(table.Position.Y < -4);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    public void Thrown_sticks_do_not_pass_through_thin_ground(float speed)
    {
        using var app = new TestApp();
        Ground(size: 1000, thickness: 0.1f);
        // The sticks stand 10 apart so that they meet the ground and not each other.
        var sticks = Enumerable.Range(-30, 60).Select(i => At(new(i * 10, Rng.Range(3f, 6), 0))).ToList();
        foreach (var stick in sticks)
        {
            stick.Rotation = Rng.Rotation;
            stick.AddBox(new(0.1f, 0.15f, 1.5f));
            // The random part is at most half as long as the downward one, so a stick is sure to
            // head down. At 60 it moves 1.2 in a step, twelve times the ground's thickness.
            stick.AddBody().Velocity = (Vector3.Down + Rng.InsideUnitSphere / 2).Normalized * speed;
        }

        app.Run(2);
        Assert.All(sticks, stick => Assert.True(stick.Position.Y > 0));
    }

    [Fact]
    public void A_log_dragged_hard_into_a_corner_stays_out_of_the_ground_and_the_wall()
    {
        using var app = new TestApp();
        Ground(thickness: 0.2f);
        Block(new(0, 2, 3.1f), new(20, 4, 0.2f));
        var log = At(Vector3.Up).AddCapsule(0.2f, 1.5f, axis: CapsuleAxis.X).Owner.AddBody(3);
        (log.LinearDamping, log.AngularDamping) = (5, 5);
        // The target is below the ground and behind the wall, so the log is pushed into both at
        // each step while it swings sideways.
        app.Add(new EachStep(() => log.Velocity = (new Vector3(3 * MathF.Sin(Time.Now), -3, 7) - log.Position) * 10));
        app.Run(1);
        for (var frame = 0; frame < 200; frame++)
        {
            app.Step();
            AssertNear(new(3 * MathF.Sin(Time.Now), 0.2f, 2.8f), log.Position, 0.7f);
            // With a radius of 0.2 the log should rest at height 0.2 and Z 2.8, as the wall's face
            // is at 3; it may sink in by 0.06.
            Assert.True(log.Position is { Y: > 0.14f, Z: < 2.86f }, $"It is at {log.Position}.");
        }
    }

    [Fact]
    public void A_crate_slides_over_the_seams_between_tiles_but_not_over_a_step()
    {
        using var app = new TestApp();
        for (var tile = 0; tile < 12; tile++)
        {
            // The first ten tiles have their tops at 0. The last two reach 0.7, and their front is
            // at Z 38.
            Block(new(0, tile < 10 ? -0.5f : 0.2f, tile * 4), new(4, 1, 4));
        }

        var crate = Crate(new(0, 0.5f, 0));
        crate.Owner.Get<Collider>().Friction = 0;
        app.Run(1);
        crate.Velocity = Vector3.Forward * 12;
        app.Run(3);
        AssertNear(new(0, 0.5f, 36), crate.Position, 0.05f);
        // Unhindered the crate would get to 39.6, but its front, 0.5 ahead of its centre, meets
        // the step at 37.5.
        app.Run(0.3);
        AssertNear(new(0, 0.5f, 37.5f), crate.Position, 0.3f);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void Forces_act_by_their_mode_along_unlocked_axes(ForceMode mode, float speed)
    {
        using var app = new TestApp();
        var crate = Crate(Vector3.Zero, mass: 2);
        crate.Locks = AxisLocks.PositionY | AxisLocks.PositionZ;
        // The push lasts one step. With a mass of 2, Force gives 10 / 2 * 0.02 = 0.1, Acceleration
        // 10 * 0.02 = 0.2, Impulse 10 / 2 = 5, and VelocityChange the full 10. The locks cancel
        // gravity and the Z part, so after a second the distance equals the speed.
        crate.AddForce(new(10, 0, 10), mode);
        app.Run(1);
        AssertNear(new(speed, 0, 0), crate.Position, 0.001f);

        crate.LinearDamping = 5;
        app.Run(1);
        // A damping of 5 over one second leaves about e^-5, or 0.7 percent, of the speed.
        Assert.InRange(crate.Velocity.X / speed, 0, 0.02f);
    }

    [Fact]
    public void A_body_is_shown_moving_evenly_between_steps_and_teleports_without_a_trail()
    {
        using var app = new TestApp();
        var crate = Crate(Vector3.Zero);
        (crate.UseGravity, crate.Velocity) = (false, new(14, 0, 0));
        // Inside a physics step the owner must stand exactly where the body is, although between
        // steps it is shown at an interpolated place.
        crate.Owner.Add(new EachStep(() => AssertNear(crate.Position, crate.Owner.Position, 0)));
        app.Step(5, 1 / 144.0);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = crate.Owner.Position.X;
            app.Step(1, 1 / 144.0);
            // Frames are shorter than physics steps, so without interpolation some frames would
            // show no movement and others a whole step of 0.28.
            Assert.Equal(14 / 144f, crate.Owner.Position.X - before, 0.001f);
        }

        crate.Owner.Position = new(0, 50, 0);
        app.Step(1, 1 / 144.0);
        // The jump must show at once and not be blended in from the old place; 0.3 allows for one
        // step of the body's own motion.
        AssertNear(new(0, 50, 0), crate.Owner.Position, 0.3f);
    }

    [Fact]
    public void A_frictionless_body_falls_freely_along_the_wall_that_it_pushes_on()
    {
        using var app = new TestApp();
        Block(new(1, 0, 0), new(1, 100, 100));
        var walker = At(Vector3.Zero);
        walker.AddCapsule(0.5f, 2).Friction = 0;
        var body = walker.Add(new RigidBody { Locks = AxisLocks.Rotation });
        // Y is left as it is so that gravity adds up, while X presses the capsule into the wall's
        // face at 0.5, which it already touches.
        walker.Add(new EachStep(() => body.Velocity = body.Velocity with { X = 16, Z = 11 }));
        app.Run(1);
        AssertNear(new(0, -4.8f, 11), body.Position, 0.2f);
    }

    [Fact]
    public void Moves_of_a_dynamic_body_add_to_each_other_and_to_its_own_motion()
    {
        using var app = new TestApp();
        var rider = Crate(Vector3.Zero);
        (rider.UseGravity, rider.Velocity) = (false, Vector3.Right);
        app.Add(new EachStep(() => rider.MovePosition(rider.Position + Vector3.Forward * 0.02f)));
        app.Add(new EachStep(() => rider.MovePosition(rider.Position + Vector3.Forward * 0.04f)));
        app.Run(1);
        // Two moves of 0.02 and 0.04 over 50 steps give 3 along Z, and the velocity gives 1 along
        // X. If the second move replaced the first, Z would be 2.
        AssertNear(new(1, 0, 3), rider.Position, 0.001f);
    }

    [Fact]
    public void A_ragdoll_falls_in_one_piece_after_its_walker_body_is_removed()
    {
        using var app = new TestApp();
        Ground();
        var walker = Crate(new(0, 0.5f, 0));
        var bones = new List<RigidBody>();
        // Each bone becomes the child of the one before, and from the second on it is also joined
        // to it. The first hangs on the walker without a joint.
        for (var (parent, i) = (walker.Owner, 0); i < 4; i++)
        {
            parent = parent.Child("Bone", new(0.1f, i == 0 ? 2.5f : -0.5f, 0));
            parent.AddCapsule(0.12f, 0.5f, new(0, -0.25f, 0));
            bones.Add(parent.AddKinematicBody());
            if (i > 0)
            {
                parent.Add(new RagdollJoint { ConnectedBody = bones[i - 1] });
            }
        }

        app.Run(0.5);
        // The bones follow the walker as kinematic bodies until here; then its collider and body
        // are removed before the next step, so they fall on their own.
        bones.ForEach(bone => bone.IsKinematic = false);
        walker.Owner.Remove(walker.Owner.Get<Collider>());
        walker.Owner.Remove(walker);
        app.Run(6);

        Assert.All(bones, bone => Assert.InRange(bone.Owner.Position.Y, -0.02f, 0.4f));
        // Unchanged local offsets mean that the joints held. The first bone is left out because
        // nothing ties it to the walker.
        Assert.All(bones.Skip(1), bone => AssertNear(new(0.1f, -0.5f, 0), bone.Owner.LocalPosition, 0.03f));
        Assert.All(bones, bone => Assert.True(bone.IsSleeping));
    }

    [Fact]
    public void The_same_seed_gives_the_same_heap()
    {
        // Compares exact positions with no tolerance, so any dependence on state outside the
        // seeded app would show. The first app is disposed before the second starts.
        Assert.Equal(Heap(), Heap());

        static Vector3[] Heap()
        {
            using var app = new TestApp(seed: 7);
            Ground();
            var crates = Enumerable.Range(1, 40).Select(i => Crate(Rng.InsideUnitSphere + Vector3.Up * i * 2)).ToList();
            app.Run(6);
            return [.. crates.Select(crate => crate.Position)];
        }
    }
}
