/*
 * Adds an amount of money and two ways of being collected to the thrown particle. Normally the
 * player's touch starts the chase, within a trigger radius that follows the magnet stat. While the
 * magnet flag is up, touches are ignored and Update sends the particle to its field's flag point
 * instead.
 */
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Harvesting;

namespace Haven.Game.Hub.Drops;

/// <summary>Coins or diamonds lying in the world, which the player's magnet or a magnet flag draws in.</summary>
internal sealed class ValueParticle : ThrownParticle<ValueParticle>
{
    /// <summary>Metres above its start at which it lands.</summary>
    private const float Lift = 0.25f;

    internal required SpriteRenderer _valueIcon;

    private SoftValue _softSoftValue;
    private int _hardValue;
    private HarvestingField? _field;

    public SoftValue SoftValue => _softSoftValue;

    public int HardValue => _hardValue;

    public bool IsHard => HardValue > 0;

    protected override float RestHeight => Owner.Position.Y + Lift;

    /// <summary>
    /// Raised by Lift so that the fall equals _jumpHeight: with 3, the particle rises 3.25 and
    /// falls 3, ending 0.25 above its start.
    /// </summary>
    protected override float RiseHeight => _jumpHeight + Lift;

    /// <summary>
    /// A modifier of exactly 1 counts as no flag.
    /// </summary>
    private static bool IsMagnetFlagUp => PlayerStats.GetParameterMod(PlayerStatModParameter.MagnetFlag) > 1;

    public void SetSoftValue(SoftValue value) => _softSoftValue = value;

    public void SetHardvalue(int value) => _hardValue = value;

    public void SetField(HarvestingField field) => _field = field;

    public void SetIcon(Sprite sprite) => _valueIcon.Sprite = sprite;

    public override void OnTriggerEnter(Collider other)
    {
        if (!IsMagnetFlagUp)
        {
            base.OnTriggerEnter(other);
        }
    }

    protected override void OnEnable()
    {
        // Changes made while the particle was disabled were not heard, so the current radius is
        // read before subscribing.
        SetMagnetRadius(PlayerStats.GetParameterMod(PlayerStatModParameter.PlayerMagnetRadius));
        PlayerStats.ParameterModChangedEvent[PlayerStatModParameter.PlayerMagnetRadius] += SetMagnetRadius;
    }

    protected override void OnDisable()
    {
        // Pairs with OnEnable; without it, each reuse would add one more handler.
        PlayerStats.ParameterModChangedEvent[PlayerStatModParameter.PlayerMagnetRadius] -= SetMagnetRadius;
        (_softSoftValue, _hardValue) = (SoftValue.Zero, 0);
        base.OnDisable();
    }

    protected override void Update()
    {
        // The trigger is switched on when the pickup wait ends, so its state also tells whether
        // the flag may draw the particle in yet. IsMoving keeps the chase from starting again on
        // each frame.
        if (!IsMoving && _pickupTrigger.Enabled && _field is not null && IsMagnetFlagUp)
        {
            StartChasing(_field.FlagPoint);
        }
    }

    private void SetMagnetRadius(float radius) => _pickupTrigger.Radius = radius;
}

/// <summary>The scene's coins and diamonds.</summary>
internal sealed class ValueParticlesPool : DefaultSceneObjectPool<ValueParticle>;
