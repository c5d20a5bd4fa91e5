/*
 * Paints a label in layers, back to front: shadow, outline, then faces and inline sprites. Paint
 * first settles the font size, the raster size and whether glyphs are crisp, and keeps them in
 * fields that the other methods read, so those run only after it. Crisp glyphs map one atlas pixel
 * to one screen pixel; the others are scaled from a shared size.
 */
namespace Haven.Desktop.Rendering.Ui;

/// <summary>Paints a label with glyphs rasterised at the size that they have on the screen.</summary>
internal sealed class LabelPainter(QuadPainter quads, GlyphAtlas atlas)
{
    private const float SmallestPixels = 2;
    /// <summary>
    /// Above this, glyphs are no longer crisp but enlarged from this size: at 384 pixels, twofold.
    /// </summary>
    private const float LargestPixels = 192;
    private const float ShiftsPerPixel = 4;
    private const float CapHeight = 0.73f;

    // Text that moves in depth or in scale shares a few sizes, so that it does not flood the atlas.
    private const float SizesPerDoubling = 3;
    /// <summary>
    /// Everything from the smallest drawn size up to this one shares a single raster size.
    /// </summary>
    private const float SmallestSharedPixels = 12;

    private Label _label = null!;
    private float _fontSize;
    private float _rasterSize;
    private bool _isCrisp;

    public void Paint(Label label)
    {
        _label = label;
        _fontSize = label.FittedFontSize;
        var pixels = _fontSize * quads.PixelsPerUnit;
        if (pixels < SmallestPixels || label.Alpha <= 0)
        {
            return;
        }

        _isCrisp = quads.IsOnPixelGrid && pixels <= LargestPixels;
        // Eighths of a pixel limit the number of sizes in the atlas.
        _rasterSize = _isCrisp ? MathF.Round(pixels * 8) / 8 : SharedSize(pixels);

        var outline = MathF.Max(
            label.OutlineWidth / _fontSize,
            label.Material?.GetFloat(UiMaterials.OutlineWidthProperty) ?? 0
        );
        // The whole shadow precedes the whole outline, and that precedes the faces, so no glyph's
        // backing covers its neighbour's face.
        if (label.Shadow is { } shadow)
        {
            PaintBacking(shadow.Color, quads.SnapOffset(shadow.Offset), outline);
        }

        if (outline > 0)
        {
            PaintBacking(label.OutlineColor, Vector2.Zero, outline);
        }

        PaintFaces();
    }

    /// <summary>
    /// Rounds up to a third of a doubling, so that glyphs shrink rather than blur: 30 pixels give
    /// 2^(15/3) = 32.
    /// </summary>
    private static float SharedSize(float pixels) =>
        Math.Clamp(
            MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * SizesPerDoubling) / SizesPerDoubling),
            SmallestSharedPixels,
            LargestPixels
        );

    private void PaintBacking(Color color, Vector2 offset, float outlineEms)
    {
        // The backing shows through a fading face, so it has to go faster.
        var brush = new Brush(default, color with { A = color.A * _label.Alpha * _label.Alpha }, BrushSource.Glyph);
        foreach (var glyph in _label.Glyphs)
        {
            if (glyph.Style.SpriteKey is null)
            {
                // The outline is part of the glyph key, so it is rounded to quarter pixels to
                // limit the variants.
                PaintGlyph(glyph.Style, glyph.Origin + offset, MathF.Round(outlineEms * _rasterSize * 4) / 4, brush);
            }
        }
    }

    private void PaintFaces()
    {
        foreach (var (style, origin) in _label.Glyphs)
        {
            if (style.SpriteKey is { } key)
            {
                PaintSprite(_label.InlineSprites?.Invoke(key), origin);
                continue;
            }

            var color = style.Color is { } tagged ? tagged with { A = tagged.A * _label.Alpha } : _label.Color;
            var brush = new Brush(default, color, BrushSource.Glyph)
            {
                Gradient = style.Color is null ? _label.Gradient : null,
                Rainbow = _label.Material?.Rainbow == true,
            };
            PaintGlyph(style, origin, 0, brush);
        }
    }

    private void PaintGlyph(StyledCharacter style, Vector2 origin, float outline, in Brush brush)
    {
        var shift = 0f;
        if (_isCrisp)
        {
            var x = quads.ToPixels(origin).X;
            // An x of 10.6 steps to 10.5: the glyph is rasterised with a shift of 0.5 and placed
            // at pixel 10. An x of 10.9 steps to 11, with no shift.
            var stepped = MathF.Round(x * ShiftsPerPixel) / ShiftsPerPixel;
            shift = stepped - MathF.Floor(stepped);
            origin = new Vector2(origin.X + (MathF.Floor(stepped) - x) / quads.PixelsPerUnit, quads.Snap(origin).Y);
        }

        var (box, uv) = atlas[new GlyphKey(style.Character, style.Weight, _rasterSize, shift, outline)];
        var scale = _isCrisp ? 1 / quads.PixelsPerUnit : _fontSize / _rasterSize;
        var bounds = new Rect(origin + box.Min * scale, box.Size * scale);
        quads.Fill(bounds.Min, bounds.Max, brush with { Bounds = bounds }, uv);
    }

    private void PaintSprite(Sprite? sprite, Vector2 origin)
    {
        if (sprite is not null)
        {
            var side = Label.InlineSpriteSize * _fontSize;
            // Centres the sprite on half the height of a capital above the origin.
            var bounds = new Rect(origin.X, origin.Y + (CapHeight * _fontSize - side) / 2, side, side);
            var brush = new Brush(bounds, Color.White with { A = _label.Alpha }, BrushSource.Picture);
            quads.UsePicture(sprite.Texture);
            quads.Fill(bounds.Min, bounds.Max, brush, UvRegion.Of(sprite));
        }
    }
}
