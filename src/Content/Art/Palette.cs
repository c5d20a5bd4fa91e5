/*
 * Holds the base colours that the models start from, written as red, green and blue in
 * hexadecimal. Models tint them with Shade rather than adding near copies, so a change here also
 * moves the tints made from it. The first group is land, plants and fire, the second is materials,
 * and the third is plain hues for petals, caps and other accents.
 */
namespace Haven.Content.Art;

/// <summary>The colours of things met in every location. A location keeps a palette of its own beside its models.</summary>
internal static class Palette
{
    public static readonly Color Grass = Color.Hex(0x6fa546);
    public static readonly Color GrassLight = Color.Hex(0x7fae4a);
    public static readonly Color GrassDark = Color.Hex(0x5f9a43);
    public static readonly Color Leaf = Color.Hex(0x5f9e3a);
    public static readonly Color LeafLight = Color.Hex(0x74b043);
    public static readonly Color LeafYellow = Color.Hex(0x8fb53c);
    public static readonly Color LeafAutumn = Color.Hex(0xe09a35);
    public static readonly Color Pine = Color.Hex(0x2f6f4a);
    public static readonly Color Bark = Color.Hex(0x6b4a32);
    public static readonly Color Wood = Color.Hex(0xa9774a);
    public static readonly Color CutWood = Color.Hex(0xd9b47c);
    public static readonly Color Stone = Color.Hex(0x8b9099);
    public static readonly Color StoneDark = Color.Hex(0x666b76);
    public static readonly Color Earth = Color.Hex(0x9a7a52);
    public static readonly Color Sand = Color.Hex(0xe3c98f);
    public static readonly Color Water = Color.Hex(0x4fb0d8);
    /// <summary>
    /// Snow leans to blue, while White below leans to red, so the two are not interchangeable.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xf2f7fc);
    /// <summary>
    /// The three flames keep red at its full 255 and differ mostly in green, which rises from 0x6a
    /// through 0x94 to 0xc9.
    /// </summary>
    public static readonly Color FlameRed = Color.Hex(0xff6a1f);
    public static readonly Color FlameOrange = Color.Hex(0xff9426);
    public static readonly Color FlameYellow = Color.Hex(0xffc93c);

    public static readonly Color Iron = Color.Hex(0x4a505c);
    public static readonly Color Steel = Color.Hex(0xb4bdc9);
    public static readonly Color Gold = Color.Hex(0xf5c13a);
    public static readonly Color Canvas = Color.Hex(0xe9c48a);
    public static readonly Color Leather = Color.Hex(0x7a4a2b);
    public static readonly Color Bone = Color.Hex(0xe9dfc6);

    public static readonly Color Red = Color.Hex(0xe5484d);
    public static readonly Color Orange = Color.Hex(0xf58a2e);
    public static readonly Color Yellow = Color.Hex(0xffd447);
    public static readonly Color Green = Color.Hex(0x5fc24a);
    public static readonly Color Teal = Color.Hex(0x2fbfb0);
    public static readonly Color Blue = Color.Hex(0x3f8fe8);
    public static readonly Color Navy = Color.Hex(0x2f4573);
    public static readonly Color Purple = Color.Hex(0x9a68e0);
    public static readonly Color Pink = Color.Hex(0xf58fb8);
    public static readonly Color White = Color.Hex(0xf6f3ec);
    public static readonly Color Black = Color.Hex(0x1f2029);

    /// <summary>
    /// Must stay below the colours it lists: static fields are set from top to bottom, and one
    /// declared later would still hold its default value here. The order runs from red round to
    /// purple.
    /// </summary>
    public static readonly IReadOnlyList<Color> Rainbow = [Red, Orange, Yellow, Green, Teal, Blue, Purple];
}
