namespace Haven.Game.App.Messages;

/// <summary>The button that opens the hub's next area was pressed.</summary>
internal sealed class ClickedOpenNextLocationEvent;

/// <summary>The price of the hub's next area.</summary>
internal sealed class NextLocationPriceChangedEvent
{
    public SoftValue NewPrice;
    public bool Animate = true;
    public bool IsLastLocation;
}

/// <summary>How much of the next area's price is saved up, from 0 to 1.</summary>
internal sealed class NextLocationOpenProgressChangedEvent
{
    public float Progress;
}

/// <summary>The player can afford the next area.</summary>
internal sealed class CollectedMoneyFoNextLocationEvent;

/// <summary>An area of the hub was opened.</summary>
internal sealed class NextLocationOpenedEvent
{
    public int NewLocationIndex;
}

/// <summary>The player left a mini-game.</summary>
internal sealed class ExitedMinigameEvent;

/// <summary>Moves the player to a pose, at once or behind the black screen.</summary>
internal sealed class TeleportCustomCallEvent
{
    public Vector3 position;
    public Quaternion rotation;
    public bool IsInsatnt;
}

/// <summary>The button that leads to the eggs was pressed.</summary>
internal sealed class TeleportToEggsButtonClickedEvent;

/// <summary>The button that leads to the newest area was pressed.</summary>
internal sealed class TeleportToLatestLocationButtonClickedEvent;

/// <summary>Shows or hides the button that leads to the eggs.</summary>
internal sealed class SetStatusTeleportToEggsButtonEvent
{
    public bool Visible;
}

/// <summary>Shows or hides the button that leads to the newest area.</summary>
internal sealed class SetStatusTeleportToLatestLocationButtonEvent
{
    public bool Visible;
}

/// <summary>Starts the look of a teleport without moving the player.</summary>
internal sealed class ImitateTeleportingStartEvent;

/// <summary>Fades the teleport's black screen in.</summary>
internal sealed class ShowTeleportationBlackScreenEvent;

/// <summary>Fades the teleport's black screen out.</summary>
internal sealed class HideTeleportationBlackScreenEvent;
