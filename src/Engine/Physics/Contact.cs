namespace Haven.Engine.Physics;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Own">The listener's collider.</param>
/// <param name="Other">The collider that it touches.</param>
/// <param name="Point">Where they touch, in world space.</param>
/// <param name="Normal">Points out of the other collider: up for a floor, down for a ceiling.</param>
/// <param name="RelativeVelocity">The other's velocity less the listener's, before they pushed on each other.</param>
public readonly record struct Contact(
    Collider Own,
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity
)
{
    internal Contact Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
