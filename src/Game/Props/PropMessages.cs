namespace Haven.Game.Props;

/// <summary>A prop is now in the player's hands, and wants a place in the hotbar.</summary>
internal sealed class PlayerEquippedPropEvent
{
    public required InteractiveProp Prop;
}

/// <summary>A prop has left the player's hands.</summary>
internal sealed class PlayerUnequippedPropEvent
{
    public required InteractiveProp Prop;
}

/// <summary>Puts a prop into the backpack.</summary>
internal sealed class AddPropToStorageEvent
{
    public required InteractiveProp Prop;
}

/// <summary>Takes the last stored prop of a kind out of the backpack.</summary>
internal sealed class RemovePropFromStorageCalledEvent
{
    /// <summary>Whether the prop is also set loose from the player.</summary>
    public bool IsDrop = true;
    public required PropData PropData;
}

/// <summary>How many props of a kind the backpack now holds.</summary>
internal sealed class UpdatePropStorageUIEvent
{
    public required PropData PropData;
    public int Amount;
}
