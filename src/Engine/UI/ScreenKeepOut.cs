namespace Haven.Engine.UI;

/// <summary>
/// Marks its rectangle of a screen canvas as one that objects drawn in the world, which slide to stay in view, keep
/// clear of: a panel over the world would otherwise cover what they say.
/// </summary>
public sealed class ScreenKeepOut : Component
{
    private static readonly List<ScreenKeepOut> Shown = [];

    /// <summary>Those whose object is in the scene and active.</summary>
    public static IReadOnlyList<ScreenKeepOut> All => Shown;

    /// <summary>In pixels from the bottom left; none while the rectangle has no size.</summary>
    public Rect? Area => Owner.Find<UiRect>()?.ScreenArea() is { Width: > 0, Height: > 0 } area ? area : null;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
