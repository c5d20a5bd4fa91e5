namespace Haven.Game.Forest.Fire;

/// <summary>Copies the bonfire's template, which it loads once.</summary>
internal sealed class BonfireFactory
{
    public const string Key = "BonfireBase";

    private Template<Bonfire>? _template;

    public Bonfire Create(Vector3 position, SceneObject? parent) =>
        (_template ??= KeyedTemplates.Load<Bonfire>(Key)).Copy(position, Quaternion.Identity, parent);
}
