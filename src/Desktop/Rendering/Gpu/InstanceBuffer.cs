/*
 * Draws a mesh section many times with one matrix and tint per copy. Draw writes the instances
 * into a stream buffer, points the section's instance attributes at the place where they landed,
 * and issues one call per chunk. The section's vertex array must already have been through
 * DeclareAttributes.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Haven.Desktop.Rendering.Gpu;

/// <summary>One copy of a mesh: the columns of its matrix, measured from the camera, and its colour.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint)
{
    /// <summary>
    /// Translation sits in the fourth row, so each column ends with one coordinate of it.
    /// Subtracting the eye keeps numbers small far from the origin: 1000.5 seen from 1000 becomes
    /// 0.5.
    /// </summary>
    public static Instance Of(in Matrix4x4 world, Vector3 eye, Color tint) =>
        new(
            new Vector4(world.M11, world.M21, world.M31, world.M41 - eye.X),
            new Vector4(world.M12, world.M22, world.M32, world.M42 - eye.Y),
            new Vector4(world.M13, world.M23, world.M33, world.M43 - eye.Z),
            tint.ToVector()
        );

    /// <summary>
    /// A negative determinant means the triangles' winding is reversed: a scale of (-1, 1, 1) gives
    /// -1, while flipping two axes gives 1.
    /// </summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;
}

/// <summary>Draws many copies of a mesh section in one call.</summary>
internal sealed unsafe class InstanceBuffer(DrawStatistics statistics) : IDisposable
{
    private const int Capacity = 32768;
    private const uint FirstLocation = 4;
    private const uint AttributeCount = 4;

    private readonly StreamBuffer<Instance> _stream = new(Capacity);

    public static void DeclareAttributes()
    {
        for (var i = 0u; i < AttributeCount; i++)
        {
            Rlgl.EnableVertexAttribute(FirstLocation + i);
            // A divisor of 1 moves the attribute on once per copy instead of once per vertex.
            Rlgl.SetVertexAttributeDivisor(FirstLocation + i, 1);
        }
    }

    public void Draw(MeshSection section, params ReadOnlySpan<Instance> instances)
    {
        Rlgl.EnableVertexArray(section.VertexArray);
        while (!instances.IsEmpty)
        {
            // Larger sets are split: 70,000 instances go out as 32,768, 32,768 and 4,464.
            var count = Math.Min(instances.Length, Capacity);
            // Write gives a position in instances, and the attributes need bytes: position 5 is 5
            // * 64 = 320, with the four vectors 16 bytes apart.
            var start = _stream.Write(instances[..count]) * sizeof(Instance);
            for (var i = 0u; i < AttributeCount; i++)
            {
                Rlgl.SetVertexAttribute(
                    FirstLocation + i,
                    4,
                    Gl.Float,
                    false,
                    sizeof(Instance),
                    start + (int)i * sizeof(Vector4)
                );
            }

            Rlgl.DrawVertexArrayElementsInstanced(0, section.IndexCount, null, count);
            statistics.Count(section.IndexCount / 3 * count);
            instances = instances[count..];
        }
    }

    public void Dispose() => _stream.Dispose();
}
