namespace Haven.Game.Forest.Enemies;

/// <summary>Sends an agent somewhere by hand, to try a surface out.</summary>
internal sealed class NavMeshEditorDebug : Component
{
    public NavAgent? Agent { get; set; }

    public Vector3 Point { get; set; }

    public SceneObject? Target { get; set; }

    public void GoToVector() => Agent?.SetDestination(Point);

    public void GoToTransform() => Agent?.SetDestination(Target?.Position ?? Owner.Position);

    protected override void OnCreate() => Agent ??= Owner.Find<NavAgent>();
}

/// <summary>Rebuilds the surface on its object by hand.</summary>
internal sealed class NavMeshSurfaceEditorDebug : Component
{
    public void GoToVector() => Owner.Get<NavSurface>().Build();
}
