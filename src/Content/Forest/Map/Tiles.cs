/*
 * Turns the kinds of tile into templates that the map can place. Each arrangement is drawn up once
 * as a TileScenery when the class is first set up, and each tile placed from its template only
 * calls Build on that shared scenery. Static fields are set from top to bottom, so Needles, Kinds
 * and Woods have to keep their order.
 */
using Haven.Game.Forest.Map;

namespace Haven.Content.Forest.Map;

/// <summary>The kinds of tile. Ring tiles are never turned, so each kind comes in several arrangements.</summary>
internal static class Tiles
{
    private static readonly Color Needles = Color.Hex(0x8a7a4a);

    private static readonly TileScenery Glade = new(new("Glade") { Flowers = 40, Tufts = 90 }, seed: 0);

    /// <summary>
    /// The number after a kind is how many arrangements it gets, and so also its weight in Spread:
    /// Mixed wood has 4 of 14, about 29 in 100.
    /// </summary>
    private static readonly (TileKind Kind, int Arrangements)[] Kinds =
    [
        (
            new("Pinewood")
            {
                Pines = 5,
                Bushes = 1,
                Ferns = 6,
                Flowers = 2,
                Toadstools = 3,
                Patch = Palette.GrassDark,
                BareSpot = Needles,
            },
            3
        ),
        (
            new("Mixed wood")
            {
                Pines = 3,
                Birches = 1,
                Bushes = 3,
                Ferns = 4,
                Toadstools = 1,
            },
            4
        ),
        (
            new("Birch grove")
            {
                Birches = 3,
                Pines = 1,
                Flowers = 12,
                Patch = Palette.LeafYellow,
            },
            2
        ),
        (
            new("Meadow")
            {
                Pines = 1,
                Bushes = 3,
                Flowers = 26,
                Tufts = 90,
                Ferns = 0,
                Patch = Palette.LeafYellow,
            },
            2
        ),
        (
            new("Crag")
            {
                Boulders = 1,
                Pines = 2,
                Rocks = 4,
                Bushes = 1,
                BareSpot = Palette.Earth,
            },
            2
        ),
        (
            new("Deadfall")
            {
                DeadTrees = 1,
                Pines = 2,
                Ferns = 7,
                Toadstools = 5,
                Flowers = 0,
                Patch = Palette.GrassDark,
            },
            1
        ),
    ];

    /// <summary>
    /// The seed is the arrangement's place in the whole list, not within its kind: Pinewood takes 0
    /// to 2, Mixed wood 3 to 6. Adding a kind or an arrangement early in the list therefore
    /// reshuffles every later one. The seed's parity also picks the birch leaves' colour.
    /// </summary>
    public static readonly Template<TileView>[] Woods =
    [
        .. Kinds
            .SelectMany(entry => Enumerable.Repeat(entry.Kind, entry.Arrangements))
            .Select((kind, seed) => Of(new TileScenery(kind, seed))),
    ];

    /// <summary>Two cells of open meadow, for a map that places special tiles.</summary>
    public static readonly Template<TileView> LongGlade = new("Long glade", root =>
    {
        // Both cells hang from one child, which is the rotation root, so they turn as a pair.
        var turned = root.Child("Cells");
        Glade.Build(turned.Child("Near"));
        // One pitch to the right, to match the second cell (1, 0) in the extents below; change the
        // two together.
        Glade.Build(turned.Child("Far", Vector3.Right * GroundModels.Pitch));
        return root.Add(
            new TileView
            {
                _rotationRoot = turned,
                _IsSpecial = true,
                _tileLocalExtents = [new(0, 0), new(1, 0)],
            }
        );
    });

    /// <summary>Every arrangement, equally likely.</summary>
    public static ChancesSpread<Template<TileView>> Spread() =>
        new([.. Woods.Select(tile => new ChanceResult<Template<TileView>>(tile, 1f / Woods.Length))]);

    /// <summary>
    /// Takes a finished scenery, so that the template's function, run for each tile, draws up no
    /// new arrangement.
    /// </summary>
    private static Template<TileView> Of(TileScenery scenery) => new(scenery.Name, root =>
        {
            scenery.Build(root);
            return root.Add(new TileView { _rotationRoot = root });
        });
}
