/*
 * Builds a square fort with a captain, loot and a trapped treasury, and returns the light of its
 * lamp post. Build puts up the stockade and the buildings, spreads loot and spawners, then wires
 * two triggers: the captain's death sets off the burst that holds the key, and the altar sets off
 * a group of vampire spawners. Positions are relative to the fort's middle, with the gate on +z,
 * but the treasury's slots and altar are placed relative to the treasury.
 */
using Haven.Content.Combat.Enemies;
using Haven.Content.Props.Kinds;
using Haven.Content.Train.Goods;
using Haven.Content.Train.Land;
using Haven.Game.Props;
using Haven.Game.Props.Triggers;
using static Haven.Content.Train.Places.Carpentry;

namespace Haven.Content.Train.Places;

/// <summary>The captain's stockade. His death lets the key of the treasury fall, and the idol in there is trapped.</summary>
internal static class VessickFort
{
    private const float Half = 20;
    /// <summary>
    /// Half the gate's width, measured to the middle of a post: posts 0.9 thick at x = -3.5 and 3.5
    /// leave 6.1 m clear.
    /// </summary>
    private const float Gate = 3.5f;
    private const float Height = 5;

    /// <summary>
    /// The front wall is two palisades, one from each gate post to its corner, which leaves the
    /// gate open. Flag and cannons go through Draw alone, so they add no solid boxes.
    /// </summary>
    private static readonly Structure Stockade = new(site =>
    {
        Palisade(site, new(-Half, 0, -Half), new(Half, 0, -Half));
        site.BothSides(side =>
            {
                Palisade(site, new(side * Half, 0, -Half), new(side * Half, 0, Half));
                Palisade(site, new(side * Gate, 0, Half), new(side * Half, 0, Half));
                site.Block(new(side * Gate, 4, Half), new(0.9f, 8, 0.9f), Frontier.Timber).Barrel(new(side * 6, 0, -8));
            })
            .Block(new(0, 6.8f, Half + 0.3f), new(8.6f, 1.5f, 0.5f), Frontier.Timber.Shade(0.7f))
            .Block(new(0, 7, -4), new(0.24f, 14, 0.24f), Frontier.Whitewash)
            .Draw(m =>
                m.Prism(
                        new(0, 12.7f, -4),
                        [new(0, -1.1f), new(4, -1.1f), new(3, 0), new(4, 1.1f), new(0, 1.1f)],
                        0.05f,
                        Palette.Navy
                    )
                    .Rod(new(1.4f, 12.7f, -4.05f), new(1.4f, 12.7f, -3.95f), 0.6f, Palette.Gold, 5)
                    .Mirrored(side => side.At(new(7, 0, Half + 3), Cannon))
            );
    });

    private static readonly Structure Plinth = new(site =>
        site.Block(new(0, 0.4f, 0), new(1.2f, 0.8f, 1.2f), Palette.StoneDark)
    );
    /// <summary>
    /// The top lies at the plate's own origin, so its position is the height of its surface. Raised
    /// to 1.2 its underside is at 0.7, still sunk in the plinth, which is 0.8 high.
    /// </summary>
    private static readonly Structure Plate = new(site =>
        site.Block(new(0, -0.25f, 0), new(0.8f, 0.5f, 0.8f), Frontier.Brass)
    );

    public static Light Build(SceneObject fort)
    {
        fort.Add(new Clearing(Half + 4));
        Stockade.AddTo(fort);
        // The beam's front face is at Half + 0.55, so the lettering stands 0.03 clear of it.
        fort.AddSign("Fort Vessick", new(0, 6.8f, Half + 0.58f), 8, 1.3f);
        Buildings.AddLookout(fort, new(-17, 0, 17), 180);
        Buildings.AddLookout(fort, new(17, 0, 17), 180);
        Buildings.AddCottage(fort, new(-15, 0, -2), 90);
        Buildings.AddCottage(fort, new(15, 0, -2), -90);
        var treasury = Buildings.AddBank(fort, new(0, 0, -14), 0, "Treasury");
        treasury.AddSlots(LootPools.Treasure, new(-2.4f, Floor, -0.5f), 2, 4);
        treasury.AddSlots(LootPools.Arms, new(2.4f, Floor, -0.5f), 2, 4);
        fort.AddSlots(LootPools.Yard, new(-12, 0, -14), 5, 4);
        fort.AddSpawners(new(0, 0, 4), 8, 8);
        fort.MakeLootArea();

        var captain = EnemyKinds.Captain.Template.Copy(fort);
        captain.Owner.At(0, 0, 2);
        var key = fort.AddBurst(new(0, 3, -2.5f), new((Strongroom.Key.Data, 1f)), 1, 1);
        // Needs both the captain's health and the key's burst, so those two are made first.
        fort.Add(new EntityDiedActionTrigger { _entityHealth = captain.Health, _listeners = [key] });
        AddTrap(
            treasury.Child("Altar", new(0, Floor, -2)),
            fort.AddSpawners(new(0, 0, -6.5f), 2, 2, EnemyKinds.Vampire)
        );
        return Lanterns.AddPost(fort, new(4, 0, 6), range: 32);
    }

    private static void AddTrap(SceneObject altar, List<TriggerListener> guardians)
    {
        var (lower, upper) = (Vector3.Up * 0.85f, Vector3.Up * 1.2f);
        Plinth.AddTo(altar);
        altar.Put(FrontierProps.Idol, lower);
        // Spans heights 0.9 to 1.5, just above the lowered plate, whose top is at 0.85.
        altar.AddBox(new(0.8f, 0.6f, 0.8f), upper).AsTrigger();
        altar.Add(
            new NoPropActionTriggerTimed
            {
                _propTrigger = altar.Add(new InteractivePropTrigger()),
                _standTransform = Plate.AddTo(altar, lower),
                _standLocalPosLower = lower,
                _standLocalPosUpper = upper,
                _time = 2.5f,
                _listeners = guardians,
            }
        );
    }

    /// <summary>
    /// Fits whole logs between the ends and stretches their spacing to suit: 16.5 m gives 20 gaps
    /// of 0.825 and so 21 logs. The ends must be at least one Girth apart, or the division by the
    /// number of gaps fails.
    /// </summary>
    private static void Palisade(Site site, Vector3 from, Vector3 to)
    {
        const float Girth = 0.8f;
        var logs = (int)(Vector3.Distance(from, to) / Girth);
        // One box for the whole wall, aligned with the axes, so a wall must run along x or z; a
        // slanting one would block the full rectangle between its ends.
        site.Solid(
                (from + to) / 2 + Vector3.Up * Height / 2,
                Vector3.Abs(to - from) + new Vector3(Girth, Height, Girth)
            )
            .Draw(m => m.Repeat(logs + 1, i =>
                {
                    var (foot, top) = (Vector3.Lerp(from, to, (float)i / logs), Height + m.Random.Range(-0.5f, 0.2f));
                    m.Lathe(
                        foot,
                        [(0.47f, 0), (0.45f, top), (0, top + 0.8f)],
                        Palette.Wood.Shade(m.Random.Range(0.75f, 1)),
                        5
                    );
                }));
    }

    /// <summary>
    /// The muzzle points along +z, away from the gate, and the trail slopes down behind it to the
    /// ground.
    /// </summary>
    private static void Cannon(MeshBuilder m) =>
        m.Limb(new(0, 0.8f, -0.9f), new(0, 1.3f, 1.4f), 0.34f, 0.22f, Frontier.Soot, 8, Palette.Black)
            .Beam(new(0, 0.7f, 0), new(0, 0.1f, -1.8f), 0.4f, 0.25f, Frontier.Timber)
            .Mirrored(side =>
                side.Rod(new(0.42f, 0.7f, 0), new(0.58f, 0.7f, 0), 0.72f, Frontier.Soot, 12, Frontier.Barn)
            );
}
