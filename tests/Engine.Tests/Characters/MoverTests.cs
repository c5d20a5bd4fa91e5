/*
 * Runs a character mover through a simulated world and checks where it ends up, whether it is
 * grounded and how many steps it spent in the air. A test builds its boxes in the app, spawns a
 * walker and lets physics run before asserting. Walker feeds its mover a velocity in each physics
 * step, with its own jump and gravity, while Drive moves the kinematic deck beneath it. xUnit
 * makes a new instance per case, so no world carries over from one to the next.
 */
namespace Haven.Engine.Tests.Characters;

public sealed class MoverTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.5f, true)]
    [InlineData(0.9f, false)]
    public void It_walks_up_a_step_and_is_stopped_by_a_wall(float height, bool climbs)
    {
        Floor();
        // The near face is at z = 2 and the top at the given height. Unhindered, 5 m/s for 1.5 s
        // reaches z = 7.5, so passing z = 6 proves that the walker got onto the box.
        _app.Build(root => root.At(0, height / 2, 12).AddBox(new(6, height, 20)));
        var walker = Spawn(Vector3.Zero, new(0, 0, 5));

        _app.Run(1.5);

        Assert.Equal(climbs ? height : 0, walker.Position.Y, 0.01f);
        Assert.Equal(climbs, walker.Position.Z > 6);
        Assert.Equal(0, walker.StepsInTheAir);
    }

    [Theory]
    [InlineData(20, 11)]
    [InlineData(40, 16.5f)]
    [InlineData(40, -16.5f)]
    [InlineData(40, 0)]
    public void It_keeps_its_feet_and_its_speed_on_a_slope(float degrees, float speed)
    {
        // The box hangs half its thickness below the pivot, so its top face passes through the
        // origin at any tilt and the walker starts right on it.
        _app.Build(root => root.Turned(-degrees, 0, 0).AddBox(new(10, 1, 100), new(0, -0.5f, 0)));
        var walker = Spawn(Vector3.Zero, new(0, 0, speed));

        _app.Run(1);

        Assert.Equal(speed, walker.Position.Z, 0.6f);
        // Height on the slope is z times the tangent: at 20 degrees and 11 m/s, about 4 m up after
        // one second.
        Assert.Equal(walker.Position.Z * Maths.Sin(degrees) / Maths.Cos(degrees), walker.Position.Y, 0.5f);
        Assert.Equal(degrees, Vector3.Angle(walker.Mover.GetGroundNormal(), Vector3.Up), 0.5f);
        Assert.Equal(0, walker.StepsInTheAir);
    }

    [Fact]
    public void It_stands_level_on_the_very_edge_of_a_ledge()
    {
        // The ledge ends at z = 0, so the walker's middle stands 0.28 m out past it.
        _app.Build(root => root.At(0, -0.5f, -5).AddBox(new(10, 1, 10)));
        var walker = Spawn(new(0, 0, 0.28f));

        _app.Run(1);

        Assert.Equal(0, walker.Position.Y, 0.01f);
        Assert.Equal(1, walker.Mover.GetGroundNormal().Y, 0.01f);
    }

    [Theory]
    [InlineData(30, 0, 0)]
    [InlineData(3, 2, 0)]
    [InlineData(0, -3, 0)]
    [InlineData(0, 0, 45)]
    public void A_moving_or_turning_platform_carries_it(float speed, float climb, float degreesPerSecond)
    {
        var deck = Deck(new(0, climb, speed), degreesPerSecond);
        var walker = Spawn(new(2, 0, 0));
        _app.Run(0.5);
        var spot = SpotOn(deck, walker);

        _app.Run(4);

        Assert.InRange(Vector3.Distance(spot, SpotOn(deck, walker)), 0, 0.15f);
        Assert.True(walker.Mover.IsGrounded);
    }

    [Fact]
    public void A_hop_on_a_moving_deck_ends_where_it_began()
    {
        var deck = Deck(new(0, 0, 30), 0);
        var walker = Spawn(Vector3.Zero);
        _app.Run(0.5);
        var spot = SpotOn(deck, walker);

        walker.Rise = 10;
        _app.Run(1.5);

        // Rising at 10 m/s against a pull of 30 m/s² takes about 0.67 s to return. The count runs
        // from the spawn, so steps off the ground before the hop would add to it.
        Assert.InRange(walker.StepsInTheAir, 25, 40);
        Assert.InRange(Vector3.Distance(spot, SpotOn(deck, walker)), 0, 0.05f);
    }

    [Fact]
    public void A_long_fall_ends_on_the_ground()
    {
        Floor();
        var walker = Spawn(new(0, 8, 0));
        var lowest = float.MaxValue;
        // Sampling after every step catches a brief dip through the floor, which the final
        // position alone would hide.
        for (var i = 0; i < 100; i++)
        {
            _app.Step();
            lowest = MathF.Min(lowest, walker.Position.Y);
        }

        Assert.Equal(0, lowest, 0.01f);
    }

    [Fact]
    public void A_disabled_mover_still_steers_its_body_and_a_teleport_meanwhile_holds_when_it_is_enabled()
    {
        Floor();
        var walker = Spawn(Vector3.Zero, new(0, 0, 5));
        _app.Run(0.5);

        walker.Mover.Enabled = false;
        _app.Run(1);
        Assert.Equal(7.5f, walker.Position.Z, 0.3f);

        walker.Mover.Owner.Position = new(20, 0, 0);
        walker.Mover.Enabled = true;
        Assert.Equal(new Vector3(20, 0, 0), walker.Position);
        _app.Run(0.2);
        // Walking on for 0.2 s at 5 m/s adds 1 m; only Z is rounded, so a drift in X or Y still
        // shows.
        Assert.Equal(new Vector3(20, 0, 1), walker.Position with { Z = MathF.Round(walker.Position.Z) });
        Assert.True(walker.Mover.IsGrounded);
    }

    [Fact]
    public void The_ceiling_detector_notices_a_roof_but_not_a_wall()
    {
        Floor();
        _app.Build(root => root.At(0, 3.5f, 0).AddBox(new(10, 1, 10)));
        _app.Build(root => root.At(0, 2, 2).AddBox(new(10, 4, 1)));
        var walker = Spawn(Vector3.Zero, new(0, 0, 5));
        var detector = walker.Owner.Add(new CeilingDetector());

        _app.Run(1);
        Assert.False(detector.CeilingWasHit);

        // In 0.3 s this lifts the walker at most about 1.65 m, towards a roof whose underside is
        // at 3 m.
        walker.Rise = 10;
        _app.Run(0.3);
        Assert.True(detector.CeilingWasHit);
    }

    /// <summary>
    /// Undoing the deck's rotation gives the offset in the deck's own axes, which stays the same
    /// while the walker is carried, however far the deck travels or turns.
    /// </summary>
    private static Vector3 SpotOn(RigidBody deck, Walker walker) =>
        deck.Rotation.Inverted * (walker.Position - deck.Position);

    private void Floor() => _app.Build(root => root.At(0, -0.5f, 0).AddBox(new(100, 1, 100)));

    private RigidBody Deck(Vector3 velocity, float degreesPerSecond) =>
        _app.Build(root =>
            {
                root.AddBox(new(8, 1, 8), new(0, -0.5f, 0));
                root.Add(new Drive(root.AddKinematicBody(), velocity, degreesPerSecond));
            })
            .Get<RigidBody>();

    private Walker Spawn(Vector3 position, Vector3 velocity = default) =>
        _app.Build(root => root.At(position).Add(new Walker(root.AddMover(), velocity))).Get<Walker>();

    private sealed class Drive(RigidBody body, Vector3 velocity, float degreesPerSecond) : Component
    {
        protected override void PhysicsStep()
        {
            body.MovePosition(body.Position + velocity * Time.Delta);
            // The angle is computed from the clock, not added to the current one, whereas the
            // position above builds on the body's last.
            body.MoveRotation(Quaternion.Euler(0, degreesPerSecond * Time.Now, 0));
        }
    }

    private sealed class Walker(Mover mover, Vector3 velocity) : Component
    {
        public float Rise { get; set; }
        public int StepsInTheAir { get; private set; }
        public Mover Mover => mover;
        public Vector3 Position => Owner.Get<RigidBody>().Position;

        protected override void PhysicsStep()
        {
            // The ground check comes first, as the lines below read its result. A positive Rise
            // switches the extended range off even while grounded, so a hop is not cancelled in
            // its first step; once Rise has fallen to zero or less on the ground, it is reset to
            // 0.
            mover.CheckForGround();
            mover.IsUsingExtendedSensorRange = mover.IsGrounded && Rise <= 0;
            Rise = mover.IsUsingExtendedSensorRange ? 0 : Rise - 30 * Time.Delta;
            StepsInTheAir += mover.IsGrounded ? 0 : 1;
            mover.SetVelocity(velocity + Vector3.Up * Rise);
        }
    }
}
