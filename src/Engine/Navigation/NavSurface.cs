using Haven.Engine.Navigation.Grid;

namespace Haven.Engine.Navigation;

/// <summary>
/// Where agents can walk: a grid of ground heights, sampled from the solid colliders that are not on dynamic bodies.
/// It has one storey, the lowest with headroom, and stays where it was built.
/// </summary>
public sealed class NavSurface : Component
{
    private NavGrid? _grid;

    public LayerMask Layers { get; set; } = ~Layer.SetApart;

    /// <summary>The box around the object, along the world's axes, to build in; when null, around all the colliders.</summary>
    public Vector3? Size { get; set; }

    public float CellSize { get; set; } = 0.5f;

    /// <summary>How far the surface keeps from walls and obstacles.</summary>
    public float AgentRadius { get; set; } = 0.5f;

    public float AgentHeight { get; set; } = 2;

    /// <summary>The greatest difference in height between two neighbouring cells that can be walked.</summary>
    public float StepHeight { get; set; } = 0.75f;

    /// <summary>In degrees.</summary>
    public float MaxSlope { get; set; } = 45;

    /// <summary>Samples the colliders as they are now, replacing what was built before.</summary>
    public void Build()
    {
        OnDisable();
        _grid = GridBuilder.Build(this);
        if (IsLive)
        {
            OnEnable();
        }
    }

    protected override void OnEnable()
    {
        if (_grid is not null && !NavMap.Current.Grids.Contains(_grid))
        {
            NavMap.Current.Grids.Add(_grid);
        }
    }

    protected override void OnDisable()
    {
        if (_grid is not null)
        {
            NavMap.Current.Grids.Remove(_grid);
        }
    }
}
