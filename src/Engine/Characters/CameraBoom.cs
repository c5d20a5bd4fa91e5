namespace Haven.Engine.Characters;

/// <summary>
/// Holds a third-person camera at its parent's position, or as near to it as the walls between there and the pivot
/// allow. It comes in at once and goes back out slowly.
/// </summary>
/// <param name="pivot">A point inside the character's collider.</param>
/// <param name="character">The body that the camera looks past.</param>
public sealed class CameraBoom(Camera camera, SceneObject pivot, RigidBody character) : Component
{
    /// <summary>Metres kept from a wall; more than the corners of the near plane reach.</summary>
    private const float Clearance = 0.25f;
    private const float ReturnRate = 5f;

    /// <summary>Metres from the pivot within which the character would fill the view.</summary>
    private const float CloseUp = 1.1f;

    private float _extension = 1f;

    /// <summary>The layer of the character's model, which is left out while the camera is pressed up against it.</summary>
    public required Layer ModelLayer { get; init; }

    /// <summary>Layers that the character passes through but the camera must not, such as what rolls through it.</summary>
    public LayerMask AlsoAvoids { get; set; }

    protected override void LateUpdate()
    {
        var origin = pivot.Position;
        var arm = (Owner.Parent ?? Owner).Position - origin;
        var length = arm.Length();
        var layers = PhysicsWorld.Current.CollisionMask(character.Owner.Layer) | AlsoAvoids;
        var filter = new QueryFilter(layers, IgnoredBody: character);
        var free = PhysicsQuery.SphereCast(origin, Clearance, arm, out var wall, length, filter)
            ? wall.Distance / length
            : 1f;
        _extension = MathF.Min(free, float.Lerp(free, _extension, MathF.Exp(-ReturnRate * Time.Delta)));
        Owner.Position = origin + arm * _extension;
        camera.CullingMask =
            length * _extension < CloseUp ? camera.CullingMask & ~ModelLayer : camera.CullingMask | ModelLayer;
    }
}
