/*
 * Models the weapons in code from simple solids. Each gun is a GunModel: a frame, a pivot, and a
 * moving action drawn relative to that pivot, plus the muzzle point and the round shown while
 * loading. The extension methods at the end draw what several guns share, such as barrels,
 * triggers and stocks. GunHandling animates these parts, so pivots and symmetries here have to
 * agree with its clips. The Round values read Cartridge, Shell and Drum as the fields initialize,
 * so those models must stay above the guns that use them.
 */
namespace Haven.Content.Combat.Weapons;

/// <summary>The frontier's weapons. The knife and the dynamite stand on their ends.</summary>
internal static class WeaponModels
{
    /// <summary>
    /// Used both for the end of the drawn fuse and for the object that carries its sparks and hiss,
    /// so the two stay together.
    /// </summary>
    public static readonly Vector3 FuseTip = new(0.07f, 0.5f, 0);

    private static readonly Color Blued = Color.Hex(0x565f72);
    private static readonly Color Bore = Color.Hex(0x14151b);
    private static readonly Color Brass = Color.Hex(0xdcae4a);
    private static readonly Color Walnut = Color.Hex(0x8f5430);
    private static readonly Color Maple = Color.Hex(0xbd7f42);
    private static readonly Color Blood = Color.Hex(0xc4203a);
    private static readonly Color Wrapper = Color.Hex(0xd63c32);

    /// <summary>
    /// Built around its own origin, pointing along +z, because the loading clip moves it as a joint
    /// that comes to rest at the gun's port.
    /// </summary>
    private static readonly Model Cartridge = new(m =>
        m.Rod(new(0, 0, -0.035f), new(0, 0, 0.015f), 0.013f, Brass)
            .Limb(new(0, 0, 0.015f), new(0, 0, 0.04f), 0.012f, 0.004f, Palette.Stone)
    );

    /// <summary>
    /// Serves as the round being loaded and, at 0.9 scale, as the three spares on the shotgun's
    /// stock.
    /// </summary>
    private static readonly Model Shell = new(m =>
        m.Rod(new(0, 0, -0.045f), new(0, 0, -0.02f), 0.021f, Brass, 8)
            .Rod(new(0, 0, -0.02f), new(0, 0, 0.05f), 0.019f, Wrapper, 8)
    );

    /// <summary>
    /// The cylinder is drawn about its own axis, so turning the joint spins it in place. With the
    /// pivot at z 0.073 it spans 0.028 to 0.118, between the rear block that ends at 0.025 and the
    /// front one that begins at 0.12; a longer cylinder would cut into them. Its six chambers stand
    /// 60 degrees apart, the angle RevolverHandling turns per shot.
    /// </summary>
    public static readonly GunModel Revolver = new(
        m =>
            m.Profile(
                    [
                        new(-0.03f, 0.04f),
                        new(0.025f, 0.02f),
                        new(0, -0.05f),
                        new(-0.005f, -0.125f),
                        new(-0.085f, -0.115f),
                        new(-0.07f, -0.03f),
                    ],
                    0.05f,
                    Walnut
                )
                .Block(new(0, -0.122f, -0.045f), new(0.054f, 0.018f, 0.09f), Brass)
                .Block(new(0, 0.06f, -0.005f), new(0.052f, 0.1f, 0.06f), Palette.Steel.Shade(0.8f), 0.014f)
                .Block(new(0, 0.012f, 0.07f), new(0.036f, 0.026f, 0.15f), Palette.Steel.Shade(0.8f))
                .Block(new(0, 0.114f, 0.065f), new(0.026f, 0.014f, 0.15f), Palette.Steel.Shade(0.8f))
                .Block(new(0, 0.062f, 0.135f), new(0.04f, 0.11f, 0.03f), Palette.Steel.Shade(0.8f))
                .Beam(new(0, 0.085f, -0.025f), new(0, 0.13f, -0.062f), 0.016f, 0.018f, Blued)
                .Rod(new(0, 0.045f, 0.14f), new(0, 0.045f, 0.29f), 0.012f, Blued)
                .Barrel(0.085f, 0.14f, 0.38f, 0.022f, Palette.Steel)
                .Trigger(0.05f, Brass),
        new(0, 0.063f, 0.073f),
        m =>
            m.Rod(new(0, 0, -0.045f), new(0, 0, 0.045f), 0.038f, Bore)
                .Repeat(6, i =>
                    m.At(default, new(0, 0, 60 * i), chamber =>
                        chamber.Rod(new(0, 0.03f, -0.046f), new(0, 0.03f, 0.046f), 0.018f, Blued, 6, Brass)
                    )
                )
    )
    {
        // At the height of the barrel's axis and 0.02 beyond its end at 0.38, so that the flash
        // starts clear of the metal. Move it along with the barrel.
        Muzzle = new(0, 0.085f, 0.4f),
        Round = (Cartridge, new(-0.03f, 0.07f, 0.06f)),
    };

    /// <summary>
    /// The trigger belongs to the action, not the frame, so it swings with the lever loop. Both are
    /// placed from the pivot at z 0.12: the trigger at -0.05 lands at 0.07 and the loop at -0.112
    /// lands at 0.008.
    /// </summary>
    public static readonly GunModel Rifle = new(
        m =>
            m.Stock(Maple)
                .Block(new(0, 0.045f, 0.1f), new(0.058f, 0.1f, 0.22f), Brass, 0.014f)
                .Box(new(0, 0.04f, 0.12f), new(0.062f, 0.026f, 0.075f), Blued)
                .Beam(new(0, 0.075f, 0.005f), new(0, 0.118f, -0.035f), 0.016f, 0.018f, Blued)
                .Block(new(0, 0.035f, 0.37f), new(0.058f, 0.064f, 0.32f), Maple, 0.018f)
                .Block(new(0, 0.053f, 0.5f), new(0.063f, 0.092f, 0.024f), Brass, 0.014f)
                .Rod(new(0, 0.038f, 0.5f), new(0, 0.038f, 0.78f), 0.014f, Blued.Shade(0.8f))
                .Mirrored(side => side.Box(new(0.012f, 0.105f, 0.25f), new(0.01f, 0.026f, 0.012f), Bore))
                .Barrel(0.075f, 0.2f, 0.84f, 0.02f, Blued),
        new(0, 0, 0.12f),
        m => m.Trigger(-0.05f, Blued).Ring(new(0, -0.042f, -0.112f), Vector3.Right, 0.04f, 0.008f, Blued, 8, 4)
    )
    {
        Muzzle = new(0, 0.075f, 0.86f),
        Round = (Cartridge, new(-0.01f, 0.04f, 0.13f)),
    };

    /// <summary>
    /// The pump spans z 0.37 to 0.59. Its stroke of 0.13 brings the rear end to 0.24, just short of
    /// the receiver's front at 0.235, so a longer stroke or receiver would make them overlap. The
    /// last of the five ribs ends at 0.104, inside the pump's half length of 0.11.
    /// </summary>
    public static readonly GunModel Shotgun = new(
        m =>
            m.Stock(Walnut)
                .Block(new(0, 0.048f, 0.11f), new(0.068f, 0.108f, 0.25f), Palette.Steel.Shade(0.75f), 0.02f)
                .Box(new(0, 0.062f, 0.14f), new(0.071f, 0.032f, 0.1f), Bore)
                .Rod(new(0, 0.022f, 0.22f), new(0, 0.022f, 0.68f), 0.02f, Blued.Shade(0.8f), 8, Brass)
                .Block(new(0, 0.048f, 0.64f), new(0.05f, 0.09f, 0.02f), Blued)
                .Row(3, new(0, 0, 0.042f), row =>
                    row.At(new(-0.04f, -0.01f, -0.26f), new(-90, 0, 0), loop => loop.Add(Shell, scale: 0.9f))
                )
                .Barrel(0.074f, 0.22f, 0.74f, 0.028f, Blued)
                .Trigger(0.05f, Blued),
        new(0, 0.018f, 0.48f),
        m =>
            m.Rod(new(0, 0, -0.11f), new(0, 0, 0.11f), 0.038f, Walnut.Shade(0.75f), 8)
                .Row(5, new(0, 0, 0.044f), rib => rib.Rod(new(0, 0, -0.104f), new(0, 0, -0.072f), 0.044f, Walnut, 8))
    )
    {
        Muzzle = new(0, 0.074f, 0.77f),
        Round = (Shell, new(-0.01f, 0.04f, 0.15f)),
    };

    /// <summary>
    /// One model plays two parts, the drum on the gun and the fresh one brought in by a reload. Its
    /// ten sides match the 36 degree turn per shot.
    /// </summary>
    private static readonly Model Drum = new(m =>
        m.Rod(new(0, 0, -0.03f), new(0, 0, 0.03f), 0.095f, Blued.Shade(0.8f), 10)
            .Rod(new(0, 0, -0.036f), new(0, 0, 0.036f), 0.06f, Blued, 10)
            .Box(default, new(0.07f, 0.016f, 0.086f), Brass)
    );

    /// <summary>
    /// The drum hangs from y -0.05 with a radius of 0.095, so its top reaches 0.045, well above the
    /// receiver's underside at 0.0125, and it looks seated rather than hung below.
    /// </summary>
    public static readonly GunModel DrumGun = new(
        m =>
            m.Stock(Walnut)
                .Block(new(0, 0.055f, 0.14f), new(0.064f, 0.085f, 0.34f), Blued, 0.012f)
                .Ball(new(0, 0.108f, 0.13f), 0.016f, Brass, 0)
                .Mirrored(side => side.Box(new(0.016f, 0.11f, 0), new(0.01f, 0.03f, 0.02f), Bore))
                .Row(7, new(0, 0, 0.024f), fin =>
                    fin.Rod(new(0, 0.068f, 0.32f), new(0, 0.068f, 0.332f), 0.033f, Palette.Steel.Shade(0.8f), 8)
                )
                .Profile(
                    [
                        new(0.33f, 0.035f),
                        new(0.47f, 0.035f),
                        new(0.43f, -0.01f),
                        new(0.4f, -0.11f),
                        new(0.35f, -0.1f),
                        new(0.37f, 0),
                    ],
                    0.044f,
                    Walnut
                )
                .Rod(new(0, 0.068f, 0.57f), new(0, 0.068f, 0.63f), 0.026f, Brass, 8, Bore)
                .Barrel(0.068f, 0.3f, 0.6f, 0.018f, Blued)
                .Trigger(0.05f, Blued),
        new(0, -0.05f, 0.2f),
        m => m.Add(Drum)
    )
    {
        // Measured from the brass muzzle piece that ends at 0.63, not from the barrel inside it,
        // which ends at 0.6. The port equals the action's pivot, so the new drum comes to rest
        // exactly where the old one was.
        Muzzle = new(0, 0.068f, 0.66f),
        Round = (Drum, new(0, -0.05f, 0.2f)),
    };

    /// <summary>
    /// Built upwards along y: grip to 0.3, guard around it, blade from 0.34 to 0.82. The glowing
    /// inlay is 0.022 wide against the blade's 0.016, so it stands out of the steel; made thinner
    /// than the blade, it would vanish inside.
    /// </summary>
    public static readonly Model VampireKnife = new(m =>
        m.Limb(new(0, 0.03f, 0), new(0, 0.3f, 0), 0.034f, 0.03f, Palette.Black.Shade(1.5f))
            .Row(4, new(0, 0.06f, 0), band => band.Ring(new(0, 0.08f, 0), Vector3.Up, 0.033f, 0.007f, Blood, 6, 3))
            .Ball(new(0, 0.04f, 0), 0.045f, Palette.Gold, 0)
            .Profile(
                [
                    new(0, 0.28f),
                    new(0.06f, 0.3f),
                    new(0.1f, 0.27f),
                    new(0.15f, 0.37f),
                    new(0, 0.35f),
                    new(-0.15f, 0.37f),
                    new(-0.1f, 0.27f),
                    new(-0.06f, 0.3f),
                ],
                0.04f,
                Palette.Gold
            )
            .Profile(
                [
                    new(-0.045f, 0.34f),
                    new(0.05f, 0.34f),
                    new(0.075f, 0.52f),
                    new(0.04f, 0.68f),
                    new(-0.06f, 0.82f),
                    new(-0.025f, 0.64f),
                    new(-0.02f, 0.5f),
                ],
                0.016f,
                Palette.Snow
            )
            .Glowing(lit =>
                lit.Ball(new(0, 0.325f, 0), 0.036f, Blood, 0)
                    .Profile(
                        [
                            new(-0.015f, 0.36f),
                            new(0.015f, 0.36f),
                            new(0.035f, 0.52f),
                            new(0, 0.68f),
                            new(0.008f, 0.52f),
                        ],
                        0.022f,
                        Blood
                    )
            )
    )
    {
        IconView = IconView.Leaning,
    };

    /// <summary>
    /// Three sticks stand around the axis, and the bands follow the same circle with a radius of
    /// 0.052 against 0.046, so they wrap the sticks. Row lifts the second band by 0.2, to 0.27 to
    /// 0.31. The fuse starts at 0.36, below the stick tops at 0.38, so no gap shows.
    /// </summary>
    public static readonly Model Dynamite = new(m =>
        m.Around(3, stick => stick.Rod(new(0, 0, 0.05f), new(0, 0.38f, 0.05f), 0.046f, Wrapper, 8, Palette.Canvas))
            .Row(2, new(0, 0.2f, 0), band =>
                band.Around(3, side =>
                    side.Rod(new(0, 0.07f, 0.05f), new(0, 0.11f, 0.05f), 0.052f, Palette.Black.Shade(1.6f), 8)
                )
            )
            .Tube([new(0, 0.36f, 0), new(0, 0.44f, 0), new(0.03f, 0.485f, 0), FuseTip], 0.011f, 0.009f, Palette.Bone, 4)
    )
    {
        IconView = IconView.Leaning,
    };

    /// <summary>An outline as seen from the side, in z and y.</summary>
    private static MeshBuilder Profile(this MeshBuilder m, Vector2[] outline, float width, Color color) =>
        m.At(default, new(0, -90, 0), side => side.Prism(default, outline, width, color));

    /// <summary>
    /// The front sight follows the barrel's size: for the revolver it sits at y 0.085 + 0.022 +
    /// 0.008 = 0.115 and z 0.38 - 0.025 = 0.355, near the muzzle.
    /// </summary>
    private static MeshBuilder Barrel(this MeshBuilder m, float y, float from, float to, float radius, Color color) =>
        m.Rod(new(0, y, from), new(0, y, to), radius, color, 8, Bore)
            .Wedge(new(0, y + radius + 0.008f, to - 0.025f), new(0.008f, 0.024f, 0.035f), Brass);

    /// <summary>
    /// The guard and the trigger move together with z. The trigger's tip at y -0.032 stays inside
    /// the guard, whose lowest point is -0.05.
    /// </summary>
    private static MeshBuilder Trigger(this MeshBuilder m, float z, Color guard) =>
        m.Ring(new(0, -0.02f, z), Vector3.Right, 0.03f, 0.006f, guard, 8, 4)
            .Beam(new(0, 0, z - 0.008f), new(0, -0.032f, z), 0.008f, 0.008f, Bore);

    /// <summary>
    /// The cuts run from butt to receiver and are thinnest at z -0.1, where the hand goes. Each
    /// lists its corners in the same order, so the loft joins like with like; a cut in another
    /// order would twist the wood. The butt plate, 0.165 high, just covers the last cut's 0.16.
    /// </summary>
    private static MeshBuilder Stock(this MeshBuilder m, Color wood) =>
        m.Loft(
                [
                    Cut(-0.37f, -0.045f, 0.03f, 0.08f),
                    Cut(-0.17f, -0.008f, 0.028f, 0.052f),
                    Cut(-0.1f, 0.005f, 0.023f, 0.034f),
                    Cut(0, 0.04f, 0.027f, 0.044f),
                ],
                wood
            )
            .Block(new(0, -0.045f, -0.376f), new(0.062f, 0.165f, 0.02f), Blued);

    /// <summary>A six-sided cut across a stock, so far along z.</summary>
    private static Vector3[] Cut(float z, float y, float halfWidth, float halfHeight) =>
        [
            new(halfWidth, y + halfHeight * 0.65f, z),
            new(0, y + halfHeight, z),
            new(-halfWidth, y + halfHeight * 0.65f, z),
            new(-halfWidth, y - halfHeight * 0.65f, z),
            new(0, y - halfHeight, z),
            new(halfWidth, y - halfHeight * 0.65f, z),
        ];
}
