/*
 * Adds pet building steps to MeshBuilder as extension members, so a look is written as one chain
 * of calls. A body comes first and feet, ears or wings are set against it. Facial pieces default
 * to a depth of Front, or slightly beyond it, so they sit on the surface of either body without
 * further placing. All sizes are in the space of a pet that stands on y = 0 and faces +z.
 */
namespace Haven.Content.Hub.Pets;

/// <summary>The pieces that pets have in common. Either body has its front at <see cref="Front"/>.</summary>
internal static class PetParts
{
    /// <summary>
    /// Half the depth of the cube body, which is built 2 * Front deep around z = 0. Changing it
    /// moves that body's face and the default depth of the facial pieces together.
    /// </summary>
    public const float Front = 0.46f;

    /// <summary>
    /// Also the colour of the line drawn by Smile, so a change here reaches mouths as well as eyes.
    /// </summary>
    public static readonly Color Pupil = Color.Hex(0x241c2e);
    public static readonly Color Blush = Color.Hex(0xff8fa8);
    public static readonly Color Cream = Color.Hex(0xfff4e0);
    public static readonly Color Horn = Color.Hex(0xffb02e);

    extension(MeshBuilder mesh)
    {
        /// <summary>A soft cube that is head and body at once.</summary>
        public MeshBuilder CubeBody(Color fur) => mesh.Block(new(0, 0.55f, 0), new(1, 0.86f, 2 * Front), fur, 0.17f);

        // The egg reaches z = 0.5 at its middle but curves away: at the default eye position, x =
        // 0.21 and y = 0.64, its surface is at about 0.456, close to Front.
        public MeshBuilder RoundBody(Color fur) => mesh.Egg(new(0, 0.56f, 0), new(0.56f, 0.49f, 0.5f), fur, 2);

        /// <summary>A smooth blob.</summary>
        public MeshBuilder Egg(Vector3 center, Vector3 radii, Color color, int detail = 1) =>
            mesh.Blob(center, radii, color, detail, 0);

        // Two paws a side, at z = 0.3 and z = -0.26. Their centres are half their height up, so
        // the soles rest on y = 0.
        public MeshBuilder Paws(Color color) =>
            mesh.Mirrored(m =>
                m.Row(2, new(0, 0, -0.56f), paw =>
                    paw.Block(new(0.28f, 0.09f, 0.3f), new(0.26f, 0.18f, 0.3f), color, 0.06f)
                )
            );

        public MeshBuilder BirdFeet(Color color) =>
            mesh.Mirrored(m => m.Egg(new(0.22f, 0.06f, 0.26f), new(0.15f, 0.06f, 0.22f), color));

        // Only the tips follow height; the base stays 0.38 wide. The inner ear is set forward to
        // show, and ends lower: at 0.34 it peaks at 0.05 + 0.204 = 0.254.
        public MeshBuilder PointedEars(Color outer, Color inner, float height = 0.34f) =>
            mesh.Mirrored(m =>
                m.At(new(0.29f, 0.93f, 0.12f), new(0, 0, -12), ear =>
                    ear.Prism(default, [new(-0.19f, 0), new(0.19f, 0), new(0, height)], 0.14f, outer)
                        .Prism(new(0, 0.05f, 0.06f), [new(-0.1f, 0), new(0.1f, 0), new(0, height * 0.6f)], 0.04f, inner)
                )
            );

        /// <summary>A pair of wings, each an outline that starts at the shoulder and reaches out along x.</summary>
        public MeshBuilder Wings(Vector2[] outline, Color color, Color rim) =>
            mesh.Mirrored(m =>
                m.At(new(0.42f, 0.6f, -0.15f), new(0, 18, 0), wing => wing.Prism(default, outline, 0.06f, color, rim))
            );

        /// <summary>Big shining eyes. With an iris they are rings of that colour.</summary>
        public MeshBuilder Eyes(
            float y = 0.64f,
            float z = Front,
            float apart = 0.21f,
            float size = 1,
            Color? iris = null
        ) => mesh.Repeat(2, side => mesh.At(new(side == 0 ? apart : -apart, y, z), default, new(size), eye =>
                {
                    // The iris is wider than the pupil but flatter, and set slightly back, so the
                    // pupil covers its middle and leaves a rim 0.04 wide at the sides.
                    if (iris is { } color)
                    {
                        eye.Egg(new(0, 0, -0.005f), new(0.125f, 0.14f, 0.04f), color);
                    }

                    // The highlights are off centre. The eyes are repeated and not mirrored, which
                    // keeps the highlights on the same side of both.
                    eye.Egg(default, new(0.085f, 0.11f, 0.055f), Pupil)
                        .Glowing(glint =>
                            glint
                                .Ball(new(0.028f, 0.042f, 0.04f), 0.034f, Color.White, 0)
                                .Ball(new(-0.03f, -0.045f, 0.042f), 0.017f, Color.White, 0)
                        );
                }));

        public MeshBuilder Cheeks(float y = 0.47f, float z = Front, float apart = 0.3f) =>
            mesh.Mirrored(m => m.Egg(new(apart, y, z), new(0.075f, 0.045f, 0.025f), Blush, 0));

        // The width is half of the mouth, measured from its middle. Snout relies on this: it
        // shifts a smile sideways by its own width, so that the two halves meet under the nose.
        public MeshBuilder Smile(float y = 0.47f, float z = Front + 0.02f, float width = 0.08f) =>
            mesh.Tube(
                [
                    new(-width, y + 0.02f, z),
                    new(-width / 2, y - 0.025f, z),
                    new(width / 2, y - 0.025f, z),
                    new(width, y + 0.02f, z),
                ],
                0.017f,
                0.017f,
                Pupil,
                4
            );

        /// <summary>A nose over a mouth like a w.</summary>
        public MeshBuilder Snout(Color nose, float y = 0.52f, float z = Front + 0.02f) =>
            mesh.Egg(new(0, y, z), new(0.055f, 0.04f, 0.04f), nose, 0)
                .Mirrored(m => m.At(new(0.055f, 0, 0), lip => lip.Smile(y - 0.08f, z - 0.01f, 0.055f)));

        // The base is sunk 0.02 behind Front so that no gap shows, and the tip drops by 0.04.
        public MeshBuilder Beak(Color color, float y = 0.5f) =>
            mesh.Cone(new(0, y, Front - 0.02f), new(0, y - 0.04f, Front + 0.22f), 0.12f, color, 4);

        public MeshBuilder Fangs(float y = 0.44f, float z = Front + 0.03f) =>
            mesh.Mirrored(m => m.Cone(new(0.07f, y, z), new(0.07f, y - 0.1f, z), 0.035f, Color.White, 4));
    }
}
