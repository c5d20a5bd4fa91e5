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

    /// <summary>The share of a model's size that it keeps to itself; the rest may mingle with its neighbours.</summary>
    private const float KeptShare = 0.6f;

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

    /// <summary>The copies also keep clear of what already lies under the parent.</summary>
    public void Strew(SceneObject parent, List<Vector3> way, RandomSource random)
    {
        var taken = parent
            .FindAllInChildren<MeshRenderer>()
            .ConvertAll(copy => new Bounds(copy.Bounds.Center, copy.Bounds.Size * KeptShare));

        // The strewing runs on past both ends, so that neither looks out on nothing.
        var overrun = (int)(Distance.Max / SampleSpacing / 2);
        var count = (int)(Count * (way.Count + 2 * overrun) * SampleSpacing / 100);
        for (var i = 0; i < count; i++)
        {
            var near = way[Math.Clamp(i * (way.Count + 2 * overrun) / count - overrun, 0, way.Count - 1)];
            var (model, scale) = (Models[i % Models.Length], random.Range(Scale.Min, Scale.Max));
            var room = new Bounds(model.Mesh.Bounds.Center * scale, model.Mesh.Bounds.Size * scale * KeptShare);
            if (FindPlace(near, room, way, taken, random) is { } place)
            {
                var copy = parent
                    .Child(model.Name, place)
                    .Turned(IsSquare ? random.Range(0, 4) * 90 : random.Range(0f, 360f))
                    .Scaled(scale);
                copy.Show(model).CastsShadows = false;
                taken.Add(new(place + room.Center, room.Size));
                Liven?.Invoke(copy, random);
            }
        }
    }

    private Vector3? FindPlace(Vector3 near, Bounds room, List<Vector3> way, List<Bounds> taken, RandomSource random)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            var place = near + Vector3.FromYaw(random.Range(0f, 360f)) * random.Range(Distance.Min, Distance.Max);
            place.Y = Height is var (low, high) ? near.Y + random.Range(low, high) : LevelLook.FloorHeight;
            if (
                way.TrueForAll(point => (point - place).Flat.Length() >= Distance.Min)
                && !taken.Exists(new Bounds(place + room.Center, room.Size).Intersects)
            )
            {
                return place;
            }
        }

        return null;
    }
}
