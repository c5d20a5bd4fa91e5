namespace Haven.Engine.Navigation;

/// <summary>Carves a circle around its object out of every surface while enabled. It may move and grow freely.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>In metres, whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    protected override void OnEnable() => NavMap.Current.Obstacles.Add(this);

    protected override void OnDisable() => NavMap.Current.Obstacles.Remove(this);
}
