/*
 * Builds the meshes of the coin heaps, pots, diamonds, presents and chests on the fields, and of
 * the playtime gifts. Where a model has health stages, the variant's number is the stage, and
 * sizes and counts are worked out from it, so a later entry looks fuller or less damaged.
 * Piles.Stages makes one scene object for each entry of such an array, in the same order. The
 * shared shapes, such as coin stacks, ribbons and lids, are extension methods on MeshBuilder at
 * the end.
 */
using Haven.Content.Hub.World;

namespace Haven.Content.Hub.Harvesting;

/// <summary>What lies on the fields. A pile has a model for each of its health stages, the poorest first.</summary>
internal static class TreasureModels
{
    /// <summary>
    /// Stack 0 stands in the middle, because Math.Min(i, 1) makes its offset zero, and the others
    /// stand 0.58 out, 72 degrees apart. Stage 0 has 2 stacks and stage 2 has 6, whose outer five
    /// just fill the circle; a seventh would land on an earlier one.
    /// </summary>
    public static readonly Model[] CoinHeaps = Model.Variants(3, (m, stage) =>
        m.Lathe(default, [(0.65f + stage * 0.17f, 0), (0.35f, 0.22f + stage * 0.1f)], Palette.Gold.Shade(0.92f))
            .Repeat(2 + stage * 2, i =>
                m.CoinStack(
                    Vector3.FromYaw(i * 72) * Math.Min(i, 1) * 0.58f,
                    i == 0 ? 4 + stage * 2 : m.Random.Range(2, 4 + stage)
                )
            )
    );

    /// <summary>
    /// The gold mound grows from radius 0.5 and height 0.12 at stage 0 to 0.92 and 0.78 at stage 3,
    /// which keeps it within the rim's radius of 1. Up to four stacks stand around the pot at 0,
    /// 100, 200 and 300 degrees.
    /// </summary>
    public static readonly Model[] Pots = Model.Variants(4, (m, stage) =>
        m.Lathe(default, [(0.75f, 0), (1.2f, 0.55f), (1.2f, 1.05f), (0.95f, 1.45f)], Palette.Navy, 10, Palette.Black)
            .Ring(new(0, 1.48f, 0), Vector3.Up, 1, 0.14f, Palette.Steel, 10, 4)
            .Lathe(
                new(0, 1.46f, 0),
                [(0.5f + stage * 0.14f, 0), (0.4f, 0.08f + stage * 0.14f), (0, 0.12f + stage * 0.22f)],
                Palette.Gold
            )
            .Repeat(stage + 1, i => m.CoinStack(Vector3.FromYaw(i * 100) * 1.35f, 2 + i % 2))
    );

    /// <summary>
    /// The stone base is the same in each stage; only the crystals grow.
    /// </summary>
    public static readonly Model[] Diamonds = Model.Variants(3, (m, stage) =>
        m.Blob(default, new(0.95f, 0.35f, 0.95f), Palette.StoneDark, 0, 0.15f)
            .Glowing(glow => glow.Crystals(Color.Hex(0x3fb8ff), 1.3f + stage * 0.4f, 2 + stage * 2))
    );

    /// <summary>One for each rarity.</summary>
    public static readonly Model[] Gifts = Model.Variants(4, (m, i) =>
        m.Present(((Color[])[Palette.Red, Palette.Green, Palette.Blue, Palette.Purple])[i], hasLid: true)
    );

    /// <summary>
    /// Damage runs against the stage: stage 0 has two glowing cracks on each of two opposite faces
    /// and the darkest wood, stage 1 has one, and stage 2 none. The cracks lean 25 and -30 degrees,
    /// and lie at z 1, on the face of a body 2 deep.
    /// </summary>
    public static readonly Model[] ChestBodies = Model.Variants(3, (m, stage) =>
        m.Block(new(0, 0.7f, 0), new(3, 1.4f, 2), Palette.Wood.Shade(0.8f + stage * 0.1f), top: Palette.Yellow)
            .Mirrored(side => side.Box(new(1.05f, 0.7f, 0), new(0.35f, 1.42f, 2.1f), Palette.Gold))
            .Block(new(0, 1.15f, 1.05f), new(0.6f, 0.7f, 0.2f), Palette.Gold)
            .Repeat(2 - stage, i =>
                m.Around(2, crack =>
                    crack.At(new(i - 0.5f, 0.6f, 1), new(0, 0, 25 - i * 55), gap =>
                        gap.Glowing(light => light.Box(default, new(0.09f, 0.9f, 0.06f), Palette.Yellow))
                    )
                )
            )
    );

    /// <summary>Hinged at its origin, and reaching along +z.</summary>
    public static readonly Model ChestLid = new(m =>
        m.At(new(0, 0, 1), default, new(1, 0.7f, 1), lid =>
            lid.Lid(0, 3, 1, Palette.Red).Mirrored(side => side.Lid(1.05f, 0.35f, 1.07f, Palette.Gold))
        )
    );

    /// <summary>Wrapped, then without its lid, then nearly emptied.</summary>
    public static Model[] Presents(string name, Color paper) =>
        Model.Variants(
            3,
            (m, stage) =>
                m.At(default, default, new(1, 0.7f + stage * 0.15f, 1), box => box.Present(paper, hasLid: stage == 2))
                    .CoinStack(new(1.05f, 0, 0.3f), 4 - stage),
            name
        );

    extension(MeshBuilder m)
    {
        // Each coin is as thick as the step between coins, 0.16, so the stack has no gaps. A small
        // random shift sideways and two alternating golds keep the coins apart to the eye.
        private MeshBuilder CoinStack(Vector3 foot, int coins) => m.Repeat(coins, i =>
            {
                var place = foot + new Vector3(m.Random.Range(-0.04f, 0.04f), i * 0.16f, m.Random.Range(-0.04f, 0.04f));
                m.Rod(
                    place,
                    place + Vector3.Up * 0.16f,
                    0.34f,
                    i % 2 == 0 ? Palette.Gold : Color.Hex(0xe8a82a),
                    7,
                    Color.Hex(0xffe066)
                );
            });

        // With a lid, the box is closed by a slightly wider block that reaches 0.05 down over its
        // top, with a bow of two mirrored rings. Without one, a mound of gold shows at the open
        // top, 1.1 up.
        private MeshBuilder Present(Color paper, bool hasLid)
        {
            m.Block(new(0, 0.55f, 0), new(1.3f, 1.1f, 1.3f), paper).Ribbons(0.55f, new(1.34f, 1.1f));
            return hasLid
                ? m.Block(new(0, 1.2f, 0), new(1.46f, 0.3f, 1.46f), paper.Shade(1.12f))
                    .Ribbons(1.2f, new(1.5f, 0.34f))
                    .Mirrored(side =>
                        side.Ring(new(0.27f, 1.56f, 0), Vector3.Forward, 0.22f, 0.1f, Palette.Yellow, 6, 4)
                    )
                : m.Lathe(new(0, 1.1f, 0), [(0.6f, 0), (0.35f, 0.25f), (0, 0.38f)], Palette.Gold, 7);
        }

        // Two crossed bands, with size.X as their length and size.Y as their height. Callers pass
        // a length 0.04 more than the block's width, so that the ribbon stands 0.02 proud of the
        // paper instead of lying in the same plane.
        private MeshBuilder Ribbons(float height, Vector2 size) =>
            m.Box(new(0, height, 0), new(size.X, size.Y, 0.26f), Palette.Yellow)
                .Box(new(0, height, 0), new(0.26f, size.Y, size.X), Palette.Yellow);

        // A half cylinder: seven points from 0 to 180 degrees make the arch, and the turn of 90
        // degrees lays its length along x. Radius 1 spans 2, the depth of the chest's body, and
        // the gold bands use 1.07 to stand out from the red.
        private MeshBuilder Lid(float x, float width, float radius, Color color) =>
            m.At(new(x, 0, 0), new(0, 90, 0), arch =>
                arch.Prism(
                    default,
                    [.. Enumerable.Range(0, 7).Select(i => new Vector2(Maths.Cos(i * 30), Maths.Sin(i * 30)) * radius)],
                    width,
                    color
                )
            );
    }
}
