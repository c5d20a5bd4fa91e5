/*
 * Builds a gold mine on the object it is given: a hill with a gallery running from its mouth near
 * z = 0 back to about z = -15.5, a tub on rails, a few buildings outside, loot, and the dead.
 * Build places the fixed structures first, then props, slots and the spawners of the loot area,
 * and last an ambush deep inside whose spawners stand outside the mouth. It returns the light of
 * the lamp post, the one lamp here that changes with night.
 */
using Haven.Content.Combat.Enemies;
using Haven.Content.Props.Kinds;
using Haven.Content.Train.Goods;
using Haven.Content.Train.Land;

namespace Haven.Content.Train.Places;

/// <summary>A gallery driven into a hill, with gold at its end. Whoever goes for it finds the way out blocked.</summary>
internal static class OldMine
{
    /// <summary>
    /// The side blocks are 6 wide and centred on x = 6 and -6, which leaves a passage 6 wide, and
    /// the roof's underside is at 5.9 - 1.4 = 4.5. The flanking buttes are only drawn; the Solid
    /// boxes at the end stand at the same x and z, so move both together.
    /// </summary>
    private static readonly Structure Gallery = new(site =>
        site.BothSides(side => site.Block(new(side * 6, 3, -8), new(6, 6.4f, 16), Frontier.Rust))
            .Block(new(0, 5.9f, -8.2f), new(16, 2.8f, 16), Frontier.Redrock)
            .Block(new(0, 3, -17), new(16, 6.4f, 3), Frontier.Rust)
            .Draw(m =>
                m.At(new(0, 6.5f, -13), hill => hill.Butte(15, 15))
                    .Mirrored(side =>
                        side.At(new(16, 0, -10), flank => flank.Butte(12, 15))
                            .Blob(new(7.2f, 2, 0), new(3.4f, 5, 2.4f), Frontier.Redrock, 0, 0.12f)
                            .Blob(new(3.4f, 7.2f, -0.8f), new(5, 2, 2.4f), Frontier.Ochre, 0, 0.12f)
                            .Repeat(14, i =>
                                side.Blob(
                                    new(3.3f, 0.6f + i % 3 * 1.6f, -1.5f - i),
                                    new(0.7f, 1.3f, 1.3f),
                                    Frontier.Strata[i % 4],
                                    0,
                                    0.2f
                                )
                            )
                            .Blob(new(1.4f, 2.4f, -15.8f), new(2, 2.6f, 0.8f), Frontier.Redrock, 0, 0.2f)
                            .Box(new(0.6f, 0.1f, 0), new(0.1f, 0.14f, 24), Palette.Iron)
                    )
                    .Row(24, Vector3.Forward, sleeper =>
                        sleeper.Box(new(0, 0.04f, -11.5f), new(1.8f, 0.08f, 0.26f), Frontier.Timber)
                    )
                    .Row(5, new(0, 0, -3.6f), frame =>
                        frame
                            .Mirrored(side =>
                                side.Block(new(2.8f, 2.1f, 0.2f), new(0.45f, 4.2f, 0.45f), Frontier.Plank)
                            )
                            .Block(new(0, 4.3f, 0.2f), new(6.8f, 0.5f, 0.55f), Frontier.Plank)
                    )
                    .Block(new(0, 5.2f, 1.6f), new(6.3f, 1.25f, 0.14f), Frontier.Timber.Shade(0.7f))
            )
            .BothSides(side => site.Solid(new(side * 16, 6, -10), new(15, 12, 15)))
    );

    /// <summary>
    /// Six lumps in three rows of two; the one with i = 3 is gold and lies at x = 0.25, z = 0.
    /// </summary>
    private static readonly Structure Tub = new(site =>
        site.Block(new(0, 0.85f, 0), new(1.3f, 0.9f, 1.9f), Palette.Iron)
            .Draw(m =>
                m.Repeat(6, i =>
                        m.Blob(
                            new(i % 2 * 0.5f - 0.25f, 1.3f, i / 2 * 0.52f - 0.52f),
                            new(0.36f),
                            i == 3 ? Palette.Gold : Frontier.Soot,
                            0,
                            0.2f
                        )
                    )
                    .Row(2, new(0, 0, 1.1f), axle =>
                        axle.Rod(new(-0.7f, 0.4f, -0.55f), new(0.7f, 0.4f, -0.55f), 0.26f, Frontier.Rust, 8)
                    )
            )
    );

    public static Light Build(SceneObject mine)
    {
        mine.Add(new Clearing(10));
        Gallery.AddTo(mine);
        Tub.AddTo(mine, new(0, 0, 8));
        // The board's face is at 1.6 + 0.07 = 1.67, so the lettering stands 0.03 in front of it
        // and isn't buried in the wood.
        mine.AddSign("Gold mine", new(0, 5.2f, 1.7f), 6, 1.1f);
        Buildings.AddLookout(mine, new(-11, 0, 9), 0);
        Buildings.AddCottage(mine, new(14, 0, 9), -40);
        // The fourth frame stands at z = 0.2 - 3 * 3.6 = -10.6, and the lantern hangs from its
        // beam: the cap reaches 3.6 + 0.48 = 4.08, and the beam's underside is at 4.05.
        Lanterns.HangIndoors(mine.Child("Lantern", new(0, 3.6f, -10.6f)));
        mine.Put(Tools.Pickaxe, new(2, 0, 3));
        // The table has a single entry, so this vein yields nothing but nuggets, while the other
        // one draws from the ore pool.
        mine.AddHoard(FrontierProps.GoldVein, new(-1.4f, 0, -14), new((FrontierProps.Nugget.Data, 1f)));
        mine.AddHoard(FrontierProps.GoldVein, new(1.5f, 0, -13.4f), LootPools.Ore.Value.LootPool);
        // Raised by 0.2 because the rails run through the grid and their tops are at 0.17. Seven
        // rows reach from z = -9.9 to -2.1.
        mine.AddSlots(LootPools.Ore, new(0, 0.2f, -6), 3, 7);
        mine.AddSlots(LootPools.Yard, new(-5, 0, 7), 3, 4);
        mine.AddSpawners(new(0, 0, 12), 6, 6);
        // Called before the ambush below adds its spawners, which keeps those three out of the
        // loot area.
        mine.MakeLootArea();
        // The sphere reaches from z = -14 to -8 and, at its middle, from wall to wall, so it is
        // entered on the way to the veins. The spawners it wakes are at the mouth, behind the
        // player.
        mine.AddAmbush(
            new(0, 1, -11),
            3,
            [
                .. mine.AddSpawners(new(0, 0, 3), 1.8f, 2, EnemyKinds.Zombie),
                .. mine.AddSpawners(new(0, 0, 13), 1, 1, EnemyKinds.DynamiteZombie),
            ]
        );
        return Lanterns.AddPost(mine, new(4.2f, 0, 5));
    }
}
