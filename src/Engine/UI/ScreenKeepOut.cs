namespace Haven.Engine.UI;

/// <summary>
/// Marks its rectangle of a screen canvas as one that objects drawn in the world, which slide to stay in view, keep
/// clear of: a panel over the world would otherwise cover what they say.
/// </summary>
public sealed class ScreenKeepOut : Component
{
    /// <summary>
    /// In pixels from the bottom left; none while the rectangle has no size, or it or what holds it has faded out, so
    /// that nothing keeps clear of what is not to be seen.
    /// </summary>
    public Rect? Area =>
        Owner.Find<UiRect>()?.ScreenArea() is { Width: > 0, Height: > 0 } area && !IsFadedOut() ? area : null;

    /// <summary>
    /// Share of the view's height kept free under the area, besides the gap that each object keeps around it: what sits
    /// just under a tile reads as the tile's own caption.
    /// </summary>
    public float RoomBelow { get; set; }

    /// <summary>
    /// Share of the view's height kept free on every side of the area, besides the gap: what sits flush beside a button
    /// reads as its own label.
    /// </summary>
    public float RoomAround { get; set; }

    protected override void OnEnable() => RenderScene.Current.RunningKeepOuts.Add(this);

    protected override void OnDisable() => RenderScene.Current.RunningKeepOuts.Remove(this);

    private bool IsFadedOut()
    {
        for (var owner = Owner; owner is not null; owner = owner.Parent)
        {
            if (
                owner.Find<CanvasGroup>() is { Enabled: true, Alpha: <= 0 }
                || owner.Find<Canvas>() is { Opacity: <= 0 }
            )
            {
                return true;
            }
        }

        return false;
    }
}
