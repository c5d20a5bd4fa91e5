namespace Haven.Engine.Graphics;

public enum ParticleShape
{
    /// <summary>A bright core that fades outwards.</summary>
    Glow,
    Disc,

    /// <summary>A scrap that flutters as it spins.</summary>
    Flake,
    Star,

    /// <summary>A glow drawn out along its path.</summary>
    Streak,

    /// <summary>A solid, lit, tumbling piece, which shrinks away rather than fading.</summary>
    Chunk,

    /// <summary>A solid, pointed tongue that stays upright and gives its own light.</summary>
    Flame,
}

/// <summary>
/// One kind of particle and how it is thrown. Start from <see cref="Particles"/> and adjust with <c>with</c>. Lengths
/// are in metres and grow with the effect's object; a pair is a range that each particle draws from.
/// </summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>Drawn in place of the shape.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Drawn in place of the shape, solid like a chunk.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Adds its light to the picture. That shows best against the dark.</summary>
    public bool Additive { get; init; }

    /// <summary>Shines by itself, in the dark and far into fog.</summary>
    public bool Glows { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour it has turned to when it dies.</summary>
    public Color? EndColor { get; init; }

    /// <summary>How many are thrown at once when the effect starts.</summary>
    public int Count { get; init; }

    /// <summary>How many more follow each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been running for a whole lifetime.</summary>
    public bool Prewarm { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.9f);
    public (float Min, float Max) Speed { get; init; } = (1, 2);
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.2f);

    /// <summary>What its size has been multiplied by when it dies.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share of its life that it takes to appear.</summary>
    public float FadeIn { get; init; }

    /// <summary>In the object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from the direction; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward, in metres per second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly it loses speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Metres per second of aimless drifting.</summary>
    public float Wander { get; init; }

    /// <summary>The fastest it turns, in degrees per second.</summary>
    public float Spin { get; init; }

    /// <summary>Blinks per second.</summary>
    public float Twinkle { get; init; }

    /// <summary>Carries the particles along when the object moves.</summary>
    public bool FollowsOwner { get; init; }

    public bool IsSolid => Mesh is not null || Shape is ParticleShape.Chunk or ParticleShape.Flame;
}
