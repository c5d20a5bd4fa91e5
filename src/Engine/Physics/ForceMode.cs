namespace Haven.Engine.Physics;

/// <summary>What the vector given to <see cref="RigidBody.AddForce"/> stands for.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting for one physics step.</summary>
    Force,

    /// <summary>Metres per second squared, acting for one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, at once.</summary>
    Impulse,

    /// <summary>Metres per second, at once, whatever the mass.</summary>
    VelocityChange,
}
