using Haven.Game.Train.Track;

namespace Haven.Content.Train.Land;

/// <summary>Scenery that gives way to a <see cref="Clearing"/>. It fills a square that reaches so many metres each way.</summary>
internal sealed class Thicket(float reach) : Component
{
    public float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(point - Owner.Position) - new Vector3(reach), Vector3.Zero).Length();
}

/// <summary>Keeps its chunk's scenery out of a place, so that no cactus grows through a roof.</summary>
internal sealed class Clearing(float radius) : Component
{
    /// <summary>By then the chunk has all of its decorations, and is still deep in the haze.</summary>
    private const float SecondsToDecorate = 1;

    protected override void OnStart()
    {
        Clear();
        After(SecondsToDecorate, Clear);
    }

    private void Clear()
    {
        foreach (var thicket in Owner.FindInParents<LevelChunk>()?.Owner.FindAllInChildren<Thicket>() ?? [])
        {
            if (thicket.DistanceTo(Owner.Position) < radius)
            {
                thicket.Owner.Destroy();
            }
        }
    }
}
