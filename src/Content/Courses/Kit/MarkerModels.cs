using Haven.Game.Players;

namespace Haven.Content.Courses.Kit;

/// <summary>What shows the way through a level.</summary>
internal static class MarkerModels
{
    public const float PoleHeight = 4.2f;

    /// <summary>The angle by which the pennant swings to each side of the pole's -x, in degrees.</summary>
    public const float PennantSwing = 14;

    private const float PennantLength = 2;

    /// <summary>Also keeps the camera out of where its pennant swings.</summary>
    public static readonly Model Pole = new(m =>
        m.CameraBoxAround(foot => foot.Lathe(default, [(0.5f, 0), (0.45f, 0.18f), (0.16f, 0.34f)], Palette.Steel))
            .CameraBoxAround(staff =>
                staff
                    .Limb(default, new(0, PoleHeight, 0), 0.09f, 0.07f, Palette.White)
                    .Ball(new(0, PoleHeight + 0.12f, 0), 0.2f, Palette.Gold)
            )
            .CameraBox(
                new(-PennantLength / 2, PoleHeight - 0.6f, 0),
                new(PennantLength + 0.1f, 1.3f, 2 * PennantLength * Maths.Sin(PennantSwing) + 0.2f)
            )
    );

    /// <summary>White, for its material to colour; it hangs from its origin towards -x.</summary>
    public static readonly Model Pennant = new(m => m.Repeat(4, i =>
        {
            Vector3 Edge(int fold, float side) =>
                new(-fold * PennantLength / 4, -0.6f + side * (0.6f - fold * 0.14f), fold % 2 * 0.14f);
            m.Sheet(Color.White, Edge(i, 1), Edge(i + 1, 1), Edge(i + 1, -1), Edge(i, -1));
        }));

    /// <summary>White, for its material to colour.</summary>
    public static readonly Model Target = new(m =>
        m.Lathe(default, [(1.5f, 0), (1.42f, 0.03f)], Color.White, 16)
            .At(new(0, 0.03f, 0), default, new(1, 0.2f, 1), ring =>
                ring.Ring(default, Vector3.Up, 1, 0.1f, Color.White.Shade(0.7f), 16, 4)
            )
    );

    /// <summary>Points down at its origin.</summary>
    public static readonly Model Arrow = new(m =>
        m.Glowing(g =>
            g.Cone(new(0, 0.9f, 0), default, 0.8f, Palette.Yellow, 4)
                .Block(new(0, 1.35f, 0), new(0.5f, 0.9f, 0.5f), Palette.FlameOrange)
        )
    );

    /// <summary>Metres ahead of the camera at which a shown arrow is gone, and at which it is whole.</summary>
    private static readonly (float Gone, float Whole) ArrowFading = (1.5f, 3);

    /// <summary>Shows the arrow on an object of its own, faded out as the camera comes so near that it would fill the view.</summary>
    public static void ShowArrow(SceneObject arrow)
    {
        var model = arrow.Show(Arrow);
        model.CastsShadows = false;
        arrow.Add(new FadeNearCamera { _model = model, _depths = ArrowFading });
    }

    public static readonly Model Coin = new(m =>
        m.Rod(new(0, 0, -0.06f), new(0, 0, 0.06f), 0.5f, Palette.Gold.Shade(0.85f), 14, Palette.Gold)
            .Ring(default, Vector3.Forward, 0.5f, 0.09f, Palette.Gold, 14, 4)
            .Glowing(g => g.Prism(default, Star(0.32f), 0.2f, Color.Hex(0xfff0a8), Palette.Orange))
    );

    public static readonly Model Spot = new(m =>
    {
        m.Mottle = 0;
        m.Disc(default, 0.55f, Palette.Black, 18);
    });

    /// <summary>The outline of a five-pointed star.</summary>
    public static Vector2[] Star(float radius) =>
        [.. Enumerable.Range(0, 10).Select(i => Vector3.FromYaw(i * 36).XZ * radius * (i % 2 == 0 ? 1 : 0.48f))];
}
