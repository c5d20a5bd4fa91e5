/*
 * Each method builds one tween to the peak and one back to rest, and Bump plays them in sequence.
 * Callers pass the rest value themselves, because the current one may belong to a bump still under
 * way.
 */
namespace Haven.Game.Shell.Kit;

/// <summary>Bumps: out to a peak and back, half the time each way. They leave earlier tweens of their target running.</summary>
internal static class TweenExtensions
{
    public static Sequence BumpScale(this SceneObject t, Vector3 defaultScale, Vector3 peak, float duration) =>
        Bump(t.TweenScale(peak, duration / 2), t.TweenScale(defaultScale, duration / 2));

    public static Sequence BumpLocalMove(this SceneObject t, Vector3 defaultPos, Vector3 peak, float duration) =>
        Bump(t.TweenLocalPosition(peak, duration / 2), t.TweenLocalPosition(defaultPos, duration / 2));

    public static Sequence BumpRotationLocal(
        this SceneObject t,
        Vector3 defaultEulers,
        Vector3 eulers,
        float duration,
        bool randomOppositeDirection
    )
    {
        // Without randomOppositeDirection no number is drawn and the turn keeps its sign.
        var turn = randomOppositeDirection && Rng.Range(0, 2) == 0 ? -eulers : eulers;
        // The turn is added to the rest angles: a rest of 10 degrees and a turn of 15 peak at 25,
        // or at -5 when reversed.
        return Bump(
            t.TweenLocalRotation(Quaternion.Euler(defaultEulers + turn), duration / 2),
            t.TweenLocalRotation(Quaternion.Euler(defaultEulers), duration / 2)
        );
    }

    public static Sequence BumpColor(this Graphic g, Color defaultColor, Color targetColor, float duration) =>
        Bump(g.TweenColor(targetColor, duration / 2), g.TweenColor(defaultColor, duration / 2));

    /// <summary>
    /// Slowing into the peak and starting slowly out of it makes the reversal smooth.
    /// </summary>
    private static Sequence Bump(Tween there, Tween back) =>
        Tween.Sequence().Append(there.WithEase(Ease.OutQuad)).Append(back.WithEase(Ease.InQuad));
}
