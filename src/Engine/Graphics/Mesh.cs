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
    private readonly bool[] _isAiry;

    /// <param name="isAiry">See <see cref="IsAirySlot"/>.</param>
    public Mesh(string name, ReadOnlySpan<Vertex> triangles, bool isAiry = false)
        : this(name, triangles.ToArray(), [triangles.Length], [isAiry]) { }

    private Mesh(string name, Vertex[] vertices, int[] slotEnds, bool[] isAiry)
    {
        if (vertices.Length % 3 != 0)
        {
            throw new ArgumentException($"Mesh {name} needs three vertices for each face.", nameof(vertices));
        }

        Name = name;
        _vertices = vertices;
        _slotEnds = slotEnds;
        _isAiry = isAiry;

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

    /// <summary>
    /// Merges placed meshes into one, which is then drawn in a single call; airy faces go into a second slot of their
    /// own.
    /// </summary>
    public static Mesh Combine(string name, params IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> pieces)
    {
        var all = pieces.ToArray();
        var (solid, airy) = (new List<Vertex>(), new List<Vertex>());
        foreach (var (mesh, placement) in all)
        {
            Matrix4x4.Invert(placement, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            for (var slot = 0; slot < mesh.SlotCount; slot++)
            {
                var into = mesh._isAiry[slot] ? airy : solid;
                var start = into.Count;
                foreach (ref readonly var vertex in mesh.VerticesOfSlot(slot))
                {
                    into.Add(vertex.Transformed(placement, normalMatrix));
                }

                // A mirror turns every face inside out; reversing the corners turns them back.
                if (placement.GetDeterminant() < 0)
                {
                    into.Reverse(start, into.Count - start);
                }
            }
        }

        return airy.Count == 0 ? new Mesh(name, [.. solid], [solid.Count], [false])
            : solid.Count == 0 ? new Mesh(name, [.. airy], [airy.Count], [true])
            : new Mesh(name, [.. solid, .. airy], [solid.Count, solid.Count + airy.Count], [false, true]);
    }

    /// <summary>Joins meshes so that each takes the material of its own slot; a slot is airy if its mesh is.</summary>
    public static Mesh FromSlots(string name, params ReadOnlySpan<Mesh> slots)
    {
        var vertices = new List<Vertex>();
        var ends = new int[slots.Length];
        var isAiry = new bool[slots.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            vertices.AddRange(slots[i]._vertices);
            ends[i] = vertices.Count;
            isAiry[i] = Array.TrueForAll(slots[i]._isAiry, airy => airy);
        }

        return new Mesh(name, [.. vertices], ends, isAiry);
    }

    public ReadOnlySpan<Vertex> VerticesOfSlot(int slot) =>
        _vertices.AsSpan((slot == 0 ? 0 : _slotEnds[slot - 1]).._slotEnds[slot]);

    /// <summary>
    /// Whether the faces of the slot stand for what a body passes through, such as cloud. They are lit softly, and
    /// neither cast nor take a shadow, so that a shadow lies only on what can hold up whoever casts it.
    /// </summary>
    public bool IsAirySlot(int slot) => _isAiry[slot];

    public Mesh WithDistant(Mesh coarse, float metres) =>
        new(Name, _vertices, _slotEnds, _isAiry) { Distant = coarse, DistantFrom = metres };

    public Mesh SeenFrom(float distance) =>
        Distant is { } coarse && distance >= DistantFrom ? coarse.SeenFrom(distance) : this;
}
