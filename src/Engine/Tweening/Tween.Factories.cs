namespace Haven.Engine.Tweening;

// Whoever owns a property offers a tween of it as a one-line extension over these.
public abstract partial class Tween
{
    /// <param name="target">What <see cref="KillAll"/> finds the tween by, and whose death ends it.</param>
    public static ValueTween<float> To(object? target, Func<float> get, Action<float> set, float end, float seconds) =>
        new(target, get, set, end, seconds, float.Lerp);

    public static ValueTween<Vector2> To(
        object? target,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 end,
        float seconds
    ) => new(target, get, set, end, seconds, static (a, b, t) => a + (b - a) * t);

    public static ValueTween<Vector3> To(
        object? target,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 end,
        float seconds
    ) => new(target, get, set, end, seconds, static (a, b, t) => a + (b - a) * t);

    /// <summary>Turns the shortest way.</summary>
    public static ValueTween<Quaternion> To(
        object? target,
        Func<Quaternion> get,
        Action<Quaternion> set,
        Quaternion end,
        float seconds
    ) => new(target, get, set, end, seconds, static (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)));

    public static ValueTween<Color> To(object? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new(target, get, set, end, seconds, static (a, b, t) =>
            Color.FromVector(Vector4.Lerp(a.ToVector(), b.ToVector(), t))
        );

    /// <summary>Hands out an offset bit by bit, so that several such tweens on one property add up.</summary>
    public static Tween By(object? target, Action<Vector3> add, Vector3 offset, float seconds)
    {
        var given = Vector3.Zero;
        return To(target, () => Vector3.Zero, GiveUpTo, offset, seconds);

        void GiveUpTo(Vector3 due)
        {
            add(due - given);
            given = due;
        }
    }

    /// <summary>Jolts a value about where it stands, and leaves it there.</summary>
    public static Tween Shake(object? target, Func<Vector3> get, Action<Vector3> set, Shake shake, float seconds) =>
        new ShakeTween(target, get, set, shake, seconds);

    /// <summary>An empty sequence. Without an owner it lives as long as the targets of its steps.</summary>
    public static Sequence Sequence(object? owner = null) => new(owner);

    /// <summary>A call after a wait. Unlike a <see cref="TimedCall"/>, it ends with the scene when it has no owner.</summary>
    public static Sequence After(object? owner, float seconds, Action action) =>
        Sequence(owner).AppendInterval(seconds).AppendCallback(action);

    /// <summary>Kills the tweens of a target. A sequence with another owner loses only its steps on that target.</summary>
    public static void KillAll(object target) => Slot.Of<TweenRunner>().KillAll(target);
}
