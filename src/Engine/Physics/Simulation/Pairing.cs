namespace Haven.Engine.Physics.Simulation;

/// <summary>Two colliders that overlap as triggers or are in contact as solids, for as long as that lasts.</summary>
internal sealed class Pairing(Fixture first, Fixture second, bool isOverlap)
{
    public Fixture First => first;

    public Fixture Second => second;

    public bool IsOverlap => isOverlap;

    /// <summary>The objects of the two bodies when it began, so that the ending reaches whoever heard the beginning.</summary>
    public (SceneObject First, SceneObject Second) Holders { get; } =
        (first.Body?.Owner ?? first.Collider.Owner, second.Body?.Owner ?? second.Collider.Owner);

    /// <summary>When it was last found to hold, by its tracker's count.</summary>
    public long SeenAt { get; set; }

    /// <summary>The latest contact, as the first collider sees it.</summary>
    public Contact Contact { get; set; }

    public bool IsAnnounced { get; set; }

    public bool HasEnded { get; set; }
}
