namespace Haven.Game.App.Messages;

/// <summary>The stage of a press that a button message reports.</summary>
internal enum ButtonInteractionState
{
    PointerDown,
    PointerUp,
    Click,
}

/// <summary>A button was used. One press sends three of these, one for each stage.</summary>
internal abstract class BaseButtonInteractionEvent
{
    public PointerEvent? PointerEventData;
    public ButtonInteractionState InteractionState;

    /// <summary>A finished click of the left button.</summary>
    public bool IsClick =>
        InteractionState == ButtonInteractionState.Click && PointerEventData?.Button == Key.MouseLeft;
}

/// <summary>A graphics level's button.</summary>
internal sealed class QualityButtonEvent : BaseButtonInteractionEvent
{
    public ManualGraphicsQualityLevel manualGraphicsQualityLevel;
}

/// <summary>The button that opens the language list.</summary>
internal sealed class LanguageSelectEvent : BaseButtonInteractionEvent;

/// <summary>The on-screen interaction button.</summary>
internal sealed class InteractionButtonEvent : BaseButtonInteractionEvent;

/// <summary>The area that turns the camera.</summary>
internal sealed class FreeLookAreaInteractionEvent : BaseButtonInteractionEvent;

/// <summary>The attack button.</summary>
internal sealed class AttackEvent : BaseButtonInteractionEvent;

/// <summary>The win screen's next button.</summary>
internal sealed class WinNextEvent : BaseButtonInteractionEvent;

/// <summary>The button that doubles a reward for an ad.</summary>
internal sealed class DoubleCoinsRewardedEvent : BaseButtonInteractionEvent;

/// <summary>The skins screen's buy button.</summary>
internal sealed class BuyCurrentSkinButtonInteractionEvent : BaseButtonInteractionEvent;

/// <summary>Hide-and-seek's transform button.</summary>
internal sealed class HideNSeekTransformEvent : BaseButtonInteractionEvent;

/// <summary>Asks a state-controlled button to take a state.</summary>
internal abstract class StateRequestEvent
{
    public bool State;
}

/// <summary>Tells the state that a state-controlled button has taken.</summary>
internal abstract class StateResponseEvent
{
    public bool State;
}

/// <summary>Asks the interaction button to take a state.</summary>
internal sealed class InteractionButtonRequestEvent : StateRequestEvent;

/// <summary>The interaction button's new state.</summary>
internal sealed class InteractionButtonResponseEvent : StateResponseEvent;

/// <summary>A scroll view is being dragged, so a release is no click.</summary>
internal sealed class ScrollRectBeginDragEvent;

/// <summary>The drag of a scroll view ended.</summary>
internal sealed class ScrollRectEndDragEvent;
