namespace Haven.Engine.UI;

/// <summary>What a rectangle asks for on one axis. <paramref name="Flexible"/> is its weight in sharing spare room.</summary>
public readonly record struct SizeHint(float Min, float Preferred, float Flexible = 0);

/// <summary>A component whose content has a size of its own: a text, or a group of children.</summary>
public interface ILayoutContent
{
    SizeHint Measure(UiAxis axis);
}

/// <summary>A component that sizes its own rectangle or places its children. All widths are settled before any height.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}

/// <summary>The layout pass. Changes are gathered during a frame, and only the trees they touch are laid out again.</summary>
public sealed class Layout
{
    // A round can resize trees that were not in it. Rules that feed each other for ever get no further than this.
    private const int MaxRounds = 8;

    private HashSet<UiRect> _changed = [];
    private HashSet<UiRect> _round = [];

    /// <summary>Has the layout that a rectangle takes part in redone before the next picture.</summary>
    public static void MarkChanged(UiRect rect)
    {
        var root = RootOf(rect);
        if (root.Owner.IsActive && root.Owner.Find<ILayoutController>() is not null)
        {
            Slot.Of<Layout>()._changed.Add(root);
        }
    }

    /// <summary>Lays out a rectangle now, with everything below it and the groups that it is in.</summary>
    public static void Rebuild(UiRect rect)
    {
        var root = RootOf(rect).Owner;
        Apply(root, UiAxis.Horizontal);
        Apply(root, UiAxis.Vertical);
    }

    public static float MinSize(UiRect rect, UiAxis axis) => Measure(rect, axis, byContent: true).Min;

    public static float PreferredSize(UiRect rect, UiAxis axis) => Measure(rect, axis, byContent: true).Preferred;

    /// <summary>Asks a rectangle's layout item first, then, if wanted, its content; failing both, it keeps its size.</summary>
    internal static SizeHint Measure(UiRect rect, UiAxis axis, bool byContent)
    {
        var item = rect.Owner.Find<LayoutItem>() is { Enabled: true } found ? found : null;
        var flexible = item?.FlexibleOn(axis) ?? 0;
        SizeHint hint;
        if (item?.SizeOn(axis) is { } size)
        {
            hint = new SizeHint(size, size);
        }
        else if (byContent && rect.Owner.Find<ILayoutContent>() is { } content)
        {
            hint = content.Measure(axis);
        }
        else
        {
            var own = flexible > 0 ? 0 : rect.Size.Along(axis);
            hint = new SizeHint(own, own);
        }

        var min = MathF.Max(hint.Min, item?.MinOn(axis) ?? 0);
        return new SizeHint(min, MathF.Max(min, hint.Preferred), flexible);
    }

    internal static bool IsInGroup(UiRect rect) =>
        rect.Owner.Parent?.Find<LayoutGroup>() is { Enabled: true } && LayoutGroup.TakesPart(rect);

    internal void Run()
    {
        Slot.Of<Canvases>().FitAll();
        for (var i = 0; i < MaxRounds && _changed.Count > 0; i++)
        {
            (_round, _changed) = (_changed, _round);
            foreach (var root in _round)
            {
                if (root.Owner.IsActive)
                {
                    Rebuild(root);
                }
            }

            _round.Clear();
        }
    }

    private static UiRect RootOf(UiRect rect)
    {
        while (rect.Owner.Parent?.Find<LayoutGroup>() is { Enabled: true } group)
        {
            rect = group.Rect;
        }

        return rect;
    }

    private static void Apply(SceneObject owner, UiAxis axis)
    {
        // A rectangle takes its own size before its group shares that size out.
        var group = owner.Find<LayoutGroup>();
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is ILayoutController controller and Component { Enabled: true } and not LayoutGroup)
            {
                Apply(controller, axis);
            }
        }

        if (group is { Enabled: true })
        {
            Apply(group, axis);
        }

        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (owner.Children[i].ActiveSelf)
            {
                Apply(owner.Children[i], axis);
            }
        }
    }

    private static void Apply(ILayoutController controller, UiAxis axis)
    {
        if (axis == UiAxis.Horizontal)
        {
            controller.SetLayoutHorizontal();
        }
        else
        {
            controller.SetLayoutVertical();
        }
    }
}
