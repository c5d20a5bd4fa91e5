/*
 * Draws batches of mesh copies that share a section, a material and a set of shader features. For
 * each batch it binds the picture, picks the shader, sends the material as uniforms, sets culling
 * and winding, and then draws the instances together. FeaturesOf gives the part of the shader
 * choice that depends on section and material, to which DrawLayer adds lighting and blending
 * before building the key.
 */
using Haven.Desktop.Rendering.Gpu;

namespace Haven.Desktop.Rendering.Passes;

/// <summary>Draws copies of a mesh section with a material.</summary>
internal sealed class MeshPainter(GpuDevice device, View view)
{
    /// <summary>
    /// Stands in for a missing material, so that the uniforms below always have values.
    /// </summary>
    private readonly Material _plain = new();

    public static ShaderFeatures FeaturesOf(MeshSection section, Material? material) =>
        (section.IsFaceted ? ShaderFeatures.Faceted : 0)
        | (section.IsAiry ? ShaderFeatures.Airy : 0)
        | (material?.Texture is null ? 0 : ShaderFeatures.Textured)
        | (material is { Rainbow: true } ? ShaderFeatures.Rainbow : 0);

    public void Draw(MeshQueue queue)
    {
        foreach (var batch in queue.Drain())
        {
            Draw(batch.Key, batch.Instances);
        }
    }

    public void Draw(in BatchKey key, params ReadOnlySpan<Instance> instances)
    {
        var material = key.Material ?? _plain;
        if (material.Texture is { } texture)
        {
            GpuDevice.Bind(ShaderProgram.PictureUnit, device.Textures.IdOfPattern(texture));
        }

        // Only the fraction is sent: a scroll of 0.25 after 10 seconds gives 2.5, sent as 0.5.
        // This keeps the number small however long the game runs.
        var offset = material.Scroll * Time.Now;
        // The shader reads these vectors by position, so their order must match its draw block.
        device
            .Shaders.Use("Mesh", view, key.Features)
            .SetDraw(
                material.Color.ToVector(),
                new Vector4(material.Emission.Linear, material.Sway),
                new Vector4(
                    Flag(material.Unlit),
                    Flag(!material.IgnoresFog),
                    Flag(material.Monochrome),
                    Flag(material.DoubleSided)
                ),
                new Vector4(material.Tiling, offset.X % 1, offset.Y % 1),
                new Vector4(material.GetVector(Material.ObjectScaleProperty), Flag(material.Blend == Blend.Additive))
            );
        GpuDevice.SetCulling(backFaces: !material.DoubleSided);
        // Mirroring turns a triangle's winding round, and culling would then drop the wrong faces.
        view.SetWinding(key.IsMirrored);
        device.Instances.Draw(key.Section, instances);
    }

    private static float Flag(bool value) => value ? 1 : 0;
}
