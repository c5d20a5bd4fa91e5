namespace Haven.Engine.UI;

/// <summary>
/// Marks its rectangle of a screen canvas as one that objects drawn in the world, which slide to stay in view, keep
/// clear of: a panel over the world would otherwise cover what they say.
/// </summary>
public sealed class ScreenKeepOut : Component
{
    /// <summary>In pixels from the bottom left; none while the rectangle has no size.</summary>
    public Rect? Area => Owner.Find<UiRect>()?.ScreenArea() is { Width: > 0, Height: > 0 } area ? area : null;

    protected override void OnEnable() => RenderScene.Current.RunningKeepOuts.Add(this);

    protected override void OnDisable() => RenderScene.Current.RunningKeepOuts.Remove(this);
}
