/*
 * Builds the models that float around the rainbow course, and the cloud, arch, balloon and turret
 * shapes they share. The fields wrap drawing callbacks in a Model, or in a set of variants whose
 * number selects colours. The extension methods write into the builder they are called on and
 * return it, so calls chain; RainbowLook uses Arc, Bunch and Puff for the course itself. Several
 * colour lookups count on Palette.Rainbow having seven entries.
 */
using Haven.Content.Courses.Kit;

namespace Haven.Content.Courses.Rainbow;

/// <summary>What floats in the sky of the rainbow course.</summary>
internal static class RainbowModels
{
    public static readonly Color Cloud = Color.Hex(0xfdfbff);

    /// <summary>
    /// A simpler bank for the distance: four blobs at x = -4.2, -1.4, 1.4 and 4.2, the outer two
    /// shrunk to 0.7, reach 4.2 + 2.1 = 6.3 m each way and so match Bank in length. It must stay
    /// above Bank, because static fields are initialised in order and Bank would otherwise read
    /// null.
    /// </summary>
    public static readonly Model FarBank = new(m =>
        m.Airy(air =>
            air.Repeat(4, i =>
                air.Blob(new(i * 2.8f - 4.2f, 0.3f, 0), new Vector3(3, 2, 2.7f) * (i is 1 or 2 ? 1 : 0.7f), Cloud, 0)
            )
        )
    );

    /// <summary>About 12 m long.</summary>
    public static readonly Model Bank = new(m => m.Airy(air => air.Cloud(Cloud))) { Distant = (FarBank, 70) };

    /// <summary>40 m across, with a cloud at each foot.</summary>
    public static readonly Model Bow = new(m =>
        m.Glowing(g => g.Arc(20, 1.1f))
            .Mirrored(foot => foot.At(new(17, 0, 0), default, new(1.3f), c => c.Airy(air => air.Cloud(Cloud))))
    );

    /// <summary>
    /// A face's yaw divided by 30 numbers its slice, and even slices are coloured: yaw 60 gives 14
    /// and a stripe, yaw 90 gives 15 and stays white. Adding 12 keeps the number positive without
    /// changing its parity. The variants take rainbow colours 0, 5 and 3. The ropes end at 2.5 m,
    /// just inside the envelope that starts at 2.4 m.
    /// </summary>
    public static readonly Model[] Balloons = Model.Variants(3, (m, i) =>
        m.Lathe(
                Vector3.Up * 2.4f,
                [(0.7f, 0), (2.4f, 2), (3.4f, 4), (3.3f, 5.6f), (2.1f, 7.1f), (0, 7.7f)],
                Palette.White,
                12
            )
            .Paint(face =>
                (int)MathF.Round(face.Normal.Yaw / 30 + 12) % 2 == 0 ? Palette.Rainbow[i * 5 % 7] : face.Color
            )
            .Limb(default, Vector3.Up * 0.9f, 0.7f, 0.9f, Palette.Wood, 4)
            .Around(4, rope => rope.Rod(new(0.55f, 0.9f, 0.55f), new(0.5f, 2.5f, 0.5f), 0.04f, Palette.Bark, 3))
    );

    /// <summary>
    /// The variants differ in the crown of the oak, pink in the first and light green in the
    /// second. Flowers draw their own distance and colour, so the seven beds do not form a neat
    /// ring.
    /// </summary>
    public static readonly Model[] Meadows = Model.Variants(2, (m, i) =>
        m.Clod(Palette.GrassLight, Palette.Earth)
            .At(new(1.5f, 0, 1), default, new(0.75f), tree => tree.Oak(i == 0 ? Palette.Pink : Palette.LeafLight, 0))
            .At(new(-2.6f, 0, -1), bush => bush.Bush(Palette.Leaf, 0))
            .At(new(-1, 0, 3.4f), rock => rock.Rock(Palette.Stone))
            .Around(7, bed =>
                bed.At(new(0, 0, bed.Random.Range(3f, 5f)), default, new(2.2f), f =>
                    f.Flower(f.Random.Pick(Palette.Rainbow))
                )
            )
    );

    /// <summary>
    /// A corner turret 6.4 m out on the diagonal sits at 6.4 * 0.707 = 4.53 m on both axes, right
    /// on the corner of the 9 m block. Roof colours use indices 0, 2, 4 and 6, the last of the
    /// seven.
    /// </summary>
    public static readonly Model Castle = new(m =>
        m.Around(3, bank => bank.At(new(0, -2.5f, 4.5f), default, new(1.5f), c => c.Airy(air => air.Cloud(Cloud))))
            .Block(Vector3.Up * 3, new(9, 6, 9), Palette.White)
            .Repeat(4, i =>
                m.At(Vector3.FromYaw(45 + i * 90) * 6.4f, corner => corner.Turret(1.7f, 8, Palette.Rainbow[i * 2]))
            )
            .Turret(2.5f, 13, Palette.Pink)
            .Around(4, wall => wall.Block(new(0, 2.6f, 4.5f), new(2, 3.6f, 0.3f), Palette.Purple))
    );

    public static readonly Model Star = new(m =>
        m.Glowing(g => g.Prism(default, MarkerModels.Star(1), 0.4f, Palette.Yellow, Palette.Orange))
    );

    extension(MeshBuilder m)
    {
        /// <summary>Half a ring of seven bands, standing across the z axis.</summary>
        public MeshBuilder Arc(float radius, float band)
        {
            // Sixteen steps of 11.25 degrees need seventeen cross-sections. Spoke 0 points right,
            // spoke 8 up and spoke 16 left.
            const int Segments = 16;
            static Vector3 Spoke(int i) => new(Maths.Cos(180f * i / Segments), Maths.Sin(180f * i / Segments), 0);
            foreach (var (index, color) in Palette.Rainbow.Index())
            {
                // One band's inner radius is the next one's outer radius, so no gap shows between
                // them. Half the width to the front and back makes a band square in section. The
                // radius must exceed seven bands.
                var (outer, inner, half) = (
                    radius - index * band,
                    radius - (index + 1) * band,
                    Vector3.Forward * band / 2
                );
                // The corners go round the square in the same order at each step, so that Skin
                // joins matching corners from one section to the next.
                Vector3[] Section(int i) =>
                    [
                        Spoke(i) * outer + half,
                        Spoke(i) * outer - half,
                        Spoke(i) * inner - half,
                        Spoke(i) * inner + half,
                    ];
                m.Skin([.. Enumerable.Range(0, Segments + 1).Select(Section)], Color.Lerp(color, Color.White, 0.12f));
            }

            // For the camera the bands count as a single ring, with half as many segments as are
            // drawn.
            return m.CameraArc(default, radius - Palette.Rainbow.Count * band, radius, band, 0, 180, Segments / 2);
        }

        /// <summary>Three party balloons tied to the origin, which the camera keeps out of.</summary>
        public MeshBuilder Bunch(int index)
        {
            // Knots stand 120 degrees apart at heights of 2.3, 2.75 and 3.2 m, so the balloons are
            // staggered.
            static Vector3 Knot(int i) => Vector3.FromYaw(i * 120) * 0.55f + Vector3.Up * (2.3f + i * 0.45f);
            // Strings and heads get separate camera boxes; a common one would be as wide as the
            // heads all the way down. A head's centre is 0.6 m above its knot and its half height
            // 0.65 m, so the string ends just inside. Colours two apart keep the three distinct.
            return m.CameraBoxAround(strings =>
                    strings.Repeat(3, i => strings.Rod(default, Knot(i), 0.02f, Palette.White, 3))
                )
                .CameraBoxAround(heads =>
                    heads.Repeat(3, i =>
                        heads.Blob(
                            Knot(i) + Vector3.Up * 0.6f,
                            new(0.52f, 0.65f, 0.52f),
                            Palette.Rainbow[(index + i * 2) % 7],
                            jitter: 0
                        )
                    )
                );
        }

        // Flattened to 0.7 of its width. Only a radius above 1.5 takes level 1: the arch's feet at
        // 1.9 do, the corner tufts at 0.8 do not.
        public MeshBuilder Puff(Vector3 center, float radius) =>
            m.Blob(center, new(radius, radius * 0.7f, radius), Cloud, radius > 1.5f ? 1 : 0, 0.05f);

        // The flat sides of an octagon lie at cos 22.5°, about 0.92 of its radius, so the windows
        // sit in the wall and stand out by roughly half their depth of 0.1 m.
        private MeshBuilder Turret(float radius, float height, Color roof) =>
            m.Rod(default, Vector3.Up * height, radius, Palette.White, 8)
                .Cone(Vector3.Up * height, Vector3.Up * (height + radius * 2.6f), radius * 1.35f, roof, 8)
                .Around(4, side =>
                    side.Box(new(0, height - 1.6f, radius * 0.92f), new(0.6f, 1.2f, 0.1f), Palette.Navy)
                );
    }
}
