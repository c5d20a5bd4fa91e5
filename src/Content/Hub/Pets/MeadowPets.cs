/*
 * Describes four pets as PetLook recipes, one function for the body and one for the face. Bunny,
 * kitten and fox share CubeBody and differ by what is added to it, while the bumblebee starts from
 * RoundBody. Markings are mostly separate shapes that stick out slightly from the part beneath, so
 * resizing that part can bury them.
 */
namespace Haven.Content.Hub.Pets;

/// <summary>The pets of the first egg.</summary>
internal static class MeadowPets
{
    private static readonly Color Snow = Color.Hex(0xfbf7f4);
    private static readonly Color Slate = Color.Hex(0x9aa7c4);
    private static readonly Color Ginger = Color.Hex(0xff8432);
    /// <summary>
    /// Used for the fox's paws and ears as well as the bumblebee's dark parts.
    /// </summary>
    private static readonly Color Soot = Color.Hex(0x46343c);
    private static readonly Color Honey = Color.Hex(0xffd23a);

    /// <summary>
    /// The pink of each ear reaches z 0.05 + 0.055 = 0.105 against the ear's 0.09, which keeps it
    /// visible from the front only. Both eggs share one tilted frame, so they lean together.
    /// </summary>
    public static readonly PetLook Bunny = new(
        m =>
            m.CubeBody(Snow)
                .Paws(Snow.Shade(0.92f))
                .Blob(new(0, 0.36f, -0.55f), new(0.18f), Color.White)
                .Mirrored(side =>
                    side.At(new(0.22f, 0.92f, 0.05f), new(-6, 0, -12), ear =>
                        ear.Egg(new(0, 0.3f, 0), new(0.15f, 0.38f, 0.09f), Snow)
                            .Egg(new(0, 0.31f, 0.05f), new(0.08f, 0.27f, 0.055f), PetParts.Blush)
                    )
                ),
        m => m.Eyes().Cheeks().Snout(PetParts.Blush).Box(new(0, 0.37f, 0.47f), new(0.09f, 0.08f, 0.03f), Color.White)
    );

    /// <summary>
    /// The three back stripes lie at x -0.13, 0 and 0.13. The whiskers on a side share a root at
    /// height 0.44 and end at 0.36 and 0.50, so one droops and the other rises.
    /// </summary>
    public static readonly PetLook Kitten = new(
        m =>
            m.CubeBody(Slate)
                .Paws(Snow)
                .PointedEars(Slate, PetParts.Blush)
                .Egg(new(0, 0.42f, 0.43f), new(0.22f, 0.15f, 0.05f), Snow)
                .Repeat(3, i => m.Block(new(0.13f * (i - 1), 0.89f, 0.1f), new(0.06f, 0.2f, 0.66f), Slate.Shade(0.68f)))
                .Tube(
                    [new(0, 0.3f, -0.4f), new(0.1f, 0.36f, -0.7f), new(0.3f, 0.7f, -0.8f), new(0.42f, 1.05f, -0.68f)],
                    0.09f,
                    0.07f,
                    Slate.Shade(0.8f)
                ),
        m =>
            m.Eyes(iris: Color.Hex(0xa6e85a))
                .Snout(PetParts.Blush, z: 0.5f)
                .Mirrored(side =>
                    side.Repeat(2, i =>
                        side.Rod(new(0.27f, 0.44f, 0.48f), new(0.62f, 0.36f + 0.14f * i, 0.5f), 0.012f, Color.White, 3)
                    )
                )
    );

    /// <summary>
    /// The cream cheeks are half an outline, joined at x 0 by its mirror image. On the tail, the
    /// tip's base radius of 0.2 is slightly more than the egg's own width at 0.62 along, about
    /// 0.19, so the cream covers the ginger there. The nose, at z 0.66, caps the muzzle that ends
    /// at 0.64.
    /// </summary>
    public static readonly PetLook Fox = new(
        m =>
            m.CubeBody(Ginger)
                .Paws(Soot)
                .PointedEars(Ginger, Soot, 0.48f)
                .Mirrored(side =>
                    side.Prism(
                        new(0, 0, 0.36f),
                        [new(0, 0.22f), new(0.38f, 0.24f), new(0.66f, 0.44f), new(0.3f, 0.54f), new(0, 0.44f)],
                        0.23f,
                        PetParts.Cream
                    )
                )
                .Limb(new(0, 0.45f, 0.45f), new(0, 0.45f, 0.64f), 0.15f, 0.07f, PetParts.Cream)
                .At(new(0.1f, 0.3f, -0.4f), new(-48, 0, -24), tail =>
                    tail.Egg(new(0, 0.36f, 0), new(0.24f, 0.42f, 0.24f), Ginger)
                        .Cone(new(0, 0.62f, 0), new(0, 0.98f, 0), 0.2f, PetParts.Cream, 7)
                ),
        m => m.Eyes(0.67f).Ball(new(0, 0.48f, 0.66f), 0.06f, PetParts.Pupil, 0)
    );

    /// <summary>
    /// The second stripe sits 0.29 further back with its radius cut from 0.46 to 0.39, as the body
    /// narrows towards the sting. Each feeler's ball is set just past the tube's last point, so
    /// move them together.
    /// </summary>
    public static readonly PetLook Bumblebee = new(
        m =>
            m.RoundBody(Honey)
                .Repeat(2, i =>
                    m.Ring(new(0, 0.56f, 0.03f - 0.29f * i), Vector3.Forward, 0.46f - 0.07f * i, 0.1f, Soot, 14)
                )
                .Cone(new(0, 0.5f, -0.45f), new(0, 0.48f, -0.8f), 0.1f, Soot)
                .BirdFeet(Soot)
                .Mirrored(side =>
                    side.Tube(
                            [new(0.14f, 0.95f, 0.22f), new(0.18f, 1.17f, 0.28f), new(0.28f, 1.28f, 0.36f)],
                            0.025f,
                            0.02f,
                            Soot,
                            4
                        )
                        .Ball(new(0.3f, 1.3f, 0.37f), 0.075f, Honey)
                        .At(new(0.3f, 0.9f, -0.15f), new(0, 15, -50), wing =>
                            wing.Egg(new(0, 0.3f, 0), new(0.21f, 0.36f, 0.04f), Color.Hex(0xd5f3ff))
                                .Egg(new(0.24f, 0.2f, -0.03f), new(0.13f, 0.22f, 0.03f), Color.Hex(0xb4e4ff))
                        )
                ),
        m => m.Eyes(size: 1.1f).Cheeks(z: 0.42f).Smile(z: 0.5f)
    );
}
