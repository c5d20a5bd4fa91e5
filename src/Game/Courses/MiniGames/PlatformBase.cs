using Haven.Game.Players;

namespace Haven.Game.Courses.MiniGames;

/// <summary>A cell of a mini-game's field: a trigger that notices the player, over a pane that carries them.</summary>
internal abstract class PlatformBase : Component, ITriggerEnterHandler
{
    /// <summary>The pane, with its renderer and its solid collider.</summary>
    internal required SceneObject platform;
    internal MeshRenderer platformRenderer = null!;

    /// <summary>The column in x and the row in y.</summary>
    public (int X, int Y) GridPosition { get; private set; }

    public bool WasStepOn { get; protected set; }
    public bool HasSentEvent { get; protected set; }
    public BoxCollider Collider { get; private set; } = null!;

    /// <summary>What the pane goes back to after a debug view.</summary>
    public Material? OriginalMaterial { get; private set; }

    public abstract void StepOn();

    public abstract void SendAnalyticsEvent();

    public void CacheOriginalMaterial() => OriginalMaterial = platformRenderer.Material;

    public void SetMaterial(Material material)
    {
        platformRenderer.Material = material;
        CacheOriginalMaterial();
    }

    public void SetGridPosition((int X, int Y) position) => GridPosition = position;

    public void DisableView() => platform.SetActive(false);

    public void EnableView() => platform.SetActive(true);

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer)
        {
            StepOn();
            SendAnalyticsEvent();
        }
    }

    protected override void OnCreate()
    {
        Collider = Owner.Get<BoxCollider>();
        platformRenderer = platform.Get<MeshRenderer>();
        CacheOriginalMaterial();
    }
}
