namespace Haven.Game.Forest.Enemies;

/// <summary>Writes a creature's own components, and the data it is spawned with, into its tree's named variables.</summary>
internal abstract class EntityComponentBinder<TData> : Component
{
    internal required BehaviorTree _behaviorTree;

    public abstract void BindPrivate();

    public abstract void BindExtra(TData data);

    protected void InitVariable<TVariable, TValue>(string name, TValue value)
        where TVariable : TreeVariable<TValue>, new() =>
        _behaviorTree.SetVariable(name, new TVariable { Value = value });
}
