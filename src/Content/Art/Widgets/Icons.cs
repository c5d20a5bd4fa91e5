/*
 * Composes icons from signed-distance shapes on the 24 by 24 grid, by joining, cutting and
 * overlapping them. A lone shape becomes a white sign, while pairs of shape and colour are painted
 * in order, the later over the earlier. Setting up the fields only combines functions, since an
 * Icon paints its sprite when that is first asked for; HubCoin makes a new Icon, with a sprite of
 * its own, on every call. Joins and cuts apply from left to right, so a part added after a cut
 * stays whole, and & binds more loosely than both, so it needs brackets.
 */
using static Haven.Content.Art.Widgets.Shape;

namespace Haven.Content.Art.Widgets;

/// <summary>Filled-shape icons. The signs are white, to be tinted; the things have colours of their own.</summary>
internal static class Icons
{
    /// <summary>
    /// Static fields are set in the order they are written, so the colours must stay above the
    /// icons that read them; further down they would still be the default colour when the coins are
    /// built.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xe39a1c);
    private static readonly Color Cream = Color.Hex(0xfff3c4);
    private static readonly Color ShopMetal = Color.Hex(0xe0783a);

    // Signs.
    public static readonly Icon Close = new(Line(3.4f, 6, 6, 18, 18).Mirrored());
    public static readonly Icon Check = new(Line(3.6f, 4.5f, 13, 9.5f, 18, 19.5f, 6.5f));
    /// <summary>
    /// Four copies are needed for the crossbar: two would only turn the upright by 180 degrees,
    /// onto itself.
    /// </summary>
    public static readonly Icon Plus = new(Line(3.8f, 12, 4.5f, 12, 19.5f).Around(4));
    public static readonly Icon Play = new(Polygon(7.5f, 5, 19.5f, 12, 7.5f, 19).Grown(1.5f));
    public static readonly Icon Pause = new(Box(5, 3.5f, 5, 17, 1.5f).Mirrored());
    /// <summary>
    /// Growing moves the triangle's tip from x 14 to about 15.3, which leaves a gap of 1.7 before
    /// the bar at 17.
    /// </summary>
    public static readonly Icon Skip = new(Polygon(5, 6, 14, 12, 5, 18).Grown(1.3f) + Box(17, 4.5f, 3.5f, 15, 1.2f));
    public static readonly Icon Up = new(Arrow);
    public static readonly Icon Down = new(Arrow.Turned(180));
    public static readonly Icon Left = new(Chevron.Turned(180));
    public static readonly Icon Right = new(Chevron);
    public static readonly Icon Dot = new(Circle(12, 12, 11));
    public static readonly Icon Grid = new(Box(3, 3, 8, 8, 2).Around(4));
    public static readonly Icon Crosshair = new(Circle(12, 12, 7).Outline(2) + Line(2, 12, 2, 12, 8).Around(4));
    /// <summary>
    /// The centre sits 0.8 low because the top tip reaches 10 above it but the two lowest tips only
    /// about 8.1 below.
    /// </summary>
    public static readonly Icon Star = new(Shape.Star(12, 12.8f, 10, 4.8f).Grown(1.2f));
    public static readonly Icon Sparkle = new(Shape.Star(12, 12, 10.5f, 3.2f, tips: 4).Grown(0.6f));
    public static readonly Icon Bolt = new(Polygon(14, 2, 5, 13.5f, 11, 13.5f, 10, 22, 19, 10, 13, 10).Grown(0.6f));
    /// <summary>
    /// The circle is wider than the oval and lies lower, so it swells the bottom half and leaves
    /// the top narrow.
    /// </summary>
    public static readonly Icon Egg = new(Oval(12, 12, 7, 10) + Circle(12, 14.3f, 7.9f));
    public static readonly Icon Clock = new(Circle(12, 12, 10.5f) - Line(2.2f, 12, 6, 12, 12.5f, 16, 15));
    public static readonly Icon Video = new(Box(1.5f, 4.5f, 21, 15, 4) - Polygon(10, 9, 15, 12, 10, 15).Grown(0.7f));
    public static readonly Icon Flag = new(Line(2.2f, 5, 3, 5, 21.5f) + Polygon(5, 3, 21, 8.5f, 5, 14).Grown(0.4f));
    /// <summary>
    /// A tooth runs from y 1 to 7, past the disc's edge at y 4, so it joins without a gap, and its
    /// copies stand 45 degrees apart.
    /// </summary>
    public static readonly Icon Gear = new(
        Circle(12, 12, 8) + Box(9.7f, 1, 4.6f, 6, 1.2f).Around(8) - Circle(12, 12, 3.6f)
    );
    /// <summary>
    /// The door reaches y 23, below the wall's end at 21.5, so the cut is open at the bottom and
    /// its lower rounded corners don't show.
    /// </summary>
    public static readonly Icon Home = new(
        Polygon(12, 3, 21.5f, 11.5f, 2.5f, 11.5f).Grown(0.8f)
            + Box(4.8f, 10, 14.4f, 11.5f, 1.5f)
            - Box(9.8f, 14, 4.4f, 9, 1.2f)
    );
    /// <summary>
    /// The corner of 4.2 is half the shackle's width of 8.4, which makes its top a half circle; the
    /// body hides the loop's lower part.
    /// </summary>
    public static readonly Icon Lock = new(
        Box(7.8f, 3, 8.4f, 14, 4.2f).Outline(2.4f) + Box(4, 10, 16, 12, 2.5f) - Line(2.6f, 12, 14.8f, 12, 17.4f)
    );
    public static readonly Icon Heart = new(
        (Circle(7.4f, 9, 5.6f) + Polygon(3.6f, 12.2f, 12, 8, 12, 20.4f).Grown(0.6f)).Mirrored()
    );
    /// <summary>
    /// The arrowhead is added after the wedge is cut from the ring, or the wedge would take a piece
    /// of it too.
    /// </summary>
    public static readonly Icon Again = new(
        Circle(12, 12.5f, 7.5f).Outline(3)
            - Polygon(12, 12.5f, 24, 3, 24, 14)
            + Polygon(20.5f, 3, 20.5f, 10.5f, 13, 10.5f).Grown(0.4f)
    );
    public static readonly Icon Shield = new(
        Polygon(12, 2, 20.5f, 5.5f, 19.5f, 13, 12, 22, 4.5f, 13, 3.5f, 5.5f).Grown(0.6f)
    );
    public static readonly Icon Warning = new(
        Polygon(12, 4, 21, 19.5f, 3, 19.5f).Grown(1.8f) - Line(2.4f, 12, 8.5f, 12, 13.5f) - Circle(12, 17.4f, 1.4f)
    );
    public static readonly Icon Globe = new(
        Circle(12, 12, 9.5f).Outline(2) + Oval(12, 12, 4.4f, 9.5f).Outline(1.7f) + Line(1.7f, 3, 12, 21, 12)
    );
    public static readonly Icon Bag = new(
        Box(9, 2.5f, 6, 8, 2.5f).Outline(1.8f) + Box(4, 5.5f, 16, 16.5f, 4) - Box(8, 13, 8, 5.5f, 1.5f).Outline(1.4f)
    );
    public static readonly Icon Cart = new(CartSign);
    /// <summary>
    /// The bow comes after the ribbon's cut, because its loops cross the strip from x 11 to 13 that
    /// the cut clears.
    /// </summary>
    public static readonly Icon Gift = new(
        Box(2.5f, 7.5f, 19, 4.5f, 1.2f)
            + Box(4, 13.2f, 16, 8.8f, 1.5f)
            - Box(11, 7, 2, 16)
            + Oval(8.8f, 4.8f, 2.8f, 2).Outline(1.6f).Mirrored()
    );
    public static readonly Icon Shirt = new(
        Polygon(12, 4, 7.5f, 3.5f, 2, 7.5f, 4.2f, 11.5f, 7, 10, 7, 20.5f, 12, 20.5f).Grown(0.7f).Mirrored()
            - Circle(12, 2.6f, 3.3f)
    );
    public static readonly Icon Paw = new(PawSign);
    /// <summary>
    /// The cup is a rounded box that starts at y -4; the overlap takes off all above 2.5, which
    /// gives a flat rim over a round bottom.
    /// </summary>
    public static readonly Icon Trophy = new(
        (Box(6, -4, 12, 19, 6) & Box(0, 2.5f, 24, 20))
            + Circle(5.6f, 7.8f, 3).Outline(1.6f).Mirrored()
            + Box(10.7f, 14, 2.6f, 6)
            + Box(7, 18.5f, 10, 3.2f, 1.2f)
    );
    public static readonly Icon Skull = new(
        Oval(12, 10.5f, 9.5f, 8.5f)
            + Box(7, 14, 10, 8, 2)
            - (Circle(8.2f, 11.2f, 2.5f) + Line(1.1f, 10.3f, 19.2f, 10.3f, 23)).Mirrored()
            - Polygon(12, 14, 13.4f, 16.6f, 10.6f, 16.6f)
    );
    /// <summary>
    /// Drawn upright, then turned clockwise so that it points to the upper right. The tip may start
    /// at y -1, off the grid, since the turn brings it to about (21.2, 2.8).
    /// </summary>
    public static readonly Icon Sword = new(
        (
            Polygon(12, -1, 14.2f, 2.5f, 14.2f, 16, 9.8f, 16, 9.8f, 2.5f)
            + Line(2.4f, 7.5f, 17, 16.5f, 17)
            + Line(2.6f, 12, 17, 12, 23.5f)
        ).Turned(45)
    );
    public static readonly Icon Potion = new(
        Circle(12, 15, 7.3f)
            + Box(9.5f, 4, 5, 6)
            + Line(2.2f, 9, 3, 15, 3)
            - Circle(14, 14, 1.6f)
            - Circle(10, 17.2f, 1.1f)
    );
    /// <summary>
    /// Cutting a stroke of 5.4 before adding one of 2.2 along the same path leaves a clear edge of
    /// 1.6 on both sides of the slash.
    /// </summary>
    public static readonly Icon Offline = new(
        ((Circle(12, 20, 14.5f).Outline(3) + Circle(12, 20, 8.8f).Outline(3)) & Polygon(12, 20, -4, 2, 28, 2))
            + Circle(12, 18.5f, 2.6f)
            - Line(5.4f, 4, 3, 20, 21)
            + Line(2.2f, 4, 3, 20, 21)
    );
    /// <summary>
    /// The overlap keeps the part of the solid body left of x 12 and above y 11.5, where the lines
    /// of MouseBody meet.
    /// </summary>
    public static readonly Icon MouseLeft = new(MouseBody + (MouseInside & Box(0, 0, 12, 11.5f)));
    public static readonly Icon MouseRight = new(MouseBody + (MouseInside & Box(12, 0, 12, 11.5f)));
    public static readonly Icon MouseWheel = new(MouseInside.Outline(1.8f) + Line(3.4f, 12, 7, 12, 11));

    // Things.

    /// <summary>The coin found on courses, like those that lie on their tracks: gold, with a star.</summary>
    public static readonly Icon Coin = new(
        (Circle(12, 12, 11), Gold.Shade(0.78f)),
        (Circle(12, 11.6f, 9.5f), Theme.Accent),
        (Circle(12, 11.6f, 7.2f).Outline(1.1f) + Shape.Star(12, 12, 4.4f, 2.1f).Grown(0.5f), Gold)
    );

    /// <summary>The shop's coin, which buys skins, items and locations: copper, with a cart on its face.</summary>
    public static readonly Icon ShopCoin = new(
        (Circle(12, 12, 11), ShopMetal.Shade(0.7f)),
        (Circle(12, 11.6f, 9.5f), ShopMetal),
        (Circle(12, 11.6f, 7.6f).Outline(0.9f) + CartSign.Scaled(0.5f).Grown(0.2f).Moved(-0.4f, -0.6f), Cream)
    );

    /// <summary>A coin of the hub's money in one metal, with a paw on its face.</summary>
    public static Icon HubCoin(Color metal) =>
        new(
            (Circle(12, 12, 11), metal.Shade(0.72f)),
            (Circle(12, 12, 9.2f), metal),
            (PawSign.Scaled(0.56f).Moved(0, -0.3f), Color.Lerp(metal, Color.White, 0.75f))
        );

    public static readonly Icon Gem = new(
        (Polygon(6.5f, 4, 17.5f, 4, 22.5f, 10, 12, 21.5f, 1.5f, 10).Grown(0.5f), Color.Hex(0x2b8fe0)),
        (Polygon(6.5f, 4, 17.5f, 4, 22.5f, 10, 1.5f, 10), Color.Hex(0x6fd0ff)),
        (Polygon(7.5f, 10, 16.5f, 10, 12, 21.5f), Color.Hex(0x4ab4f7)),
        (Polygon(12, 4, 16.5f, 10, 7.5f, 10), Color.Hex(0xc8efff))
    );

    /// <summary>
    /// The second box is inset by 1.6 on every side, so the dark one below shows as a border.
    /// </summary>
    public static readonly Icon Cash = new(
        (Box(1, 5.5f, 22, 13, 2), Color.Hex(0x3f8f3a)),
        (Box(2.6f, 7.1f, 18.8f, 9.8f, 1), Color.Hex(0x8fd66a)),
        (Circle(12, 12, 3.4f) + Circle(5.4f, 12, 1).Mirrored(), Color.Hex(0x3f8f3a))
    );

    /// <summary>
    /// The inner brackets make a pair of shape and colour, which picks the constructor for layers;
    /// the shape alone would give a white sign for widgets to tint.
    /// </summary>
    public static readonly Icon Sun = new((Circle(12, 12, 6) + Line(2.2f, 12, 1.6f, 12, 3.2f).Around(8), Theme.Accent));
    public static readonly Icon Moon = new((Circle(12, 12, 10) - Circle(17.5f, 8, 8), Color.Hex(0xcdd6ff)));

    /// <summary>
    /// The upper triangle's base corners lie almost on the circle's edge, about 7.4 from its centre
    /// against a radius of 7.5, so the tongue runs into the round part without a step.
    /// </summary>
    public static readonly Icon Flame = new(
        (
            Circle(12, 15, 7.5f) + Polygon(12.5f, 1, 18.4f, 11.2f, 5.6f, 11.2f) + Polygon(5, 6, 10, 11, 4.6f, 14),
            Color.Hex(0xff6a1f)
        ),
        (Circle(12, 17, 4.2f) + Polygon(12, 9, 15.6f, 14.9f, 8.4f, 14.9f), Color.Hex(0xffc93c)),
        (Circle(12, 18.8f, 2), Cream)
    );

    /// <summary>
    /// A property, not a field: the icons above read it while the static fields are being set, when
    /// a field written down here would still be null.
    /// </summary>
    private static Shape CartSign =>
        Line(2, 2, 4, 5, 4, 8, 16, 19, 16)
        + Polygon(6, 6.5f, 21.5f, 6.5f, 19.5f, 13, 7.5f, 13).Grown(0.6f)
        + Circle(9, 20, 1.9f)
        + Circle(18, 20, 1.9f);

    /// <summary>
    /// Only the left toes and the left lobe of the pad are drawn, and mirroring gives the rest. The
    /// last circle lies on the middle line, so it needs no reflection.
    /// </summary>
    private static Shape PawSign =>
        (Oval(4.2f, 11, 2.3f, 2.9f) + Oval(9, 5.8f, 2.4f, 3.2f) + Circle(8.8f, 17.8f, 3.3f)).Mirrored()
        + Circle(12, 15.2f, 4.4f);

    private static Shape Arrow => Polygon(12, 3.5f, 20, 12, 4, 12).Grown(1) + Box(8.5f, 11, 7, 10.5f, 1.4f);

    private static Shape Chevron => Line(3.6f, 9, 4.5f, 16.5f, 12, 9, 19.5f);

    private static Shape MouseInside => Box(5, 2, 14, 20, 6.5f);

    private static Shape MouseBody =>
        MouseInside.Outline(1.8f) + Line(1.4f, 5.5f, 11.5f, 18.5f, 11.5f) + Line(1.4f, 12, 2.5f, 12, 11.5f);
}
