namespace Haven.Game.App.Pools;

/// <summary>A pool of plain copies of one template, which fills itself when it is created.</summary>
internal class DefaultSceneObjectPool<T> : SimpleComponentPool<T>
    where T : Component
{
    internal required Template<T> _template;

    public Template<T> Template => _template;

    protected override void OnCreate() => Init();

    protected override Func<SceneObject, T> GetFactory() => parent => _template.Copy(parent);
}
