/*
 * Describes large scenery models as chains of builder calls, each in its own frame with y up and
 * the model centred on the y axis. Parts are stacked by written-out heights, not measured from one
 * another, so changing one part's height means moving whatever rests on it.
 */
namespace Haven.Content.Hub.World;

/// <summary>What stands on each area's horizon, facing +z.</summary>
internal static class LandmarkSights
{
    /// <summary>
    /// The tower's 13 on a foot at y 4 ends at 17, where the cap starts. The sails share the axle's
    /// height, 16, and stand at 25, 115, 205 and 295 degrees.
    /// </summary>
    public static readonly Model Windmill = new(m =>
        m.Blob(default, new(17, 5, 17), Palette.LeafLight)
            .Lathe(new(0, 4, 0), [(4.2f, 0), (2.8f, 13)], Palette.White)
            .Cone(new(0, 17, 0), new(0, 21.5f, 0), 3.7f, Palette.Red, 8)
            .Box(new(0, 6.2f, 3.8f), new(1.8f, 3.2f, 0.5f), Palette.Bark)
            .Rod(new(0, 16, 2), new(0, 16, 4.4f), 0.6f, Palette.Bark)
            .Repeat(4, i =>
                m.At(new(0, 16, 4), new(0, 0, 25 + i * 90), sail =>
                    sail.Box(new(0, 4.5f, 0), new(0.3f, 9, 0.3f), Palette.Bark)
                        .Box(new(1.1f, 5.5f, 0), new(2, 6.6f, 0.1f), Palette.Canvas)
                )
            )
    );

    /// <summary>
    /// Each band starts at the radius where the one below ended, from 3.6 down to 2.1, so the wall
    /// has no steps. Five bands of 3.6 from y 2 end at 20, where the lamp's floor starts.
    /// </summary>
    public static readonly Model Lighthouse = new(m =>
        m.Blob(default, new(11, 3.5f, 10), Palette.Stone, jitter: 0.16f)
            .Repeat(5, i =>
                m.Limb(
                    new(0, 2 + i * 3.6f, 0),
                    new(0, 5.6f + i * 3.6f, 0),
                    3.6f - i * 0.3f,
                    3.3f - i * 0.3f,
                    i % 2 == 0 ? Palette.Red : Palette.White,
                    10
                )
            )
            .Rod(new(0, 20, 0), new(0, 20.5f, 0), 3.1f, Palette.Navy, 10)
            .Glowing(lamp => lamp.Rod(new(0, 20.5f, 0), new(0, 23, 0), 1.6f, Palette.Yellow, 8))
            .Cone(new(0, 23, 0), new(0, 25.5f, 0), 2.5f, Palette.Red, 8)
    );

    /// <summary>
    /// Three tiers of 7 end at y 21, the candle's foot, so the tier count and that height change
    /// together.
    /// </summary>
    public static readonly Model Cake = new(m =>
        m.Repeat(3, tier =>
            {
                var (foot, radius) = (new Vector3(0, tier * 7, 0), 15 - tier * 4.2f);
                // The white layer overlaps the tier's top by 0.6 and fills the gap up to the next
                // foot.
                m.Rod(foot, foot + Vector3.Up * 6, radius, tier == 1 ? Palette.Pink : Palette.Leather, 14)
                    .Rod(foot + Vector3.Up * 5.4f, foot + Vector3.Up * 7, radius + 0.5f, Palette.White, 14)
                    .Around(10 - tier * 2, berry =>
                        berry.Ball(foot + new Vector3(0, 7.7f, radius - 1.2f), 1.1f, Palette.Red, 0)
                    );
            })
            .Rod(new(0, 21, 0), new(0, 28, 0), 0.8f, Palette.Blue)
            .Glowing(flame => flame.Lathe(new(0, 28, 0), [(0.3f, 0), (1, 1), (0, 3.4f)], Palette.FlameYellow, 6))
    );

    /// <summary>
    /// The flows' points trace the cone's outline: at height 12 the cone's radius is 19 and a flow
    /// lies 18.2 out. Reshape both together.
    /// </summary>
    public static readonly Model Volcano = new(m =>
        m.Lathe(default, [(30, -1), (19, 12), (11, 25), (7.5f, 33)], Color.Hex(0x4b3f4a), 9)
            .Blob(new(0, 33, 0), new(7, 2, 7), Palette.FlameOrange)
            .Around(5, flow =>
                flow.Tube(
                    [new(0, 33, 6.5f), new(1, 25, 10.5f), new(-1.5f, 12, 18.2f), new(1, 0, 28)],
                    1.7f,
                    0.9f,
                    Palette.FlameRed,
                    4
                )
            )
    );
}
