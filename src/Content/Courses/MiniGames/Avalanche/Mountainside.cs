/*
 * Defines the snow's surface as one function, Ground, and dresses it. Stretches draws the mountain
 * in lengths of 40 m with fences, tracks and gates; Surround shows them and adds sky, trees,
 * crags, landmarks and far peaks. AvalancheScene builds its colliders from the same constants and
 * from Ground, so drawn and solid snow agree on the piste only while both follow the same shape.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Courses.Obstacles;

namespace Haven.Content.Courses.MiniGames.Avalanche;

/// <summary>The shape of the avalanche's mountain, and all that stands on it. Lengths are in metres.</summary>
internal static class Mountainside
{
    public const float HalfWidth = 9;

    /// <summary>The length of the level ground at each end of the piste.</summary>
    public const float Landing = 20;

    public const float SlopeStart = 10;
    public const float SlopeEnd = 310;

    /// <summary>In degrees. Past 11°, the level pull on the avalanche would lift it off the ground.</summary>
    public const float Incline = 8;

    /// <summary>
    /// StretchLength must be a whole number of cells, or neighbouring stretches would overlap.
    /// Counted from SlopeStart - Overrun = -110, cell edges also fall on SlopeStart and SlopeEnd,
    /// so no face cuts across the bends where the slope begins and ends.
    /// </summary>
    private const float Cell = 5;
    private const float StretchLength = 40;
    private const float Overrun = 120;

    /// <summary>
    /// The lengthwise edges of the snow on one side, which Stretch mirrors. HalfWidth has to be
    /// among them for the piste's colour to end at the fence. Static fields are set in textual
    /// order, so this one is ready before Stretches, whose drawing reads it.
    /// </summary>
    private static readonly float[] Contours = [0, 3, 6, HalfWidth, 11.5f, 15, 20, 27, 36, 48, 64, 90];

    /// <summary>
    /// (300 + 240) / 40 = 13.5 is cut to 13 and one is added: 14 stretches, from z = -110 to 450.
    /// </summary>
    private static readonly Model[] Stretches = Model.Variants(
        (int)((SlopeEnd - SlopeStart + 2 * Overrun) / StretchLength) + 1,
        (m, i) => Stretch(m, SlopeStart - Overrun + i * StretchLength)
    );

    /// <summary>
    /// Fog is complete at 190 m and the peaks stand hundreds of metres off, so with fog they would
    /// vanish in its colour.
    /// </summary>
    private static readonly Material Haze = new("Far peaks") { IgnoresFog = true };

    private static readonly ParticleStyle Snowfall = new()
    {
        Shape = ParticleShape.Disc,
        Rate = 110,
        Lifetime = (2.5f, 4),
        Speed = (3, 5),
        Size = (0.08f, 0.16f),
        Direction = new(0.3f, -1, -0.8f),
        Spread = 15,
        Wander = 0.6f,
    };

    /// <summary>The point of the snow's surface there: even on the piste, and rising in banks to each side.</summary>
    public static Vector3 Ground(float x, float z)
    {
        // Clamping z keeps both ends level, at 0 below the slope and at about 42.2 m above it.
        var climb = (Math.Clamp(z, SlopeStart, SlopeEnd) - SlopeStart) * MathF.Tan(float.DegreesToRadians(Incline));
        // Zero until half a metre outside the fence, and swell multiplies only the bank, so the
        // piste stays even. At x = 19.5, off is 10 and the bank is 2.2 m times a swell between
        // 0.55 and 1.45.
        var off = MathF.Max(MathF.Abs(x) - HalfWidth - 0.5f, 0);
        var swell = 1 + 0.3f * MathF.Sin(z * 0.07f + x * 0.11f) + 0.15f * MathF.Sin(z * 0.19f - x * 0.23f);
        return new(x, climb + (0.2f * off + 0.002f * off * off) * swell, z);
    }

    public static void Surround(SceneObject location, SceneObject player)
    {
        var air = new Atmosphere
        {
            SkyColor = Color.Hex(0x2f7fdc),
            FogColor = Color.Hex(0xd2e6f8),
            FogStart = 45,
            FogEnd = 190,
            AmbientSky = Color.Hex(0x92acdc),
            AmbientEquator = Color.Hex(0x9cb0d4),
            AmbientGround = Color.Hex(0xa8b8d8),
        };
        location.AddSky(air, Color.Hex(0xfff0d8), 1.15f, pitch: 36, yaw: 50);
        location.AddAmbience(MiniGameSounds.Gale, 0.2f);
        player.AddDrift(Snowfall);

        // One seeded source feeds the scatters and then the peaks, so a changed count or clearing
        // also shifts whatever is placed after it.
        var (scenery, random) = (location.Child("Scenery"), new RandomSource(8));
        foreach (var stretch in Stretches)
        {
            scenery.Child(stretch.Name).Show(stretch).CastsShadows = false;
        }

        Scatter(SnowModels.Pines, 70, (12.5f, 20), (0.8f, 1.2f), castsShadows: true);
        Scatter(SnowModels.Pines, 230, (20, 70), (1, 1.7f));
        Scatter(SnowModels.Crags, 50, (13, 55), (0.8f, 2.4f));
        AddLandmarks(scenery);
        AddPeaks(scenery, random);

        void Scatter(
            Model[] models,
            int count,
            (float, float) distance,
            (float, float) scale,
            bool castsShadows = false
        )
        {
            for (var i = 0; i < count; i++)
            {
                // Even copies go to -x and odd ones to +x. Along z, copy i lands somewhere in
                // slice i of the length, which avoids both clumps and a regular grid: 70 pines
                // over 430 m get about 6.1 m each.
                var x = random.Range(distance.Item1, distance.Item2) * (i % 2 * 2 - 1);
                var z = Maths.Lerp(-Overrun / 2, SlopeEnd + Overrun / 2, (i + random.Value) / count);
                // Keeps wild growth off the chalets by the village and the summit: z from 4 to 44
                // and from 314 to 346, up to 27 m from the middle.
                var isClearing = MathF.Abs(x) < 27 && (z is > 4 and < 44 || MathF.Abs(z - SlopeEnd - Landing) < 16);
                if (!isClearing)
                {
                    var copy = scenery.Child("Wild", Ground(x, z) + Vector3.Down * 0.3f).Turned(random.Range(0f, 360f));
                    copy.Scaled(random.Range(scale.Item1, scale.Item2)).Show(random.Pick(models)).CastsShadows =
                        castsShadows;
                }
            }
        }
    }

    private static void AddLandmarks(SceneObject scenery)
    {
        Place(SnowModels.Chalets[0], -18, 22, yaw: 125);
        Place(SnowModels.Chalets[1], 19, 30, yaw: -130);
        Place(SnowModels.Chalets[1], 0, SlopeStart - Landing - 12, yaw: 0);
        Place(SnowModels.Chalets[0], 0, SlopeEnd + Landing + 10, yaw: 180);
        Place(SnowModels.Snowman, 11.5f, 15, yaw: -140);
        // Snowmen stand at z = 40, 96 and so on to 320, changing sides from the left. At x = -11
        // the yaw is 130, so that one looks in over the fence and down the slope.
        for (var (z, side) = (SlopeStart + 30, -1); z < SlopeEnd + Landing; (z, side) = (z + 56, -side))
        {
            Place(SnowModels.Snowman, side * 11, z, yaw: -side * 130);
        }

        void Place(Model model, float x, float z, float yaw) =>
            scenery.Child(model.Name, Ground(x, z)).Turned(yaw).Show(model);
    }

    /// <summary>A ring of mountains that shows through the fog.</summary>
    private static void AddPeaks(SceneObject scenery, RandomSource random)
    {
        const int Count = 14;
        for (var i = 0; i < Count; i++)
        {
            var place =
                Vector3.FromYaw(i * 360f / Count) * new Vector3(380, 0, 520) + new Vector3(0, -20, SlopeEnd / 2);
            var peak = scenery.Child("Peak", place).Turned(random.Range(0f, 360f));
            var height = i == 0 ? 5.4f : random.Range(2.8f, 4.2f);
            peak.Scaled(new Vector3(3.8f, height, 3.8f)).Show(SnowModels.Peaks[i % 2], Haze).CastsShadows = false;
        }
    }

    /// <summary>The snow from here up the slope, with its fences and a line of pennants.</summary>
    private static void Stretch(MeshBuilder m, float from)
    {
        m.Mottle = 0.022f;
        // Skip(1) leaves the 0 out of the mirrored half; twice in the list, it would make a strip
        // of no width.
        float[] across = [.. Contours.Skip(1).Reverse().Select(x => -x), .. Contours];
        for (var z = from; z < from + StretchLength; z += Cell)
        {
            foreach (var (left, right) in across.Zip(across.Skip(1)))
            {
                var isPiste = MathF.Abs(left + right) < 2 * HalfWidth;
                // Strips whose left edge is -6, 0 or 6 get the full colour, those at -9, -3 and 3
                // the darker one, so lanes alternate.
                var snow = isPiste ? SnowModels.Piste.Shade(left % 6 == 0 ? 1 : 0.96f) : Palette.Snow;
                // Two triangles, as the four corners of a cell on a bank need not lie in one
                // plane.
                m.Face(snow, Ground(left, z), Ground(left, z + Cell), Ground(right, z + Cell))
                    .Face(snow, Ground(left, z), Ground(right, z + Cell), Ground(right, z));
            }

            if (z >= SlopeStart - Landing && z < SlopeEnd + Landing)
            {
                var (near, far) = (Ground(HalfWidth, z), Ground(HalfWidth, z + Cell));
                var lump = Ground(m.Random.Range(10.2f, 11.5f), z + m.Random.Range(0, Cell));
                m.Mirrored(side => side.Fence(near, far).Blob(lump, new(1.1f, 0.6f, 1.6f), Palette.Snow, 0));
                Tracks(m, z);
            }
        }

        // Stretches that start from 10 to 290 get a gate one cell in: eight gates, from z = 15 to
        // 295.
        if (from is >= SlopeStart and < SlopeEnd)
        {
            m.At(Ground(0, from + Cell), gate => gate.PisteGate(HalfWidth + 0.6f));
        }
    }

    /// <summary>One cell's length of the tracks that skiers have wound down the piste, and the powder they threw.</summary>
    private static void Tracks(MeshBuilder m, float from)
    {
        const int Skiers = 3;
        const int Pieces = 3;
        const float Width = 0.13f;
        m.Repeat(Skiers * 2 * Pieces, i =>
            {
                // Counts pieces within skis within skiers: i = 10 is skier 1, ski 1, piece 1.
                var (skier, ski, piece) = (i / (2 * Pieces), i / Pieces % 2, i % Pieces);
                Vector3 Edge(int along, float aside)
                {
                    var z = from + Cell * (piece + along) / Pieces;
                    // Depends on z itself and not on the cell, so tracks join up across cells and
                    // stretches. The paths centre on -3, 0 and 3 and sway by 4, so even their
                    // outer edge, at most 7.55 m out, stays inside the fence.
                    var x = (skier - 1) * 3 + 4 * MathF.Sin(z * (0.13f + skier * 0.03f) + skier * 2);
                    // Lifted by 1.5 cm, as faces in the same plane as the snow would flicker.
                    return Ground(x + ski * 0.42f + aside, z) + Vector3.Up * 0.015f;
                }

                m.Face(SnowModels.Piste.Shade(0.88f), Edge(0, 0), Edge(1, 0), Edge(1, Width), Edge(0, Width));
            })
            .Repeat(3, _ =>
            {
                var place = Ground(m.Random.Range(-HalfWidth, HalfWidth), from + m.Random.Range(0, Cell));
                m.Blob(place, new Vector3(1, 0.3f, 1.2f) * m.Random.Range(0.2f, 0.55f), Palette.Snow, 0);
            });
    }
}
