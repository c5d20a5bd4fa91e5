using Haven.Desktop.Rendering.Gpu;

namespace Haven.Desktop.Rendering.Ui;

/// <summary>Turns rectangles in a graphic's own space into quads of the batch.</summary>
internal sealed class QuadPainter(UiBatch batch)
{
    private const float Tolerance = 1e-3f;

    // On software OpenGL a quad of this many pixels costs more than a draw call, so it gets the leanest shader to itself.
    private const float LargePixelCount = 250 * 250;

    private Matrix4x4 _canvasToWorld;
    private float _pixelsPerCanvasUnit;
    private bool _canvasFillsScreen;
    private Matrix4x4 _toCanvas;
    private Color _tint;

    /// <summary>Screen pixels to a unit of the current graphic.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Whether the current graphic is neither turned nor scaled on the screen, so that it can sit on whole pixels.</summary>
    public bool IsOnPixelGrid { get; private set; }

    public void BeginCanvas(Canvas canvas, float pixelsPerUnit)
    {
        _canvasToWorld = canvas.Owner.WorldMatrix;
        _pixelsPerCanvasUnit = pixelsPerUnit;
        _canvasFillsScreen = canvas.Mode != CanvasMode.World;
    }

    public void BeginGraphic(in UiPlacement placement, Color tint)
    {
        _toCanvas = placement.ToCanvas;
        _tint = tint;
        var axes = new Vector4(_toCanvas.M11, _toCanvas.M12, _toCanvas.M21, _toCanvas.M22);
        PixelsPerUnit = _pixelsPerCanvasUnit * axes.Length() / MathF.Sqrt(2);
        IsOnPixelGrid = _canvasFillsScreen && Vector4.Distance(axes, new Vector4(1, 0, 0, 1)) < Tolerance;
        batch.UseClip(placement.Clip);
    }

    public void UsePicture(Texture texture) => batch.UsePicture(texture);

    /// <summary>Holds only while <see cref="IsOnPixelGrid"/>.</summary>
    public Vector2 ToPixels(Vector2 local) =>
        (local + new Vector2(_toCanvas.M41, _toCanvas.M42)) * PixelsPerUnit + Screen.Size / 2;

    /// <summary>The nearest pixel corner, where the graphic is on the grid.</summary>
    public Vector2 Snap(Vector2 local)
    {
        if (!IsOnPixelGrid)
        {
            return local;
        }

        // Nudged, so that a position on an exact half does not flicker between its two neighbours.
        var pixel = ToPixels(local);
        return local + (Vector2.Round(pixel + new Vector2(Tolerance * 10)) - pixel) / PixelsPerUnit;
    }

    /// <summary>Whole pixels, and at least one, where the graphic is on the grid.</summary>
    public float SnapLength(float length) =>
        IsOnPixelGrid && length != 0
            ? MathF.CopySign(MathF.Max(1, MathF.Round(MathF.Abs(length) * PixelsPerUnit)), length) / PixelsPerUnit
            : length;

    public Vector2 SnapOffset(Vector2 offset) => new(SnapLength(offset.X), SnapLength(offset.Y));

    public void Fill(Vector2 min, Vector2 max, in Brush brush, UvRegion uv = default)
    {
        var half = brush.Bounds.Size / 2;
        var shape = brush.Radius is { } radius
            ? new Vector4(half, MathF.Min(radius, MathF.Min(half.X, half.Y)), brush.Stroke)
            : Vector4.Zero;
        var style = new Vector4((int)brush.Source, brush.Blur, brush.Sweep, brush.Rainbow ? 1 : 0);
        Span<UiVertex> quad = stackalloc UiVertex[4];
        for (var i = 0; i < quad.Length; i++)
        {
            var corner = new Vector2(i is 1 or 2 ? 1 : 0, i / 2);
            var point = min + (max - min) * corner;
            var onCanvas = Vector3.Transform(new Vector3(point, 0), _toCanvas);
            var color = brush.Color * _tint;
            if (brush.Gradient is { } gradient)
            {
                color *= gradient.At((point - brush.Bounds.Min) / brush.Bounds.Size);
            }

            quad[i] = new UiVertex(
                Vector3.Transform(onCanvas, _canvasToWorld),
                uv.At(corner),
                point - brush.Bounds.Center,
                new Vector2(onCanvas.X, onCanvas.Y),
                PackedVertex.Pack(color),
                shape,
                style
            );
        }

        var pixels = (max - min) * PixelsPerUnit;
        var isAlone = brush.Source == BrushSource.Plain && pixels.X * pixels.Y > LargePixelCount;
        FlushIf(isAlone);
        batch.Add(quad, brush.Needs);
        FlushIf(isAlone);
    }

    private void FlushIf(bool condition)
    {
        if (condition)
        {
            batch.Flush();
        }
    }
}
