/*
 * Turns one image into quads for the quad painter. Paint settles the area, snaps it into a brush,
 * and then draws from back to front: shadow, body, border. The brush keeps the bounds of the whole
 * shape while a quad may cover only part of it, so rounded edges and gradients stay put when a
 * picture is cropped. The quad painter must already hold the graphic's placement, since snapping
 * and pixel sizes come from it.
 */
namespace Haven.Desktop.Rendering.Ui;

/// <summary>Paints an image: its shadow, its body and its border.</summary>
internal sealed class ImagePainter(QuadPainter quads)
{
    public void Paint(Image image)
    {
        var texture = image.Sprite?.Texture ?? image.Texture;
        var area = image.Rect.Area;
        // A radial fill of 0 would give a sweep of 0, which the shader takes as no cut at all, so
        // an emptied image has to stop here.
        var isEmptied = image.Fill != ImageFill.Whole && image.FillAmount == 0;
        if (isEmptied || area.Width <= 0 || area.Height <= 0 || (image.PreserveAspect && texture is null))
        {
            return;
        }

        if (image.Material?.HasProperty(UiMaterials.ClipRadiusProperty) == true)
        {
            PaintCutOut(area, image.Color, image.Material.GetFloat(UiMaterials.ClipRadiusProperty));
            return;
        }

        // A plain bar is drawn shorter, which keeps its end round; a picture is cut off instead.
        area = texture is null ? FilledPart(image, area) : FitPicture(image, texture, area);
        var brush = BrushFor(image, area) with { Source = texture is null ? BrushSource.Plain : BrushSource.Picture };
        if (brush.Bounds.Width <= 0 || brush.Bounds.Height <= 0)
        {
            return;
        }

        if (image.Shadow is { } shadow)
        {
            // The offset is a whole number of pixels on the grid, so the shadow stays as sharply
            // aligned as the body.
            var bounds = new Rect(brush.Bounds.Min + quads.SnapOffset(shadow.Offset), brush.Bounds.Size);
            var color = shadow.Color with { A = shadow.Color.A * image.Alpha };
            PaintBody(
                image,
                texture,
                brush with
                {
                    Bounds = bounds,
                    Color = color,
                    Blur = texture is null ? shadow.Blur : 0,
                }
            );
        }

        // Gradient and rainbow are added only here, so the shadow keeps its flat colour.
        PaintBody(image, texture, brush with { Gradient = image.Gradient, Rainbow = image.Material?.Rainbow == true });
        if (image.BorderWidth > 0)
        {
            PaintShape(
                brush with
                {
                    Source = BrushSource.Plain,
                    Color = image.BorderColor,
                    Stroke = quads.SnapLength(image.BorderWidth),
                }
            );
        }
    }

    /// <summary>
    /// The smaller of the two ratios wins: a 200 by 100 picture in a 100 by 100 area is scaled by
    /// 0.5 to 100 by 50, and centred.
    /// </summary>
    private static Rect FitPicture(Image image, Texture texture, Rect area)
    {
        if (!image.PreserveAspect)
        {
            return area;
        }

        var pixels = image.Sprite?.PixelSize ?? new Vector2(texture.Width, texture.Height);
        var size = pixels * MathF.Min(area.Width / pixels.X, area.Height / pixels.Y);
        return new Rect(area.Center - size / 2, size);
    }

    private static Rect FilledPart(Image image, Rect area)
    {
        var share = image.Fill switch
        {
            ImageFill.Horizontal => new Vector2(image.FillAmount, 1),
            ImageFill.Vertical => new Vector2(1, image.FillAmount),
            _ => Vector2.One,
        };
        var size = area.Size * share;
        // Reversed, a quarter of a 200 wide area is its right-hand 50 units. The other axis has a
        // share of 1, so its position is the same either way.
        return new Rect(image.FillReversed ? area.Max - size : area.Min, size);
    }

    private Brush BrushFor(Image image, Rect area)
    {
        // On the grid a sliver keeps one pixel: 1% of a 40 pixel bar is 0.4 pixels and becomes 1.
        // The corner is snapped with the snapped size, so both ends land on whole pixels.
        var size = quads.SnapOffset(area.Size);
        // A full turn must yield sweep 0, meaning uncut. A quarter yields 0.25, clockwise from the
        // top, or -0.25 when reversed.
        var isPartTurn = image.Fill == ImageFill.Radial && image.FillAmount < 1;
        return new Brush(new Rect(quads.Snap(area.Center - size / 2), size), image.Color)
        {
            Radius = image.Radius,
            Stroke = quads.SnapLength(image.StrokeWidth),
            Sweep = isPartTurn ? image.FillAmount * (image.FillReversed ? -1 : 1) : 0,
        };
    }

    private void PaintBody(Image image, Texture? texture, in Brush brush)
    {
        if (brush.Color.A <= 0)
        {
            return;
        }

        if (texture is null)
        {
            PaintShape(brush);
            return;
        }

        // Has to precede the quads, because a change of picture first draws those queued with the
        // old one.
        quads.UsePicture(texture);
        var shown = FilledPart(image, brush.Bounds);
        if (image.Sprite is { } sprite && sprite.Border != Vector4.Zero)
        {
            PaintSliced(sprite, image.SliceScale, shown, brush);
        }
        else
        {
            PaintPatch(brush.Bounds.Min, brush.Bounds.Max, UvRegion.Of(image.Sprite), shown, brush);
        }
    }

    private void PaintShape(in Brush brush)
    {
        // The quad reaches a little beyond the shape, to make room for its soft edge.
        var margin = new Vector2(brush.Blur + (quads.IsOnPixelGrid ? 0 : 1 / quads.PixelsPerUnit));
        // Only the quad grows. The brush keeps its bounds, so the shape itself stays the same
        // size.
        quads.Fill(brush.Bounds.Min - margin, brush.Bounds.Max + margin, brush);
    }

    private void PaintSliced(Sprite sprite, float scale, Rect shown, in Brush brush)
    {
        var (low, high) = (
            new Vector2(sprite.Border.X, sprite.Border.Y),
            new Vector2(sprite.Border.Z, sprite.Border.W)
        );
        var bounds = brush.Bounds;
        // Borders shrink on an axis that is too short for them: 20 + 20 in a width of 30 gives
        // 0.75, so 15 each and an empty middle. An axis without borders divides by zero to
        // infinity, and the scale wins.
        var squeeze = Vector2.Min(new Vector2(scale), bounds.Size / (low + high));
        var uv = UvRegion.Of(sprite);
        ReadOnlySpan<Vector2> cuts = [bounds.Min, bounds.Min + low * squeeze, bounds.Max - high * squeeze, bounds.Max];
        ReadOnlySpan<Vector2> spriteCuts =
        [
            Vector2.Zero,
            low / sprite.PixelSize,
            Vector2.One - high / sprite.PixelSize,
            Vector2.One,
        ];
        // Cells run from the bottom left, row by row. Those without width or height are dropped by
        // PaintPatch.
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            var patch = uv.Part(Crossing(spriteCuts, x, y), Crossing(spriteCuts, x + 1, y + 1));
            PaintPatch(Crossing(cuts, x, y), Crossing(cuts, x + 1, y + 1), patch, shown, brush);
        }

        static Vector2 Crossing(ReadOnlySpan<Vector2> lines, int x, int y) => new(lines[x].X, lines[y].Y);
    }

    private void PaintPatch(Vector2 min, Vector2 max, UvRegion uv, Rect shown, in Brush brush)
    {
        var (from, to) = (Vector2.Max(min, shown.Min), Vector2.Min(max, shown.Max));
        // This test also keeps the divisions below from meeting a patch of zero size. A patch from
        // 0 to 100 shown up to 40 takes the first 0.4 of its texture region.
        if (to.X > from.X && to.Y > from.Y)
        {
            quads.Fill(from, to, brush, uv.Part((from - min) / (max - min), (to - min) / (max - min)));
        }
    }

    /// <summary>A cut-out is a ring so wide that its outer edge lies beyond the rectangle.</summary>
    private void PaintCutOut(Rect area, Color color, float clipRadius)
    {
        var diagonal = area.Size.Length();
        // In a square the hole's radius is clipRadius times the side, so 0.5 touches the edges.
        // From about 0.71 the hole swallows the corners and nothing is left to paint.
        var hole = clipRadius * diagonal / MathF.Sqrt(2);
        if (hole < diagonal / 2)
        {
            var ring = new Rect(area.Center - new Vector2(diagonal), new Vector2(2 * diagonal));
            quads.Fill(
                area.Min,
                area.Max,
                new Brush(ring, color) { Radius = diagonal, Stroke = hole > 0 ? diagonal - hole : 0 }
            );
        }
    }
}
