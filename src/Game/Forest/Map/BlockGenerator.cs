/*
 * Grows a square of filled cells outwards from the middle of a fixed grid, where null means empty.
 * The constructor places the centre, and each ExpandGrid call finds the first empty ring, fills
 * whole rings and returns only the new cells. Since a ring is filled whole, one corner tells the
 * state of its ring.
 */
namespace Haven.Game.Forest.Map;

/// <summary>A square grid that is filled ring by ring from its centre.</summary>
internal sealed class BlockGenerator
{
    private const string OnlySingleCells = "Only 1x1 supported";

    private readonly BlockDefinition?[,] _grid;

    public BlockGenerator(BlockDefinition center, GridIndex size)
    {
        // An even size has no middle cell; 7 gives index 3, with three rings round it.
        if (size.X % 2 == 0 || size.Y % 2 == 0)
        {
            throw new NotSupportedException("only odd numbers for the center element!");
        }

        if (size.X != size.Y)
        {
            throw new NotSupportedException("currently only square is supported!");
        }

        _grid = new BlockDefinition[size.X, size.Y];
        Center = center.Index = new(size.X / 2, size.Y / 2);
        _grid[Center.X, Center.Y] = center;
    }

    public GridIndex Center { get; }

    /// <summary>
    /// Cell (0, 0) is a corner of the outermost ring, which is the last to be filled.
    /// </summary>
    public bool IsGridFullFilling => _grid[0, 0] is not null;

    private int LastIndex => _grid.GetLength(0) - 1;

    public GridIndex GetCenterAnchor() => Center;

    /// <summary>Fills up to so many more rings. The new cells come side by side, and the corners last.</summary>
    public List<BlockDefinition> ExpandGrid(byte depth)
    {
        if (IsGridFullFilling)
        {
            return [];
        }

        var free = Center.X;
        // Stops before index -1 because the check above found (0, 0) empty.
        while (_grid[free, free] is not null)
        {
            free--;
        }

        // Each new ring, from the inside out, by the index of its corner nearest (0, 0).
        var rings = Enumerable.Range(0, Math.Min(free + 1, depth)).Select(i => free - i).ToList();
        // Leaves out the corners: in a 7x7 grid ring 1 gives 2, 3 and 4 on each side, and ring 2
        // only 3.
        IEnumerable<GridIndex> Side(Func<int, int, GridIndex> cell) =>
            rings.SelectMany(ring => Enumerable.Range(ring + 1, LastIndex - 2 * ring - 1).Select(at => cell(ring, at)));

        // A first call with depth 2 on that grid gives 16 side cells and then 8 corners.
        GridIndex[] cells =
        [
            .. Side((ring, at) => new(at, LastIndex - ring)),
            .. Side((ring, at) => new(at, ring)),
            .. Side((ring, at) => new(ring, at)),
            .. Side((ring, at) => new(LastIndex - ring, at)),
            .. rings.SelectMany(ring => Corners(new(ring, ring))),
        ];
        // Building the list runs the assignments, so the grid is filled before the method returns.
        return [.. cells.Select(cell => _grid[cell.X, cell.Y] = new BlockDefinition { Index = cell })];
    }

    public List<BlockDefinition> ExpandGrid(byte depth, IReadOnlyList<GridIndex> sizes) =>
        throw new NotImplementedException(OnlySingleCells);

    public List<BlockDefinition> ExpandGrid(byte depth, GridIndex tileSize) =>
        throw new NotImplementedException(OnlySingleCells);

    public GridIndex FindSymmetricPointsHorizontal(GridIndex index) => index with { Y = LastIndex - index.Y };

    public GridIndex FindSymmetricPointsVertical(GridIndex index) => index with { X = LastIndex - index.X };

    public GridIndex FindSymmetricPointsDiagonal(GridIndex index) => new(LastIndex - index.X, LastIndex - index.Y);

    private GridIndex[] Corners(GridIndex corner) =>
        [
            corner,
            FindSymmetricPointsHorizontal(corner),
            FindSymmetricPointsVertical(corner),
            FindSymmetricPointsDiagonal(corner),
        ];

    /// <summary>A filled cell.</summary>
    internal sealed class BlockDefinition
    {
        public GridIndex Index;
    }
}
