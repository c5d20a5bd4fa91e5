/*
 * Defines the playable characters as data: a Figure wraps an Outfit, which holds colours, hair and
 * expression and, in OnHead and OnChest, delegates that add geometry to a MeshBuilder. Common
 * accessories come from Wear, while the private methods at the end draw those that a single
 * character uses. Delegates are joined with +, so one slot can carry several accessories. In these
 * drawings positive z is the front of the body and negative z its back. The figures are static
 * fields, built once when the class is initialised.
 */
namespace Haven.Content.Players;

/// <summary>The characters that the player can be.</summary>
internal static class SkinFigures
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so these colours must stay above the
    /// figures. A figure placed before them would copy a colour that still has its default value.
    /// </summary>
    private static readonly Color Tan = Color.Hex(0xc98d5f);
    private static readonly Color Brown = Color.Hex(0x8a5a3b);
    /// <summary>
    /// Shared by clothes and by the hat, mask and face panel drawn below, so a new value recolours
    /// several characters at once.
    /// </summary>
    private static readonly Color Midnight = Color.Hex(0x2b2f45);
    private static readonly Color Neon = Color.Hex(0x5ff2ff);

    /// <summary>
    /// Sets only the hair style and the backpack; whatever else he wears comes from the defaults of
    /// Outfit, so a change to those changes him too.
    /// </summary>
    public static readonly Figure Bako = new(
        new Outfit { HairStyle = HairStyle.Spiky, OnChest = Wear.Backpack(Palette.Teal) }
    );

    public static readonly Figure BakoGirl = new(
        new Outfit
        {
            Shirt = Palette.Teal,
            Skirt = Palette.Purple,
            Trousers = Palette.White,
            Shoes = Palette.Pink,
            Hair = Color.Hex(0xc8642d),
            HairStyle = HairStyle.Pigtails,
            Expression = Expression.Lashes,
            OnChest = Wear.Backpack(Palette.Yellow),
        }
    );

    /// <summary>
    /// The + on OnChest combines two delegates into one that runs them from left to right on the
    /// same builder: first the scarf, then the backpack.
    /// </summary>
    public static readonly Figure Ranger = new(
        new Outfit
        {
            Skin = Tan,
            Shirt = Color.Hex(0x6d8a45),
            Trim = Palette.Canvas,
            Trousers = Color.Hex(0x7d6446),
            Shoes = Palette.Leather,
            OnHead = Wear.BrimmedHat(Palette.Sand, Palette.Leather, 0.24f),
            OnChest = Wear.Scarf(Palette.Red) + Wear.Backpack(Palette.Leather),
        }
    );

    public static readonly Figure Skater = new(
        new Outfit
        {
            Skin = Brown,
            Shirt = Palette.Yellow,
            Stripes = Midnight,
            Trousers = Palette.Blue,
            Shoes = Palette.Green,
            Hair = Palette.Black,
            OnHead = Wear.Cap(Palette.Red, Palette.White) + Wear.Glasses(Midnight),
        }
    );

    public static readonly Figure Baker = new(
        new Outfit
        {
            Shirt = Palette.Pink,
            Trousers = Midnight,
            Shoes = Palette.Leather,
            Hair = Color.Hex(0xe8c36a),
            HairStyle = HairStyle.Long,
            Expression = Expression.Lashes,
            OnHead = Wear.ChefsHat(),
            OnChest = Wear.Apron(Palette.White),
        }
    );

    public static readonly Figure Pirate = new(
        new Outfit
        {
            Skin = Tan,
            Shirt = Palette.White,
            Stripes = Palette.Red,
            Trousers = Midnight,
            Shoes = Palette.Leather,
            Hair = Palette.Black,
            OnHead = PirateHat + Wear.Moustache(Palette.Black),
        }
    );

    /// <summary>
    /// Suit and mask share Midnight, while the trim, belt, headband and sword share the red; change
    /// them together or the costume falls apart.
    /// </summary>
    public static readonly Figure Ninja = new(
        new Outfit
        {
            Shirt = Midnight,
            Trim = Palette.Red,
            Trousers = Midnight,
            Belt = Palette.Red,
            Shoes = Palette.Black,
            Gloves = Palette.Black,
            LongSleeves = true,
            Hair = Palette.Black,
            HairStyle = HairStyle.Bun,
            Expression = Expression.Scowl,
            OnHead = NinjaMask,
            OnChest = SwordOnTheBack,
        }
    );

    /// <summary>
    /// Hair, moustache and beard must match, but the beard's white is set inside WizardsHatAndBeard
    /// and not here.
    /// </summary>
    public static readonly Figure Wizard = new(
        new Outfit
        {
            Shirt = Palette.Purple,
            Trim = Palette.Gold,
            Skirt = Palette.Purple,
            Trousers = Midnight,
            Shoes = Palette.Leather,
            LongSleeves = true,
            Hair = Palette.White,
            HairStyle = HairStyle.Long,
            OnHead = WizardsHatAndBeard + Wear.Moustache(Palette.White),
        }
    );

    public static readonly Figure Robot = new(
        new Outfit
        {
            Skin = Palette.Steel,
            Shirt = Palette.Blue,
            Trim = Palette.Steel,
            Trousers = Palette.Iron,
            Belt = Midnight,
            Shoes = Palette.Blue,
            Gloves = Palette.Orange,
            HairStyle = HairStyle.Bald,
            Expression = Expression.Blank,
            OnHead = RobotFace,
            OnChest = JetPack,
        }
    );

    public static readonly Figure Monarch = new(
        new Outfit
        {
            Skin = Brown,
            Shirt = Palette.Gold,
            Trousers = Palette.White,
            Belt = Palette.Red,
            Shoes = Palette.Gold,
            Gloves = Palette.White,
            LongSleeves = true,
            Hair = Palette.Black,
            OnHead = Wear.Crown(),
            OnChest = Wear.Cape(Palette.Red),
        }
    );

    /// <summary>
    /// The prism's outline is relative to its origin: the brim is widest at y 0.22 and the top edge
    /// lies at 0.22 + 0.38 = 0.6. The bone emblem sits at z 0.37, which is the prism's 0.3 plus
    /// half its depth of 0.14, so it shows on the front face. The black block is placed without
    /// Mirrored and so covers one side of the face only.
    /// </summary>
    private static void PirateHat(MeshBuilder m) =>
        m.Block(new(0, 0.3f, 0), new(0.74f, 0.22f, 0.7f), Midnight, 0.09f)
            .Prism(
                new(0, 0.22f, 0.3f),
                [
                    new(-0.56f, 0),
                    new(0.56f, 0),
                    new(0.3f, 0.2f),
                    new(0.16f, 0.38f),
                    new(-0.16f, 0.38f),
                    new(-0.3f, 0.2f),
                ],
                0.14f,
                Midnight,
                Palette.Gold
            )
            .Blob(new(0, 0.42f, 0.37f), new(0.08f, 0.08f, 0.02f), Palette.Bone, jitter: 0)
            .Block(new(0.13f, 0.015f, 0.315f), new(0.17f, 0.17f, 0.04f), Palette.Black, 0.02f);

    /// <summary>
    /// The cloth spans y -0.315 to -0.045 and the headband 0.14 to 0.24, and the gap between them
    /// leaves the eyes free. The two loose ends start at z -0.35, exactly the back of the band
    /// (0.01 - 0.72 / 2), so they seem to be tied there.
    /// </summary>
    private static void NinjaMask(MeshBuilder m) =>
        m.Block(new(0, -0.18f, 0.01f), new(0.7f, 0.27f, 0.68f), Midnight, 0.07f)
            .Block(new(0, 0.19f, 0.01f), new(0.74f, 0.1f, 0.72f), Palette.Red, 0.04f)
            .Mirrored(side => side.Beam(new(0, 0.19f, -0.35f), new(0.16f, -0.08f, -0.52f), 0.09f, 0.025f, Palette.Red));

    /// <summary>
    /// Three rods on one slanting line behind the back, at z -0.25. The long red one ends at (0.3,
    /// 0.22), where the grip begins, and the short, wide gold guard runs from 0.29 to 0.32 in x and
    /// so hides the joint.
    /// </summary>
    private static void SwordOnTheBack(MeshBuilder m) =>
        m.Rod(new(-0.3f, -0.42f, -0.25f), new(0.3f, 0.22f, -0.25f), 0.045f, Palette.Red)
            .Rod(new(0.29f, 0.21f, -0.25f), new(0.32f, 0.24f, -0.25f), 0.1f, Palette.Gold)
            .Rod(new(0.3f, 0.22f, -0.25f), new(0.48f, 0.41f, -0.25f), 0.035f, Palette.Canvas);

    /// <summary>
    /// The brim's profile is a list of radius and height pairs, ending at radius 0.38 and y 0.22 +
    /// 0.09 = 0.31. The cone starts with that same radius at y 0.28, a little inside the brim, so
    /// no gap opens between them. Its path bends backward to a tip at (0.16, 0.95, -0.24), and the
    /// glowing star has to move with that last point.
    /// </summary>
    private static void WizardsHatAndBeard(MeshBuilder m) =>
        m.Lathe(new(0, 0.22f, 0), [(0.5f, 0), (0.62f, 0.05f), (0.38f, 0.09f)], Palette.Purple, 10)
            .Tube(
                [new(0, 0.28f, 0), new(0, 0.58f, -0.02f), new(0.04f, 0.82f, -0.1f), new(0.16f, 0.95f, -0.24f)],
                0.38f,
                0.02f,
                Palette.Purple,
                8
            )
            .Ring(new(0, 0.35f, 0), Vector3.Up, 0.35f, 0.045f, Palette.Gold, 8)
            .Glowing(star => star.Ball(new(0.17f, 0.95f, -0.26f), 0.06f, Palette.Yellow, 0))
            .Prism(
                new(0, -0.18f, 0.3f),
                [new(-0.26f, 0), new(0.26f, 0), new(0.16f, -0.24f), new(0, -0.44f), new(-0.16f, -0.24f)],
                0.1f,
                Palette.White
            );

    /// <summary>
    /// The dark panel's front is at z 0.29 + 0.03 = 0.32. Mouth and eyes are centred on that plane
    /// and are 0.02 deep, so they stand out by 0.01 and do not flicker against the panel. The mouth
    /// lies on the middle line and is therefore drawn once, outside Mirrored.
    /// </summary>
    private static void RobotFace(MeshBuilder m) =>
        m.Block(new(0, 0, 0.29f), new(0.52f, 0.38f, 0.06f), Midnight, 0.03f)
            .Rod(new(0, 0.28f, 0), new(0, 0.48f, 0), 0.025f, Palette.Iron)
            .Mirrored(side => side.Rod(new(0.32f, -0.02f, 0), new(0.41f, -0.02f, 0), 0.13f, Palette.Orange, 8))
            .Glowing(lit =>
                lit.Ball(new(0, 0.52f, 0), 0.065f, Palette.Red)
                    .Box(new(0, -0.1f, 0.32f), new(0.2f, 0.03f, 0.02f), Neon)
                    .Mirrored(side => side.Block(new(0.12f, 0.05f, 0.32f), new(0.1f, 0.13f, 0.02f), Neon))
            );

    /// <summary>
    /// The core on the chest is drawn once, and tank and flame are drawn for one side and mirrored.
    /// The flame starts at the tank's lower end, y -0.28, with radius 0.07 against the tank's 0.1,
    /// so it comes out from within the rim.
    /// </summary>
    private static void JetPack(MeshBuilder m) =>
        m.Glowing(core => core.Rod(new(0, 0.03f, 0.18f), new(0, 0.03f, 0.23f), 0.09f, Neon, 8))
            .Mirrored(side =>
                side.Lathe(
                        new(0.14f, -0.28f, -0.3f),
                        [(0.1f, 0), (0.07f, 0.08f), (0.125f, 0.12f), (0.125f, 0.42f), (0.03f, 0.54f)],
                        Palette.Orange
                    )
                    .Glowing(flame => flame.Cone(new(0.14f, -0.28f, -0.3f), new(0.14f, -0.46f, -0.3f), 0.07f, Neon))
            );
}
