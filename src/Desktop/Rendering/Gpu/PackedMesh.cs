/*
 * Turns a flat list of triangle corners into vertices and indices, merging corners that share
 * position and texture coordinates where their looks allow it. Pack converts the corners and
 * decides whether the whole mesh is faceted, then AddFace chooses each triangle's last corner and
 * IndexOf finds or adds its vertices. Each Pack refills the same lists, so its result has to be
 * used before the next call.
 */
using System.Runtime.InteropServices;

namespace Haven.Desktop.Rendering.Gpu;

/// <summary>A vertex as the mesh shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct PackedVertex(Vector3 Position, Vector2 Uv, Vector3 Normal, float Glow, uint Color)
{
    public PackedVertex(in Vertex vertex)
        : this(vertex.Position, vertex.Uv, vertex.Normal, vertex.Glow, Pack(vertex.Color)) { }

    public bool LooksLike(in PackedVertex other) =>
        Color == other.Color && Glow == other.Glow && Vector3.DistanceSquared(Normal, other.Normal) < 1e-6f;

    public static uint Pack(Color color)
    {
        // Clamping keeps each channel within its eight bits. X takes the lowest byte, so (1, 0.5,
        // 0, 1) becomes 0xFF0080FF.
        var bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255;
        bytes = Vector4.Round(bytes);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}

/// <summary>
/// Triangles with their shared corners merged. A faceted mesh takes each face's colour and normal from its last
/// corner alone, so neighbours can share the other two, which leaves about a third of the vertices to transform.
/// </summary>
internal sealed class PackedMesh
{
    private readonly List<PackedVertex> _corners = [];
    /// <summary>
    /// Runs parallel to Vertices: true once a face takes its look from that vertex, which must then
    /// keep it.
    /// </summary>
    private readonly List<bool> _isLastCorner = [];
    private readonly Dictionary<(Vector3 Position, Vector2 Uv), int> _latestAt = [];

    public bool IsFaceted { get; private set; }
    public List<PackedVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>Replaces what it held. Meshes come into view during play, so its room is used again and again.</summary>
    public void Pack(ReadOnlySpan<Vertex> triangles)
    {
        IsFaceted = true;
        Vertices.Clear();
        Indices.Clear();
        _isLastCorner.Clear();
        _latestAt.Clear();
        CollectionsMarshal.SetCount(_corners, triangles.Length);
        var corners = CollectionsMarshal.AsSpan(_corners);
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = new PackedVertex(triangles[i]);
            // Corner 5 is held against corner 3, the first of its triangle. One triangle with
            // uneven corners makes the whole mesh count as smooth.
            IsFaceted &= corners[i].LooksLike(corners[i - i % 3]);
        }

        for (var i = 0; i < corners.Length; i += 3)
        {
            AddFace(corners.Slice(i, 3));
        }
    }

    private void AddFace(ReadOnlySpan<PackedVertex> face)
    {
        var last = IsFaceted ? CheapestLastCorner(face) : 2;
        // The corners are rotated, not swapped, so the winding stays: a last corner of 0 gives the
        // order 1, 2, 0.
        Indices.Add(IndexOf(face[(last + 1) % 3], mustMatch: !IsFaceted));
        Indices.Add(IndexOf(face[(last + 2) % 3], mustMatch: !IsFaceted));
        Indices.Add(IndexOf(face[last], mustMatch: true));
    }

    /// <summary>
    /// Prefers a corner whose stored vertex can serve, then one not stored yet. With neither, it
    /// gives 0 and IndexOf adds a second vertex at that place.
    /// </summary>
    private int CheapestLastCorner(ReadOnlySpan<PackedVertex> face)
    {
        var best = 0;
        for (var i = 0; i < face.Length; i++)
        {
            if (!_latestAt.TryGetValue((face[i].Position, face[i].Uv), out var index))
            {
                best = i;
            }
            else if (CanStandFor(index, face[i]))
            {
                return i;
            }
        }

        return best;
    }

    private int IndexOf(in PackedVertex corner, bool mustMatch)
    {
        if (
            !_latestAt.TryGetValue((corner.Position, corner.Uv), out var index)
            || (mustMatch && !CanStandFor(index, corner))
        )
        {
            _latestAt[(corner.Position, corner.Uv)] = index = Vertices.Count;
            Vertices.Add(corner);
            _isLastCorner.Add(false);
        }

        if (mustMatch)
        {
            // A vertex that was no face's last corner can take on this look, since the faces
            // sharing it need only its position and texture coordinates.
            Vertices[index] = corner;
            _isLastCorner[index] = true;
        }

        return index;
    }

    private bool CanStandFor(int index, in PackedVertex corner) =>
        !_isLastCorner[index] || Vertices[index].LooksLike(corner);
}
