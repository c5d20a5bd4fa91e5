namespace Haven.Game.Train.Driving;

/// <summary>A wheel whose axle is its own z axis.</summary>
internal sealed class TrainWheel : Component
{
    /// <summary>In metres.</summary>
    public float Radius;

    public void Roll(float metres) => Owner.Rotate(new(0, 0, metres / Radius * Maths.ToDegrees));
}
