namespace Haven.Engine.Graphics;

/// <summary>A component that a camera can see. While it runs it is filed in the <see cref="RenderScene"/>.</summary>
public abstract class Renderable : Component
{
    private RenderScene? _scene;
    private Material? _ownMaterial;

    /// <summary>One for each slot of a mesh, shared with whoever else uses them. The last serves any further slots.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first slot's shared material; without one the surface is drawn plain.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null ? [] : [value, .. Materials.AsSpan(Math.Min(1, Materials.Length))];
    }

    /// <summary>The first slot's material, copied on first use so that changes show on this object alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial is null || _ownMaterial != Material)
            {
                Material = _ownMaterial = Material?.Copy() ?? new Material();
            }

            return _ownMaterial;
        }
    }

    /// <summary>Metres from the camera beyond which it is left out.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The box around it in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it hangs under a <see cref="Foreground"/>, as of the last <see cref="RenderScene.Refresh"/>.</summary>
    public bool IsForeground { get; internal set; }

    internal RenderCell? Cell { get; set; }
    internal int IndexInCell { get; set; }

    public Material? MaterialOfSlot(int slot) =>
        Materials.Length > 0 ? Materials[Math.Min(slot, Materials.Length - 1)] : null;

    protected override void OnEnable()
    {
        _scene = RenderScene.Current;
        _scene.MarkMoved(this);
    }

    protected override void OnDisable()
    {
        Cell?.Remove(this);
        _scene = null;
    }

    protected override void OnPoseChanged() => BoundsChanged();

    protected override void OnParentChanged() => BoundsChanged();

    protected void BoundsChanged() => _scene?.MarkMoved(this);

    private protected static Bounds BoxAround(Vector3 min, Vector3 max, float margin) =>
        Bounds.FromMinMax(min - new Vector3(margin), max + new Vector3(margin));
}

/// <summary>Everything under this object is drawn in front of the world, so that a held item never sinks into a wall.</summary>
public sealed class Foreground : Component;
