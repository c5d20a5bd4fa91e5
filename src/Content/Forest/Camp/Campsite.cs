using Haven.Content.Forest.Map;
using Haven.Content.Forest.Models;
using Haven.Content.Props;
using Haven.Content.Props.Kinds;
using Haven.Game.Forest.Map;
using Haven.Game.Forest.Trees;

namespace Haven.Content.Forest.Camp;

/// <summary>The home tile: a clearing with room for the grandest fire in the middle, and the camp round it.</summary>
internal static class Campsite
{
    private const float ClearingRadius = 3.1f;
    private const float KeptClearRadius = 8;

    /// <summary>Behind the shelter, half left of the fire as the player wakes facing it, 14 m off.</summary>
    private static readonly Vector3 OakPlace = new(-5.8f, 0, 6.6f);

    private static readonly Model Ground = new(m =>
        m.Ground(Palette.Grass, Palette.GrassLight)
            .Clearing(default, ClearingRadius, Palette.Earth)
            .Clearing(new(3.7f, 0, 2.9f), 1.7f, Palette.Earth, lift: 0.005f)
            .Clearing(new(-4.3f, 0, 3.3f), 1.6f, Palette.Earth, lift: 0.005f)
            .Repeat(7, i =>
                m.Blob(
                    new(0.9f + m.Random.Range(-0.4f, 0.4f), 0, -3.9f - i * 0.55f),
                    new(0.3f, 0.05f, 0.24f),
                    Palette.Stone,
                    0,
                    0.15f
                )
            )
            .Around(26, p =>
                p.Blob(
                    new(0, 0.02f, m.Random.Range(1.6f, 3.5f)),
                    new Vector3(0.08f, 0.045f, 0.07f) * m.Random.Range(0.5f, 1.3f),
                    Palette.Earth.Shade(m.Random.Range(0.8f, 1.2f)),
                    0,
                    0.2f
                )
            )
    );

    private static readonly Model Cover = new(m =>
        TileScenery.DrawCover(
            m,
            new TileKind("Camp")
            {
                Tufts = 190,
                Flowers = 34,
                Ferns = 0,
                Toadstools = 3,
            },
            place =>
                place.Length() > ClearingRadius + 0.3f && !(place.Z > 1.5f && Math.Abs(place.X) is > 2.6f and < 6.6f)
        )
    );

    public static TileView Build(SceneObject root)
    {
        TileScenery.AddFloor(root, Ground, Cover);
        Place(root, CampModels.Tent, yaw: 48, distance: 6.7f, turn: -12).AddBox(new(2.6f, 2.3f, 3.4f), new(0, 1.1f, 0));
        AddShelter(Place(root, CampModels.Shelter, yaw: -52, distance: 6.5f));
        Place(root, CampModels.Barrel, yaw: -73, distance: 6.3f).AddCapsule(0.42f, 1.2f, new(0, 0.45f, 0));
        Place(root, CampModels.Bench, yaw: -96, distance: 4.3f).AddBox(new(2.5f, 0.66f, 0.5f), new(0, 0.33f, 0));
        Place(root, CampModels.Bench, yaw: -4, distance: 4.3f).AddBox(new(2.5f, 0.66f, 0.5f), new(0, 0.33f, 0));
        Place(root, TreeModels.Stump, yaw: 100, distance: 5.2f).AddCapsule(0.5f, 1, new(0, 0.1f, 0));
        Place(root, CampModels.Signpost, yaw: 150, distance: 7).AddCapsule(0.12f, 2, new(0, 1, 0));
        Place(root, CampModels.Fence, yaw: -22, distance: 7.3f).AddBox(new(2.3f, 1.05f, 0.2f), new(0, 0.525f, 0.04f));
        Place(root, CampModels.Fence, yaw: -6, distance: 7.3f).AddBox(new(2.3f, 1.05f, 0.2f), new(0, 0.525f, 0.04f));
        // Plain leaves: berries on a bush beside a hungry player's camp would look like food.
        Place(root, NatureModels.Bushes[0], yaw: 12, distance: 7.4f);
        Place(root, NatureModels.Rocks[0], yaw: 76, distance: 7);
        Place(root, NatureModels.Bushes[1], yaw: -125, distance: 7.8f);
        var post = Place(root, CampModels.LanternPost, yaw: 23, distance: 5.9f, turn: 50);
        post.AddCapsule(0.12f, 2.7f, new(0, 1.35f, 0));
        DayAndNight.AddLamp(post.Child("Lantern", CampModels.LanternAt));
        AddSupplies(root);
        root.Child("Oak", OakPlace).Add(new OakSpot());
        root.Child("Keep clear").OnLayer(ForestLayers.Wall).Add(new KeepClear()).Owner.AddSphere(KeptClearRadius);
        return root.Add(new TileView { _rotationRoot = root, _IsSpecial = true });
    }

    /// <summary>
    /// The counter is solid up to the roof's low edge, so nobody climbs onto it and stands with their head through the
    /// roof; the roof and the posts are solid too.
    /// </summary>
    private static void AddShelter(SceneObject shelter)
    {
        shelter.AddBox(new(2.4f, 1.8f, 0.95f), new(0, 0.9f, 0));
        var slope = MathF.Atan2(2.6f - 1.8f, 2.2f) * 180 / MathF.PI;
        shelter.Child("Roof", new Vector3(0, 2.2f, 0)).Turned(-slope, 0, 0).AddBox(new(3.5f, 0.12f, 2.4f));
        foreach (var (x, z, height) in (ReadOnlySpan<(float, float, float)>)[(1.4f, 0.8f, 2.5f), (1.4f, -0.8f, 1.9f)])
        {
            shelter.AddCapsule(0.1f, height, new(x, height / 2, z));
            shelter.AddCapsule(0.1f, height, new(-x, height / 2, z));
        }
    }

    /// <summary>Something to burn and something to eat, within sight of where the player starts.</summary>
    private static void AddSupplies(SceneObject root)
    {
        void Put(PropKind kind, float x, float y, float z, float yaw = 0) =>
            kind.Template.Copy(root).Owner.At(x, y, z).Turned(yaw);

        // Left of the fire as the player wakes facing it, where the axe in hand hides neither, off the way to it and clear
        // of the carrots.
        Put(ForestProps.Log, -2.7f, 0, 0.2f, yaw: 8);
        Put(ForestProps.Log, -1.2f, 0, 2, yaw: 60);
        Put(ForestProps.Branches, -2.6f, 0, 1.2f, yaw: 60);
        Put(Breakables.Crate, -6.3f, 0, 0.4f, yaw: 15);
        Put(Breakables.StonePile, 6.4f, 0, -3.6f);
        Put(ForestProps.Apple, -4.2f, 0.67f, -0.1f);
        Put(ForestProps.Carrot, -3, 0, -2);
        Put(ForestProps.Carrot, -2.4f, 0, -2.4f, yaw: 40);
    }

    /// <summary>Stands a model on a bearing from the fire, facing it.</summary>
    private static SceneObject Place(SceneObject root, Model model, float yaw, float distance, float turn = 0)
    {
        var item = root.Child(model.Name, Vector3.FromYaw(yaw) * distance).Turned(yaw + 180 + turn);
        item.Show(model);
        return item;
    }
}
