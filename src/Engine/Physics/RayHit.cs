namespace Haven.Engine.Physics;

/// <summary>Where a ray or a swept sphere met a collider.</summary>
/// <param name="Collider">What was hit.</param>
/// <param name="Point">The point on the collider's surface.</param>
/// <param name="Normal">Points out of the collider; for a sphere, towards the sphere's centre.</param>
/// <param name="Distance">How far the ray, or the sphere's centre, travelled.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
