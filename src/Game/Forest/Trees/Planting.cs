using Haven.Game.Combat;

namespace Haven.Game.Forest.Trees;

/// <summary>One stage of a tree's growth.</summary>
internal sealed class Planting : Component
{
    internal HurtBox? _box;

    public HurtBox? HurtBox => _box;

    public bool HurtBoxMissing => _box is null;

    public void SetPosition(Vector3 position) => Owner.Position = position;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);
}
