namespace Haven.Engine.Graphics;

/// <summary>
/// For a world canvas that stands fixed in the scenery, such as a name on a wall, which cannot slide aside as a
/// <see cref="Billboard"/> that keeps clear does: it is put out of sight at once while what it shows would lie under a
/// <see cref="ScreenKeepOut"/>, or within <see cref="KeepOutGap"/> of one, or runs past an edge of the screen, which
/// would leave a word cut in half, and fades back in once it is clear and whole.
/// </summary>
public sealed class FadesUnderKeepOuts : Component
{
    /// <summary>Seconds in which it comes back whole once clear.</summary>
    private const float ReturnSeconds = 0.2f;

    private readonly List<UiRect> _shown = [];

    /// <summary>Share of the view's height kept free around each keep-out area.</summary>
    public float KeepOutGap { get; set; }

    protected override void LateUpdate()
    {
        if (Owner.Find<Canvas>() is not { } canvas)
        {
            return;
        }

        var isCovered = Camera.Main is { } camera && IsCovered(camera);
        canvas.Opacity = isCovered ? 0 : Maths.MoveTowards(canvas.Opacity, 1, Time.Delta / ReturnSeconds);
    }

    private bool IsCovered(Camera camera)
    {
        if (Billboard.ShownArea(Owner, camera, _shown, out var depth) is not { } area || depth <= camera.Near)
        {
            return false;
        }

        var pixels = camera.PixelSize;
        if (area.Min.X < 0 || area.Min.Y < 0 || area.Max.X > pixels.X || area.Max.Y > pixels.Y)
        {
            return true;
        }

        var gap = new Vector2(KeepOutGap * pixels.Y);
        var keepOuts = RenderScene.Current.KeepOuts;
        for (var i = 0; i < keepOuts.Count; i++)
        {
            if (keepOuts[i].Area is { } kept && Rect.FromMinMax(kept.Min - gap, kept.Max + gap).Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }
}
