namespace Haven.Game.App.Pools;

/// <summary>Makes copies of a template: its own, or one that it is given.</summary>
internal interface ITemplateFactory<T>
    where T : Component
{
    T Create(SceneObject? parent, Template<T> template);

    T Create(SceneObject? parent = null);
}
