namespace Haven.Game.Forest.Enemies;

/// <summary>What comes out of the dark. Its behaviour is a tree of tasks in its template.</summary>
internal sealed class Deer : Component
{
    /// <summary>In game time.</summary>
    public float LastAttackTime;

    internal required DeerComponentBinder _binder;

    public void ConfigureBT(DeerComponentBinder.Components components)
    {
        _binder.BindPrivate();
        _binder.BindExtra(components);
    }
}
