/*
 * Queues quads as triangles and draws them in one call until something that holds for the whole
 * call has to change. UseClip and UsePicture flush when their value differs, and Add draws when
 * the queue is full. Quads are drawn in the order they were added, which the painters rely on for
 * layering. Clip and picture must be set before the quads that need them.
 */
using System.Runtime.InteropServices;
using Haven.Desktop.Rendering.Gpu;
using Rlgl = Raylib_cs.Rlgl;

namespace Haven.Desktop.Rendering.Ui;

/// <summary>One corner of a quad, laid out as the UI shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct UiVertex(
    Vector3 Position,
    Vector2 Uv,
    Vector2 InShape,
    Vector2 OnCanvas,
    uint Color,
    Vector4 Shape,
    Vector4 Style
);

/// <summary>Collects the quads of canvases, and draws them together for as long as picture and mask stay the same.</summary>
internal sealed unsafe class UiBatch : IDisposable
{
    /// <summary>
    /// Has to be a multiple of six, the vertices of a quad, because Add tests for exactly this
    /// count.
    /// </summary>
    private const int MaxVertices = 6 * 1024;

    private readonly GpuDevice _device;
    private readonly uint _glyphTexture;
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly StreamBuffer<UiVertex> _stream = new(8 * MaxVertices);
    private readonly List<UiVertex> _vertices = new(MaxVertices);
    private ShaderFeatures _features;
    private Texture? _picture;
    private ClipRegion _clip = ClipRegion.Everything;

    public UiBatch(GpuDevice device, uint glyphTexture)
    {
        (_device, _glyphTexture) = (device, glyphTexture);
        // The vertex array remembers its attributes and their buffer, so Draw only has to bind it.
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.EnableVertexBuffer(_stream.Id);
        VertexLayout.Declare(sizeof(UiVertex), 3, 2, 4, VertexLayout.PackedColor, 4, 4);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Set only while the batch is empty.</summary>
    public Matrix4x4 ViewProjection { get; set; }

    public void UseClip(ClipRegion clip)
    {
        if (clip != _clip)
        {
            Flush();
            _clip = clip;
        }
    }

    public void UsePicture(Texture texture)
    {
        // With no picture chosen, the queued quads do not sample one, so they can share a call
        // with whichever comes first.
        if (_picture is not null && _picture != texture)
        {
            Flush();
        }

        _picture = texture;
    }

    /// <summary>Adds a quad by its corners, going round it.</summary>
    public void Add(ReadOnlySpan<UiVertex> corners, ShaderFeatures needs)
    {
        if (_vertices.Count == MaxVertices)
        {
            // Draw and not Flush, which would forget the picture that the coming quad may need.
            Draw();
        }

        // One shader variant serves the whole call, so it needs the features of all its quads.
        _features |= needs;
        _vertices.AddRange(corners[0], corners[1], corners[2], corners[0], corners[2], corners[3]);
    }

    public void Flush()
    {
        if (_vertices.Count > 0)
        {
            Draw();
        }

        // After a flush, UsePicture has to be called again before a picture quad is added.
        _picture = null;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vertexArray);
        _stream.Dispose();
    }

    private void Draw()
    {
        // The shader takes the clip as a centre and half a size, with a radius no larger than the
        // shorter half.
        var (center, reach) = ((_clip.Min + _clip.Max) / 2, (_clip.Max - _clip.Min) / 2);
        var toClip = ViewProjection;
        GpuDevice.Bind(ShaderProgram.PictureUnit, _device.Textures.IdOf(_picture ?? Texture.White));
        GpuDevice.Bind(ShaderProgram.GlyphUnit, _glyphTexture);
        _device
            .Shaders.Use("Ui", view: null, _features)
            .SetDraw(
                toClip.X,
                toClip.Y,
                toClip.Z,
                toClip.W,
                new Vector4(center, reach.X, reach.Y),
                new Vector4(MathF.Min(_clip.Radius, MathF.Min(reach.X, reach.Y)), Time.RealNow, 0, 0)
            );
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.DrawVertexArray(_stream.Write(CollectionsMarshal.AsSpan(_vertices)), _vertices.Count);
        _device.Statistics.Count(_vertices.Count / 3);
        _vertices.Clear();
        _features = ShaderFeatures.None;
    }
}
