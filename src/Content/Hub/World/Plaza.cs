using Haven.Content.Hub.Eggs;
using Haven.Content.Hub.Machines;
using Haven.Content.Hub.Spots;
using Haven.Content.Players;
using Haven.Game.Hub;
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Spots;
using Haven.Game.Players;
using Haven.Game.Shell.Controls;

namespace Haven.Content.Hub.World;

/// <summary>The square where the player arrives: eggs across the middle, machines to the west, portals to the east.</summary>
internal static class Plaza
{
    public const float FarEdge = -72;

    private const float EggsRow = -36;
    private const float Width = 2 * Grounds.HalfWidth;

    public static LocationsEggsViewsController AddTo(SceneObject plaza, PlayerReference player)
    {
        var bound = plaza.Add(new LocationBindObject());
        plaza.Add(
            new HubLocation
            {
                _locationBindObjects = [bound],
                _eggsPlayerTrigger = plaza.Zone("Inside", new(0, 0, -30), new(Width, 86)),
                _combinedBindObjects = [bound],
                _combinedPlayerTrigger = plaza.Zone("Near", new(0, 0, -10), new(Width, 126)),
            }
        );

        AddLand(plaza.Child("Land"));
        AddShop(plaza.Child("Shop", new(0, 0, -65)), bound);
        HubMachines.AddTo(plaza, bound, first: new(-26, 0, -21), step: Vector3.Back * 11);
        Portals.AddTo(plaza.Child("Portals"), bound, first: new(27.5f, 0, -21), step: Vector3.Back * 10.5f);
        GiveawaySpots.AddDiamonds(plaza.Child("Giveaway", new(-15, 0, -54)), 0, bound, diamonds: 50);
        return EggStands.Add(
            plaza,
            player,
            bound,
            [.. ((float[])[18, 12, 6, -6, -12]).Select(x => (new Vector3(x, 0, EggsRow), 180f))]
        );
    }

    private static void AddLand(SceneObject land)
    {
        var theme = AreaThemes.Meadow;
        Grounds.Dress(land, theme, FarEdge, HubAreas.PlazaEdge, place => !PlazaModels.Paved.Contains(place.XZ));
        Grounds.AddEnd(land, theme, FarEdge, direction: -1);
        land.Child("Paving").Show(PlazaModels.Paving).CastsShadows = false;
        land.Child("Furniture").Show(PlazaModels.Furniture);
        // The tub is a floor, as the stage is, so that a pet that follows the player over it stands on its earth.
        foreach (var place in PlazaModels.Planters)
        {
            var planter = land.Child("Planter", place);
            planter.Child("Tub").Add(new MeshCollider { Mesh = PlazaModels.Tub, Convex = true });
            planter.StopsOnlyTheWalker().AddCapsule(PlazaModels.PlanterRadius, 4, Vector3.Up * 1.5f);
        }

        // The lamps and benches are drawn on both sides of the road, and stand in the player's way as the planters do.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (var post in PlazaModels.LampPosts)
            {
                land.Child("Lamp post", post with { X = side * post.X }).AddLampPostBody();
            }

            // The bench is the same on either side, so the mirror image of one is the other turned the other way.
            var bench = land.Child("Bench", PlazaModels.BenchPlace with { X = side * PlazaModels.BenchPlace.X })
                .Turned(side * PlazaModels.BenchYaw)
                .Show(PlazaModels.Bench)
                .Owner.StopsOnlyTheWalker();
            foreach (var part in (ReadOnlySpan<Bounds>)[PlazaModels.BenchSeat, PlazaModels.BenchBack])
            {
                bench.AddBox(part.Size, part.Center);
            }
        }

        var fountain = land.Child("Fountain", PlazaModels.FountainPlace);
        fountain.Show(PlazaModels.Fountain);
        // The basin is a floor, as the stage is, and a pet stands in its water; the column rises out of it.
        fountain.Child("Basin").Add(new MeshCollider { Mesh = PlazaModels.FountainBasin });
        fountain
            .Child("Column")
            .StopsOnlyTheWalker()
            .Add(new MeshCollider { Mesh = PlazaModels.FountainColumn, Convex = true });

        var spray = new ParticleStyle
        {
            Shape = ParticleShape.Disc,
            Colors = [Color.Hex(0xbfeaff), Color.White],
            Rate = 50,
            Prewarm = true,
            Lifetime = (1.2f, 1.4f),
            Speed = (4, 4.8f),
            Spread = 22,
            Gravity = 9,
        };
        fountain.Child("Spray", Vector3.Up * 3.2f).Add(new ParticleEffect(spray) { DrawDistance = 45 });

        var random = new RandomSource(3);
        foreach (var side in (float[])[-1, 1])
        {
            foreach (var place in (Vector3[])[new(26, 0, -68), new(18, 0, -14), new(8, 0, -70)])
            {
                Grounds
                    .Plant(land, random, [SceneryModels.Blossom], place with { X = side * place.X })
                    .StopsOnlyTheWalker()
                    .AddCapsule(0.5f, 8);
            }

            for (var z = -26.3f; z > FarEdge; z -= 10.7f)
            {
                Grounds.Plant(land, random, NatureModels.Bushes, new(side * 28.8f, 0, z));
            }
        }
    }

    private static void AddShop(SceneObject shop, LocationBindObject plaza)
    {
        var stall = shop.Child("Stall", new(16, 0, 0));
        stall.Show(PlazaModels.Stall);
        stall.StopsOnlyTheWalker().AddBox(new(7, 8, 3.4f));
        stall
            .Sign("Name", new(0, 5.35f, 1.75f), unitsPerMeter: 30)
            .ClearOfHud()
            .Owner.Turned(180)
            .UiRect.Text("Outfitter", Theme.Heading)
            .At(Alignment.Center)
            .Outlined();
        AddDancer(stall.Child("Keeper", new(0, 0.3f, 0.2f)), SkinFigures.Baker, plaza);

        var bound = shop.Add(new LocationBindObject());
        // Once the key has been used, the hint has done its job until the player comes back.
        var hint = stall
            .FloatingSign("Hint", new(0, 3, 2.6f))
            .KeyHint("Shop", Key.B)
            .At(Alignment.Center)
            .With(new DisableObjectOnKeyDown { _closeKey = Key.B })
            .Hidden();
        bound.ShowWhileOnLocation(hint.Owner);
        shop.Add(
            new ShopLocation
            {
                _locationPlayerTrigger = stall.Zone("Counter", new(0, 0, 4), new(12, 10)),
                _locationBindObjects = [bound],
            }
        );

        var stage = shop.Child("Stage", new(-16, 0, 0));
        stage.Show(PlazaModels.Stage);
        // A floor: a pet that follows the player onto it stands on it.
        stage.AddBox(new(9, 1.4f, 4.5f));
        foreach (var (i, figure) in ((Figure[])[SkinFigures.Pirate, SkinFigures.Wizard, SkinFigures.Robot]).Index())
        {
            AddDancer(stage.Child("Dancer", new(2.6f * (i - 1), 0.7f, 0.4f)), figure, plaza);
        }

        shop.Add(new ShopLocationDesignAb { _objectsToDisable = [stage] });
    }

    private static void AddDancer(SceneObject spot, Figure figure, LocationBindObject bound) =>
        spot.Add(
            new SkinSpot
            {
                _locationBindObject = bound,
                _animator = figure.Build(spot.Child("Figure"), FigureGraphs.Dancer).Animator,
            }
        );
}
