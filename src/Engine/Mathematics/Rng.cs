/*
 * Forwards each draw to the current application's source, looked up on every access; draws share
 * one stream, so adding or reordering one changes later results.
 */
namespace Haven.Engine.Mathematics;

/// <summary>The running application's <see cref="RandomSource"/>.</summary>
public static class Rng
{
    public static RandomSource Source => Application.Current.Random;

    public static float Value => Source.Value;
    public static Vector2 InsideUnitCircle => Source.InsideUnitCircle;
    public static Vector3 InsideUnitSphere => Source.InsideUnitSphere;
    public static Quaternion Rotation => Source.Rotation;

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Source.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Source.Range(min, max);

    /// <summary>
    /// 0 never succeeds and 1 always does, because the number drawn stays below 1.
    /// </summary>
    public static bool Chance(float probability) => Source.Chance(probability);

    /// <summary>
    /// An empty list still gets asked for item 0.
    /// </summary>
    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);
}
