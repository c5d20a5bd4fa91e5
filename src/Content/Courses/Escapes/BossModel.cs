namespace Haven.Content.Courses.Escapes;

/// <summary>
/// A giant about 7 m tall that stands on its origin and faces +z. Each model is drawn from its own joint: the body
/// from the hips, the head from the neck, an arm hanging from its shoulder and the weapon from the right hand.
/// </summary>
internal sealed record BossModel
{
    private const float ArmLength = 2.1f;

    public required Model Legs { get; init; }

    public required Model Body { get; init; }

    public required Model Head { get; init; }

    public required Model Arm { get; init; }

    public required Model Weapon { get; init; }

    /// <summary>What its blows send across the floor; see <see cref="EscapeModels.Wave"/>.</summary>
    public required Model Wave { get; init; }

    public required float HipHeight { get; init; }

    public required Vector3 NeckAt { get; init; }

    /// <summary>Of the right arm; the left mirrors it.</summary>
    public required Vector3 ShoulderAt { get; init; }

    /// <summary>The whole giant as one model, weapon raised.</summary>
    public void Draw(MeshBuilder m) =>
        m.Add(Legs)
            .At(Vector3.Up * HipHeight, body =>
                body.Add(Body)
                    .Add(Head, NeckAt)
                    .At(ShoulderAt, new(-70, 0, 25), arm => arm.Add(Arm).Add(Weapon, Vector3.Down * ArmLength))
                    .At(ShoulderAt with { X = -ShoulderAt.X }, new(-15, 0, -25), arm => arm.Add(Arm))
            );

    /// <summary>Builds the joints under an object, and gives that object an animator.</summary>
    public void Build(SceneObject root)
    {
        var body = root.Joint("Legs", default, Legs).Joint("Body", Vector3.Up * HipHeight, Body);
        body.Joint("Head", NeckAt, Head);
        body.Joint("LeftArm", ShoulderAt with { X = -ShoulderAt.X }, Arm);
        body.Joint("RightArm", ShoulderAt, Arm).Joint("Weapon", Vector3.Down * ArmLength, Weapon);
        root.Add(new Animator { Graph = EscapeClips.Boss });
    }

    /// <summary>A sleeve, a cuff and a fist.</summary>
    public static Model Sleeve(Color cloth, Color cuff, Color hand, float girth) =>
        new(m =>
            m.Ball(default, girth * 1.2f, cloth)
                .Limb(default, Vector3.Down * 1.6f, girth * 1.1f, girth * 0.9f, cloth, 8)
                .Rod(Vector3.Down * 1.5f, Vector3.Down * 1.75f, girth, cuff, 8)
                .Blob(Vector3.Down * ArmLength, new(girth * 1.05f), hand, jitter: 0.04f)
        );

    /// <summary>Two glaring eyes under slanting brows, about a point of the face.</summary>
    public static void Glare(MeshBuilder m, Vector3 at, float spacing, Color brows) =>
        m.At(at, face =>
            face.Mirrored(side =>
                side.Glowing(g => g.Blob(new(spacing, 0, 0), new(0.22f, 0.2f, 0.1f), Palette.White, 1, 0))
                    .Ball(new(spacing - 0.03f, -0.02f, 0.05f), 0.1f, Palette.Black)
                    .Beam(new(spacing - 0.28f, 0.1f, 0.08f), new(spacing + 0.3f, 0.34f, 0.02f), 0.14f, 0.15f, brows)
            )
        );
}
