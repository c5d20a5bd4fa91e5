using Rlgl = Raylib_cs.Rlgl;

namespace Haven.Desktop.Rendering.Gpu;

/// <summary>Tells the bound vertex array how the bound buffer is laid out.</summary>
internal static class VertexLayout
{
    /// <summary>Stands for an attribute of four bytes, where the others give their number of floats.</summary>
    public const int PackedColor = 0;

    public static void Declare(int stride, params ReadOnlySpan<int> attributes)
    {
        var offset = 0;
        for (var location = 0u; location < attributes.Length; location++)
        {
            var floats = attributes[(int)location];
            var isColor = floats == PackedColor;
            Rlgl.SetVertexAttribute(
                location,
                isColor ? 4 : floats,
                isColor ? Gl.UnsignedByte : Gl.Float,
                isColor,
                stride,
                offset
            );
            Rlgl.EnableVertexAttribute(location);
            offset += isColor ? sizeof(uint) : floats * sizeof(float);
        }
    }
}
