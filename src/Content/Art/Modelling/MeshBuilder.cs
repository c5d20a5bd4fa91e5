using System.Runtime.InteropServices;

namespace Haven.Content.Art;

/// <summary>
/// Collects the flat-shaded faces of a model. This class places, repeats and merges; <see cref="RoundShapes"/> and
/// <see cref="FlatShapes"/> supply the shapes. Angles are in degrees.
/// </summary>
internal sealed class MeshBuilder(int seed)
{
    private readonly List<Facet> _facets = [];
    private readonly List<CameraBlock> _cameraBlocks = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private bool _isMirrored;
    private float _glow;
    private bool _isAiry;

    /// <summary>The model's own random source: the same model comes out on every run.</summary>
    public RandomSource Random { get; } = new(seed);

    /// <summary>How far each face's brightness strays from its colour.</summary>
    public float Mottle { get; set; } = 0.05f;

    /// <summary>Where the third-person camera must not go, in the model's space.</summary>
    public IReadOnlyList<CameraBlock> CameraBlocks => _cameraBlocks;

    /// <summary>A convex polygon, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var shade = color.Shade(1 + Random.Range(-Mottle, Mottle));
        for (var i = 2; i < corners.Length; i++)
        {
            Put(new Facet(corners[0], corners[i - 1], corners[i], shade, _glow, _isAiry));
        }

        return this;
    }

    /// <summary>
    /// Draws nothing, but keeps the third-person camera out of a box: for what is drawn over or beside the way with no
    /// solid of its own, and would fill the view with one colour if the camera passed inside it.
    /// </summary>
    public MeshBuilder CameraBox(Vector3 center, Vector3 size)
    {
        _cameraBlocks.Add(new(Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(center) * _placement));
        return this;
    }

    /// <summary>Draws, and keeps the third-person camera out of the box around what was drawn, square to the origin.</summary>
    /// <param name="above">
    /// A height below which the box is cut off, so that it fits only what is drawn above it: what a player walks under,
    /// such as a crown, whose box would otherwise take in the head that the camera looks past, and so be no block.
    /// </param>
    public MeshBuilder CameraBoxAround(Action<MeshBuilder> draw, float above = float.NegativeInfinity)
    {
        var first = _facets.Count;
        draw(this);
        if (_facets.Count > first && Matrix4x4.Invert(_placement, out var toLocal))
        {
            var corners = _facets
                .Skip(first)
                .SelectMany(facet => Above([Local(facet.A), Local(facet.B), Local(facet.C)], above))
                .ToList();
            if (corners.Count > 0)
            {
                var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
                CameraBox((min + max) / 2, max - min);
            }

            Vector3 Local(Vector3 corner) => Vector3.Transform(corner, toLocal);
        }

        return this;
    }

    /// <summary>Draws with the origin moved, turned and scaled.</summary>
    public MeshBuilder At(Vector3 position, Vector3 angles, Vector3 scale, Action<MeshBuilder> draw) =>
        Within(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles))
                * Matrix4x4.CreateTranslation(position),
            draw
        );

    public MeshBuilder At(Vector3 position, Vector3 angles, Action<MeshBuilder> draw) =>
        At(position, angles, Vector3.One, draw);

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> draw) => At(position, Vector3.Zero, draw);

    public MeshBuilder Within(Matrix4x4 placement, Action<MeshBuilder> draw)
    {
        var outer = (_placement, _isMirrored);
        _placement = placement * _placement;
        _isMirrored = _placement.GetDeterminant() < 0;
        draw(this);
        (_placement, _isMirrored) = outer;
        return this;
    }

    /// <summary>Draws the right-hand side of something, and again as its left.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> draw)
    {
        draw(this);
        return Within(Matrix4x4.CreateScale(-1, 1, 1), draw);
    }

    /// <summary>Draws so many times, evenly turned about the vertical axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> draw) =>
        Repeat(count, i => At(Vector3.Zero, new(0, 360f * i / count, 0), draw));

    /// <summary>Draws so many times, each a step further on.</summary>
    public MeshBuilder Row(int count, Vector3 step, Action<MeshBuilder> draw) => Repeat(count, i => At(step * i, draw));

    public MeshBuilder Repeat(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            draw(i);
        }

        return this;
    }

    /// <summary>Draws faces that give their own light: flames, eyes, windows.</summary>
    public MeshBuilder Glowing(Action<MeshBuilder> draw)
    {
        var outer = _glow;
        _glow = 1;
        draw(this);
        _glow = outer;
        return this;
    }

    /// <summary>
    /// Draws what the player falls through, such as cloud under and beside the floors: it is lit softly and takes no
    /// shadow, so that the player's shadow lies only on what holds them.
    /// </summary>
    public MeshBuilder Airy(Action<MeshBuilder> draw)
    {
        var outer = _isAiry;
        _isAiry = true;
        draw(this);
        _isAiry = outer;
        return this;
    }

    /// <summary>Merges another model into this one.</summary>
    public MeshBuilder Add(Model model, Vector3 position = default, float yaw = 0, float scale = 1) =>
        At(position, new(0, yaw, 0), new(scale), _ =>
        {
            Add(Facet.Of(model, Matrix4x4.Identity));
            _cameraBlocks.AddRange(model.CameraBlocks.Select(block => block.Within(_placement)));
        });

    /// <summary>Recolours everything drawn so far, face by face: snow on top, moss below, stripes.</summary>
    public MeshBuilder Paint(Func<Facet, Color> color)
    {
        for (var i = 0; i < _facets.Count; i++)
        {
            _facets[i] = _facets[i] with { Color = color(_facets[i]) };
        }

        return this;
    }

    /// <summary>One slot for what is solid, and another for what is airy if there is any.</summary>
    public Mesh ToMesh(string name)
    {
        var solid = SlotOf(isAiry: false);
        var airy = SlotOf(isAiry: true);
        return airy.Count == 0 ? new Mesh(name, CollectionsMarshal.AsSpan(solid))
            : solid.Count == 0 ? new Mesh(name, CollectionsMarshal.AsSpan(airy), isAiry: true)
            : Mesh.FromSlots(
                name,
                new Mesh(name, CollectionsMarshal.AsSpan(solid)),
                new Mesh(name, CollectionsMarshal.AsSpan(airy), isAiry: true)
            );
    }

    private List<Vertex> SlotOf(bool isAiry)
    {
        var vertices = new List<Vertex>();
        foreach (var facet in _facets.Where(facet => facet.IsAiry == isAiry))
        {
            var color = Color.FromVector(Vector4.Min(facet.Color.ToVector(), Vector4.One));
            var first = new Vertex(facet.A, facet.Normal, color, Glow: facet.Glow);
            vertices.AddRange(first, first with { Position = facet.B }, first with { Position = facet.C });
        }

        return vertices;
    }

    private void Add(IEnumerable<Facet> facets)
    {
        foreach (var facet in facets)
        {
            Put(facet with { Glow = Math.Max(facet.Glow, _glow), IsAiry = facet.IsAiry || _isAiry });
        }
    }

    /// <summary>The corners of what is left of a triangle above a height: its own, and where its sides cross it.</summary>
    private static IEnumerable<Vector3> Above(Vector3[] triangle, float height)
    {
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            if (from.Y >= height)
            {
                yield return from;
            }

            if ((from.Y < height) != (to.Y < height))
            {
                yield return Vector3.Lerp(from, to, (height - from.Y) / (to.Y - from.Y));
            }
        }
    }

    private void Put(Facet facet)
    {
        var (a, b, c) = (Place(facet.A), Place(facet.B), Place(facet.C));
        if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-16f)
        {
            _facets.Add(_isMirrored ? facet with { A = a, B = c, C = b } : facet with { A = a, B = b, C = c });
        }
    }

    private Vector3 Place(Vector3 point) => Vector3.Transform(point, _placement);
}
