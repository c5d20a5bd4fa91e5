/*
 * Holds four loot places as templates, and the chances by which one is drawn. Each is made by
 * Area, which surrounds the place's own build action with a clearing, a verge of plants, a ring of
 * spawners and an ambush, so a build action brings only buildings, props and slots. All positions
 * are local to the root that the template supplies.
 */
using Haven.Content.Combat.Enemies;
using Haven.Content.Props.Kinds;
using Haven.Content.Train.Goods;
using Haven.Content.Train.Land;
using Haven.Game.Train.Loot;

namespace Haven.Content.Train.Places;

/// <summary>The lonely places that an ordinary chunk may have, out in the desert.</summary>
internal static class LootAreas
{
    /// <summary>
    /// Sets the verge, from 19 to 31 out, the clearing at 15 and the ambush at 22. The ring of
    /// spawners in Area has its own 15 and doesn't follow this value.
    /// </summary>
    private const float Radius = 19;

    private static readonly Structure Paddock = new(site =>
        site.Fence(new(-13, 0, 12), new(-13, 0, -8))
            .Fence(new(-13, 0, -8), new(13, 0, -8))
            .Fence(new(13, 0, -8), new(13, 0, 12))
    );

    /// <summary>
    /// Nine graves in three columns and three rows: i = 5 falls in column 2, row 1, at x = 10.9 and
    /// z = 0.6, with the taller stone of 1.4.
    /// </summary>
    private static readonly Structure Graves = new(site =>
        site.Draw(m =>
            m.Repeat(9, i =>
                m.At(
                    new(6.5f + i % 3 * 2.2f, 0, i / 3 * 3.6f - 3),
                    new(m.Random.Range(-7f, 7f), 0, m.Random.Range(-9f, 9f)),
                    grave =>
                        grave
                            .Block(
                                new(0, 0.5f, 0),
                                new(0.8f, 1.1f + i % 2 * 0.3f, 0.26f),
                                Palette.Stone.Shade(1 + i % 3 * 0.08f),
                                0.12f
                            )
                            .Blob(new(0, 0, 1.2f), new(0.55f, 0.28f, 1), Frontier.Gravel, 0)
                )
            )
        )
    );

    /// <summary>Growth round the edge, in place of what the clearing took.</summary>
    private static readonly Model Verge = new(m =>
        m.Repeat(26, i =>
            m.At(Vector3.FromYaw(i * 137.5f) * m.Random.Range(Radius, Radius + 12), new(0, i * 50, 0), spot => _ = (
                    i % 4
                ) switch
                {
                    0 => spot.PricklyPear(),
                    1 => spot.Agave(),
                    _ => spot.Sagebrush(),
                })
        )
    );

    public static readonly Template<LootSpawnArea> Homestead = Area("Homestead", root =>
    {
        Paddock.AddTo(root);
        Buildings.AddCottage(root, new(-3, 0, -1), 0);
        Buildings.AddWindmill(root, new(8, 0, -3), 20);
        root.AddSlots(LootPools.Yard, new(7, 0, 4), 4, 3);
    });

    public static readonly Template<LootSpawnArea> GhostTown = Area("Ghost town", root =>
    {
        Buildings.AddSaloon(root, new(-6, 0, -4), 0);
        var bank = Buildings.AddBank(root, new(6.5f, 0, -3), 0);
        // Slots and safe are added to the bank, not the root, so their positions are in its space
        // and move with it.
        bank.AddSlots(LootPools.Treasure, new(0, Carpentry.Floor, -0.5f), 4, 2);
        bank.AddHoard(FrontierProps.Safe, new(0, Carpentry.Floor, -2.7f), LootPools.Treasure.Value.LootPool);
        // Placed in the root's space, at -3.25 in x and -2.4 in z from the saloon's origin; if the
        // saloon moves, the key must be moved by hand.
        root.Put(Strongroom.Key, new(-9.25f, Carpentry.Floor + 1, -6.4f));
        Buildings.Wagon.AddTo(root, new(8, 0, 8), 70);
        root.AddSlots(LootPools.Yard, new(-5, 0, 7), 4, 2);
    });

    public static readonly Template<LootSpawnArea> Churchyard = Area("Churchyard", root =>
    {
        Paddock.AddTo(root);
        Buildings.AddChapel(root, new(-2, 0, 0), 0);
        Graves.AddTo(root);
        root.Child("Tree", new(-9, 0, 6)).Show(TreeModels.DeadTree);
        root.AddSlots(LootPools.Yard, new(-9, 0, -2), 2, 4);
    });

    public static readonly Template<LootSpawnArea> Caravan = Area("Caravan", root =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Bearings 50, 135, 220 and 305 leave a wider gap of 105 degrees between the last
            // wagon and the first. The yaw stays 100 ahead of the bearing, so each wagon stands at
            // the same angle to the middle.
            Buildings.Wagon.AddTo(root, Vector3.FromYaw(50 + i * 85) * 8, 150 + i * 85);
        }

        Buildings.AddWindmill(root, new(0, 0, -11), 0);
        root.AddSlots(LootPools.Yard, new(0, 0, 2), 5, 3);
        root.AddSlots(LootPools.Household, new(0, 0, -2), 5, 2);
    });

    /// <summary>
    /// The weights add up to 1; when a place is added, take its share from the others to keep them
    /// so.
    /// </summary>
    public static ChancesSpread<Template<LootSpawnArea>> Table() =>
        new((Homestead, 0.375f), (GhostTown, 0.25f), (Churchyard, 0.1875f), (Caravan, 0.1875f));

    /// <summary>Whatever chance raises beforehand, two more of the dead rise when the player walks in.</summary>
    private static Template<LootSpawnArea> Area(string name, Action<SceneObject> build) => new(name, root =>
        {
            root.Add(new Clearing(Radius - 4));
            root.Show(Verge);
            build(root);
            root.AddSpawners(default, 15, 6);
            // Must follow the build action and the ring, whose spawners it collects, and come
            // before the ambush, whose two would otherwise belong to the area as well as to their
            // trigger.
            var area = root.MakeLootArea();
            root.AddAmbush(default, Radius + 3, root.AddSpawners(new(0, 0, 11), 2, 2, EnemyKinds.Zombie));
            return area;
        });
}
