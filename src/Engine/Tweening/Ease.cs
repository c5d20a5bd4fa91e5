namespace Haven.Engine.Tweening;

/// <summary>The standard easing curves.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
}

/// <summary>Evaluates the easing curves.</summary>
public static class Easing
{
    // Takes the back curves a tenth past their end.
    private const float Overshoot = 1.70158f;

    /// <summary>The eased value of a fraction, which is clamped to 0 to 1. Both ends are exact.</summary>
    public static float Evaluate(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.InSine => Sine(t),
            Ease.OutSine => Out(Sine, t),
            Ease.InOutSine => InOut(Sine, t),
            Ease.InQuad => Quad(t),
            Ease.OutQuad => Out(Quad, t),
            Ease.InOutQuad => InOut(Quad, t),
            Ease.InCubic => Cubic(t),
            Ease.OutCubic => Out(Cubic, t),
            Ease.InOutCubic => InOut(Cubic, t),
            Ease.InCirc => Circ(t),
            Ease.OutCirc => Out(Circ, t),
            Ease.InOutCirc => InOut(Circ, t),
            Ease.InBack => Back(t),
            Ease.OutBack => Out(Back, t),
            Ease.InOutBack => InOut(Back, t),
            Ease.InBounce => Bounce(t),
            Ease.OutBounce => Out(Bounce, t),
            Ease.InOutBounce => InOut(Bounce, t),
            _ => t,
        };

    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    private static float InOut(Func<float, float> easeIn, float t) =>
        t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // A fall and three hops, each a quarter as high as the one before, played backwards.
    private static float Bounce(float t)
    {
        var x = (1 - t) * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return height - Quad(x - apex);
    }
}
