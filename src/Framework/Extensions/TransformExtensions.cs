/*
 * Changes one coordinate by reading the whole vector, making a changed copy with VectorExtensions
 * and assigning that copy back. The private helpers do the assignment and return the same object,
 * so each call in a chain starts from what the previous one left. World methods go through
 * Position, local ones through LocalPosition.
 */
namespace Haven.Framework.Extensions;

/// <summary>Edits of single coordinates of a scene object, which can be chained.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// Sets both coordinates in a single assignment, where SetWorldX followed by SetWorldY would
    /// move the object twice; Z stays.
    /// </summary>
    public static SceneObject SetWorldXY(this SceneObject transform, float x, float y) =>
        transform.MoveTo(transform.Position with { X = x, Y = y });

    public static SceneObject SetWorldX(this SceneObject transform, float x) =>
        transform.MoveTo(transform.Position.SetX(x));

    public static SceneObject SetWorldY(this SceneObject transform, float y) =>
        transform.MoveTo(transform.Position.SetY(y));

    public static SceneObject AddWorldX(this SceneObject transform, float x) =>
        transform.MoveTo(transform.Position.AddX(x));

    public static SceneObject AddWorldY(this SceneObject transform, float y) =>
        transform.MoveTo(transform.Position.AddY(y));

    public static SceneObject SetLocalX(this SceneObject transform, float x) =>
        transform.MoveLocallyTo(transform.LocalPosition.SetX(x));

    public static SceneObject SetLocalY(this SceneObject transform, float y) =>
        transform.MoveLocallyTo(transform.LocalPosition.SetY(y));

    public static SceneObject AddLocalX(this SceneObject transform, float x) =>
        transform.MoveLocallyTo(transform.LocalPosition.AddX(x));

    public static SceneObject AddLocalY(this SceneObject transform, float y) =>
        transform.MoveLocallyTo(transform.LocalPosition.AddY(y));

    /// <summary>
    /// Replaces the scale and does not multiply it: an object at 2 that is given 3 ends at 3, not
    /// 6.
    /// </summary>
    public static SceneObject LocalScaleX(this SceneObject transform, float x) =>
        transform.ScaleTo(transform.LocalScale.SetX(x));

    public static SceneObject LocalScaleY(this SceneObject transform, float y) =>
        transform.ScaleTo(transform.LocalScale.SetY(y));

    /// <summary>
    /// Returns nothing, so it can only end a chain.
    /// </summary>
    public static void SetScaleX(this SceneObject transform, float scale) => transform.LocalScaleX(scale);

    /// <summary>
    /// The assignment is what moves the object; changing the copied vector alone would have no
    /// effect on it.
    /// </summary>
    private static SceneObject MoveTo(this SceneObject transform, Vector3 position)
    {
        transform.Position = position;
        return transform;
    }

    private static SceneObject MoveLocallyTo(this SceneObject transform, Vector3 position)
    {
        transform.LocalPosition = position;
        return transform;
    }

    private static SceneObject ScaleTo(this SceneObject transform, Vector3 scale)
    {
        transform.LocalScale = scale;
        return transform;
    }
}
