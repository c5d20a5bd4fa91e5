using System.Runtime.InteropServices;
using Raylib_cs;

namespace Haven.Desktop.Rendering.Ui;

/// <summary>One corner of a quad, laid out as <see cref="UiShader"/> reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct UiVertex(
    Vector3 Position,
    Vector2 OnCanvas,
    Vector4 UvAndLocal,
    Vector4 Color,
    Vector4 Shape,
    Vector4 Style
);

/// <summary>Gathers quads and draws them together. Only a change of picture or of mask costs another draw call.</summary>
internal sealed unsafe class UiBatch : IDisposable
{
    private const int MaxQuads = 2048;
    private const int GlFloat = 0x1406;

    private readonly UiVertex[] _vertices = new UiVertex[MaxQuads * 4];
    private readonly Shader _shader = Raylib.LoadShaderFromMemory(UiShader.Vertex, UiShader.Fragment);
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly uint _glyphTexture;
    private readonly int _viewProjectionAt;
    private readonly int _clipBoxAt;
    private readonly int _clipRadiusAndTimeAt;
    private int _count;
    private uint _picture;
    private ClipRegion _clip = ClipRegion.Everything;

    public UiBatch(uint glyphTexture)
    {
        _glyphTexture = glyphTexture;
        _viewProjectionAt = Raylib.GetShaderLocation(_shader, "viewProjection");
        _clipBoxAt = Raylib.GetShaderLocation(_shader, "clipBox");
        _clipRadiusAndTimeAt = Raylib.GetShaderLocation(_shader, "clipRadiusAndTime");
        Raylib.SetShaderValue(_shader, Raylib.GetShaderLocation(_shader, "glyphs"), 1, ShaderUniformDataType.Int);

        Rlgl.EnableVertexArray(_vertexArray);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, _vertices.Length * sizeof(UiVertex), true);
        ReadOnlySpan<int> floatCounts = [3, 2, 4, 4, 4, 4];
        for (int i = 0, offset = 0; i < floatCounts.Length; offset += floatCounts[i++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)i, floatCounts[i], GlFloat, false, sizeof(UiVertex), offset);
            Rlgl.EnableVertexAttribute((uint)i);
        }

        int[] corners = [0, 1, 2, 0, 2, 3];
        fixed (
            ushort* indices = Enumerable
                .Range(0, MaxQuads * 6)
                .Select(i => (ushort)(i / 6 * 4 + corners[i % 6]))
                .ToArray()
        )
        {
            _indexBuffer = Rlgl.LoadVertexBufferElement(indices, MaxQuads * 6 * sizeof(ushort), false);
        }

        Rlgl.DisableVertexArray();
    }

    public int DrawCalls { get; set; }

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

    public void UsePicture(uint texture)
    {
        if (_picture != 0 && _picture != texture)
        {
            Flush();
        }

        _picture = texture;
    }

    /// <summary>The four corners of the next quad, to be filled in going round it.</summary>
    public Span<UiVertex> NextQuad()
    {
        if (_count == _vertices.Length)
        {
            Draw();
        }

        _count += 4;
        return _vertices.AsSpan(_count - 4, 4);
    }

    public void Flush()
    {
        if (_count > 0)
        {
            Draw();
        }

        _picture = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vertexArray);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
        Raylib.UnloadShader(_shader);
    }

    private void Draw()
    {
        var reach = _clip == ClipRegion.Everything ? Vector2.Zero : (_clip.Max - _clip.Min) / 2;
        var center = (_clip.Min + _clip.Max) / 2;
        var radius = MathF.Min(_clip.Radius, MathF.Min(reach.X, reach.Y));
        Raylib.SetShaderValueMatrix(_shader, _viewProjectionAt, Matrix4x4.Transpose(ViewProjection));
        Raylib.SetShaderValue(_shader, _clipBoxAt, new Vector4(center, reach.X, reach.Y), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(
            _shader,
            _clipRadiusAndTimeAt,
            new Vector2(radius, (float)Time.RealNow),
            ShaderUniformDataType.Vec2
        );

        Rlgl.EnableShader(_shader.Id);
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(_glyphTexture);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(_picture);
        Rlgl.EnableVertexArray(_vertexArray);
        fixed (UiVertex* vertices = _vertices)
        {
            Rlgl.UpdateVertexBuffer(_vertexBuffer, vertices, _count * sizeof(UiVertex), 0);
        }

        Rlgl.DrawVertexArrayElements(0, _count / 4 * 6, null);
        Rlgl.DisableVertexArray();
        DrawCalls++;
        _count = 0;
    }
}
