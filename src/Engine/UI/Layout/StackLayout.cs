namespace Haven.Engine.UI;

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout() : StackLayout(UiAxis.Horizontal);

/// <summary>Places children from top to bottom.</summary>
public sealed class ColumnLayout() : StackLayout(UiAxis.Vertical);

/// <summary>
/// Places children one after another. A child keeps its own size, except that a label, or a child with a
/// <see cref="ContentFitter"/>, takes the size of its content, and a <see cref="LayoutItem"/> overrides both.
/// </summary>
public abstract class StackLayout(UiAxis direction) : LayoutGroup
{
    private readonly List<SizeHint> _hints = [];

    public float Spacing
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Makes every child as tall as the row, or as wide as the column.</summary>
    public bool Stretch
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    private protected override SizeHint MeasureMembers(UiAxis axis)
    {
        _hints.Clear();
        var gaps = axis == direction ? Spacing * Math.Max(0, Members.Count - 1) : 0;
        var total = new SizeHint(gaps, gaps);
        foreach (var member in Members)
        {
            var hint = HintOf(member, axis);
            _hints.Add(hint);
            total =
                axis == direction
                    ? new SizeHint(
                        total.Min + hint.Min,
                        total.Preferred + hint.Preferred,
                        total.Flexible + hint.Flexible
                    )
                    : new SizeHint(MathF.Max(total.Min, hint.Min), MathF.Max(total.Preferred, hint.Preferred));
        }

        return total;
    }

    private protected override void ArrangeMembers(UiAxis axis)
    {
        var total = MeasureMembers(axis);
        if (axis == direction)
        {
            ArrangeAlong(total);
            return;
        }

        for (var i = 0; i < Members.Count; i++)
        {
            var (min, preferred, flexible) = _hints[i];
            var size = Stretch || flexible > 0 ? Room(axis) : Math.Clamp(Room(axis), min, preferred);
            Members[i].Arrange(axis, StartOf(axis, size), size);
        }
    }

    private SizeHint HintOf(UiRect member, UiAxis axis)
    {
        var owner = member.Owner;
        var byContent = owner.Find<Label>() is not null || owner.Find<ContentFitter>()?.Fits(axis) == true;

        // A stretched child's present size came from this group, so counting it would never let the group shrink.
        var followsGroup = Stretch && axis != direction && !byContent && owner.Find<LayoutItem>()?.SizeOn(axis) is null;
        return followsGroup ? default : Layout.Measure(member, axis, byContent);
    }

    private void ArrangeAlong(SizeHint total)
    {
        var room = Room(direction);
        var give = total.Preferred - total.Min;
        var granted = give > 0 ? Math.Clamp((room - total.Min) / give, 0, 1) : 1;
        var sparePerWeight = total.Flexible > 0 ? MathF.Max(0, room - total.Preferred) / total.Flexible : 0;
        var offset = StartOf(direction, total.Min + give * granted + sparePerWeight * total.Flexible);
        for (var i = 0; i < Members.Count; i++)
        {
            var (min, preferred, flexible) = _hints[i];
            var size = float.Lerp(min, preferred, granted) + sparePerWeight * flexible;
            Members[i].Arrange(direction, offset, size);
            offset += size + Spacing;
        }
    }
}
