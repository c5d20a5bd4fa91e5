/*
 * Checks how bodies are carried, pushed, joined and driven while other things move. A test builds
 * its scene in a new TestApp, often runs it first so that things settle, and hooks motion into the
 * physics step through EachStep, so the motion follows simulated time and not the number of
 * frames. It then runs on and compares positions, velocities or the text gathered by a Witness.
 */
using static Haven.Engine.Tests.Physics.Props;

namespace Haven.Engine.Tests.Physics;

public sealed class CarryingTests
{
    /// <summary>
    /// The second start repeats the ride where neighbouring floats lie about 0.002 m apart, so
    /// rounding in world coordinates would show as a shaken stack or a strained weld.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(19_000)]
    public void Loose_and_welded_cargo_rides_a_deck_at_thirty_metres_a_second(float start)
    {
        using var app = new TestApp();
        var train = At(new(0, 0, start), "Train");
        train.Child("Deck", new(0, -0.25f, 0)).AddBox(new(4, 0.5f, 16));
        var deck = train.AddKinematicBody();
        var furnace = train.Child("Furnace", new(0, 1, 6));
        furnace.AddBox(Vector3.One).AsTrigger();
        var heard = furnace.Add(new Witness());
        // Crate centres in the train's space. The deck's top is at height 0, so 0.5 stands on the
        // deck and 1.5 on the first crate; the crates at z 2 and 3 touch and get welded.
        Vector3[] places = [new(-1, 0.5f, 0), new(-1, 1.5f, 0), new(1, 0.5f, 2), new(1, 0.5f, 3)];
        var cargo = places.Select(place => Crate(train.TransformPoint(place))).ToList();
        var weld = cargo[2]
            .Owner.Add(
                new FixedJoint
                {
                    ConnectedBody = cargo[3],
                    BreakForce = 400,
                    BreakTorque = 400,
                }
            );
        app.Run(2);
        Assert.All(cargo, crate => Assert.True(crate.IsSleeping));

        var speed = 0f;
        train.Add(new EachStep(Accelerate));
        // Speed grows by 2 m/s every second, so it reaches 30 after 15 s and 225 m, then holds for
        // 60 s and 1800 m.
        app.Step(75 * 60, 1 / 60.0);

        Assert.Equal(30, deck.Velocity.Z, 0.1f);
        Assert.True(weld.IsAlive);
        Assert.All(cargo, (crate, i) =>
            AssertNear(places[i], train.InverseTransformPoint(crate.Owner.Position), 0.25f)
        );

        // The crate's front is now at 4.5, a metre short of the furnace at 5.5. The push adds 5
        // m/s to the 30 it shares with the deck, about 2 m of gain in 0.4 s; without the shared
        // speed it would fall behind and enter nothing.
        cargo[1].Position = deck.Position + new Vector3(0, 1.5f, 4);
        cargo[1].AddForce(new(0, 1, 5), ForceMode.VelocityChange);
        app.Run(0.4);
        Assert.Equal("enter Crate", heard.Take());

        void Accelerate()
        {
            speed = MathF.Min(30, speed + 2 * Time.Delta);
            deck.MovePosition(deck.Position + Vector3.Forward * speed * Time.Delta);
        }
    }

    [Fact]
    public void A_platform_moved_by_its_object_reports_its_velocity_and_carries()
    {
        using var app = new TestApp();
        var platform = Block(new(0, -0.5f, 0), new(8, 1, 8)).Owner;
        var body = platform.AddKinematicBody();
        var crate = Crate(new(2, 0.5f, 0));
        app.Run(1);

        var mover = app.Add(new EachStep(Move));
        app.Run(3);
        AssertNear(new(0, 0.5f, 0), body.Velocity, 0.001f);
        // 30 degrees a second is π/6 rad/s, which 2 m from the axis makes π/3, about 1.05 m/s.
        AssertNear(new(0, 0.5f, -MathF.PI / 3), body.GetPointVelocity(body.Position + Vector3.Right * 2), 0.01f);
        // Three seconds turn the platform by 90 degrees and lift it by 1.5 m, which takes the
        // crate from (2, 0.5, 0) to (0, 2, -2).
        AssertNear(new(0, 2, -2), crate.Position, 0.25f);

        mover.Enabled = false;
        app.Step();
        Assert.Equal(Vector3.Zero, body.Velocity);

        void Move()
        {
            platform.Position += Vector3.Up * 0.5f * Time.Delta;
            platform.Rotate(new(0, 30 * Time.Delta, 0));
        }
    }

    [Fact]
    public void A_platform_moved_by_its_object_in_steps_is_shown_level_with_its_cargo_between_them()
    {
        using var app = new TestApp();
        var platform = Block(new(0, -0.5f, 0), new(20, 1, 8)).Owner;
        platform.AddKinematicBody();
        var crate = Crate(new(0, 0.5f, 0)).Owner;
        platform.Add(new EachStep(() => platform.Position += Vector3.Right * 4 * Time.Delta));
        app.Step(288, 1 / 144.0);
        Assert.Equal(8, platform.Position.X, 0.1f);

        var offset = crate.Position - platform.Position;
        // At 144 frames a second some frames fall between steps. The platform jumps 0.08 m a step,
        // so showing one of the two smoothed and the other not would exceed the 0.005 m allowed.
        for (var frame = 0; frame < 30; frame++)
        {
            app.Step(1, 1 / 144.0);
            AssertNear(offset, crate.Position - platform.Position, 0.005f);
        }
    }

    [Fact]
    public void Scenery_that_appears_or_moves_pushes_a_sleeping_body_aside()
    {
        using var app = new TestApp();
        Ground();
        var crate = Crate(new(0, 0.5f, 0));
        app.Run(2);
        // The wall's right face is at -0.2 and the crate's left face at -0.5, so they overlap by
        // 0.3 m and the crate has to end near x = 0.3.
        var wall = Block(new(-0.7f, 2, 0), new(1, 4, 4)).Owner;
        app.Run(3);
        Assert.True(crate is { IsSleeping: true, Position.X: > 0.28f });

        wall.Add(new EachStep(() => wall.Position += Vector3.Right * 2 * Time.Delta));
        app.Run(3);
        // Touching centres are 1 m apart, so this admits 0.3 m of overlap or a 0.5 m gap after a 6
        // m push.
        Assert.InRange(crate.Position.X - wall.Position.X, 0.7f, 1.5f);
    }

    [Fact]
    public void A_kinematic_child_rides_along_while_a_dynamic_child_goes_its_own_way()
    {
        using var app = new TestApp();
        var train = At(Vector3.Zero).AddKinematicBody();
        // 0.6 m in a step of 0.02 s is the 30 m/s expected of the rider below.
        app.Add(new EachStep(() => train.MovePosition(train.Position + Vector3.Forward * 0.6f)));
        var (rider, bystander) = (Crate(new(0, 2, 0)), Crate(new(5, 0, 0)));
        bystander.UseGravity = false;
        bystander.Owner.SetParent(train.Owner);
        (rider.IsKinematic, rider.Interpolate) = (true, false);
        rider.Owner.SetParent(train.Owner);

        app.Step(100, 1 / 60.0);
        AssertNear(new(0, 2, 0), rider.Owner.LocalPosition, 0.001f);
        AssertNear(new(0, 0, 30), rider.Velocity, 0.01f);
        AssertNear(new(5, 0, 0), bystander.Owner.Position, 0.001f);

        // Once dynamic, the rider must keep its 30 m/s: the train covers 15 m in this half second.
        // Meanwhile it falls about 1.2 m from height 2.
        rider.IsKinematic = false;
        rider.Owner.SetParent(null);
        app.Run(0.5);
        Assert.Equal(train.Position.Z, rider.Position.Z, 0.7f);
        Assert.True(rider.Position.Y < 1);
    }

    /// <summary>
    /// At 9.8 m/s² the loads pull with about 343 N and 441 N, one on either side of the 400 N
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(35, "")]
    [InlineData(45, "break")]
    public void A_weld_breaks_above_its_force_and_not_below(float hangingMass, string expected)
    {
        using var app = new TestApp();
        var hook = Crate(new(0, 1, 0));
        hook.IsKinematic = true;
        var load = Crate(Vector3.Zero, mass: hangingMass);
        var heard = load.Owner.Add(new Witness());
        load.Owner.Add(new FixedJoint { ConnectedBody = hook, BreakForce = 400 });
        app.Run(2);
        Assert.Equal(expected, heard.Take());
        Assert.Equal(expected == "", load.Position.Y > -0.05f);
    }

    [Fact]
    public void Welded_props_survive_being_dragged_and_part_when_one_is_put_away()
    {
        using var app = new TestApp();
        Ground();
        var (held, other) = (Crate(new(0, 0.5f, 0), mass: 5), Crate(new(1, 0.5f, 0), mass: 3));
        var weld = held.Owner.Add(
            new FixedJoint
            {
                ConnectedBody = other,
                BreakForce = 2000,
                BreakTorque = 2000,
            }
        );
        (held.LinearDamping, held.AngularDamping) = (5, 5);
        var hand = new Vector3(0, 0.5f, 0);
        // The hand moves on before the gap is measured. A velocity of ten times the gap closes a
        // fifth of it in a 0.02 s step, so the held crate trails the hand smoothly.
        app.Add(new EachStep(() => held.Velocity = ((hand += new Vector3(0, 0.02f, 0.22f)) - held.Position) * 10));
        app.Run(3);
        AssertNear(Vector3.Right, held.Owner.InverseTransformPoint(other.Owner.Position), 0.03f);

        var heard = held.Owner.Add(new Witness());
        other.Owner.SetActive(false);
        app.Step();
        Assert.StartsWith("break", heard.Take(), StringComparison.Ordinal);
        Assert.False(weld.IsAlive);
    }

    [Fact]
    public void A_wheeled_body_drives_takes_a_ramp_steers_and_brakes()
    {
        using var app = new TestApp();
        Ground();
        // The near edge of the top dips about 0.06 m below the ground, so the wheels meet no kerb;
        // the far edge is about 2.6 m up. With the resting height of 0.77 that gives some 3.4 m,
        // hence the lower bound of 3.2 for the highest point.
        Block(new(0, 0.8f, 25), new(6, 1, 10.4f)).Owner.EulerAngles = new(-15, 0, 0);
        var bike = At(new(0, 1, 0));
        bike.AddBox(new(0.4f, 0.6f, 1.6f), new(0, 0.2f, 0));
        var body = bike.AddBody();
        var front = bike.Child("Front", new(0, 0, 0.8f)).Add(new WheelCollider());
        var rear = bike.Child("Rear", new(0, 0, -0.8f)).Add(new WheelCollider());
        var highest = 0f;
        bike.Add(new EachStep(Balance));
        app.Run(2);
        Assert.True(front.IsGrounded && rear.IsGrounded);
        AssertNear(new(0, 0.77f, 0), body.Position, 0.03f);

        rear.MotorTorque = 1.5f;
        app.Run(4);
        rear.MotorTorque = 0;
        app.Run(3);
        Assert.InRange(highest, 3.2f, 5);
        Assert.True(body.Position.Z > 35 && rear.IsGrounded);
        // Rolling without slip: speed over radius gives radians a second, compared in degrees.
        // Velocity.Z serves as the speed because the bike has not steered yet.
        Assert.Equal(float.RadiansToDegrees(body.Velocity.Z / rear.Radius), rear.RotationSpeed, 10f);

        front.SteerAngle = 8;
        app.Run(1.5);
        Assert.InRange(bike.Forward.Yaw, 45, 110);
        Assert.InRange(Vector3.Angle(bike.Forward, body.Velocity), 0, 15);

        front.BrakeTorque = rear.BrakeTorque = 5;
        app.Run(3);
        Assert.InRange(body.Velocity.Length(), 0, 0.05f);

        // Both wheels lie on the centre line, so nothing else resists a sideways fall; roll is
        // cleared at every step.
        void Balance()
        {
            bike.EulerAngles = bike.EulerAngles with { Z = 0 };
            highest = MathF.Max(highest, bike.Position.Y);
        }
    }
}
