namespace Haven.Game.Players.Projection;

/// <summary>A preview's turntable, which can show a thing in its character's place, sized to fit.</summary>
internal sealed class ExhibitStand : Component
{
    internal required SceneObject _character;

    /// <summary>The middle of the room that a thing is fitted into, in metres from the stand's origin.</summary>
    internal Vector3 _centre;

    /// <summary>The longest side of a fitted thing, in metres.</summary>
    internal float _size = 1;

    /// <summary>What stands in the character's place; none while the character does.</summary>
    public Template? Exhibit { get; private set; }

    public SceneObject? ExhibitObject { get; private set; }

    public void Show(Template? exhibit)
    {
        if (exhibit == Exhibit)
        {
            return;
        }

        ExhibitObject?.Destroy();
        (Exhibit, ExhibitObject) = (exhibit, exhibit?.Copy(Owner));
        _character.SetActive(exhibit is null);
        if (ExhibitObject is { } shown)
        {
            shown.SetLayerOfTree(Owner.Layer);
            Fit(shown);

            // Each thing is first seen from the front.
            Owner.LocalRotation = Quaternion.Identity;
        }
    }

    /// <summary>Scales the thing so that its longest side is <see cref="_size"/>, and centres it on the room.</summary>
    private void Fit(SceneObject thing)
    {
        Matrix4x4.Invert(thing.WorldMatrix, out var toThing);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in thing.FindAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh is { } mesh)
            {
                var bounds = mesh.Bounds.Transformed(renderer.Owner.WorldMatrix * toThing);
                (min, max) = (Vector3.Min(min, bounds.Min), Vector3.Max(max, bounds.Max));
            }
        }

        var size = max - min;
        var longest = MathF.Max(size.Y, MathF.Max(size.X, size.Z));
        if (longest > 0)
        {
            thing.LocalScale = Vector3.One * (_size / longest);
            thing.LocalPosition = _centre - (min + max) / 2 * (_size / longest);
        }
    }
}
