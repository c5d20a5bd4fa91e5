/*
 * Drives a bicycle through its first level and reads the motor and brake torque straight off the
 * two wheels. The constructor opens the level and Dispose ends the game. The single test goes from
 * rest to forward to backward, and each phase starts from the speed and heading the one before
 * left.
 */
using Haven.Game.Players.Bikes;
using Haven.Pilot;

namespace Haven.Game.Tests.Players;

public sealed class BikeTests : IDisposable
{
    private readonly Script _game = new();

    public BikeTests() => _game.Visit(LocationId.BikeLevelFirst);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Forward_drives_the_rear_wheel_and_back_or_nothing_brakes_both()
    {
        var bike = _game.Find<CharacterBikeController>();
        (float Motor, float Front, float Rear) Torques() =>
            (bike._backwardWheel.MotorTorque, bike._forwardWheel.BrakeTorque, bike._backwardWheel.BrakeTorque);

        _game.Frames(2);
        Assert.Equal((0f, bike._brakeForce, bike._brakeForce), Torques());

        _game.KeyDown(Key.W);
        _game.Idle(1.5f);
        Assert.Equal((bike._motorForce, 0f, 0f), Torques());
        Assert.True(bike.velocity.Length() > 10);

        // Input behind the bicycle brakes rather than steers, while the bicycle swings round to it and rides off.
        var heading = bike.Owner.Forward.Yaw;
        _game.KeyUp(Key.W);
        _game.KeyDown(Key.S);
        _game.Frames(2);
        Assert.Equal((0f, bike._brakeForce, bike._brakeForce), Torques());
        // The heading was taken before the keys changed, so a turn of more than 150 degrees with
        // motor torque back shows the bicycle under way in the opposite direction.
        _game.Until(
            () => MathF.Abs(Maths.DeltaAngle(heading, bike.Owner.Forward.Yaw)) > 150 && Torques().Motor > 0,
            within: 1.5f
        );
        _game.KeyUp(Key.S);
    }
}
