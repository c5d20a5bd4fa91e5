/*
 * Describes the enemies' bodies as Outfits and sculpts what sets them apart, such as hats, wings
 * and charges, with MeshBuilder methods. The figures pass those methods on as OnHead and OnChest
 * hooks, and a plus chains several into one. Outlaw and Rifleman share the Gunman recipe and
 * differ in their colours. Static fields initialise from top to bottom, so the colours must stay
 * above the figures that read them. Some numbers and colours appear both in an outfit and in its
 * hook, and have to be changed in both.
 */
using System.Runtime.CompilerServices;
using Haven.Content.Combat.Weapons;

namespace Haven.Content.Combat.Enemies;

/// <summary>The enemies' looks. Each can be told from the others by its outline alone.</summary>
internal static class EnemyFigures
{
    /// <summary>Where the fuse on the dynamite zombie's back ends, from its spine.</summary>
    public static readonly Vector3 FuseTip = new(0.12f, 1.42f, -0.52f);

    /// <summary>
    /// Also tints the skull's scar, the hole in the chest and the chips of EnemyEffects.Wound.
    /// </summary>
    public static readonly Color Rot = Color.Hex(0x86b562);

    /// <summary>
    /// Clothes the Widow and the Vampire, and also covers the wing bones, the collar and the
    /// Captain's hat.
    /// </summary>
    private static readonly Color Night = Color.Hex(0x2a2438);
    private static readonly Color Crimson = Color.Hex(0xb01e35);
    private static readonly Color Mourning = Color.Hex(0x5d4775);
    private static readonly Color Uniform = Color.Hex(0x2c3f78);
    /// <summary>
    /// Shared by the Captain's eyes and the medal in Regalia, so that they glow alike.
    /// </summary>
    private static readonly Color Ghostlight = Color.Hex(0x62f5d8);

    public static readonly Figure Zombie = new(
        new Outfit
        {
            Skin = Rot,
            Shirt = Color.Hex(0xb9a98a),
            Trim = Color.Hex(0x8d7f66),
            Trousers = Color.Hex(0x4d6382),
            Shoes = Palette.Bark,
            HairStyle = HairStyle.Bald,
            Expression = Expression.Undead,
            OnHead = OpenSkull,
            OnChest = RibsAndBraces,
        }
    );

    /// <summary>
    /// Shirt and skirt share one colour and so read as a single dress.
    /// </summary>
    public static readonly Figure Widow = new(
        new Outfit
        {
            Skin = Color.Hex(0x8fb89a),
            Shirt = Mourning,
            Skirt = Mourning,
            Trim = Palette.Bone,
            Trousers = Night,
            Shoes = Palette.Black,
            Hair = Palette.Steel,
            HairStyle = HairStyle.Bun,
            Expression = Expression.Undead,
            Girth = 0.9f,
            OnChest = Wear.Scarf(Night),
        }
    );

    /// <summary>
    /// The argument order is hat, mask, poncho. The figure's name is taken from this field, so
    /// renaming the field renames the figure.
    /// </summary>
    public static readonly Figure Outlaw = Gunman(Palette.Black.Shade(1.5f), Palette.Red, Color.Hex(0xc2622f));

    public static readonly Figure Rifleman = Gunman(Palette.Leather, Palette.Navy, Color.Hex(0x3f7f78));

    /// <summary>
    /// Bald and blank on purpose, since VampireFace supplies the hair, eyes and mouth. That method
    /// also repeats this skin colour for the ears, so change both together.
    /// </summary>
    public static readonly Figure Vampire = new(
        new Outfit
        {
            Skin = Color.Hex(0xdcdcf0),
            Shirt = Night,
            Trim = Palette.White,
            Trousers = Night,
            Belt = Crimson,
            Shoes = Palette.Black,
            LongSleeves = true,
            HairStyle = HairStyle.Bald,
            Expression = Expression.Blank,
            Girth = 0.85f,
            OnHead = VampireFace,
            OnChest = CollarAndWings,
        }
    );

    /// <summary>
    /// Charges repeats the girth of 1.25 as a plain number. It scales the bundle by 0.8 across and
    /// 0.64 in depth, which cancels the widening of the chest and brings the fuse's end to FuseTip.
    /// With a different girth here alone, the bundle would be distorted and its fuse would miss
    /// that point.
    /// </summary>
    public static readonly Figure DynamiteZombie = new(
        new Outfit
        {
            Skin = Color.Hex(0xa9b356),
            Shirt = Palette.Orange,
            Trim = Palette.Iron,
            Trousers = Palette.Iron,
            Shoes = Palette.Bark,
            Gloves = Palette.Leather,
            HairStyle = HairStyle.Bald,
            Expression = Expression.Undead,
            EyeGlow = Palette.FlameRed,
            Girth = 1.25f,
            OnHead = MinersHelmet,
            OnChest = Charges,
        }
    );

    /// <summary>
    /// Hat and moustache are joined into one head hook, sash and cape into one chest hook.
    /// </summary>
    public static readonly Figure Captain = new(
        new Outfit
        {
            Skin = Color.Hex(0x7fa39a),
            Shirt = Uniform,
            Skirt = Uniform,
            Trim = Palette.Gold,
            Trousers = Palette.Bone,
            Belt = Crimson,
            Shoes = Palette.Black,
            Gloves = Palette.White,
            LongSleeves = true,
            Hair = Palette.White,
            Expression = Expression.Undead,
            EyeGlow = Ghostlight,
            Girth = 1.2f,
            OnHead = Bicorne + Wear.Moustache(Palette.White),
            OnChest = Regalia + Wear.Cape(Crimson),
        }
    );

    /// <summary>
    /// The grip spans the origin and the blade runs along +z. Two straight beams suggest the curve:
    /// the second starts at z 0.58, inside the end of the first at 0.6, so the bend shows no crack,
    /// and it then climbs to y 0.14 at the tip.
    /// </summary>
    public static readonly Model Sabre = new(m =>
        m.Rod(new(0, 0, -0.14f), new(0, 0, 0.12f), 0.03f, Palette.Gold)
            .Ring(new(0, -0.04f, 0), Vector3.Right, 0.14f, 0.02f, Palette.Gold, 8, 4)
            .Beam(new(0, 0, 0.12f), new(0, 0.02f, 0.6f), 0.025f, 0.1f, Palette.Steel)
            .Beam(new(0, 0.02f, 0.58f), new(0, 0.14f, 1), 0.02f, 0.08f, Palette.Steel)
    );

    /// <summary>
    /// CallerMemberName fills in the name of the field being initialised, "Outlaw" or "Rifleman",
    /// so callers leave the last argument out. The gold hatband follows the crown's taper about
    /// 0.015 outside it, and the canvas hem does the same on the poncho, so neither sinks into the
    /// surface below. The poncho is round when turned and is then flattened to 0.68 of its depth to
    /// suit the chest.
    /// </summary>
    private static Figure Gunman(Color hat, Color mask, Color poncho, [CallerMemberName] string name = "") =>
        new(
            new Outfit
            {
                Skin = Color.Hex(0xd09a6c),
                Shirt = Color.Hex(0x5b4636),
                Trim = mask,
                Trousers = Color.Hex(0x3b3f4f),
                Shoes = Palette.Leather,
                Gloves = Palette.Leather,
                LongSleeves = true,
                Hair = Palette.Black,
                Expression = Expression.Scowl,
                OnHead = m =>
                    m.Lathe(new(0, 0.22f, 0), [(0.5f, 0), (0.8f, 0.12f), (0.4f, 0.08f), (0.27f, 0.5f)], hat, 10)
                        .Limb(new(0, 0.3f, 0), new(0, 0.39f, 0), 0.415f, 0.385f, Palette.Gold, 10)
                        .Block(new(0, -0.17f, 0.02f), new(0.7f, 0.24f, 0.68f), mask, 0.06f)
                        .Prism(new(0, -0.26f, 0.33f), [new(-0.24f, 0), new(0.24f, 0), new(0, -0.22f)], 0.05f, mask),
                OnChest = m =>
                    m.At(default, default, new(1, 1, 0.68f), cloth =>
                        cloth
                            .Lathe(new(0, -0.12f, 0), [(0.52f, 0), (0.42f, 0.28f), (0.2f, 0.4f)], poncho, 8)
                            .Limb(new(0, -0.07f, 0), new(0, 0, 0), 0.515f, 0.49f, Palette.Canvas, 8)
                    ),
            },
            name
        );

    /// <summary>
    /// Three pink lumps step back across the open crown, with three splinters leaning outwards
    /// beside them. The scar is centred at x -0.06, and its stitches stand at -0.13, -0.06 and
    /// 0.01, so moving the scar means moving the first stitch as well.
    /// </summary>
    private static void OpenSkull(MeshBuilder m) =>
        m.Repeat(3, i => m.Blob(new(0.04f + 0.08f * i, 0.29f, 0.1f - 0.1f * i), new(0.15f, 0.11f, 0.14f), Palette.Pink))
            .Repeat(3, i =>
                m.Cone(
                    new(-0.2f, 0.27f, 0.1f - 0.12f * i),
                    new(-0.3f, 0.46f, 0.14f - 0.17f * i),
                    0.06f,
                    Palette.Bark,
                    4
                )
            )
            .Box(new(-0.06f, 0.185f, 0.3f), new(0.24f, 0.014f, 0.012f), Rot.Shade(0.4f))
            .Row(3, new(0.07f, 0, 0), stitch =>
                stitch.Box(new(-0.13f, 0.185f, 0.3f), new(0.014f, 0.06f, 0.014f), Rot.Shade(0.4f))
            );

    /// <summary>
    /// The dark, flattened blob reads as a hole because the ribs lie in front of it, at y -0.1,
    /// -0.025 and 0.05. The brace is not mirrored, so it crosses one shoulder.
    /// </summary>
    private static void RibsAndBraces(MeshBuilder m) =>
        m.Blob(new(-0.06f, -0.03f, 0.185f), new(0.15f, 0.16f, 0.025f), Rot.Shade(0.45f), jitter: 0.2f)
            .Row(3, new(0, 0.075f, 0), rib =>
                rib.Box(new(-0.06f, -0.1f, 0.21f), new(0.2f, 0.03f, 0.025f), Palette.Bone)
            )
            .Block(new(0.17f, 0.02f, 0), new(0.07f, 0.49f, 0.41f), Crimson.Shade(0.8f), 0.03f);

    /// <summary>
    /// Two black blocks form the hair, and the prism adds its peak on the forehead. Ears, fangs and
    /// eyes are given for one side and mirrored. The fangs start at y -0.13, the height of the
    /// mouth, so they hang from it. The eyes are added inside Glowing to shine on their own.
    /// </summary>
    private static void VampireFace(MeshBuilder m) =>
        m.Block(new(0, 0.24f, -0.02f), new(0.7f, 0.17f, 0.66f), Palette.Black, 0.07f)
            .Block(new(0, 0.04f, -0.22f), new(0.69f, 0.44f, 0.24f), Palette.Black, 0.07f)
            .Prism(new(0, 0.19f, 0.3f), [new(-0.15f, 0), new(0.15f, 0), new(0, -0.13f)], 0.03f, Palette.Black)
            .Box(new(0, -0.13f, 0.3f), new(0.24f, 0.035f, 0.015f), Crimson.Shade(0.6f))
            .Mirrored(side =>
                side.Cone(new(0.32f, -0.04f, 0), new(0.56f, 0.2f, -0.06f), 0.09f, Color.Hex(0xdcdcf0), 4)
                    .Cone(new(0.08f, -0.13f, 0.31f), new(0.08f, -0.25f, 0.31f), 0.03f, Color.White, 4)
                    .Glowing(eye =>
                        eye.Prism(
                            new(0.14f, 0, 0.3f),
                            [new(-0.08f, -0.01f), new(0.06f, -0.03f), new(0.09f, 0.07f)],
                            0.02f,
                            Palette.Red
                        )
                    )
            );

    /// <summary>
    /// The shirt front lies on the centre line and is drawn once, while wing and collar are built
    /// for one side and mirrored.
    /// </summary>
    private static void CollarAndWings(MeshBuilder m) =>
        m.Prism(new(0, 0.22f, 0.2f), [new(-0.13f, 0), new(0.13f, 0), new(0, -0.36f)], 0.04f, Crimson)
            .Mirrored(side =>
            {
                // Where the wing's leading edge begins and its skin ends.
                Vector3 shoulder = new(0.12f, 0.1f, -0.26f);
                // The bend of the wing, and the corner that all the skin's triangles share.
                Vector3 knuckle = new(0.85f, 0.85f, -0.5f);
                // The rear edge from the wing's tip inwards, alternating between points and
                // notches. It ends at the shoulder so that the last triangle closes the skin
                // against the body.
                Vector3[] tips =
                [
                    new(1.65f, 0.35f, -0.55f),
                    new(1.2f, 0.1f, -0.55f),
                    new(1.2f, -0.35f, -0.55f),
                    new(0.7f, -0.2f, -0.45f),
                    new(0.45f, -0.7f, -0.4f),
                    shoulder,
                ];
                // Six points make five triangles, so the loop stops one short and tips[i + 1]
                // stays in range. Alternating shades keep neighbouring folds apart. The collar
                // sheet has two corners at x 0, where it meets its mirrored half without a gap.
                side.Tube([shoulder, knuckle, tips[0]], 0.06f, 0.02f, Night, 4)
                    .Cone(knuckle, knuckle + new Vector3(-0.05f, 0.22f, 0), 0.045f, Palette.Bone, 4)
                    .Repeat(tips.Length - 1, i =>
                        side.Triangle(knuckle, tips[i], tips[i + 1], Crimson.Shade(i % 2 == 0 ? 0.85f : 0.65f))
                    )
                    .Sheet(
                        Night,
                        new(0, 0.2f, -0.3f),
                        new(0.3f, 0.2f, -0.1f),
                        new(0.58f, 0.62f, -0.3f),
                        new(0, 0.55f, -0.5f)
                    );
            });

    /// <summary>
    /// The lens begins at z 0.45, where the lamp's casing ends, and its radius of 0.08 against 0.1
    /// leaves an iron rim around the light.
    /// </summary>
    private static void MinersHelmet(MeshBuilder m) =>
        m.Lathe(
                new(0, 0.18f, 0),
                [(0.5f, 0), (0.5f, 0.035f), (0.42f, 0.05f), (0.37f, 0.2f), (0.18f, 0.31f)],
                Palette.Yellow,
                10
            )
            .Rod(new(0, 0.32f, 0.3f), new(0, 0.32f, 0.45f), 0.1f, Palette.Iron, 8)
            .Glowing(lamp => lamp.Rod(new(0, 0.32f, 0.45f), new(0, 0.32f, 0.46f), 0.08f, Palette.White, 8));

    /// <summary>The chest is widened by the girth, which the bundle on the back undoes.</summary>
    private static void Charges(MeshBuilder m) =>
        m.At(default, default, new(1 / 1.25f, 1, 1 / (1.25f * 1.25f)), pack =>
                pack.Add(WeaponModels.Dynamite, FuseTip - Vector3.Up * 0.26f - WeaponModels.FuseTip * 3, scale: 3)
            )
            .Row(5, new(0.095f, 0, 0), stick =>
                stick.Rod(new(-0.19f, -0.17f, 0.21f), new(-0.19f, 0.13f, 0.21f), 0.04f, Palette.Red, 6, Palette.Canvas)
            )
            .Box(new(0, -0.03f, 0.03f), new(0.58f, 0.06f, 0.46f), Palette.Black);

    /// <summary>
    /// The gold trim traces the upper front edge of the prism: its points are the outline's raised
    /// by 0.22, and z 0.34 is half the depth of 0.68. For example, the corner (0.24, 0.46) becomes
    /// (0.24, 0.68, 0.34). A change to the outline must be repeated there. The trim ends at x 0 to
    /// join its mirrored half, and the plume widens from 0.05 to 0.13 as it bends back.
    /// </summary>
    private static void Bicorne(MeshBuilder m) =>
        m.Prism(
                new(0, 0.22f, 0),
                [
                    new(-0.72f, -0.06f),
                    new(0, 0.02f),
                    new(0.72f, -0.06f),
                    new(0.42f, 0.2f),
                    new(0.24f, 0.46f),
                    new(-0.24f, 0.46f),
                    new(-0.42f, 0.2f),
                ],
                0.68f,
                Night,
                Night.Shade(1.4f)
            )
            .Mirrored(side =>
                side.Tube(
                    [new(0.7f, 0.17f, 0.34f), new(0.42f, 0.42f, 0.34f), new(0.24f, 0.68f, 0.34f), new(0, 0.68f, 0.34f)],
                    0.03f,
                    0.03f,
                    Palette.Gold,
                    4
                )
            )
            .Blob(new(0, 0.47f, 0.35f), new(0.1f, 0.1f, 0.03f), Palette.Bone, jitter: 0)
            .Tube([new(0, 0.66f, 0.2f), new(0, 0.95f, 0.1f), new(0, 1.02f, -0.2f)], 0.05f, 0.13f, Crimson);

    /// <summary>
    /// The sash runs from one shoulder to the opposite hip. The medal hangs on the side the sash
    /// leaves free: at x 0.15 the sash is down at about y -0.14, while the medal sits at 0.09. The
    /// epaulettes alone are mirrored.
    /// </summary>
    private static void Regalia(MeshBuilder m) =>
        m.Beam(new(-0.24f, 0.2f, 0.195f), new(0.24f, -0.22f, 0.195f), 0.03f, 0.1f, Crimson)
            .Glowing(medal => medal.Ball(new(0.15f, 0.09f, 0.2f), 0.05f, Ghostlight, 0))
            .Mirrored(side => side.Limb(new(0.34f, 0.16f, 0), new(0.33f, 0.29f, 0), 0.15f, 0.12f, Palette.Gold, 8));
}
