namespace Haven.Engine.Graphics;

/// <summary>One corner of a face. A glow of 1 makes it shine by itself, whatever the light, and far into fog.</summary>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    Vector2 Uv = default,
    float Glow = 0
)
{
    public Vertex Transformed(in Matrix4x4 matrix, in Matrix4x4 normalMatrix) =>
        this with
        {
            Position = Vector3.Transform(Position, matrix),
            Normal = Vector3.TransformNormal(Normal, normalMatrix).Normalized,
        };
}

/// <summary>
/// An immutable list of triangles, three vertices each. A face is seen from the side that
/// <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh : Asset
{
    private readonly Vertex[] _vertices;
    private readonly int[] _slotEnds;

    public Mesh(string name, ReadOnlySpan<Vertex> triangles)
        : this(name, triangles.ToArray(), [triangles.Length]) { }

    private Mesh(string name, Vertex[] vertices, int[] slotEnds)
    {
        if (vertices.Length % 3 != 0)
        {
            throw new ArgumentException($"Mesh {name} needs three vertices for each face.", nameof(vertices));
        }

        Name = name;
        _vertices = vertices;
        _slotEnds = slotEnds;

        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
            Glows |= vertex.Glow > 0;
        }

        Bounds = Bounds.FromMinMax(min, max);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;
    public int TriangleCount => _vertices.Length / 3;
    public Bounds Bounds { get; }
    public bool Glows { get; }

    /// <summary>How many runs of faces take a material of their own.</summary>
    public int SlotCount => _slotEnds.Length;

    /// <summary>The coarser mesh drawn in this one's place from <see cref="DistantFrom"/> metres on.</summary>
    public Mesh? Distant { get; private init; }
    public float DistantFrom { get; private init; }

    /// <summary>Merges placed meshes into one, which is then drawn in a single call.</summary>
    public static Mesh Combine(string name, params IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> pieces)
    {
        var all = pieces.ToArray();
        var vertices = new Vertex[all.Sum(piece => piece.Mesh._vertices.Length)];
        var count = 0;
        foreach (var (mesh, placement) in all)
        {
            Matrix4x4.Invert(placement, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            var placed = vertices.AsSpan(count, mesh._vertices.Length);
            for (var i = 0; i < placed.Length; i++)
            {
                placed[i] = mesh._vertices[i].Transformed(placement, normalMatrix);
            }

            // A mirror turns every face inside out; reversing the corners turns them back.
            if (placement.GetDeterminant() < 0)
            {
                placed.Reverse();
            }

            count += placed.Length;
        }

        return new Mesh(name, vertices, [count]);
    }

    /// <summary>Joins meshes so that each takes the material of its own slot.</summary>
    public static Mesh FromSlots(string name, params ReadOnlySpan<Mesh> slots)
    {
        var vertices = new List<Vertex>();
        var ends = new int[slots.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            vertices.AddRange(slots[i]._vertices);
            ends[i] = vertices.Count;
        }

        return new Mesh(name, [.. vertices], ends);
    }

    public ReadOnlySpan<Vertex> VerticesOfSlot(int slot) =>
        _vertices.AsSpan((slot == 0 ? 0 : _slotEnds[slot - 1]).._slotEnds[slot]);

    public Mesh WithDistant(Mesh coarse, float metres) =>
        new(Name, _vertices, _slotEnds) { Distant = coarse, DistantFrom = metres };

    public Mesh SeenFrom(float distance) =>
        Distant is { } coarse && distance >= DistantFrom ? coarse.SeenFrom(distance) : this;
}
