namespace Haven.Game.Courses.Obstacles;

/// <summary>One repeating change of a position, a rotation or a scale.</summary>
internal class Loop
{
    /// <summary>The offset, the turn in degrees or the change of scale.</summary>
    internal Vector3 vector;

    /// <summary>Seconds that one pass takes.</summary>
    internal float speed = 1;
    internal float startDelay;
    internal int loops = Tween.Endless;

    /// <summary>Whether stopping restores the value from before; when null, as the kind of animator prefers.</summary>
    internal bool? shouldReset;
    internal LoopType loopType = LoopType.Yoyo;
    internal Ease ease = Ease.InOutCubic;

    public bool IsStill => vector.LengthSquared() < 1e-10f;

    public Tween Repeat(Tween pass) => pass.WithLoops(loops, loopType).WithEase(ease);
}

/// <summary>A loop in the world's space or in the parent's.</summary>
internal sealed class TransformTypeLoop<TTransformType> : Loop
    where TTransformType : struct, Enum
{
    internal TTransformType transformType;
}
