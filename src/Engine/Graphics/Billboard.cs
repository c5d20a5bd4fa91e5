namespace Haven.Engine.Graphics;

/// <summary>Keeps its object facing the way the main camera faces.</summary>
public sealed class Billboard : Component
{
    /// <summary>Turns about the vertical axis only.</summary>
    public bool Upright { get; set; }

    protected override void LateUpdate()
    {
        if (Camera.Main?.Owner is { } eye)
        {
            Owner.Rotation = Upright ? Quaternion.LookRotation(eye.Forward with { Y = 0 }) : eye.Rotation;
        }
    }
}
