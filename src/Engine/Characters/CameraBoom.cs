namespace Haven.Engine.Characters;

/// <summary>
/// Holds a third-person camera at its parent's position, or as near to it as the walls between there and the pivot
/// allow. It comes in at once and goes back out slowly. Pushed in, it also climbs and, while the view looks down on the
/// character, tips down, so that a character backing into a wall is seen from above rather than from inside its head.
/// Under a roof, where a climb would show the character's head from close by, or the roof close up as the view tilts
/// up, it climbs only while the view looks well down, and otherwise stays at the head and shows what the character
/// faces.
/// </summary>
/// <param name="pivot">A point inside the character's collider.</param>
/// <param name="character">The body that the camera looks past.</param>
public sealed class CameraBoom(Camera camera, SceneObject pivot, RigidBody character) : Component
{
    /// <summary>Metres kept from a wall; more than the corners of the near plane reach.</summary>
    private const float Clearance = 0.25f;
    private const float ReturnRate = 5f;

    /// <summary>Metres from the pivot within which the character would fill the view.</summary>
    private const float CloseUp = 1.5f;

    private const float ClimbClearance = 0.8f * Clearance;

    /// <summary>Metres climbed for each metre that a wall takes off the arm.</summary>
    private const float Climb = 0.4f;

    /// <summary>Metres above the top of a climb within which a roof counts as over the camera.</summary>
    private const float RoofReach = 1.5f;

    /// <summary>Share of the turn onto the pivot that a climbed camera takes: the rest would look down the wall.</summary>
    private const float TipShare = 0.78f;

    /// <summary>
    /// Degrees below the horizon that the unhindered view looks at which a climbed camera tips down in full; as the
    /// player tilts it up from there, the tip fades, to nothing at <see cref="NoTipPitch"/>. So the view still follows
    /// the player's tilt against a wall, and looks up when asked.
    /// </summary>
    private const float FullTipPitch = 10f;

    private const float NoTipPitch = -20f;

    /// <summary>Degrees below the horizon from which a pushed-in camera under a roof climbs, and tips, in full from the next.</summary>
    private const float RoofClimbPitch = 20f;

    private const float FullRoofClimbPitch = 45f;

    private readonly Collider[] _touching = new Collider[1];
    private float _extension = 1f;
    private Quaternion? _restRotation;

    /// <summary>The layer of the character's model, which is left out while the camera is pressed up against it.</summary>
    public required Layer ModelLayer { get; init; }

    /// <summary>
    /// Layers that the character passes through but the camera must not, such as what rolls through it; besides these
    /// the camera always keeps out of <see cref="Layer.CameraOnly"/>.
    /// </summary>
    public LayerMask AlsoAvoids { get; set; }

    protected override void LateUpdate()
    {
        var origin = pivot.Position;
        var arm = (Owner.Parent ?? Owner).Position - origin;
        var length = arm.Length();
        var layers = PhysicsWorld.Current.CollisionMask(character.Owner.Layer) | AlsoAvoids | Layer.CameraOnly;
        var filter = new QueryFilter(layers, IgnoredBody: character);
        var free = PhysicsQuery.SphereCast(origin, Clearance, arm, out var wall, length, filter)
            ? wall.Distance / length
            : 1f;
        _extension = MathF.Min(free, float.Lerp(free, _extension, MathF.Exp(-ReturnRate * Time.Delta)));
        var pressed = origin + arm * _extension;
        Owner.LocalRotation = _restRotation ??= Owner.LocalRotation;
        var lookingDown = float.RadiansToDegrees(MathF.Asin(Math.Clamp(-Owner.Forward.Y, -1f, 1f)));
        var share = Maths.InverseLerp(NoTipPitch, FullTipPitch, lookingDown);
        var rise = length * (1 - _extension) * Climb;
        // A thinner probe, as the one that came in already touches the wall that stopped it.
        if (
            rise > 0
            && PhysicsQuery.SphereCast(pressed, ClimbClearance, Vector3.UnitY, out var roof, rise + RoofReach, filter)
        )
        {
            if (HeadIsClear(origin, filter))
            {
                share = Maths.InverseLerp(RoofClimbPitch, FullRoofClimbPitch, lookingDown);
            }

            rise = MathF.Min(rise, roof.Distance) * share;
        }

        Owner.Position = pressed + Vector3.UnitY * rise;
        if (rise > 0 && length > 0)
        {
            var tip = Turn(-arm / length, Vector3.Normalize(origin - Owner.Position));
            Owner.Rotation = Quaternion.Slerp(Quaternion.Identity, tip, TipShare * share) * Owner.Rotation;
        }

        camera.CullingMask =
            Vector3.Distance(Owner.Position, origin) < CloseUp
                ? camera.CullingMask & ~ModelLayer
                : camera.CullingMask | ModelLayer;
    }

    /// <summary>
    /// Whether nothing that the camera keeps out of comes near the pivot itself, as what the character passes through
    /// can; a camera kept at a head inside such a thing would show its inside.
    /// </summary>
    private bool HeadIsClear(Vector3 origin, QueryFilter filter) =>
        PhysicsQuery.OverlapSphere(origin, Clearance, _touching, filter) == 0;

    /// <summary>The shortest turn that takes one unit direction onto another.</summary>
    private static Quaternion Turn(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var alike = Vector3.Dot(from, to);
        return alike < -0.9999f ? Quaternion.Identity : Quaternion.Normalize(new Quaternion(axis, 1 + alike));
    }
}
