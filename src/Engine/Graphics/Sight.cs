namespace Haven.Engine.Graphics;

/// <summary>
/// A point that a camera keeps in sight, such as the head of the character that it follows. What lies close about the
/// camera, or across the line from it to the point and short of the point, is drawn faded: leaves, books and buildings
/// that come between never hide the character, and what the camera has come into never fills the view. Solids keep the
/// camera out of their way by other means; this is for what it passes through, and for what is narrow enough that it
/// stands behind it. The renderer draws by <see cref="OpacityAt"/>, through a pattern of left-out pixels.
/// </summary>
public readonly record struct Sight(Vector3 Subject)
{
    /// <summary>Metres about the camera within which everything is left out.</summary>
    public const float AroundEye = 0.45f;

    /// <summary>Metres from the line within which what is in the way is faded: at the camera, and at the point.</summary>
    public const float EyeRadius = 0.35f;

    public const float SubjectRadius = 0.75f;

    /// <summary>Metres short of the point from which nothing is faded: the character's own shoulders and back.</summary>
    public const float ShortOf = 0.55f;

    /// <summary>Metres over which a fade gives way to the whole surface.</summary>
    public const float Edge = 0.25f;

    /// <summary>How much of what is in the way is still drawn.</summary>
    public const float InTheWay = 0.25f;

    /// <summary>From 0, left out, to 1, drawn whole.</summary>
    public float OpacityAt(Vector3 eye, Vector3 point)
    {
        var (toSubject, toPoint) = (Subject - eye, point - eye);
        var aroundEye = Maths.InverseLerp(AroundEye, AroundEye + Edge, toPoint.Length());
        var length = toSubject.Length();
        if (length < ShortOf)
        {
            return aroundEye;
        }

        var along = Vector3.Dot(toPoint, toSubject) / length;
        var across = (toPoint - toSubject * (along / length)).Length();
        var radius = Maths.Lerp(EyeRadius, SubjectRadius, along / length);
        var clear = MathF.Max(
            Maths.InverseLerp(radius, radius + Edge, across),
            along < 0 ? 1 : Maths.InverseLerp(length - ShortOf - Edge, length - ShortOf, along)
        );
        return MathF.Min(aroundEye, float.Lerp(InTheWay, 1, clear));
    }
}
