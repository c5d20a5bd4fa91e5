/*
 * Dresses the trades as Figures, each made from one Outfit of colours, proportions and mesh hooks.
 * The private methods below are such hooks: OnHead and OnChest take them as delegates, so a
 * figure's initialiser hands them over without running them. A plus joins a hook to a ready-made
 * piece of Wear, and both then add to the same MeshBuilder.
 */
namespace Haven.Content.Combat.Classes;

/// <summary>The skins of the frontier's trades.</summary>
internal static class ClassFigures
{
    public static readonly Figure Sheriff = new(
        new Outfit
        {
            Shirt = Palette.Blue.Shade(0.85f),
            Trousers = Palette.Bark,
            Shoes = Palette.Leather,
            LongSleeves = true,
            OnHead = Wear.BrimmedHat(Palette.White, Palette.Leather) + Wear.Moustache(Palette.Bark),
            OnChest = WaistcoatAndStar,
        }
    );

    public static readonly Figure Prospector = new(
        new Outfit
        {
            Skin = Color.Hex(0xc98d5f),
            Shirt = Palette.Red,
            Stripes = Palette.Red.Shade(0.6f),
            Shoes = Palette.Bark,
            Gloves = Palette.Canvas,
            Hair = Palette.Steel,
            Girth = 1.15f,
            OnHead = Wear.BrimmedHat(Palette.Earth, Palette.Bark, 0.18f) + Beard,
            OnChest = Wear.Backpack(Palette.Canvas),
        }
    );

    public static readonly Figure Doctor = new(
        new Outfit
        {
            Skin = Color.Hex(0x8a5a3b),
            Shirt = Palette.Teal.Shade(0.8f),
            Skirt = Palette.Teal.Shade(0.8f),
            Shoes = Palette.Black,
            LongSleeves = true,
            Hair = Palette.Black,
            HairStyle = HairStyle.Bun,
            Expression = Expression.Lashes,
            OnHead = HeadMirror,
            OnChest = Wear.Apron(Palette.White),
        }
    );

    /// <summary>
    /// The leather panel is mirrored to both sides, while the star stands outside Mirrored and so
    /// appears once. Its outline is ten points 36 degrees apart whose radius alternates between 0.1
    /// and 0.045, which gives five tips. At z 0.215 it clears the leather's front face at 0.21.
    /// </summary>
    private static void WaistcoatAndStar(MeshBuilder m) =>
        m.Mirrored(side => side.Block(new(0.19f, -0.01f, 0), new(0.21f, 0.5f, 0.42f), Palette.Leather, 0.07f))
            .Prism(
                new(-0.17f, 0.07f, 0.215f),
                [.. Enumerable.Range(0, 10).Select(i => Vector3.FromYaw(i * 36).XZ * (i % 2 == 0 ? 0.1f : 0.045f))],
                0.02f,
                Palette.Gold
            );

    /// <summary>
    /// Takes the same steel as the Prospector's Hair; change both together.
    /// </summary>
    private static void Beard(MeshBuilder m) => m.Blob(new(0, -0.3f, 0.26f), new(0.27f, 0.17f, 0.13f), Palette.Steel);

    /// <summary>
    /// The disc starts at z 0.35, just inside the headband's front at 0.36, so no gap shows between
    /// them.
    /// </summary>
    private static void HeadMirror(MeshBuilder m) =>
        m.Block(new(0, 0.21f, 0), new(0.74f, 0.06f, 0.72f), Palette.White, 0.025f)
            .Rod(new(0.1f, 0.27f, 0.35f), new(0.1f, 0.27f, 0.39f), 0.12f, Palette.Iron, 10, Palette.Snow);
}
