/*
 * Checks where rows, columns, grids and content fitters put their children, and when they do so.
 * Most tests change the tree and then step a frame, in which pending layout is done; one calls
 * Layout.Rebuild instead to get the result at once. Positions are in pixels, since the screen has
 * the reference size and the canvas scale is 1.
 */
namespace Haven.Engine.Tests.UI;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void ARowSharesSpareRoomAndFollowsOrderAndActivity()
    {
        var row = Root.UiChild("Row").At(Alignment.BottomLeft, 0, 0, 400, 60);
        row.Add(new RowLayout { Padding = 10, Spacing = 5 });
        var first = row.UiChild("First").Sized(50, 20);
        var filler = row.UiChild("Filler").Sized(0, 40);
        filler.Add(new LayoutItem { FlexibleWidth = 1 });
        var badge = row.UiChild("Badge").At(Alignment.BottomLeft, 1, 2, 3, 4);
        badge.Add(new LayoutItem { Ignored = true });

        App.Step();
        AssertCovers(first, 10, 20, 50, 20);
        // The filler starts at 10 + 50 + 5 = 65 and takes what is left: 400 - 20 - 50 - 5 = 325.
        // Heights are kept and centred, so it sits at (60 - 40) / 2 = 10.
        AssertCovers(filler, 65, 10, 325, 40);
        AssertCovers(badge, 1, 2, 3, 4);

        // An index past the end makes it the last child. The filler then ends at 335, and the
        // spacing puts this one at 340.
        first.Owner.SiblingIndex = 99;
        App.Step();
        AssertCovers(first, 340, 20, 50, 20);

        // An inactive child gives up its spacing too, so the filler gets 400 - 20 = 380.
        first.Owner.SetActive(false);
        App.Step();
        AssertCovers(filler, 10, 10, 380, 40);
    }

    [Fact]
    public void NestedFittersGrowWithWrappedTextInOnePass()
    {
        var card = Root.UiChild("Card").Sized(220, 0);
        card.Add(new ColumnLayout { Padding = 10, Stretch = true });
        card.Add(new ContentFitter { Vertical = true });
        var section = card.UiChild("Section");
        section.Add(new ColumnLayout { Stretch = true });
        section.Add(new ContentFitter { Vertical = true });
        var label = section.UiChild("Text").Add(new Label { Text = "One", Wrap = true });
        App.Step();
        var line = label.Rect.Size.Y;

        label.Text = "Enough words to need a second line";
        // The rebuild is asked for at the innermost rectangle and must still reach the card two
        // levels up, with no frame run.
        Layout.Rebuild(label.Rect);

        Assert.Equal(2 * line + 20, card.Size.Y, 0.01f);
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// A width of 320 holds three columns (3 * 100 + 2 * 10), so seven cells make three rows: 3 *
    /// 40 + 2 * 20 = 160. Two rows need four columns, which puts the fifth cell first in the second
    /// row; with at least five columns it ends the first row, at 4 * 110 = 440.
    /// </summary>
    [Theory]
    [InlineData(null, null, 1, 110, 160)]
    [InlineData(2, null, 1, 0, 220)]
    [InlineData(null, 1, 1, 440, 40)]
    [InlineData(null, 2, 1, 0, 100)]
    [InlineData(null, 2, 5, 440, 100)]
    public void AGridWrapsByWidthColumnsOrRows(int? columns, int? rows, int fewest, float fifthLeft, float height)
    {
        var grid = Root.UiChild("Grid").At(Alignment.TopLeft, 0, 0, 320, 0);
        grid.Add(
            new GridLayout
            {
                CellSize = new(100, 40),
                Spacing = new(10, 20),
                Columns = columns,
                Rows = rows,
                FewestColumns = fewest,
                Alignment = Alignment.TopLeft,
            }
        );
        grid.Add(new ContentFitter { Vertical = true });
        var cells = Enumerable.Range(0, 7).Select(i => grid.UiChild($"Cell {i}")).ToList();

        App.Step();

        Assert.Equal(height, grid.Size.Y);
        // The anchored position is that of the cell's centre, half a cell to the right of its left
        // edge.
        Assert.Equal(fifthLeft + 50, cells[4].AnchoredPosition.X);
    }

    [Fact]
    public void OnlyTheTreeThatChangedIsLaidOut()
    {
        var (changed, still) = (CountedRow(), CountedRow());
        // The first step lays out both new rows, so the counts are cleared after it.
        App.Step();
        (changed.Passes, still.Passes) = (0, 0);

        App.Step(3);
        Assert.Equal(0, changed.Passes);

        changed.Owner.FindInChildren<Label>()!.Text = "Longer";
        App.Step();
        Assert.NotEqual(0, changed.Passes);
        Assert.Equal(0, still.Passes);
    }

    private PassCounter CountedRow()
    {
        var row = Root.UiChild("Row");
        row.Add(new RowLayout());
        row.UiChild("Text").Add(new Label { Text = "A" });
        return row.Add(new PassCounter());
    }

    /// <summary>
    /// Sits beside the RowLayout and counts the horizontal half of each pass, so that a pass is not
    /// counted twice.
    /// </summary>
    private sealed class PassCounter : Component, ILayoutController
    {
        public int Passes { get; set; }

        public void SetLayoutHorizontal() => Passes++;

        public void SetLayoutVertical() { }
    }
}
