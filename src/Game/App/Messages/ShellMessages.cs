namespace Haven.Game.App.Messages;

/// <summary>The main menu opened or closed.</summary>
internal sealed class MainMenuPanelActivityChangedEvent
{
    public bool Active;
}

/// <summary>The pause popup opened or closed.</summary>
internal sealed class PausePopupActivityChangedEvent
{
    public bool Active;
}

/// <summary>The shop opened or closed.</summary>
internal sealed class ShopPopupActivityChangedEvent
{
    public bool Active;
}

/// <summary>The skins screen opened or closed.</summary>
internal sealed class SkinsPopupActivityChangedEvent
{
    public bool Active;
}

/// <summary>The rate-us popup opened or closed.</summary>
internal sealed class RateUsPopupActivityChangedEvent
{
    public bool Active;
}

/// <summary>Asks for the rate-us popup.</summary>
internal sealed class ShowRateUsEvent
{
    public Action? ClosedCallback;
}

/// <summary>A language was chosen in the list, by name.</summary>
internal sealed class LanguageItemSelectEvent
{
    public required string Language;
}

/// <summary>How many coins fly to the counter.</summary>
internal enum CoinsAmount
{
    Low,
    Moderate,
    High,
}

/// <summary>Sends coins flying to the counter.</summary>
internal sealed class SpawnUICoinsEvent
{
    public CoinsAmount CoinsAmount;
}

/// <summary>Brings the hub's HUD back.</summary>
internal sealed class ShowGameplayHudEvent
{
    public bool Animate;
}

/// <summary>Takes the hub's HUD away.</summary>
internal sealed class HideGameplayHudEvent
{
    public bool Animate;
}

/// <summary>Shows a short notice on the HUD.</summary>
internal sealed class CustomNotifyEvent
{
    public required string Message;
    public Color Color;
}
