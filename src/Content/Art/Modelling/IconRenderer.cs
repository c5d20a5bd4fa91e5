/*
 * Rasterises meshes into a square sprite with a depth test and several samples per pixel. Both
 * public overloads turn their facets into view space, where z leads away from the viewer; the
 * private Render then fits them to the grid, fills those that face the viewer and averages the
 * samples. Lighting is worked out in view space too, so the light stays fixed to the viewer
 * however the model is turned.
 */
namespace Haven.Content.Art;

/// <summary>Draws a model into a transparent sprite on the processor, so icons need no window.</summary>
internal static class IconRenderer
{
    private const int SamplesPerSide = 3;
    private const float Margin = 0.05f;
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.45f, 0.7f, -0.6f));

    public static Sprite Render(Mesh mesh, IconView view) => Render(mesh.Name, Facet.Of(mesh, view.Turn), view);

    /// <summary>Draws every active mesh of a tree, which need not be in a scene, as it is posed now.</summary>
    public static Sprite Render(SceneObject root, IconView view) => Render(root.Name, FacetsOf(root, view.Turn), view);

    /// <summary>
    /// A disabled renderer or missing mesh adds nothing itself, but its children are still visited.
    /// An inactive child is skipped with its whole subtree; the root's own active state is not
    /// checked.
    /// </summary>
    private static IEnumerable<Facet> FacetsOf(SceneObject item, Matrix4x4 turn)
    {
        var own = item.Find<MeshRenderer>() is { Enabled: true, Mesh: { } mesh } renderer
            ? Facet.Of(mesh, item.WorldMatrix * turn).Select(f => f with { Color = f.Color * renderer.Tint })
            : [];
        return own.Concat(item.Children.Where(child => child.ActiveSelf).SelectMany(child => FacetsOf(child, turn)));
    }

    private static Sprite Render(string name, IEnumerable<Facet> turned, IconView view)
    {
        // Listed once because both the framing and the fill loop go through it.
        var facets = turned.ToList();
        var samples = new SampleGrid(view.Size * SamplesPerSide);
        var toGrid = Framing(facets, view.Crop, samples.Side);
        foreach (var facet in facets.Where(facet => facet.Normal.Z < 0))
        {
            samples.Fill(
                Vector3.Transform(facet.A, toGrid),
                Vector3.Transform(facet.B, toGrid),
                Vector3.Transform(facet.C, toGrid),
                Lit(facet)
            );
        }

        return new Sprite(new Texture(name, view.Size, view.Size, samples.Resolve()));
    }

    /// <summary>Centres the model on the grid, whose rows run downwards, as large as the margin allows.</summary>
    private static Matrix4x4 Framing(List<Facet> facets, float crop, int side)
    {
        // The single zero corner that stands in for an empty model keeps Max, Min and Aggregate
        // from throwing.
        var corners = facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C }).DefaultIfEmpty().ToList();
        // A crop of 1 puts the floor at the lowest corner, 0.5 halfway up. It only affects the
        // framing: facets below it are still filled where they land on the grid.
        var floor = float.Lerp(corners.Max(corner => corner.Y), corners.Min(corner => corner.Y), crop);
        corners.RemoveAll(corner => corner.Y < floor - 1e-4f);
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        // The larger extent fills 90% of the side: 345.6 of 384 samples for a 128-pixel icon. The
        // lower bound avoids dividing by zero.
        var scale = side * (1 - 2 * Margin) / Math.Max(Math.Max(max.X - min.X, max.Y - min.Y), 1e-4f);
        return Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(side / 2f, side / 2f, 0);
    }

    private static Vector4 Lit(Facet facet)
    {
        var normal = facet.Normal;
        // A face turned straight at the viewer gets about 0.93; full glow replaces this with 1.
        var light = 0.7f + 0.07f * normal.Y + 0.4f * Math.Max(Vector3.Dot(normal, ToLight), 0);
        var color = facet.Color.Shade(float.Lerp(light, 1, facet.Glow));
        // Alpha 1 marks a sample as covered for Fill and Resolve, and the cap keeps the colour
        // within byte range.
        return Vector4.Min(color.WithAlpha(1).ToVector(), Vector4.One);
    }

    /// <summary>A square of colour samples with a depth each.</summary>
    private sealed class SampleGrid(int side)
    {
        private readonly Vector4[] _colors = new Vector4[side * side];
        private readonly float[] _depths = new float[side * side];

        public int Side => side;

        public void Fill(Vector3 a, Vector3 b, Vector3 c, Vector4 color)
        {
            var (a2, b2, c2) = (a.AsVector2(), b.AsVector2(), c.AsVector2());
            var area = Polygon.Turn(a2, b2, c2);
            // Clamping the bounds to the grid leaves the loops empty for a triangle wholly outside
            // it.
            var min = Vector2.Max(Vector2.Min(a2, Vector2.Min(b2, c2)), Vector2.Zero);
            var max = Vector2.Min(Vector2.Max(a2, Vector2.Max(b2, c2)), new(side - 1));
            for (var y = (int)min.Y; y <= max.Y; y++)
            {
                for (var x = (int)min.X; x <= max.X; x++)
                {
                    var point = new Vector2(x + 0.5f, y + 0.5f);
                    // Weights of a and b, with the rest going to c. Dividing by the signed area
                    // makes either winding work, and a zero area fails the test below.
                    var (u, v) = (Polygon.Turn(point, b2, c2) / area, Polygon.Turn(a2, point, c2) / area);
                    var depth = u * a.Z + v * b.Z + (1 - u - v) * c.Z;
                    var i = y * side + x;
                    // Smaller depth is nearer. Depths start at 0, so an empty sample is recognised
                    // by its alpha instead.
                    if (u >= 0 && v >= 0 && u + v <= 1.0001f && (_colors[i].W == 0 || depth < _depths[i]))
                    {
                        (_colors[i], _depths[i]) = (color, depth);
                    }
                }
            }
        }

        /// <summary>Averages the samples of each pixel into RGBA bytes with straight alpha.</summary>
        public byte[] Resolve()
        {
            var size = side / SamplesPerSide;
            var sums = new Vector4[size * size];
            for (var i = 0; i < _colors.Length; i++)
            {
                // With a side of 384, sample 1157 is row 3, column 5, so it goes to pixel row 1,
                // column 1, index 129.
                sums[i / side / SamplesPerSide * size + i % side / SamplesPerSide] += _colors[i];
            }

            var pixels = new byte[sums.Length * 4];
            for (var i = 0; i < sums.Length; i++)
            {
                // W counts the covered samples, so dividing by it keeps empty ones from darkening
                // the edges.
                var color = sums[i] * 255 / Math.Max(sums[i].W, 1);
                pixels[i * 4] = (byte)color.X;
                pixels[i * 4 + 1] = (byte)color.Y;
                pixels[i * 4 + 2] = (byte)color.Z;
                // Four covered samples of nine give an alpha of 113.
                pixels[i * 4 + 3] = (byte)(sums[i].W * 255 / (SamplesPerSide * SamplesPerSide));
            }

            return pixels;
        }
    }
}
