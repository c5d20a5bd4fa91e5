using Haven.Game.Combat;

namespace Haven.Game.Forest.Trees;

/// <summary>One stage of a tree's growth.</summary>
internal sealed class Planting : Component
{
    internal HurtBox? _box;
    internal Collider? _trunk;

    public HurtBox? HurtBox => _box;

    public bool HurtBoxMissing => _box is null;

    public void SetPosition(Vector3 position) => Owner.Position = position;

    /// <summary>A stage is solid only at its full size: refitting a forest of growing colliders would stall the game.</summary>
    public void SetSolid(bool isSolid) => _trunk?.Enabled = isSolid;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);
}
