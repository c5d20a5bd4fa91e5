/*
 * Walks the canvases and hands each visible graphic to the painter for its kind; these feed one
 * shared batch. Each public draw method calls Begin to set the matrix and collect the canvases,
 * selects those it is meant for, and flushes before it returns or changes the depth test. Draw
 * sets up the quad painter per canvas and then per graphic, and the painters depend on that order.
 */
using Haven.Desktop.Rendering.Gpu;

namespace Haven.Desktop.Rendering.Ui;

/// <summary>Draws the canvases into the target that is bound, with the blending and the depth test that are set.</summary>
internal sealed class UiRenderer : IDisposable
{
    private const float FadeShareOfDrawDistance = 0.2f;
    /// <summary>
    /// Below this a graphic is skipped, which also keeps the painters from dividing by a scale of
    /// zero.
    /// </summary>
    private const float SmallestPixelsPerUnit = 1e-3f;
    private const float OverlayDepth = 10_000;

    private readonly GlyphAtlas _atlas = new();
    private readonly List<Canvas> _canvases = [];
    private readonly List<PlacedGraphic> _graphics = [];
    private readonly UiBatch _batch;
    private readonly QuadPainter _quads;
    private readonly ImagePainter _images;
    private readonly LabelPainter _labels;

    public UiRenderer(GpuDevice device)
    {
        _batch = new UiBatch(device, _atlas.TextureId);
        // Queued glyph quads hold coordinates into the atlas texture, so they have to be drawn
        // before its contents go.
        _atlas.Emptying += _batch.Flush;
        _quads = new QuadPainter(_batch);
        _images = new ImagePainter(_quads);
        _labels = new LabelPainter(_quads, _atlas);
    }

    public void DrawWorldCanvases(Camera camera, Matrix4x4 viewProjection)
    {
        Begin(viewProjection);
        DrawWorldCanvases(camera, throughWalls: false);
        // The call above has flushed, so its canvases were already drawn with the depth test on.
        GpuDevice.SetDepth(test: false, write: false);
        DrawWorldCanvases(camera, throughWalls: true);
        GpuDevice.SetDepth(test: true, write: false);
    }

    public void DrawCameraCanvases(Camera camera, Matrix4x4 viewProjection)
    {
        Begin(viewProjection);
        DrawFullScreenCanvases(CanvasMode.Camera, camera, int.MinValue, int.MaxValue);
    }

    /// <summary>
    /// Maps pixels to clip space from the bottom left: at a width of 1920, x = 0 becomes -1, 960
    /// becomes 0 and 1920 becomes 1. Both order limits are inclusive.
    /// </summary>
    public void DrawOverlay(int width, int height, int firstOrder, int lastOrder)
    {
        Begin(
            Matrix4x4.CreateScale(2f / width, 2f / height, 1 / OverlayDepth) * Matrix4x4.CreateTranslation(-1, -1, 0)
        );
        DrawFullScreenCanvases(CanvasMode.Screen, null, firstOrder, lastOrder);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _atlas.Dispose();
    }

    /// <summary>
    /// An overflowing label can reach beyond its rectangle, so the rectangle cannot prove it
    /// hidden.
    /// </summary>
    private static bool IsMaskedOut(Graphic graphic, in UiPlacement placement) =>
        placement.Clip != ClipRegion.Everything
        && graphic is not Label { Overflows: true }
        && placement.Clip.Intersect(ClipRegion.Around(graphic.Rect.Area, placement.ToCanvas)).IsEmpty;

    private void Begin(Matrix4x4 viewProjection)
    {
        _batch.ViewProjection = viewProjection;
        Canvases.InDrawOrder(_canvases);
    }

    private void DrawFullScreenCanvases(CanvasMode mode, Camera? viewer, int firstOrder, int lastOrder)
    {
        foreach (var canvas in _canvases)
        {
            if (
                canvas.Mode == mode
                && canvas.Viewer == viewer
                && canvas.SortOrder >= firstOrder
                && canvas.SortOrder <= lastOrder
            )
            {
                Draw(canvas, canvas.ScaleFactor, canvas.Opacity);
            }
        }

        _batch.Flush();
    }

    private void DrawWorldCanvases(Camera camera, bool throughWalls)
    {
        foreach (var canvas in _canvases)
        {
            var owner = canvas.Owner;
            if (
                canvas.Mode != CanvasMode.World
                || canvas.ShowsThroughWalls != throughWalls
                || !camera.CullingMask.Contains(owner.Layer)
            )
            {
                continue;
            }

            var offset = owner.Position - camera.Owner.Position;
            var depth = Vector3.Dot(offset, camera.Owner.Forward);
            var metersPerUnit = Vector3.TransformNormal(Vector3.UnitY, owner.WorldMatrix).Length();
            // Full strength up to 80% of the draw distance, then a linear fade: with a distance of
            // 50, half strength at 45 and nothing from 50 on.
            var alpha =
                canvas.Opacity * MathF.Min(1, (1 - offset.Length() / canvas.DrawDistance) / FadeShareOfDrawDistance);
            // A canvas whose origin is behind the camera can still reach into view, so it is kept
            // until it lies behind by its whole diagonal.
            if (alpha > 0 && depth > -canvas.Rect.Size.Length() * metersPerUnit)
            {
                // Clamped to the near distance, since the depth may be zero or negative here.
                var viewHeight = 2 * camera.HalfSizeAt(MathF.Max(depth, camera.Near)).Y;
                var words = canvas.ShowsWordsTo(camera.Owner.Position);
                // Metres per unit times pixels per metre: 0.01 m, with 1080 pixels over a view
                // 10.8 m high, makes 1 pixel per unit.
                Draw(canvas, metersPerUnit * camera.PixelSize.Y / viewHeight, alpha, words);
            }
        }

        _batch.Flush();
    }

    private void Draw(Canvas canvas, float pixelsPerUnit, float alpha, bool words = true)
    {
        Canvases.GraphicsOf(canvas, _graphics);
        _quads.BeginCanvas(canvas, pixelsPerUnit);
        foreach (var (graphic, placement) in _graphics)
        {
            var tint = graphic.Tint with { A = graphic.Tint.A * placement.Alpha * alpha };
            if (tint.A <= 0 || IsMaskedOut(graphic, placement))
            {
                continue;
            }

            _quads.BeginGraphic(placement, tint);
            // Can be tested only after BeginGraphic, which computes it.
            if (_quads.PixelsPerUnit < SmallestPixelsPerUnit)
            {
                continue;
            }

            switch (graphic)
            {
                case Image image:
                    _images.Paint(image);
                    break;
                // Without words a label matches no case and is skipped, while images are still
                // drawn.
                case Label label when words:
                    _labels.Paint(label);
                    break;
            }
        }
    }
}
