/*
 * Builds an outlaw camp on the object it is given: fire, benches, tents, a wagon and a lookout,
 * then a safe, three grids of slots and the guards. Two groups of spawners are kept apart by the
 * call to MakeLootArea: the ring of six belongs to the loot area, and the three added later answer
 * to a start trigger. Build returns the lamp post's light to its caller.
 */
using Haven.Content.Combat.Enemies;
using Haven.Content.Forest.Models;
using Haven.Content.Train.Goods;
using Haven.Content.Train.Land;
using Haven.Game.Props.Triggers;

namespace Haven.Content.Train.Places;

/// <summary>Tents round a fire, where outlaws guard their guns and a stolen safe.</summary>
internal static class OutlawCamp
{
    private static readonly Structure Tent = new(site =>
        site.Solid(new(0, 1, 0), new(2.6f, 2, 3.4f)).Draw(m => m.Add(CampModels.Tent, scale: 1.3f))
    );

    private static readonly Structure Hearth = new(site =>
        site.Barrel(new(5, 0, 4))
            .Barrel(new(5.9f, 0, 3.6f))
            .Fence(new(-15, 0, 10), new(-4, 0, 13))
            .Fence(new(4, 0, 13), new(15, 0, 10))
            .Draw(m =>
                m.Around(9, side => side.Blob(new(0, 0.1f, 1), new(0.32f, 0.24f, 0.28f), Palette.Stone, 0, 0.2f))
                    .Around(4, side => side.Rod(new(0, 0.05f, 0.7f), new(0, 0.55f, 0), 0.09f, Frontier.Soot))
                    .Around(3, side => side.Add(CampModels.Bench, new(0, 0, -2.9f)))
                    .At(new(0, 0, -19), behind => behind.RockArch())
            )
    );

    public static Light Build(SceneObject camp)
    {
        camp.Add(new Clearing(14));
        Hearth.AddTo(camp);
        camp.Child("Fire", Vector3.Up * 0.2f)
            .Add(new ParticleEffect(Particles.Flames(), Particles.Embers(), Particles.Smoke()) { DrawDistance = 150 });
        for (var i = 0; i < 4; i++)
        {
            // Bearings 105, 155, 205 and 255 lie evenly about 180, which leaves the side with the
            // gap in the fence open. Adding 180 turns each tent towards the fire.
            var bearing = 105 + i * 50;
            Tent.AddTo(camp, Vector3.FromYaw(bearing) * 10, bearing + 180);
        }

        Buildings.Wagon.AddTo(camp, new(11, 0, 5), 15);
        Buildings.AddLookout(camp, new(-11, 0, 6), 90);
        camp.AddHoard(FrontierProps.Safe, new(0, 0, -9), LootPools.Treasure.Value.LootPool);
        camp.AddSlots(LootPools.Arms, new(0, 0, -5.5f), 5, 2);
        camp.AddSlots(LootPools.Supplies, new(-5, 0, 3), 2, 4);
        camp.AddSlots(LootPools.Yard, new(5, 0, 8), 4, 3);
        camp.AddSpawners(default, 15, 6, EnemyKinds.Outlaw);
        camp.MakeLootArea();
        // Must stay below MakeLootArea, or the area would gather these spawners too. Two stand 4.4
        // from the fire, between the benches at 2.9 and the tents at 10, and the rifleman is just
        // inside the gap in the fence.
        camp.Add(
            new StartActionTrigger
            {
                _UseInvokeQueue = true,
                _listeners =
                [
                    .. camp.AddSpawners(default, 4.4f, 2, EnemyKinds.Outlaw),
                    .. camp.AddSpawners(new(0, 0, 9), 1, 1, EnemyKinds.Rifleman),
                ],
            }
        );
        return Lanterns.AddPost(camp, new(3, 0, 3));
    }
}
