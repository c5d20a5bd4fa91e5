namespace Haven.Game.App.Messages;

/// <summary>Pays into the hub's soft account.</summary>
internal sealed class AddSoftValueEvent
{
    public SoftValue SoftValue;
}

/// <summary>Pays into the hub's hard account.</summary>
internal sealed class AddHardValueEvent
{
    public int HardValue;
}

/// <summary>The soft account's new balance.</summary>
internal sealed class PlayerSoftMoneyAccountValueChangedEvent
{
    public SoftValue AccountSoftValue;
    public bool Animate = true;
}

/// <summary>The hard account's new balance.</summary>
internal sealed class PlayerHardMoneyAccountValueChangedEvent
{
    public int AccountHardValue;
    public bool Animate = true;
}

/// <summary>The soft account could not pay.</summary>
internal sealed class NotifyNotEnoughSoftValueEvent;

/// <summary>The hard account could not pay.</summary>
internal sealed class NotifyNotEnoughHardValueEvent;

/// <summary>Income reached the player, to be shown at a place in the world.</summary>
internal sealed class PlayerPickupIncomeUpdatedEvent
{
    public SoftValue PeriodIncome;
    public int HardIncome;
    public Vector3 DisplayPosition;
}
