namespace Haven.Engine.UI;

/// <summary>Sizes its rectangle to the label or the layout group on the same object.</summary>
public sealed class ContentFitter : UiComponent, ILayoutController
{
    public bool Horizontal
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public bool Vertical
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public void SetLayoutHorizontal() => Fit(UiAxis.Horizontal);

    public void SetLayoutVertical() => Fit(UiAxis.Vertical);

    internal bool Fits(UiAxis axis) => Enabled && (axis == UiAxis.Horizontal ? Horizontal : Vertical);

    protected override void OnEnable() => Layout.MarkChanged(Rect);

    private void Fit(UiAxis axis)
    {
        // A group has already measured its children by their content, and has the last word.
        if (Fits(axis) && !Layout.IsInGroup(Rect))
        {
            Rect.SetSize(axis, Layout.PreferredSize(Rect, axis));
        }
    }
}
