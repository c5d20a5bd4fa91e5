namespace Haven.Content.Courses.Obstacles;

/// <summary>Copies of some models, strewn along a course and clear of its way.</summary>
/// <param name="Count">For each hundred metres of the course.</param>
/// <param name="Distance">From the way, in metres.</param>
internal sealed record Scenery(
    Model[] Models,
    float Count,
    (float Min, float Max) Distance,
    (float Min, float Max) Scale
)
{
    private const float SampleSpacing = 5;
    private const int MostTries = 12;

    /// <summary>Above the nearest part of the way; without it, the copies stand on the floor.</summary>
    public (float Min, float Max)? Height { get; init; }

    /// <summary>Turns the copies only by right angles.</summary>
    public bool IsSquare { get; init; }

    /// <summary>Adds what moves, glows or smokes to a copy.</summary>
    public Action<SceneObject, RandomSource>? Liven { get; init; }

    /// <summary>Evenly spaced points along the line through the corners.</summary>
    public static List<Vector3> WayThrough(IReadOnlyList<Vector3> corners) =>
        [
            .. from leg in corners.Zip(corners.Skip(1))
            let count = Maths.CeilToInt(Vector3.Distance(leg.First, leg.Second) / SampleSpacing)
            from i in Enumerable.Range(0, count)
            select Vector3.Lerp(leg.First, leg.Second, (float)i / count),
            corners[^1],
        ];

    public void Strew(SceneObject parent, List<Vector3> way, RandomSource random)
    {
        // The strewing runs on past both ends, so that neither looks out on nothing.
        var overrun = (int)(Distance.Max / SampleSpacing / 2);
        var count = (int)(Count * (way.Count + 2 * overrun) * SampleSpacing / 100);
        for (var i = 0; i < count; i++)
        {
            var near = way[Math.Clamp(i * (way.Count + 2 * overrun) / count - overrun, 0, way.Count - 1)];
            if (FindRoom(near, way, random) is { } place)
            {
                place.Y = Height is var (low, high) ? near.Y + random.Range(low, high) : LevelLook.FloorHeight;
                var model = Models[i % Models.Length];
                var copy = parent
                    .Child(model.Name, place)
                    .Turned(IsSquare ? random.Range(0, 4) * 90 : random.Range(0f, 360f))
                    .Scaled(random.Range(Scale.Min, Scale.Max));
                copy.Show(model).CastsShadows = false;
                Liven?.Invoke(copy, random);
            }
        }
    }

    private Vector3? FindRoom(Vector3 near, List<Vector3> way, RandomSource random)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            var place = near + Vector3.FromYaw(random.Range(0f, 360f)) * random.Range(Distance.Min, Distance.Max);
            if (way.TrueForAll(point => (point - place).Flat.Length() >= Distance.Min))
            {
                return place;
            }
        }

        return null;
    }
}
