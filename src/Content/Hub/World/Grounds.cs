/*
 * Makes the land that surrounds the playable fields: floor, fences, unseen barriers, trees and the
 * ground out to the horizon. Dress covers a stretch between two values of z, and AddEnd closes the
 * row with hills and a fence across it; both rely on Plant and Barrier. Trees are placed from a
 * RandomSource with a fixed seed, and meshes draw on their builder's own Random, so an added or
 * moved random call changes everything drawn after it. The floor and fence models are only for
 * show, and what stops the walker comes from Barrier.
 */
namespace Haven.Content.Hub.World;

/// <summary>The land of the hub: its floor, fences, woods and horizon. It is there whether an area is open or not.</summary>
internal static class Grounds
{
    /// <summary>From the middle of the road to a fence, in metres.</summary>
    public const float HalfWidth = 30;
    /// <summary>
    /// HubAreas paves the road to this width and keeps sprigs half a metre clear of it.
    /// </summary>
    public const float RoadHalfWidth = 3.2f;

    /// <summary>
    /// How far the outer ground reaches from the middle to either side, and also how deep an end
    /// is.
    /// </summary>
    private const float Horizon = 170;
    private const float BarrierHeight = 40;

    private static readonly Shared<Material> Breeze = new(() => new Material("Breeze") { Sway = 0.1f });

    /// <summary>Dresses the land between two values of z.</summary>
    /// <param name="isFree">Whether small things may lie at a place inside the fences.</param>
    public static void Dress(SceneObject land, AreaTheme theme, float from, float to, Func<Vector3, bool> isFree)
    {
        // The invariant format keeps model names the same whatever the machine's culture.
        var name = FormattableString.Invariant($"{theme.Name} {from}");
        land.Child("Floor").Show(new Model(m => Floor(m, theme, from, to), $"Floor of {name}")).CastsShadows = false;
        land.Child("Fence")
            .Show(
                new Model(
                    m => m.Mirrored(side => side.Fence(theme, new(HalfWidth, 0, from), new(HalfWidth, 0, to))),
                    $"Fence of {name}"
                )
            );
        var sprigs = land.Child("Sprigs")
            .Show(new Model(m => Sprigs(m, theme, from, to, isFree), $"Sprigs of {name}"), Breeze);
        (sprigs.CastsShadows, sprigs.DrawDistance) = (false, 26);
        land.Child("Air", new(0, 6, (from + to) / 2)).Add(new ParticleEffect(theme.Air) { DrawDistance = 20 });

        // The same stretch is planted alike on each build. HubAreas passes -28 for every area but
        // the first, so those start from the same seed and differ by their models and by whether
        // they have a sea.
        var random = new RandomSource((int)from);
        foreach (var side in (float[])[-1, 1])
        {
            // Centred one metre out and 2 wide, so its inner face lies exactly on the fence line.
            Barrier(land, new(side * (HalfWidth + 1), 0, (from + to) / 2), new(2, to - from));
            for (var z = from + 3; z < to; z += 6.5f)
            {
                Plant(land, random, theme.Trees, new(side * (HalfWidth + random.Range(2.5f, 5)), 0, z));
                // This second row stands 38 to 45 from the middle, past the shore at 37, where an
                // area with a sea has water. The sea test comes first, so such areas do not use up
                // a random draw here.
                if (theme.Sea is null && random.Chance(0.6f))
                {
                    Plant(land, random, theme.Trees, new(side * (HalfWidth + random.Range(8f, 15)), 0, z + 3));
                }
            }
        }
    }

    /// <summary>Puts one of the models at a place, turned and sized at random.</summary>
    public static SceneObject Plant(SceneObject land, RandomSource random, Model[] models, Vector3 place)
    {
        var model = random.Pick(models);
        var plant = land.Child(model.Name, place).Turned(random.Range(0f, 360f)).Scaled(random.Range(0.9f, 1.25f));
        // Taller models stay visible from further away: one 5 metres high is drawn up to 85. The
        // mesh's own height counts, before the random scaling.
        plant.Show(model).DrawDistance = 40 + 9 * model.Mesh.Bounds.Size.Y;
        return plant;
    }

    /// <summary>An unseen wall that no jump clears.</summary>
    public static void Barrier(SceneObject land, Vector3 foot, Vector2 footprint) =>
        land.Child("Barrier", foot)
            .StopsOnlyTheWalker()
            .AddBox(new(footprint.X, BarrierHeight, footprint.Y), Vector3.Up * BarrierHeight / 2)
            .Friction = 0;

    /// <summary>A meadow with hills and woods that runs from a value of z to the horizon, in the direction given.</summary>
    public static void AddEnd(SceneObject land, AreaTheme theme, float z, float direction)
    {
        // Everything below is built towards +z from the object's origin, and the half turn alone
        // makes it face the other way.
        var end = land.Child("End", new(0, 0, z)).Turned(direction > 0 ? 0 : 180);
        var model = new Model(
            m =>
                m.Box(new(0, -0.5f, Horizon / 2), new(2 * Horizon, 1, Horizon), theme.Ground)
                    .Repeat(9, i => Hill(m, theme, new(i * 26 - 104, 0, m.Random.Range(42f, 58)))),
            $"End of {theme.Name}"
        );
        end.Show(model).CastsShadows = false;
        end.Child("Fence")
            .Show(
                new Model(
                    m => m.Fence(theme, new(-HalfWidth, 0, 0), new(HalfWidth, 0, 0)),
                    $"End fence of {theme.Name}"
                )
            );
        Barrier(end, Vector3.Forward, new(2 * HalfWidth, 2));
        var random = new RandomSource(7);
        for (var x = -42f; x <= 42; x += 4.5f)
        {
            Plant(end, random, theme.Trees, new(x, 0, random.Range(4f, 15)));
        }
    }

    /// <summary>Flagstones in two shades, laid over a rectangle of the floor.</summary>
    public static MeshBuilder Paving(
        this MeshBuilder m,
        Rect area,
        float stone,
        Color color,
        Color other,
        float lift = 0.02f
    )
    {
        // The stones are stretched to fill the rectangle exactly. A width of 133 with stones of 56
        // gives 2 across, each 66.5 wide, while a 24 metre field with stones of 3 divides evenly
        // into 8.
        var (across, along) = (Maths.RoundToInt(area.Width / stone), Maths.RoundToInt(area.Height / stone));
        var size = area.Size / new Vector2(across, along);
        return m.Repeat(across * along, i =>
        {
            var (column, row) = (i % across, i / across);
            var min = area.Min + size * new Vector2(column, row);
            var max = min + size;
            m.Face(
                (column + row) % 2 == 0 ? color : other,
                new(min.X, lift, min.Y),
                new(min.X, lift, max.Y),
                new(max.X, lift, max.Y),
                new(max.X, lift, min.Y)
            );
        });
    }

    private static MeshBuilder Fence(this MeshBuilder m, AreaTheme theme, Vector3 from, Vector3 to)
    {
        // Counts the gaps, so one more post is drawn to finish the run. 60 metres gives 17 gaps of
        // about 3.53. A fence must be at least 3.5 metres long, as the step is divided by this.
        var posts = (int)(Vector3.Distance(from, to) / 3.5f);
        return m.Beam(from + Vector3.Up * 0.55f, to + Vector3.Up * 0.55f, 0.14f, 0.2f, theme.Wall)
            .Beam(from + Vector3.Up * 1.1f, to + Vector3.Up * 1.1f, 0.14f, 0.2f, theme.Wall)
            .At(from, row =>
                row.Row(posts + 1, (to - from) / posts, post =>
                    post.Box(new(0, 0.7f, 0), new(0.35f, 1.4f, 0.35f), theme.Wall)
                        .Cone(new(0, 1.4f, 0), new(0, 1.8f, 0), 0.32f, theme.Trim, 4)
                )
            );
    }

    private static void Floor(MeshBuilder m, AreaTheme theme, float from, float to)
    {
        const float Shore = HalfWidth + 7;
        const int Across = 14;
        var along = (int)((to - from) / 5);
        var corners = new Vector3[Across + 1, along + 1];
        m.Repeat(corners.Length, i =>
        {
            var (x, z) = (i % (Across + 1), i / (Across + 1));
            // Corners on the rim stay put so that neighbouring stretches and the outer ground join
            // without gaps. Inner ones move by at most 1.7, under half of the roughly 5 metre
            // cell, so no two can cross.
            var wander = x is 0 or Across || z == 0 || z == along ? default : m.Random.InsideUnitCircle * 1.7f;
            corners[x, z] = new(
                Shore * (2f * x / Across - 1) + wander.X,
                0,
                float.Lerp(from, to, (float)z / along) + wander.Y
            );
        });

        m.Mottle = 0.015f;
        // Multiplying two random values averages about a quarter, which keeps most of the floor
        // near Ground with only some bright patches. It is called per triangle, so the two halves
        // of a cell differ.
        Color Shade() => Color.Lerp(theme.Ground, theme.Patch, m.Random.Value * m.Random.Value);
        m.Repeat(Across * along, i =>
        {
            var (x, z) = (i % Across, i / Across);
            m.Face(Shade(), corners[x, z], corners[x, z + 1], corners[x + 1, z + 1])
                .Face(Shade(), corners[x, z], corners[x + 1, z + 1], corners[x + 1, z]);
        });

        m.Mottle = 0.04f;
        var beyond = Rect.FromMinMax(new(Shore, from), new(Horizon, to));
        m.Mirrored(side =>
        {
            if (theme.Sea is { } sea)
            {
                // Discs of radius 3.4 every 5 metres overlap and hide the straight edge of the
                // floor. Their heights alternate between 0.02 and 0.04 so that overlapping ones do
                // not flicker.
                side.Glowing(water => water.Paving(beyond, 14, sea, sea.Shade(1.03f), lift: 0))
                    .Repeat(along, i =>
                        side.Disc(new(Shore, 0.02f + i % 2 * 0.02f, from + 2.5f + i * 5), 3.4f, theme.Patch, 8, 0.2f)
                    );
            }
            else
            {
                // The hills sit at about 17, 50 and 84 percent of the stretch, well beyond the
                // fence.
                side.Paving(beyond, 56, theme.Ground, theme.Ground, lift: 0)
                    .Repeat(3, i =>
                        Hill(side, theme, new(side.Random.Range(68f, 84), 0, float.Lerp(from, to, 0.17f + i / 3f)))
                    );
            }
        });
    }

    private static void Hill(MeshBuilder m, AreaTheme theme, Vector3 foot) =>
        m.Blob(
            foot,
            new(22, m.Random.Range(9f, 19), 19),
            Color.Lerp(theme.Ground, theme.Patch, m.Random.Value).Shade(0.94f)
        );

    /// <summary>
    /// Makes 12 attempts per metre, 672 for a stretch of 56. A place that is not free is dropped
    /// rather than tried again, so paved ground lowers the total instead of crowding the rest.
    /// </summary>
    private static void Sprigs(MeshBuilder m, AreaTheme theme, float from, float to, Func<Vector3, bool> isFree) =>
        m.Repeat((int)(to - from) * 12, _ =>
        {
            var place = new Vector3(m.Random.Range(-HalfWidth, HalfWidth), 0, m.Random.Range(from, to));
            if (isFree(place))
            {
                m.At(place, new(0, m.Random.Range(0f, 360f), 0), theme.Sprig);
            }
        });
}
