/*
 * Holds the shared colours that models, sprites, text and lights read by name, so that parts built
 * in different places match and a change to one value recolours its users together.
 */
namespace Haven.Content.Train;

/// <summary>The colours of the dry country that the line crosses.</summary>
internal static class Frontier
{
    public static readonly Color Sky = Color.Hex(0x4f9fdc);
    public static readonly Color Dust = Color.Hex(0xf3d9b4);
    public static readonly Color Sand = Color.Hex(0xdfae6c);
    /// <summary>
    /// Strata copies this and five other colours as it is built, and static fields are set in the
    /// order written, so they must stay above it.
    /// </summary>
    public static readonly Color Clay = Color.Hex(0xcf8f55);
    public static readonly Color Salt = Color.Hex(0xe9c78e);
    public static readonly Color Redrock = Color.Hex(0xbd5f3a);
    public static readonly Color Ochre = Color.Hex(0xd98a4e);
    public static readonly Color Rust = Color.Hex(0x9a4631);
    public static readonly Color Gravel = Color.Hex(0x9c8672);
    public static readonly Color Cactus = Color.Hex(0x55904e);
    public static readonly Color Sage = Color.Hex(0x93a066);
    public static readonly Color Straw = Color.Hex(0xd9c26a);
    /// <summary>
    /// The cab's floor takes this through Shade(1.2f), so a change here shifts that tone too.
    /// </summary>
    public static readonly Color Timber = Color.Hex(0x6e4c35);
    public static readonly Color Plank = Color.Hex(0xb0865a);
    public static readonly Color Driftwood = Color.Hex(0x9b8a78);
    public static readonly Color Barn = Color.Hex(0xa8453a);
    public static readonly Color Verdigris = Color.Hex(0x4f9490);
    public static readonly Color Whitewash = Color.Hex(0xeadfc8);
    public static readonly Color Livery = Color.Hex(0x23705c);
    public static readonly Color Soot = Color.Hex(0x33343d);
    public static readonly Color Brass = Color.Hex(0xe2b04a);
    /// <summary>
    /// Tints the headlamp's light and its additive glow as well as the drawn lens, so a change
    /// alters the light cast.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xffd98a);

    /// <summary>The beds of a cliff, from the bottom up and round again.</summary>
    public static readonly IReadOnlyList<Color> Strata = [Clay, Redrock, Ochre, Rust, Redrock, Salt, Redrock];
}
