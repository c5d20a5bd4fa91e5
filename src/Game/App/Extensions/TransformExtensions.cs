namespace Haven.Game.App.Extensions;

/// <summary>Shorthands on scene objects.</summary>
internal static class TransformExtensions
{
    public static void RandomizeRotation(this SceneObject transform) =>
        transform.Rotation = Quaternion.Euler(Rng.Range(0f, 360f), Rng.Range(0f, 360f), Rng.Range(0f, 360f));

    /// <summary>The direct children themselves, or their components of the given type.</summary>
    public static T[] GetComponentsInChildrenFirstLevel<T>(this SceneObject parent)
        where T : class => [.. parent.Children.Select(child => child as T ?? child.Find<T>()).OfType<T>()];
}
