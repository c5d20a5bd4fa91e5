namespace Haven.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose. Renderers that share mesh and material are drawn in one call.</summary>
public sealed class MeshRenderer : Renderable
{
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            BoundsChanged();
        }
    }

    /// <summary>Multiplies the colours of this one copy, at no cost. An alpha below 1 fades it.</summary>
    public Color Tint { get; set; } = Color.White;
    public bool CastsShadows { get; set; } = true;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);
}

public static class MeshRendererExtensions
{
    /// <summary>Adds a renderer for the mesh, with a material for each of its slots if it needs any.</summary>
    public static MeshRenderer Show(this SceneObject owner, Mesh mesh, params Material[] materials) =>
        owner.Add(new MeshRenderer { Mesh = mesh, Materials = materials });
}
