namespace Haven.Game.Courses.MiniGames;

/// <summary>One platform or none to a cell. Rows lie across the run; column 0 is nearest the start.</summary>
internal class PlatformGrid<T>(int rows, int columns)
    where T : PlatformBase
{
    public T?[,] Grid { get; } = new T?[rows, columns];

    public int Rows => rows;
    public int Columns => columns;

    /// <summary>Row by row, without the empty cells.</summary>
    public IEnumerable<T> Platforms => Grid.OfType<T>();

    public T? GetPlatform(int row, int column)
    {
        ValidateIndices(row, column);
        return Grid[row, column];
    }

    public void SetPlatform(int row, int column, T? platform)
    {
        ValidateIndices(row, column);
        Grid[row, column] = platform;
    }

    /// <summary>Along the row, and from its end to the start of the next.</summary>
    public T? GetNextPlatform(int currentRow, int currentColumn) =>
        currentColumn + 1 < Columns ? GetPlatform(currentRow, currentColumn + 1)
        : currentRow + 1 < Rows ? GetPlatform(currentRow + 1, 0)
        : throw new InvalidOperationException("No more platforms available in the grid.");

    protected T PickInColumn(int column, Func<T, bool> isValid)
    {
        if (column < 0 || column >= Columns)
        {
            throw new ArgumentOutOfRangeException($"Invalid column index: column={column}");
        }

        var valid = Enumerable.Range(0, Rows).Select(row => Grid[row, column]).OfType<T>().Where(isValid).ToList();
        return valid.Count > 0
            ? valid.RandomElement()
            : throw new InvalidOperationException($"No valid platforms available in column {column}.");
    }

    private void ValidateIndices(int row, int column)
    {
        if (row < 0 || row >= Rows || column < 0 || column >= Columns)
        {
            throw new ArgumentOutOfRangeException($"Invalid indices: row={row}, column={column}");
        }
    }
}
