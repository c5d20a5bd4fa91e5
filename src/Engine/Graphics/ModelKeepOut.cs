namespace Haven.Engine.Graphics;

/// <summary>
/// Marks a box about a model in the world that billboards which keep clear of models slide off on the screen, as they
/// do off a panel: a sign slid over another model, or drawn over the player, reads as that model's own.
/// </summary>
public sealed class ModelKeepOut : Component
{
    private int _frame = -1;
    private Rect? _area;

    /// <summary>The box, in the object's own space; none for the bounds of the object's own model.</summary>
    public Bounds? Box { get; set; }

    /// <summary>
    /// Where the box lies on the main camera's screen in this frame, in pixels from the bottom left; none while any of it
    /// is at or behind the near plane, or there is no camera.
    /// </summary>
    public Rect? Area
    {
        get
        {
            if (_frame != Time.Frame)
            {
                (_frame, _area) = (Time.Frame, Camera.Main is { } camera ? AreaIn(camera) : null);
            }

            return _area;
        }
    }

    protected override void OnEnable() => RenderScene.Current.RunningModelKeepOuts.Add(this);

    protected override void OnDisable() => RenderScene.Current.RunningModelKeepOuts.Remove(this);

    private Rect? AreaIn(Camera camera)
    {
        if ((Box is { } box ? box.Transformed(Owner.WorldMatrix) : Owner.Find<MeshRenderer>()?.Bounds) is not { } world)
        {
            return null;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? world.Min.X : world.Max.X,
                (corner & 2) == 0 ? world.Min.Y : world.Max.Y,
                (corner & 4) == 0 ? world.Min.Z : world.Max.Z
            );
            var pixel = camera.WorldToScreenPoint(point);
            if (pixel.Z <= camera.Near)
            {
                return null;
            }

            (min, max) = (Vector2.Min(min, pixel.AsVector2()), Vector2.Max(max, pixel.AsVector2()));
        }

        return Rect.FromMinMax(min, max);
    }
}
