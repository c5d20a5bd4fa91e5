namespace Haven.Engine.UI;

/// <summary>Overrides what a rectangle asks of the group or the fitter that sizes it.</summary>
public sealed class LayoutItem : UiComponent
{
    /// <summary>Keeps the rectangle out of its parent's group, as for a background or a badge.</summary>
    public bool Ignored
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public float? Width
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public float? Height
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>The rectangle's weight when a row shares out its spare width.</summary>
    public float FlexibleWidth
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public float FlexibleHeight
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    internal float? SizeOn(UiAxis axis) => axis == UiAxis.Horizontal ? Width : Height;

    internal float MinOn(UiAxis axis) => axis == UiAxis.Horizontal ? MinWidth : MinHeight;

    internal float FlexibleOn(UiAxis axis) => axis == UiAxis.Horizontal ? FlexibleWidth : FlexibleHeight;

    protected override void OnEnable() => Layout.MarkChanged(Rect);

    protected override void OnDisable() => Layout.MarkChanged(Rect);
}
