/*
 * Checks the bare platform grid without a running game: the walk from cell to cell, the refusal of
 * indices outside it, and the draw from a column. The tests share a grid of 2 rows and 10 columns,
 * which xUnit makes afresh for every case, so cells are empty unless the test fills them.
 */
using Haven.Game.Courses.MiniGames.ColorRun;

namespace Haven.Game.Tests.Courses.MiniGames;

public sealed class PlatformGridTests
{
    private readonly ColorRunGrid _grid = new(2, 10);

    [Fact]
    public void TheNextPlatformLiesAlongTheRowThenOnTheNextUntilNoneIsLeft()
    {
        var block = new ColorRunPlatform { platform = new("Pane") };
        _grid.SetPlatform(1, 0, block);

        // Column 9 ends row 0, so the next cell is row 1, column 0. An empty next cell gives null,
        // while only the end of the last row throws.
        Assert.Same(block, _grid.GetNextPlatform(0, 9));
        Assert.Null(_grid.GetNextPlatform(1, 0));
        var error = Assert.Throws<InvalidOperationException>(() => _grid.GetNextPlatform(1, 9));
        Assert.Equal("No more platforms available in the grid.", error.Message);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 10)]
    [InlineData(0, -1)]
    public void ACellOutsideTheGridIsRefused(int row, int column)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _grid.GetPlatform(row, column));

        // The exception's constructor with a single string takes it as the parameter name, so the
        // text is found in ParamName and not in Message.
        Assert.Equal($"Invalid indices: row={row}, column={column}", error.ParamName);
        Assert.Throws<ArgumentOutOfRangeException>(() => _grid.SetPlatform(row, column, null));
    }

    [Fact]
    public void NothingIsPickedFromAColumnThatIsEmptyOrMissing()
    {
        var empty = Assert.Throws<InvalidOperationException>(() => _grid.GetRandomPlatformInColumn(3));
        var missing = Assert.Throws<ArgumentOutOfRangeException>(() => _grid.GetRandomPlatformInColumn(10));

        // The two failures differ in type: a column that exists but holds nothing is an invalid
        // operation, and one past the last index, 9, is an argument out of range.
        Assert.Equal("No valid platforms available in column 3.", empty.Message);
        Assert.Equal("Invalid column index: column=10", missing.ParamName);
    }
}
