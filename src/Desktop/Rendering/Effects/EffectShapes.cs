/*
 * Supplies the shapes of effects in two forms: cells of one painted atlas for flat quads, and
 * small meshes for solid particles. Paint fills the atlas one point at a time, choosing the shape
 * by column, and RegionOf finds the same column again from the enum's value. The order of
 * EffectShape therefore has to agree with both, and its values have to stay below Cells.
 */
using Haven.Content.Art;

namespace Haven.Desktop.Rendering.Effects;

/// <summary>The cells of the atlas, from left to right.</summary>
internal enum EffectShape
{
    Glow,
    Disc,
    Square,
    Star,
    Moon,
}

/// <summary>The pictures and meshes that particles and the sky are made of. One atlas lets them share a draw call.</summary>
internal static class EffectShapes
{
    private const int CellPixels = 128;
    private const int Cells = 8;

    /// <summary>
    /// X and Y place a crater within the moon's cell and Z is its radius. The array stands above
    /// Atlas because static initialisers run from top to bottom, and Paint reads it.
    /// </summary>
    private static readonly Vector3[] Craters =
    [
        new(-0.3f, -0.3f, 0.22f),
        new(0.35f, 0.1f, 0.16f),
        new(-0.1f, 0.42f, 0.13f),
        new(0.2f, -0.52f, 0.09f),
        new(-0.55f, 0.18f, 0.08f),
    ];

    private static readonly Model Chunk = new(Lump);
    private static readonly Model GlowingChunk = new(mesh => mesh.Glowing(Lump));

    private static readonly Model Flame = new(mesh =>
    {
        mesh.Mottle = 0.08f;
        mesh.Glowing(m => m.Lathe(default, [(0, -0.3f), (0.3f, 0), (0.17f, 0.42f), (0, 1)], Color.White, sides: 5));
    });

    public static Model[] Clouds => NatureModels.Clouds;

    public static Texture Atlas { get; } = Texture.Paint("Effect shapes", CellPixels * Cells, CellPixels, Paint);

    /// <summary>
    /// A style's own mesh wins over its shape, and a flame glows whatever the style's Glows says.
    /// </summary>
    public static Mesh MeshOf(ParticleStyle style) =>
        style switch
        {
            { Mesh: { } own } => own,
            { Shape: ParticleShape.Flame } => Flame,
            _ => style.Glows ? GlowingChunk : Chunk,
        };

    /// <summary>
    /// Star has the value 3, so it spans 3/8 to 4/8 of the atlas's width and its full height.
    /// </summary>
    public static UvRegion RegionOf(EffectShape shape) =>
        new(new Vector2((float)shape / Cells, 0), new Vector2(((float)shape + 1) / Cells, 1));

    private static void Lump(MeshBuilder mesh) =>
        mesh.Blob(Vector3.Zero, new(0.45f, 0.62f, 0.38f), Color.White, detail: 0, jitter: 0.25f);

    private static Color Paint(Vector2 uv)
    {
        // Maps the cell to -1 to 1 on both axes. At uv.X 0.4, 3.2 cells along, the shape is number
        // 3, Star, and the point's X is 0.2 * 2 - 1 = -0.6.
        var point = new Vector2(uv.X * Cells % 1, uv.Y) * 2 - Vector2.One;
        var radius = point.Length();
        var rest = MathF.Max(0, 1 - radius);
        return (EffectShape)(uv.X * Cells) switch
        {
            EffectShape.Glow => Ink(rest * rest * (3 - 2 * rest) * (0.35f + 0.65f * rest)),
            EffectShape.Disc => Ink(Within(radius, 0.92f)),
            EffectShape.Square => Ink(Within(MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)), 0.9f)),
            EffectShape.Star => Ink(
                Within(MathF.Pow(MathF.Abs(point.X), 0.6f) + MathF.Pow(MathF.Abs(point.Y), 0.6f), 0.97f)
            ),
            EffectShape.Moon => Ink(
                Within(radius, 0.92f),
                1 - 0.13f * Craters.Sum(c => Within(Vector2.Distance(point, new(c.X, c.Y)), c.Z))
            ),
            _ => Ink(0),
        };
    }

    private static Color Ink(float alpha, float brightness = 1) => new(brightness, brightness, brightness, alpha);

    /// <summary>
    /// Gives 1 inside the edge and 0 outside, with a ramp 1/32 wide between them. A cell is 2 units
    /// across 128 pixels, so the ramp softens the edge over two pixels.
    /// </summary>
    private static float Within(float distance, float edge) =>
        Math.Clamp((edge - distance) * CellPixels / 4 + 0.5f, 0, 1);
}
