using Raylib_cs;

namespace Haven.Desktop.Rendering.Ui;

/// <summary>Where a glyph's box lies from its origin, in pixels with y upwards, and where it is in the atlas.</summary>
internal readonly record struct AtlasGlyph(Rect Box, UvRegion Uv);

/// <summary>One texture of the glyphs in use, packed onto shelves as they are first drawn.</summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>
    /// Pixels. Room for the glyphs of all the hub's signs at every shared size at once: at 2048 walking among them
    /// emptied the atlas about once a second, and each emptying rasterised every glyph on the screen again.
    /// </summary>
    private const int Side = 4096;
    private const int ShelfStep = 8;

    private readonly Dictionary<GlyphKey, AtlasGlyph> _glyphs = [];
    private readonly Dictionary<int, (int X, int Y)> _shelfEnds = [];
    private readonly GlyphRasterizer _rasterizer = new();
    private int _usedHeight;

    public GlyphAtlas()
    {
        TextureId = Rlgl.LoadTexture(null, Side, Side, PixelFormat.UncompressedGrayscale, 1);
        Raylib.SetTextureFilter(new Texture2D { Id = TextureId, Mipmaps = 1 }, TextureFilter.Bilinear);
    }

    /// <summary>Raised when the atlas is full and about to start again: quads that point into it must be drawn now.</summary>
    public event Action? Emptying;

    public uint TextureId { get; }

    public AtlasGlyph this[GlyphKey key] => _glyphs.TryGetValue(key, out var glyph) ? glyph : _glyphs[key] = Add(key);

    public void Dispose() => Rlgl.UnloadTexture(TextureId);

    private AtlasGlyph Add(GlyphKey key)
    {
        var (coverage, width, height, left, top) = _rasterizer.Rasterize(key);
        var (x, y) = Reserve(width, (height + ShelfStep - 1) / ShelfStep * ShelfStep);
        fixed (byte* pixels = coverage.AsSpan())
        {
            Rlgl.UpdateTexture(TextureId, x, y, width, height, PixelFormat.UncompressedGrayscale, pixels);
        }

        // Stopping half a pixel into the empty rim keeps the neighbours out of the filter.
        return new AtlasGlyph(
            new Rect(left + 0.5f, -top - height + 0.5f, width - 1, height - 1),
            new UvRegion(
                new Vector2(x + 0.5f, y + 0.5f) / Side,
                new Vector2(x + width - 0.5f, y + height - 0.5f) / Side
            )
        );
    }

    private (int X, int Y) Reserve(int width, int shelfHeight)
    {
        if (!_shelfEnds.TryGetValue(shelfHeight, out var spot) || spot.X + width > Side)
        {
            if (_usedHeight + shelfHeight > Side)
            {
                Emptying?.Invoke();
                _glyphs.Clear();
                _shelfEnds.Clear();
                _usedHeight = 0;
            }

            spot = (0, _usedHeight);
            _usedHeight += shelfHeight;
        }

        _shelfEnds[shelfHeight] = (spot.X + width, spot.Y);
        return spot;
    }
}
