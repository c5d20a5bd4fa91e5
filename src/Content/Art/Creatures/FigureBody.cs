/*
 * Draws the outfit's pieces as simple solids, each into the mesh builder that Figure's models pass
 * in. Coordinates are relative to the joint, so limbs extend downwards from zero and must fit the
 * joint distances set in Figure. One model serves both left and right limbs, so those pieces have
 * no side of their own. Only the pelvis and the chest swell with the outfit's girth.
 */
namespace Haven.Content.Art;

/// <summary>The figure from the neck down. Each piece is drawn from the joint that it hangs on.</summary>
internal static class FigureBody
{
    public static void Pelvis(MeshBuilder mesh, Outfit outfit) =>
        mesh.At(Vector3.Zero, Vector3.Zero, Widened(outfit), m =>
        {
            m.Block(new(0, -0.02f, 0), new(0.52f, 0.22f, 0.35f), outfit.Trousers, 0.07f)
                .Block(new(0, 0.08f, 0), new(0.56f, 0.09f, 0.39f), outfit.Belt, 0.035f)
                .Block(new(0, 0.08f, 0.195f), new(0.12f, 0.09f, 0.03f), Palette.Gold);
            if (outfit.Skirt is { } skirt)
            {
                // Flattened to 0.8 of its depth, as the body is shallower than it is wide. The
                // trimmed hem starts at the radius where the skirt ends, 0.42, so the two join
                // without a step.
                m.At(Vector3.Zero, Vector3.Zero, new(1, 1, 0.8f), s =>
                    s.Limb(new(0, -0.24f, 0), new(0, 0.05f, 0), 0.42f, 0.28f, skirt, 10)
                        .Limb(new(0, -0.28f, 0), new(0, -0.24f, 0), 0.44f, 0.42f, outfit.Trim, 10)
                );
            }
        });

    /// <summary>
    /// Drawn around its centre, 0.26 above the spine joint, so the block spans 0.01 to 0.51 and
    /// meets the head joint at 0.5.
    /// </summary>
    public static void Chest(MeshBuilder mesh, Outfit outfit) =>
        mesh.At(new(0, 0.26f, 0), Vector3.Zero, Widened(outfit), m =>
        {
            m.Block(Vector3.Zero, new(0.56f, 0.5f, 0.38f), outfit.Shirt, 0.09f)
                .Limb(new(0, 0.2f, 0), new(0, 0.28f, 0), 0.21f, 0.16f, outfit.Trim, 8);
            if (outfit.Stripes is { } stripes)
            {
                // The bands sit at heights -0.13, 0 and 0.13. Each is 0.015 larger than the chest
                // across and in depth, so it stands 7.5 mm proud and does not flicker against the
                // shirt.
                m.Repeat(3, i => m.Rim(new(0, (i - 1) * 0.13f, 0), new(0.575f, 0.06f, 0.395f), 0.09f, stripes));
            }
            else
            {
                m.Repeat(2, i => m.Ball(new(0, 0.08f - i * 0.14f, 0.19f), 0.028f, outfit.Trim, 0));
            }

            // Runs inside the widened space, so whatever it draws is measured from the chest's
            // centre and stretches with the girth.
            outfit.OnChest?.Invoke(m);
        });

    public static void UpperArm(MeshBuilder m, Outfit outfit) =>
        m.Block(new(0, -0.06f, 0), new(0.21f, 0.29f, 0.23f), outfit.Shirt, 0.06f)
            .Rod(new(0, -0.15f, 0), new(0, -0.28f, 0), 0.082f, outfit.LongSleeves ? outfit.Shirt : outfit.Skin);

    public static void Forearm(MeshBuilder m, Outfit outfit)
    {
        // The hand belongs to the forearm's model, so it cannot bend at the wrist. Without gloves
        // it takes the skin's colour.
        var hand = outfit.Gloves ?? outfit.Skin;
        m.Limb(new(0, 0.03f, 0), new(0, -0.19f, 0), 0.085f, 0.092f, outfit.LongSleeves ? outfit.Shirt : outfit.Skin)
            .Block(new(0, -0.26f, 0), new(0.18f, 0.19f, 0.19f), hand, 0.05f)
            .Block(new(0, -0.23f, 0.11f), new(0.07f, 0.08f, 0.08f), hand, 0.02f);
        if (outfit.LongSleeves)
        {
            m.Rod(new(0, -0.13f, 0), new(0, -0.18f, 0), 0.11f, outfit.Trim);
        }
    }

    public static void Thigh(MeshBuilder m, Outfit outfit) =>
        m.Block(new(0, -0.15f, 0), new(0.235f, 0.41f, 0.26f), outfit.Trousers, 0.06f);

    public static void Shin(MeshBuilder m, Outfit outfit) =>
        m.Block(new(0, -0.12f, 0), new(0.21f, 0.34f, 0.235f), outfit.Trousers, 0.05f)
            .Block(new(0, -0.23f, 0), new(0.24f, 0.07f, 0.26f), outfit.Trousers.Shade(1.25f), 0.03f);

    /// <summary>A shoe on a white sole. The tread under it, a toe pad and a heel, is what a lifted foot shows.</summary>
    public static void Foot(MeshBuilder m, Outfit outfit) =>
        m.Block(new(0, -0.02f, 0.055f), new(0.24f, 0.17f, 0.38f), outfit.Shoes, 0.06f)
            .Block(new(0, -0.1f, 0.055f), new(0.255f, 0.06f, 0.4f), Palette.White, 0.025f)
            .Block(new(0, -0.132f, 0.14f), new(0.215f, 0.016f, 0.2f), outfit.Shoes.Shade(0.55f), 0.006f)
            .Block(new(0, -0.132f, -0.075f), new(0.215f, 0.016f, 0.11f), outfit.Shoes.Shade(0.55f), 0.006f);

    /// <summary>A band that hugs a bevelled block: its corners are cut, its top and bottom are square.</summary>
    private static MeshBuilder Rim(this MeshBuilder mesh, Vector3 center, Vector3 size, float bevel, Color color)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        // Half of an eight-sided outline; negating its points gives the other half in the right
        // order round. For a stripe of 0.575 by 0.395 with a bevel of 0.09, it runs from (0.1975,
        // 0.1975) through (0.2875, 0.1075) and (0.2875, -0.1075) to (0.1975, -0.1975). The quarter
        // turn about x then stands the prism's length upright.
        Vector2[] half = [new(x - bevel, z), new(x, z - bevel), new(x, bevel - z), new(x - bevel, -z)];
        return mesh.At(center, new(90, 0, 0), m => m.Prism(default, [.. half, .. half.Select(p => -p)], size.Y, color));
    }

    /// <summary>
    /// Depth grows with the square, so a girth of 1.2 gives 1.2 times the width but 1.44 times the
    /// depth. Height stays at 1, which keeps the joints above and below in place.
    /// </summary>
    private static Vector3 Widened(Outfit outfit) => new(outfit.Girth, 1, outfit.Girth * outfit.Girth);
}
