/*
 * Gathers quads as plain triangles on the processor and sends them in one draw call when the
 * texture or the wall setting changes, when the list is full, or when Flush is called. Use sets
 * the state for the quads added after it, and Add is a strip whose two cross-sections are alike.
 * Quads are drawn in the order they were added. Corners are stored relative to the eye, so a batch
 * has to be flushed before the view moves.
 */
using System.Runtime.InteropServices;
using Haven.Desktop.Rendering.Gpu;
using Rlgl = Raylib_cs.Rlgl;

namespace Haven.Desktop.Rendering.Effects;

/// <summary>How a quad takes light and fog. A fog scale below 1 lets it show farther.</summary>
internal readonly record struct QuadLook(Color Color, bool Additive, bool Lit, float FogScale);

/// <summary>Collects see-through quads, and draws them together for as long as their texture stays the same.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// Six vertices make a quad, so this is 2048 quads. It has to stay a multiple of six, because
    /// AddStrip checks for exactly this count before adding six more.
    /// </summary>
    private const int MaxVertices = 6 * 2048;

    private readonly GpuDevice _device;
    private readonly View _view;
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly StreamBuffer<QuadVertex> _stream = new(8 * MaxVertices);
    private readonly List<QuadVertex> _vertices = new(MaxVertices);
    private Texture _texture = Texture.White;
    private bool _seenThroughWalls;

    public QuadBatch(GpuDevice device, View view)
    {
        (_device, _view) = (device, view);
        // The vertex array remembers the buffer and layout that are set while it is bound, so
        // Flush only needs to bind it again. The layout has to follow the fields of QuadVertex in
        // order and size.
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.EnableVertexBuffer(_stream.Id);
        VertexLayout.Declare(sizeof(QuadVertex), 3, 2, 3, VertexLayout.PackedColor);
        Rlgl.DisableVertexArray();
    }

    public void Use(Texture texture, bool seenThroughWalls)
    {
        if (texture != _texture || seenThroughWalls != _seenThroughWalls)
        {
            // The waiting quads belong to the old texture and setting, so they are drawn before
            // the fields change. Colour, blending, light and fog travel in each vertex and never
            // force a draw.
            Flush();
            (_texture, _seenThroughWalls) = (texture, seenThroughWalls);
        }
    }

    /// <summary>Adds the quad that reaches from its centre by one vector to the right and another to the top.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, UvRegion region, in QuadLook look) =>
        AddStrip((center - right, up, look), (center + right, up, look), region);

    /// <summary>Adds the quad between two cross-sections, each a middle point and the way to its top edge.</summary>
    public void AddStrip(
        in (Vector3 Middle, Vector3 Up, QuadLook Look) left,
        in (Vector3 Middle, Vector3 Up, QuadLook Look) right,
        UvRegion region
    )
    {
        if (_vertices.Count == MaxVertices)
        {
            Flush();
        }

        // The region's first corner goes to the top left and its second to the bottom right; the
        // two triangles share the diagonal between them.
        var (from, to) = region;
        var topLeft = Corner(left.Middle + left.Up, from, left.Look);
        var bottomRight = Corner(right.Middle - right.Up, to, right.Look);
        _vertices.AddRange(topLeft, Corner(right.Middle + right.Up, new(to.X, from.Y), right.Look), bottomRight);
        _vertices.AddRange(topLeft, bottomRight, Corner(left.Middle - left.Up, new(from.X, to.Y), left.Look));
    }

    public void Flush()
    {
        if (_vertices.Count == 0)
        {
            return;
        }

        GpuDevice.Bind(ShaderProgram.PictureUnit, _device.Textures.IdOf(_texture));
        // See-through quads leave the depth buffer alone, so they do not hide what is drawn behind
        // them later.
        GpuDevice.SetDepth(test: !_seenThroughWalls, write: false);
        GpuDevice.SetCulling(backFaces: false);
        _device.Shaders.Use("Quad", _view);
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.DrawVertexArray(_stream.Write(CollectionsMarshal.AsSpan(_vertices)), _vertices.Count);
        _device.Statistics.Count(_vertices.Count / 3);
        _vertices.Clear();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vertexArray);
        _stream.Dispose();
    }

    private QuadVertex Corner(Vector3 position, Vector2 uv, in QuadLook look) =>
        new(
            position - _view.Eye,
            uv,
            new Vector3(look.Additive ? 1 : 0, look.Lit ? 1 : 0, look.FogScale),
            PackedVertex.Pack(look.Color)
        );

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Vector3 Look, uint Color);
}
