/*
 * Draws a head into a MeshBuilder from an Outfit, working from the skull outwards. Draw adds the
 * skull and ears, moves the origin to the front of the skull for Face, then adds Hair and finally
 * whatever the outfit wears on its head. Face hands over to UndeadFace for that expression. The
 * methods share the builder's Mottle, which Draw sets before each stage, so the order of the
 * stages affects the colours too.
 */
namespace Haven.Content.Art;

/// <summary>The figure's head, face and hair, drawn from the middle of the head.</summary>
internal static class FigureHead
{
    /// <summary>
    /// Half the depth of the skull. It sizes the block and also places the face, so the features
    /// stay on the front surface if it changes.
    /// </summary>
    private const float FaceDepth = 0.3f;
    private static readonly Color Lips = Color.Hex(0x7a2f35);

    public static void Draw(MeshBuilder m, Outfit outfit)
    {
        m.Mottle = 0.02f;
        m.Block(Vector3.Zero, new(0.66f, 0.58f, 2 * FaceDepth), outfit.Skin, 0.11f)
            .Mirrored(side => side.Block(new(0.335f, -0.04f, 0), new(0.08f, 0.14f, 0.11f), outfit.Skin, 0.03f));
        if (outfit.Expression != Expression.Blank)
        {
            m.At(new(0, 0, FaceDepth), face => Face(face, outfit));
        }

        // Hair and headwear vary more in shade than skin does. The value is still set when OnHead
        // runs and after Draw returns.
        m.Mottle = 0.05f;
        if (outfit.HairStyle != HairStyle.Bald)
        {
            Hair(m, outfit.HairStyle, outfit.Hair);
        }

        // Runs for bald and blank heads too, with the origin back at the middle of the head; null
        // adds nothing.
        outfit.OnHead?.Invoke(m);
    }

    private static void Face(MeshBuilder m, Outfit outfit)
    {
        // Drawn before the branch below, so an undead face gets this block as well.
        m.Block(new(0, -0.055f, 0.01f), new(0.075f, 0.055f, 0.06f), outfit.Skin.Shade(0.92f), 0.02f);
        if (outfit.Expression == Expression.Undead)
        {
            UndeadFace(m, outfit);
            return;
        }

        // A scowl lowers, thickens and tilts the brows, and turns the mouth upside down further
        // on.
        var scowls = outfit.Expression == Expression.Scowl;
        m.Mirrored(side =>
        {
            side.Blob(new(0.13f, 0.015f, 0), new(0.048f, 0.068f, 0.02f), Palette.Black, jitter: 0)
                .Glowing(glint => glint.Ball(new(0.143f, 0.042f, 0.012f), 0.018f, Palette.White, 0))
                .At(new(0.13f, scowls ? 0.09f : 0.118f, 0), new(0, 0, scowls ? 24 : -8), brow =>
                    brow.Box(default, new(0.12f, scowls ? 0.04f : 0.022f, 0.045f), outfit.Hair)
                )
                .Blob(
                    new(0.185f, -0.085f, 0),
                    new(0.042f, 0.028f, 0.008f),
                    Color.Lerp(outfit.Skin, Palette.Red, 0.3f),
                    0,
                    0
                );
            if (outfit.Expression == Expression.Lashes)
            {
                side.Prism(
                    new(0.16f, 0.05f, 0),
                    [new(0, -0.02f), new(0.055f, 0.025f), new(-0.015f, 0.02f)],
                    0.02f,
                    Palette.Black
                );
            }
        });

        // The outline is flat on top and sags to a point at -0.036, which reads as a smile. Turned
        // by 180 degrees it becomes a frown, and the white strip, drawn inside the same turn, goes
        // with it. The strip is 0.018 deep against 0.012 for the lips, so it shows in front of
        // them.
        Vector2[] mouth =
        [
            new(-0.085f, 0.025f),
            new(0.085f, 0.025f),
            new(0.055f, -0.022f),
            new(0, -0.036f),
            new(-0.055f, -0.022f),
        ];
        m.At(new(0, -0.138f, 0), new(0, 0, scowls ? 180 : 0), lips =>
            lips.Prism(default, mouth, 0.012f, Lips).Box(new(0, 0.014f, 0), new(0.115f, 0.02f, 0.018f), Palette.White)
        );
    }

    private static void UndeadFace(MeshBuilder m, Outfit outfit)
    {
        // The eyes are listed one by one instead of mirrored because they differ in size and
        // distance from the middle. The glowing ball scales with its socket: 0.085 gives a radius
        // of about 0.047.
        foreach (var (x, radius) in new[] { (-0.125f, 0.085f), (0.135f, 0.062f) })
        {
            m.Blob(new(x, 0.03f, 0), new(radius, radius, 0.012f), outfit.Skin.Shade(0.45f), jitter: 0)
                .Glowing(eye => eye.Ball(new(x, 0.03f, -0.005f), radius * 0.55f, outfit.EyeGlow, 0));
        }

        m.Prism(
                new(0, -0.135f, 0),
                [new(-0.12f, 0.015f), new(0.11f, 0.035f), new(0.09f, -0.04f), new(-0.1f, -0.04f)],
                0.012f,
                Palette.Black
            )
            .Box(new(-0.05f, -0.13f, 0), new(0.035f, 0.035f, 0.02f), Palette.Bone)
            .Box(new(0.05f, -0.158f, 0), new(0.035f, 0.035f, 0.02f), Palette.Bone);
    }

    private static void Hair(MeshBuilder m, HairStyle style, Color hair)
    {
        // These three pieces, over the top, down the back and across the brow, belong to every
        // style that gets here. At 0.71 wide the top overhangs the 0.66 skull by 0.025 on both
        // sides.
        m.Block(new(0, 0.25f, -0.005f), new(0.71f, 0.19f, 0.66f), hair, 0.085f)
            .Block(new(0, 0.06f, -0.2f), new(0.7f, 0.42f, 0.28f), hair, 0.085f)
            .At(new(-0.1f, 0.2f, 0.29f), new(0, 0, 10), f => f.Block(default, new(0.38f, 0.11f, 0.11f), hair, 0.04f));
        // The calls add to the builder as they run, so the result is discarded. Short falls to the
        // last arm and keeps just the pieces above.
        _ = style switch
        {
            HairStyle.Spiky => m.Cone(new(0, 0.3f, 0), new(0, 0.54f, 0.04f), 0.15f, hair, 4)
                .Around(6, spike => spike.Cone(new(0, 0.27f, 0.17f), new(0, 0.48f, 0.3f), 0.13f, hair, 4)),
            HairStyle.Long => m.Block(new(0, -0.15f, -0.25f), new(0.72f, 0.6f, 0.22f), hair, 0.08f)
                .Mirrored(side => side.Block(new(0.34f, -0.04f, 0), new(0.12f, 0.56f, 0.4f), hair, 0.05f)),
            HairStyle.Pigtails => m.Mirrored(side =>
                side.Ball(new(0.37f, 0.17f, -0.1f), 0.075f, Palette.Pink, 0)
                    .Blob(new(0.48f, -0.01f, -0.11f), new(0.13f, 0.23f, 0.14f), hair, jitter: 0.04f)
            ),
            HairStyle.Bun => m.Ball(new(0, 0.42f, -0.14f), 0.17f, hair),
            _ => m,
        };
    }
}
