namespace Haven.Game.Props;

/// <summary>How a prop is held.</summary>
internal enum EquipmentType
{
    OneHandedFirearm,
    TwoHandedFirearm,
    OneHandedMelee,
    TwoHandedMelee,
}

/// <summary>A prop's pose in the hands, and whether it is there.</summary>
internal sealed class PropEquipmentModule : PropModule
{
    internal Vector3 _equippedPosition;
    internal Vector3 _equippedRotation;
    internal EquipmentType _equipmentType;

    /// <summary>Switched off while the prop is equipped.</summary>
    internal required Collider[] _colliders;

    private SceneObject? _holder;
    private bool _isEquipped;

    public bool IsEquipped => _isEquipped;
    public SceneObject? Holder => _holder;
    public Vector3 EquippedPosition => _equippedPosition;
    public Vector3 EquippedRotation => _equippedRotation;
    public EquipmentType EquipmentType => _equipmentType;

    public void SetEquipped(bool isEquipped)
    {
        _isEquipped = isEquipped;
        foreach (var collider in _colliders)
        {
            collider.Enabled = !isEquipped;
        }
    }

    public void SetHolder(SceneObject holder) => _holder = holder;

    protected override void OnCreate() => Prop.SetEquipmentModule(this);
}
