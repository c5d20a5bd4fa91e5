/*
 * Gathers the children that take part in a layout and leaves measuring and placing them to a
 * subclass, one axis at a time. Measuring and arranging both refill the shared member list first,
 * so the abstract methods can rely on it. Enabling the group, or changing its children while it is
 * live, marks its rectangle for layout.
 */
namespace Haven.Engine.UI;

/// <summary>Places the active children of its object, in sibling order.</summary>
public abstract class LayoutGroup : UiComponent, ILayoutContent, ILayoutController
{
    public Insets Padding
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Where the children go when they leave room over.</summary>
    public Alignment Alignment
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = Alignment.Center;

    private protected List<UiRect> Members { get; } = [];

    /// <summary>
    /// Passes on the minimum and preferred lengths, grown by the padding, but not the members'
    /// flexible weight.
    /// </summary>
    public SizeHint Measure(UiAxis axis)
    {
        GatherMembers();
        var content = MeasureMembers(axis);
        return new SizeHint(content.Min + Padding.Total(axis), content.Preferred + Padding.Total(axis));
    }

    public void SetLayoutHorizontal() => Arrange(UiAxis.Horizontal);

    public void SetLayoutVertical() => Arrange(UiAxis.Vertical);

    /// <summary>
    /// A disabled LayoutItem has no say here, even with Ignored set.
    /// </summary>
    internal static bool TakesPart(UiRect child) =>
        child.Owner.ActiveSelf && child.Owner.Find<LayoutItem>() is not { Enabled: true, Ignored: true };

    protected override void OnEnable() => Layout.MarkChanged(Rect);

    protected override void OnChildrenChanged()
    {
        if (IsLive)
        {
            Layout.MarkChanged(Rect);
        }
    }

    private protected abstract SizeHint MeasureMembers(UiAxis axis);

    private protected abstract void ArrangeMembers(UiAxis axis);

    /// <summary>
    /// A size of 100 with 10 of padding at each end leaves 80. Nothing clamps this, so padding
    /// beyond the size makes it negative.
    /// </summary>
    private protected float Room(UiAxis axis) => Rect.Size.Along(axis) - Padding.Total(axis);

    /// <summary>Where content of a given length begins, from the left or from the top.</summary>
    private protected float StartOf(UiAxis axis, float length) =>
        Padding.Before(axis) + (Room(axis) - length) * Alignment.Lead(axis);

    private void Arrange(UiAxis axis)
    {
        GatherMembers();
        ArrangeMembers(axis);
    }

    private void GatherMembers()
    {
        Members.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Find<UiRect>() is { } child && TakesPart(child))
            {
                Members.Add(child);
            }
        }
    }
}
