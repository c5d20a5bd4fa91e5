/*
 * Fills a square grid of cells in one pass of GenerateMap: the home tile in the middle, then
 * special tiles, then fillers. The order matters, because a special tile is placed only on empty
 * cells and the fillers take all that are left. The _tiles array is both the record of what is
 * taken during generation and what GetTile reads afterwards. A tile that covers several cells is
 * stored in each of them.
 */
using Haven.Game.Props;

namespace Haven.Game.Forest.Map;

/// <summary>A map without rings: a few special tiles wherever they fit, and fillers in every other cell.</summary>
internal sealed class MatrixTileMap(
    MapConfig config,
    TilemapView view,
    TemplatesDatabase templates,
    ITileViewFactory factory
) : ITileMap
{
    private const int PlacementDraws = 5;

    /// <summary>
    /// Indexed by cell, x first. Until GenerateMap has run, lookups within range find null.
    /// </summary>
    private TileView?[,] _tiles = new TileView[config.TileMapSize, config.TileMapSize];

    private int Size => config.TileMapSize;

    public void GenerateMap()
    {
        _tiles = new TileView[Size, Size];
        _tiles[Size / 2, Size / 2] = view.HomeTile;
        var specials = Rng.Range(config.SpecialTilesMinMax.Min, config.SpecialTilesMinMax.Max);
        for (var i = 0; i <= specials; i++)
        {
            TryPlaceSpecialTile();
        }

        for (var x = 0; x < Size; x++)
        {
            for (var y = 0; y < Size; y++)
            {
                _tiles[x, y] ??= CreateTile(new(x, y), TileType.Filler, null);
            }
        }
    }

    /// <summary>
    /// The middle cell lies at the origin: with 31 cells to a side, index 15 gives 0 and index 0
    /// gives −15 times TileSize.
    /// </summary>
    public Vector3 IndexToPosition(int x, int y) => new Vector3(x - Size / 2, 0, y - Size / 2) * config.TileSize;

    /// <summary>
    /// Rounds before adding the centre, so halves go to the even cell as counted from the home
    /// tile: with a centre of 15, 2.5 cells out gives 2 and so index 17, where rounding 17.5 would
    /// give 18.
    /// </summary>
    public GridIndex PositionToIndex(Vector3 position) =>
        GridIndex.Nearest(position / config.TileSize) + GetCenterMapIndex();

    public GridIndex GetCenterMapIndex() => new(Size / 2, Size / 2);

    public bool IsInTilemapRange(GridIndex index) => index.X >= 0 && index.X < Size && index.Y >= 0 && index.Y < Size;

    public TileView? GetTile(Vector3 position) => GetTile(PositionToIndex(position));

    public TileView? GetTile(GridIndex index)
    {
        if (!IsInTilemapRange(index))
        {
            GameLog.Error($"Index  {index} is out of bounds of tilemap!");
            return null;
        }

        return _tiles[index.X, index.Y];
    }

    /// <summary>
    /// May place nothing: after five cells that do not fit it gives up, and the fillers take the
    /// space.
    /// </summary>
    private void TryPlaceSpecialTile()
    {
        var template = templates.SpecialTilesTemplatesSpread.GetRandom(out _);
        var facing = Rng.Range(0, 4);
        // The cells are worked out on the shared tool before any tile exists. As it stands at the
        // origin, the results are offsets that can be added to whichever cell is drawn.
        view.MatrixTool.Rotation = TileView.QuarterTurns(facing);
        var extents = template.Prototype.CalculateGlobalExtentsWithRotation(view.MatrixTool);
        for (var draw = 0; draw < PlacementDraws; draw++)
        {
            var cell = new GridIndex(Rng.Range(0, Size), Rng.Range(0, Size));
            var covered = Array.ConvertAll(extents, extent => cell + extent);
            // The range test must come first: GetTile logs an error outside the map and returns
            // null, which would pass for an empty cell.
            if (covered.All(index => IsInTilemapRange(index) && GetTile(index) is null))
            {
                var tile = CreateTile(cell, TileType.Special, template);
                tile.ApplyRotation(facing, extents);
                // With offsets (0, 0) and (1, 0), a tile at (3, 7) is entered at (3, 7) and (4,
                // 7), so a lookup at either finds it.
                Array.ForEach(covered, index => _tiles[index.X, index.Y] = tile);
                return;
            }
        }
    }

    /// <summary>
    /// Gives the tile a random lift above the flat grid. A null template leaves the choice to the
    /// factory.
    /// </summary>
    private TileView CreateTile(GridIndex cell, TileType type, Template<TileView>? template)
    {
        var position = IndexToPosition(cell.X, cell.Y) + Vector3.Up * Rng.Value;
        return factory.Create(
            new(position, view.TilesRoot, type, template, templates.FillerDecorationsTemplatesSpread)
        );
    }
}
