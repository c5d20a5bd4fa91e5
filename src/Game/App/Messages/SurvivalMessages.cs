namespace Haven.Game.App.Messages;

/// <summary>The player took the train's seat.</summary>
internal sealed class PlayerMountedEvent;

/// <summary>The player left the train's seat.</summary>
internal sealed class PlayerDismountedEvent;

/// <summary>The player's health ran out.</summary>
internal sealed class PlayerDiedEvent;

/// <summary>The player was revived.</summary>
internal sealed class PlayerRespawnedEvent;

/// <summary>Empties the hotbar and the backpack.</summary>
internal sealed class DeleteAllPlayerPropsEvent;

/// <summary>The health that the player starts with.</summary>
internal sealed class PlayerHealthSetEvent
{
    public float Health;
    public float MaxHealth;
}

/// <summary>The player was hurt or healed.</summary>
internal sealed class PlayerHealthChangedEvent
{
    public float Health;
    public float MaxHealth;
}

/// <summary>The player's stamina, to be shown at once.</summary>
internal sealed class PlayerStaminaSetEvent
{
    public float Stamina;
    public float MaxStamina;
}

/// <summary>The player's stamina changed by a step.</summary>
internal sealed class PlayerStaminaChangedEvent
{
    public float Stamina;
    public float MaxStamina;
}

/// <summary>The player began or ceased to run, to tire or to starve.</summary>
internal sealed class PlayerStaminaModeChangedEvent
{
    public bool IsRunning;
    public bool IsLowOnStamina;
    public bool IsOutOfStamina;
}
