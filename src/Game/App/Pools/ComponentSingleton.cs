namespace Haven.Game.App.Pools;

/// <summary>A component of which one exists at a time. A second one destroys its own object.</summary>
internal abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>, new()
{
    /// <summary>The registered one; failing that an active one in the scene; failing that a new one.</summary>
    public static T Instance
    {
        get
        {
            if (!IsInstanceAlive)
            {
                Slot.Set(Stage.Find<T>() ?? SceneObject.Spawn(typeof(T).FullName!).Add(new T()));
            }
            return Slot.Get<T>()!;
        }
    }

    public static bool IsInstanceAlive => Slot.Get<T>() is not null;

    protected override void OnCreate()
    {
        if (IsInstanceAlive && Slot.Get<T>() != this)
        {
            Owner.Destroy();
        }
        else
        {
            Slot.Set((T)this);
        }
    }
}
