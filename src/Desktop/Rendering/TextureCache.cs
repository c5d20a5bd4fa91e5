using Haven.Desktop.Rendering.Gpu;

namespace Haven.Desktop.Rendering;

/// <summary>The textures on the graphics card.</summary>
internal sealed class TextureCache : GpuCache<Texture, GpuTexture>
{
    /// <summary>The texture's OpenGL name, with its latest pixels uploaded.</summary>
    public uint IdOf(Texture texture)
    {
        var copy = this[texture];
        copy.Update(texture);
        return copy.Id;
    }

    /// <summary>As <see cref="IdOf"/>, for a texture that is laid side by side.</summary>
    public uint IdOfPattern(Texture texture)
    {
        this[texture].MakeRepeat();
        return IdOf(texture);
    }

    protected override GpuTexture Upload(Texture asset) => new(asset);

    protected override bool CanUploadAgain(Texture asset) => asset is not RenderTexture { IsDestroyed: false };
}
