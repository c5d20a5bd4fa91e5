/*
 * Checks the forest map at three levels: the bare ring generator, the tiles of a booted forest,
 * and a flat tile map generated by hand inside a running game. The generator tests need no scene.
 * The others boot a ForestScript of their own, which the using declaration closes when the test
 * ends. Two of these compare heights with the soil through GroundHeight, which casts a ray at the
 * scene's colliders and so needs a booted game.
 */
using Haven.Game.Forest.Map;
using Haven.Game.Forest.Trees;
using Haven.Game.Props;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Forest;

public sealed class MapTests
{
    [Theory]
    [InlineData(31, 120)]
    [InlineData(41, 840)]
    public void Rings_fill_every_cell_but_the_centre_once(int size, int lastCount)
    {
        var grid = new BlockGenerator(new(), new(size, size));

        // The generator remembers which cells it has given out, so the calls must run in this
        // order, and ToList forces them to. Widths of 1, 2, 4 and 7 grow the filled square to
        // sides of 3, 7, 15 and 29. The 255 is cut off at the edge, leaving 31 * 31 - 29 * 29 =
        // 120 cells for the smaller grid. The last call finds nothing left.
        var bands = new byte[] { 1, 2, 4, 7, 255, 1 }
            .Select(grid.ExpandGrid)
            .ToList();

        Assert.Equal([8, 40, 176, 616, lastCount, 0], bands.Select(band => band.Count));
        Assert.Equal(
            size * size,
            bands.SelectMany(band => band).Select(cell => cell.Index).Append(grid.Center).Distinct().Count()
        );
        // The comparison is by sequence: neighbours that share a side with the centre come before
        // the diagonal ones.
        Assert.Equal(
            [new(0, 1), new(0, -1), new(-1, 0), new(1, 0), new(-1, -1), new(-1, 1), new(1, -1), new GridIndex(1, 1)],
            bands[0].Select(cell => cell.Index - grid.Center)
        );
    }

    [Theory]
    [InlineData(4, 4, "only odd numbers for the center element!")]
    [InlineData(3, 5, "currently only square is supported!")]
    public void A_grid_must_be_odd_and_square(int width, int depth, string error) =>
        Assert.Equal(
            error,
            Assert.Throws<NotSupportedException>(() => new BlockGenerator(new(), new(width, depth))).Message
        );

    [Fact]
    public void The_forest_has_its_tiles_props_and_oaks_and_everything_stands_on_the_ground()
    {
        using var game = new ForestScript();
        game.Boot();
        game.Idle(3);

        var tiles = game.Find<TilemapView>().TilesRoot;
        var props = tiles.FindAllInChildren<InteractiveProp>();
        var oaks = tiles.FindAllInChildren<TreeView>();
        Assert.Equal((960, 1022), (tiles.Children.Count, props.Count));
        Assert.InRange(oaks.Count, 450, 620);
        Assert.All(tiles.Children.Take(8), tile => Assert.Equal(0, tile.Position.Y));
        Assert.All(oaks, oak => Assert.True(oak.Owner.Position.Flat.Length() > 8, "An oak stands in the camp."));
        // Things 220 or more from the origin are left out of the height check.
        Assert.All(
            props
                .Select(prop => prop.Owner)
                .Concat(oaks.Select(oak => oak.Owner))
                .Where(thing => thing.Position.Flat.Length() < 220),
            thing => Assert.InRange(thing.Position.Y - GroundHeight(thing.Position), -0.3f, 3.5f)
        );
    }

    [Fact]
    public void The_player_walks_across_the_most_uneven_rings_without_a_jump()
    {
        using var game = new ForestScript();
        game.Boot();
        game.Find<Game.Forest.Fire.CirclePlacer>().Owner.SetActive(false);
        // With colliders off the soil layer disabled, nothing else on the tiles can stop the walk.
        foreach (var collider in game.Find<TilemapView>().TilesRoot.FindAllInChildren<Collider>())
        {
            collider.Enabled = collider.Owner.Layer == Content.Forest.ForestLayers.Soil;
        }

        game.Face(170);
        game.Hold(Key.W, 20);

        // A player who got stuck on the way would end short of 200.
        Assert.InRange(game.DistanceFromFire, 200, 232);
        Assert.Equal(GroundHeight(game.Feet), game.Feet.Y, 0.3f);
    }

    [Fact]
    public void The_flat_map_covers_every_cell_and_scatters_props_on_its_fillers()
    {
        using var game = new ForestScript();
        game.Boot();
        // A fresh root keeps the generated tiles apart from those of the booted forest.
        var (config, view) = (game.Resolve<MapConfig>(), game.Find<TilemapView>());
        (config.TileMapSize, config.TileSize, view.TilesRoot) = (7, 15, SceneObject.Spawn("Flat"));
        var map = new MatrixTileMap(
            config,
            view,
            TemplatesDatabase.Instance!,
            new FillerTileViewFactory(Stage.Active.Container, config)
        );

        map.GenerateMap();

        // Cells are read row by row, so entry 24 is column 3, row 3, the centre of the 7 by 7 map.
        var tiles = Enumerable.Range(0, 49).Select(i => map.GetTile(map.IndexToPosition(i % 7, i / 7))!).ToList();
        Assert.Same(view.HomeTile, tiles[24]);
        Assert.All(tiles.Where(tile => !tile.IsSpecial), tile =>
            Assert.InRange(tile.Owner.FindAllInChildren<InteractiveProp>().Count, 1, 3)
        );
        // At least one special tile must be returned for exactly two cells.
        Assert.Contains(tiles.GroupBy(tile => tile), cells => cells.Count() == 2 && cells.Key.IsSpecial);
        // The last valid column is 6; an index past it gives null and a log entry, not an
        // exception.
        Assert.Null(map.GetTile(new GridIndex(7, 0)));
        Assert.Contains(game.Log, entry => entry.Message == "Index  (7, 0) is out of bounds of tilemap!");
    }

    private static float GroundHeight(Vector3 place)
    {
        // The ray starts at a height of 5 and is 10 long, so it finds soil between 5 and -5. A
        // miss fails the test here instead of returning a false height.
        Assert.True(
            PhysicsQuery.Raycast(
                place with
                {
                    Y = 5,
                },
                Vector3.Down,
                out var hit,
                10,
                (LayerMask)Content.Forest.ForestLayers.Soil
            )
        );
        return hit.Point.Y;
    }
}
