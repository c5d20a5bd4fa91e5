namespace Haven.Engine.UI;

/// <summary>Places children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    // Keeps a column that fits exactly from being lost to rounding.
    private const float Slack = 0.01f;

    public GridLayout() => Alignment = Alignment.Top;

    public Vector2 CellSize
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>A fixed number of columns. With neither this nor <see cref="Rows"/>, a row holds as many as fit.</summary>
    public int? Columns
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>A fixed number of rows, for a grid that grows sideways.</summary>
    public int? Rows
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>
    /// The fewest columns that the grid takes, however it counts them: a grid of fixed <see cref="Rows"/> keeps them
    /// while it holds too few to fill its rows.
    /// </summary>
    public int FewestColumns
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = 1;

    private int ColumnCount =>
        Math.Max(
            FewestColumns,
            Columns
                ?? (Members.Count + Rows - 1) / Rows
                ?? (int)((Room(UiAxis.Horizontal) + Spacing.X + Slack) / (CellSize.X + Spacing.X))
        );

    private protected override SizeHint MeasureMembers(UiAxis axis) => new(Length(axis), Length(axis));

    private protected override void ArrangeMembers(UiAxis axis)
    {
        var columns = ColumnCount;
        var start = StartOf(axis, Length(axis));
        for (var i = 0; i < Members.Count; i++)
        {
            var cell = axis == UiAxis.Horizontal ? i % columns : i / columns;
            Members[i].Arrange(axis, start + cell * (CellSize + Spacing).Along(axis), CellSize.Along(axis));
        }
    }

    private float Length(UiAxis axis)
    {
        var columns = ColumnCount;
        var cells = axis == UiAxis.Horizontal ? columns : (Members.Count + columns - 1) / columns;
        return MathF.Max(0, cells * (CellSize + Spacing).Along(axis) - Spacing.Along(axis));
    }
}
