namespace Haven.Content.Art;

internal enum HairStyle
{
    Bald,
    Short,
    Spiky,
    Long,
    Pigtails,
    Bun,
}

internal enum Expression
{
    Smile,
    Lashes,
    Scowl,
    Undead,

    /// <summary>No features, for a mask or a muzzle that the outfit draws itself.</summary>
    Blank,
}

/// <summary>Everything that tells one <see cref="Figure"/> from another.</summary>
internal sealed record Outfit
{
    public Color Skin { get; init; } = Color.Hex(0xf2bf94);

    public Color Shirt { get; init; } = Palette.Orange;

    /// <summary>The collar, cuffs and buttons.</summary>
    public Color Trim { get; init; } = Palette.White;

    public Color Trousers { get; init; } = Palette.Navy;

    public Color Shoes { get; init; } = Palette.Red;

    public Color Belt { get; init; } = Palette.Leather;

    public Color? Gloves { get; init; }

    public Color? Skirt { get; init; }

    /// <summary>Bands round the shirt.</summary>
    public Color? Stripes { get; init; }

    public bool LongSleeves { get; init; }

    public Color Hair { get; init; } = Color.Hex(0x5a3824);

    public HairStyle HairStyle { get; init; } = HairStyle.Short;

    public Expression Expression { get; init; }

    /// <summary>The glow of <see cref="Expression.Undead"/> eyes.</summary>
    public Color EyeGlow { get; init; } = Palette.Yellow;

    /// <summary>Widens the body: 1.4 is portly.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Drawn from the middle of the head, which is 0.66 wide, 0.58 tall and 0.6 deep; see <see cref="Wear"/>.</summary>
    public Action<MeshBuilder>? OnHead { get; init; }

    /// <summary>Drawn from the middle of the chest, which is 0.56 wide, 0.5 tall and 0.38 deep; see <see cref="Wear"/>.</summary>
    public Action<MeshBuilder>? OnChest { get; init; }
}
