/*
 * Owns the caches, shaders, instance buffer and counters that drawing shares, and sets card state
 * that lasts until the next call changes it.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Haven.Desktop.Rendering.Gpu;

/// <summary>What every pass draws with.</summary>
internal sealed class GpuDevice : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Statistics already exists and the instance
    /// buffer counts into the same object.
    /// </summary>
    public GpuDevice() => Instances = new InstanceBuffer(Statistics);

    public DrawStatistics Statistics { get; } = new();
    public MeshCache Meshes { get; } = new();
    public TextureCache Textures { get; } = new();
    public ShaderLibrary Shaders { get; } = new();
    public InstanceBuffer Instances { get; }

    /// <summary>
    /// Ends on unit 0, so later code that binds a texture without choosing a unit does not disturb
    /// this one.
    /// </summary>
    public static void Bind(int unit, uint texture)
    {
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// OpenGL writes no depth while the test is off, whatever the mask says.
    /// </summary>
    public static void SetDepth(bool test, bool write)
    {
        (test ? Rlgl.EnableDepthTest : (Action)Rlgl.DisableDepthTest)();
        (write ? Rlgl.EnableDepthMask : (Action)Rlgl.DisableDepthMask)();
    }

    public static void SetCulling(bool backFaces) =>
        (backFaces ? Rlgl.EnableBackfaceCulling : (Action)Rlgl.DisableBackfaceCulling)();

    public void Dispose()
    {
        Meshes.Dispose();
        Textures.Dispose();
        Shaders.Dispose();
        Instances.Dispose();
    }
}
