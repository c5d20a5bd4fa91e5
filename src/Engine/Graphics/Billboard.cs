namespace Haven.Engine.Graphics;

/// <summary>Keeps its object facing the way the main camera faces.</summary>
public sealed class Billboard : Component
{
    /// <summary>Turns about the vertical axis only.</summary>
    public bool Upright { get; set; }

    /// <summary>When set, the object is scaled so that this many of its units span the view's height at any distance.</summary>
    public float? UnitsPerView { get; set; }

    protected override void LateUpdate()
    {
        if (Camera.Main is not { Owner: var eye } camera)
        {
            return;
        }

        Owner.Rotation = Upright ? Quaternion.LookRotation(eye.Forward with { Y = 0 }) : eye.Rotation;
        if (UnitsPerView is { } units)
        {
            var depth = MathF.Max(Vector3.Dot(Owner.Position - eye.Position, eye.Forward), camera.Near);
            Owner.LocalScale = new Vector3(2 * depth * MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians) / units);
        }
    }
}
