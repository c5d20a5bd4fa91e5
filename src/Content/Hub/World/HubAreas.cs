/*
 * Lays out the areas one after another along +z and returns the LocationsView that holds them. For
 * each theme AddTo makes two objects at the same middle: AddLand fills one with scenery, wall and
 * planting, and AddLocation fills the other with the field, gate, zones and spots of a
 * FurvLocation. Positions within both are measured from the area's middle, so -Length / 2 is its
 * gate and Length / 2 the start of the next area. The first area is the exception throughout: it
 * has no wall, its barrier is inactive and its land begins at the plaza.
 */
using Haven.Content.Hub.Harvesting;
using Haven.Content.Hub.Spots;
using Haven.Game.Hub;
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Harvesting;

namespace Haven.Content.Hub.World;

/// <summary>The row of areas along +z: each a field with its spots, behind a wall and a gate.</summary>
internal static class HubAreas
{
    /// <summary>
    /// Both the depth of an area and the distance between middles, so area 2 runs from 84 to 140
    /// and meets its neighbours exactly.
    /// </summary>
    public const float Length = 56;

    /// <summary>Where the first area meets the plaza.</summary>
    public const float PlazaEdge = -16;

    /// <summary>
    /// The paved square, its kerb, the lamps, the harvesting trigger and the space kept free of
    /// sprigs all follow from this.
    /// </summary>
    private const float FieldSize = 24;
    /// <summary>
    /// Puts the stands between the field's rim at 12 and the fence at 30.
    /// </summary>
    private const float SpotOffset = 20;

    /// <summary>At the corners of each area's field, from the area's middle.</summary>
    public static readonly Vector3[] LampPosts =
    [
        new(FieldSize / 2 + 0.6f, 0, FieldSize / 2 + 0.6f),
        new(FieldSize / 2 + 0.6f, 0, -FieldSize / 2 - 0.6f),
        new(-FieldSize / 2 - 0.6f, 0, -FieldSize / 2 - 0.6f),
        new(-FieldSize / 2 - 0.6f, 0, FieldSize / 2 + 0.6f),
    ];

    public static LocationsView AddTo(SceneObject root)
    {
        var themes = AreaThemes.All;
        // The far edge of the last area: with six themes, 5.5 × 56 = 308.
        var end = (themes.Length - 0.5f) * Length;
        // The solid ground under the whole row, with its top at 0. It runs 10 metres past both
        // ends, because the floor models that Grounds shows carry no collider.
        root.AddBox(new(4 * Grounds.HalfWidth, 2, end - Plaza.FarEdge + 20), new(0, -1, (end + Plaza.FarEdge) / 2));
        Grounds.AddEnd(root, themes[^1], end, direction: 1);

        var locations = new List<FurvLocation>();
        foreach (var (index, theme) in themes.Index())
        {
            var middle = Vector3.Forward * index * Length;
            AddLand(root.Child($"Land of {theme.Name}", middle), theme, isFirst: index == 0);
            locations.Add(AddLocation(root.Child(theme.Name, middle), index, theme));
        }

        // Has to follow the loop, since it needs the last location's barrier and the bind object
        // of the one before.
        Gates.AddPromotions(locations[^1].Barrier, locations[^2]._thisLocationBindObjects[0]);
        return root.Add(new LocationsView { _locations = locations });
    }

    private static FurvLocation AddLocation(SceneObject area, int index, AreaTheme theme)
    {
        // The first area takes in the plaza, so that the way back to the newest one is offered there.
        var from = index == 0 ? Plaza.FarEdge : -Length / 2;
        var (depth, middle) = (Length / 2 - from, Vector3.Forward * (Length / 2 + from) / 2);
        // One bind object is shared by the location and by the stands in it, so it is made before
        // either.
        var bound = area.Add(new LocationBindObject());
        // The "Inside" zone is 2 shorter than the area, which leaves a gap of 2 between neighbours
        // so that they never overlap. "Near" is 56 + 78.4 = 134.4 deep for a usual area and so
        // reaches about 39 metres into the areas on both sides.
        var location = new FurvLocation
        {
            _locationTemplate = HubEconomy.Area(index, theme),
            _harvestingField = AddField(area.Child("Field"), index),
            _locationBarrier = Gates.Add(area.Child("Gate", new(0, 0, -Length / 2)), theme),
            _playerTrigger = area.Zone("Inside", middle, new(2 * Grounds.HalfWidth, depth - 2)),
            _detailTrigger = area.Zone("Near", middle, new(2 * Grounds.HalfWidth, depth + 1.4f * Length)),
            _thisLocationBindObjects = [bound],
        };

        // AddLand puts no wall before the first area, so its door would stand alone in the road.
        // The barrier is still built, as the location refers to it.
        location.Barrier.Owner.SetActive(index > 0);
        // The last area gets no stands; UpgradeStands has no offer for its index.
        if (index < AreaThemes.All.Length - 1)
        {
            AddSpots(area, index, bound);
        }

        return area.Add(location);
    }

    private static HarvestingField AddField(SceneObject field, int area) =>
        field.Add(
            new HarvestingField
            {
                _softHarvestablePiles = field.Child("Coin piles").Add(new HarvestablePilesPool()),
                _hardHarvestablePiles = field.Child("Diamond piles").Add(new HarvestablePilesPool()),
                _hubOpenerHarvestable = Chests.AddFor(area, field),
                _flagPoint = field.Child("Flag point", new(0, 0, 1)),
                _boxCollider = field.AddBox(new(FieldSize, 14, FieldSize), Vector3.Up * 6).AsTrigger(),
            }
        );

    private static void AddSpots(SceneObject area, int index, LocationBindObject bound)
    {
        UpgradeStands.Add(area.Child("Upgrade", new(-SpotOffset, 0, 4)), index, bound);
        var gift = area.Child("Giveaway", new(SpotOffset, 0, 4)).Turned(90);
        // Areas 0, 2 and 4 give 1, 2 and 3 items; areas 1 and 3 give 100 and 300 diamonds.
        if (index % 2 == 0)
        {
            GiveawaySpots.AddItems(gift, index + 1, bound, amount: 1 + index / 2);
        }
        else
        {
            GiveawaySpots.AddDiamonds(gift, index + 1, bound, diamonds: 100 * index);
        }
    }

    private static void AddLand(SceneObject land, AreaTheme theme, bool isFirst)
    {
        const float Rim = FieldSize / 2;
        var from = isFirst ? PlazaEdge : -Length / 2;
        // Beside the field a sprig must lie more than 13 from the middle, and elsewhere only 3.7,
        // clear of the road. So x = 5 is refused at z = 10 but allowed at z = 20.
        Grounds.Dress(land, theme, from, Length / 2, place =>
            MathF.Abs(place.X) > (MathF.Abs(place.Z) < Rim + 1 ? Rim + 1 : Grounds.RoadHalfWidth + 0.5f)
        );
        land.Child("Paving").Show(new Model(m => Pave(m, theme, from), $"Paving of {theme.Name}")).CastsShadows = false;
        land.Child("Lamps")
            .Show(
                new Model(
                    m => m.Repeat(LampPosts.Length, i => m.At(LampPosts[i], lamp => lamp.LampPost(theme.Trim))),
                    $"Lamps of {theme.Name}"
                )
            );
        // The model above draws all the lamps as one mesh, so each gets its solid separately at
        // the same place.
        foreach (var post in LampPosts)
        {
            land.Child("Lamp post", post).AddLampPostBody();
        }

        if (!isFirst)
        {
            Gates.AddWall(land.Child("Wall", new(0, 0, from)), theme);
        }

        // Seeded by the length of the name, so renaming an area to a different length rearranges
        // its trees and shrubs. Both sides draw from the one source and therefore differ.
        var random = new RandomSource(theme.Name.Length);
        foreach (var side in (float[])[-1, 1])
        {
            // A wider landmark is pushed further out so that it keeps off the fence. The two stand
            // at z = 20 and 28, which avoids a mirror image.
            var reach = 42 + theme.Landmark.Mesh.Bounds.Extents.X * 0.8f;
            land.Child("Landmark", new(side * reach, 0, 24 + side * 4))
                .Turned(-side * 120)
                .Show(theme.Landmark)
                .CastsShadows = false;
            foreach (var (x, z) in ((float, float)[])[(25, -11), (26, 14), (19, 22), (24, -22)])
            {
                // Leaves out places that would fall in the plaza: the first area starts at -16, so
                // the tree at -22 is skipped there.
                if (z > from)
                {
                    Grounds
                        .Plant(land, random, theme.Trees, new(side * x, 0, z))
                        .StopsOnlyTheWalker()
                        .AddCapsule(0.5f, 8);
                }
            }

            // The shift by side moves the shrubs one metre forward on the right and back on the
            // left, so the rows do not match across the road.
            foreach (
                var (x, z) in ((float, float)[])
                    [(17, -7), (27, -3), (22, 11), (16, 16), (9, 23), (26, 23), (9, -22), (16, -18), (27, 7)]
            )
            {
                if (z > from)
                {
                    Grounds
                        .Plant(land, random, theme.Shrubs, new(side * x, 0, z + side))
                        .Turned(180 + side * 40)
                        .StopsOnlyTheWalker()
                        .AddCapsule(0.7f, 4);
                }
            }
        }
    }

    private static void Pave(MeshBuilder m, AreaTheme theme, float from)
    {
        const float Rim = FieldSize / 2;
        const float Road = Grounds.RoadHalfWidth;
        var (path, lawn) = (theme.Path, Color.Lerp(theme.Patch, theme.Path, 0.12f));
        m.Mottle = 0.02f;
        // The road is two strips that stop at the rim, so it does not overlap the lawn. Each kerb
        // run has 16 blocks from -12 to 12.6; the extra 0.6 fills the corner where the next run, a
        // quarter turn on, begins.
        m.Paving(new(-Rim, -Rim, FieldSize, FieldSize), 3, lawn, lawn.Shade(0.92f))
            .Paving(Rect.FromMinMax(new(-Road, from), new(Road, -Rim)), 1.6f, path, path.Shade(0.93f))
            .Paving(Rect.FromMinMax(new(-Road, Rim), new(Road, Length / 2)), 1.6f, path, path.Shade(0.93f))
            .Around(4, edge =>
                edge.Repeat(16, i =>
                    edge.Box(
                        new(i * 1.54f - Rim + 0.75f, 0.03f, Rim + 0.3f),
                        new(1.5f, 0.12f, 0.6f),
                        i % 2 == 0 ? theme.Trim : Palette.White
                    )
                )
            );
    }
}
