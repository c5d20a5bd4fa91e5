/*
 * Makes the loading screen's pictures in code: two models, and white masks for the glow, the
 * spinner and the ridges. LoadingScreen lays them out and tints them, and the emblem and glow are
 * used by the placards too. The masks are painted pixel by pixel from a function of position, on
 * first use, and kept for later callers.
 */
using Haven.Content.Forest.Models;

namespace Haven.Content.App;

/// <summary>The pictures of the loading screen.</summary>
internal static class LoadingArt
{
    /// <summary>The fire alone, which still reads at the size of a window's icon.</summary>
    public static readonly Model Emblem = new(m =>
        m.Add(FireModels.Campfire)
            .Add(FireModels.Tongue, new(0, 0.2f, 0), 0, 2.5f)
            .Around(5, side => side.Add(FireModels.Tongue, new(0, 0.15f, 0.42f), 0, 1.4f))
    );

    /// <summary>The camp in small, on a clod of earth.</summary>
    public static readonly Model Island = new(m =>
    {
        // The emblem is set at the centre of the disc of bare earth, (0.5, 2.3), and the two must
        // be moved together.
        m.Clod(Palette.Grass, Palette.Earth)
            .Disc(new(0.5f, 0.02f, 2.3f), 2.1f, Palette.Earth.Shade(1.15f), 10, 0.12f)
            .Add(CampModels.Tent, new(-2.5f, 0, -0.2f), 28, 1.05f)
            .Add(TreeModels.Pines[1], new(0.2f, 0, -3.9f), 0, 0.85f)
            .Add(TreeModels.Pines[2], new(-2.9f, 0, -3.7f), 40, 0.68f)
            .Add(TreeModels.Oaks[1], new(3.4f, 0, -2), 20, 0.8f)
            .Add(CampModels.Bench, new(3.1f, 0, 1.6f), -65)
            .Add(NatureModels.BerryBush, new(4.6f, 0, 0.1f))
            .Add(NatureModels.Rocks[0], new(-3.5f, 0, 3.3f))
            .Add(NatureModels.Toadstool, new(-2.2f, 0, 4.5f), 0, 1.6f)
            .Add(Emblem, new(0.5f, 0, 2.3f))
            .Around(17, rim =>
                rim.Add(m.Random.Pick(NatureModels.GrassTufts), new(0, 0, m.Random.Range(4.4f, 5.5f)), 0, 1.3f)
                    .Add(m.Random.Pick(NatureModels.Flowers), new(0.8f, 0, m.Random.Range(4.4f, 5.4f)), 0, 1.4f)
            );
    })
    {
        IconView = new(0, 17) { Size = 560 },
    };

    /// <summary>
    /// Spacing grows with the index, so the nearer ridge gets fewer and taller trees, and 0 means
    /// none.
    /// </summary>
    private static readonly Lazy<Sprite[]> Ridges = new(() =>
        [PaintRidge(1, 0), PaintRidge(2, 0.1f), PaintRidge(3, 0.22f)]
    );
    /// <summary>
    /// Opacity is 1 in the middle and falls to 0 at half the picture's width. The corners lie
    /// further out and stay clear, so no square edge shows.
    /// </summary>
    private static readonly Lazy<Sprite> GlowSprite = new(() =>
        PaintMask("Glow", 128, 128, uv => Maths.SmoothStep(1, 0, 2 * Vector2.Distance(uv, new(0.5f))))
    );
    private static readonly Lazy<Sprite> SpinnerSprite = new(() => PaintMask("LoadingIcon", 96, 96, SpinnerCover));

    /// <summary>A white, soft spot.</summary>
    public static Sprite Glow => GlowSprite.Value;

    /// <summary>A white ring that fades along its length.</summary>
    public static Sprite Spinner => SpinnerSprite.Value;

    /// <summary>A white skyline, from bare hills (0) to the nearest pines (2).</summary>
    public static Sprite Ridge(int index) => Ridges.Value[index];

    /// <summary>
    /// The angle gives 0 to 1 around the ring, with the jump from full to clear on the left. The
    /// ring runs at radius 0.4; it is solid up to 0.065 from that line and gone at 0.08, a soft
    /// edge of about 1.4 pixels at a size of 96.
    /// </summary>
    private static float SpinnerCover(Vector2 uv)
    {
        var offset = uv - new Vector2(0.5f);
        var along = 0.5f + MathF.Atan2(offset.Y, offset.X) / MathF.Tau;
        return along * Maths.InverseLerp(0.08f, 0.065f, MathF.Abs(offset.Length() - 0.4f));
    }

    private static Sprite PaintRidge(int seed, float treeSpacing)
    {
        const int Width = 1536;
        const int Height = 256;
        const float Aspect = (float)Width / Height;

        // Distances are in heights of the picture.
        var random = new RandomSource(seed);
        var skyline = Enumerable.Range(0, Width).Select(column => Ground((float)column / Height)).ToArray();
        // The test for a spacing above 0 also prevents an endless loop, as x would never advance.
        // The uneven steps keep the trees from standing in a regular row.
        for (var x = 0f; treeSpacing > 0 && x < Aspect; x += treeSpacing * random.Range(0.5f, 1.7f))
        {
            var top = Ground(x) + treeSpacing * random.Range(1.2f, 2.3f);
            for (var column = 0; column < Width; column++)
            {
                // Each tree is a spike that drops 3.2 for every 1 sideways, so one that is 0.2
                // tall is 16 columns wide to each side at its foot. Taking the higher value merges
                // overlapping trees and keeps the ground between them.
                skyline[column] = MathF.Max(skyline[column], top - 3.2f * MathF.Abs((float)column / Height - x));
            }
        }
        // Here uv.Y grows downwards: a skyline of 0.3 fills everything below uv.Y 0.7. The edge is
        // blended over 2.5 pixels. The lookup needs uv.X to stay below 1, or the index would pass
        // the last column.
        return PaintMask("Ridge", Width, Height, uv =>
            Maths.Clamp01((skyline[(int)(uv.X * Width)] - 1 + uv.Y) * Height / 2.5f)
        );

        // Wooded ground dips in the middle and is higher at both ends, and with the tallest trees
        // it stays under 1, the top of the picture. Bare hills are made of two zigzags, reach
        // about 0.91 at most and do not depend on the seed.
        float Ground(float x) =>
            treeSpacing > 0
                ? 0.3f + 0.1f * MathF.Cos(x * MathF.Tau / Aspect) + 0.04f * MathF.Sin(2.3f * x + seed)
                : 0.3f + 0.5f * Maths.PingPong(x + 0.5f, 0.95f) + 0.4f * Maths.PingPong(x * 1.1f, 0.34f);
    }

    /// <summary>
    /// White with varying opacity, so that one sprite can take any colour where it is used.
    /// </summary>
    private static Sprite PaintMask(string name, int width, int height, Func<Vector2, float> cover) =>
        new(Texture.Paint(name, width, height, uv => Color.White.WithAlpha(cover(uv))));
}
