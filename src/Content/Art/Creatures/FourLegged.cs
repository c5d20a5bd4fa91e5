namespace Haven.Content.Art;

/// <summary>
/// A jointed animal that stands on its origin and faces +z. Each model is drawn from its own joint: the body from its
/// middle, the head from the base of the neck, a leg's two bones hanging straight down. Positions are on the body.
/// </summary>
internal sealed record FourLegged
{
    public required Model Body { get; init; }

    public required Model Head { get; init; }

    public required Model Tail { get; init; }

    public required Model UpperLeg { get; init; }

    public required Model LowerLeg { get; init; }

    public required Vector3 NeckAt { get; init; }

    public required Vector3 TailAt { get; init; }

    /// <summary>Where the right foreleg hangs; the other three mirror it.</summary>
    public required Vector3 ShoulderAt { get; init; }

    /// <summary>From the shoulder to the ground; the knee is half way.</summary>
    public required float LegLength { get; init; }

    /// <summary>Builds the joints that <see cref="FourLeggedClips"/> move under an object, and gives it an animator.</summary>
    public Animator Build(SceneObject root, AnimatorGraph graph)
    {
        var body = root.Joint("Body", new(0, LegLength - ShoulderAt.Y, 0), Body);
        body.Joint("Head", NeckAt, Head);
        body.Joint("Tail", TailAt, Tail);
        foreach (
            var (leg, x, z) in new[]
            {
                ("RightFore", 1, 1),
                ("LeftFore", -1, 1),
                ("RightHind", 1, -1),
                ("LeftHind", -1, -1),
            }
        )
        {
            body.Joint($"{leg}Leg", ShoulderAt * new Vector3(x, 1, z), UpperLeg)
                .Joint($"{leg}Shin", new(0, -LegLength / 2, 0), LowerLeg);
        }

        return root.Add(new Animator { Graph = graph });
    }
}
