using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.ButtonStates;

namespace Haven.Game.Shell.Controls;

/// <summary>Publishes an attack press for every press of the left mouse button, wherever the pointer is.</summary>
internal sealed class AttackButton : InteractableUIElement<AttackEvent>
{
    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.MouseLeft))
        {
            OnPointerDown(new PointerEvent());
        }
    }
}

/// <summary>Marks the panel of touch controls, which a web portal's desktop players do not get.</summary>
internal sealed class MobileControlsHUD : Component
{
    protected override void OnCreate() => WebPlatformsActionInvoker.Invoke(() => Owner.SetActive(false));
}

/// <summary>The label that names the key of a <see cref="KeyboardButton"/>.</summary>
internal sealed class KeyboardButtonTip : Component
{
    internal required Label _text;

    public Label Text => _text;
}

/// <summary>Clicks a button in the frame a key goes down. Its tip shows only on a web portal's desktop.</summary>
internal sealed class KeyboardButton : Component
{
    internal required Button _button;
    internal required KeyboardButtonTip _tip;
    internal Key _key;

    public void TryActivateTip() => WebPlatformsActionInvoker.Invoke(() => _tip.Owner.SetActive(true));

    protected override void OnCreate()
    {
        _tip.Text.Text = _key.ToString();
        _tip.Owner.SetActive(false);
        TryActivateTip();
    }

    protected override void Update()
    {
        if (Keyboard.WasPressed(_key))
        {
            _button.OnPointerClick(new PointerEvent());
        }
    }
}

/// <summary>A hint for the interaction key, which follows the answers only on a web portal's desktop.</summary>
internal sealed class KeyboardInteractTip
    : EventClickButtonStateController<
        InteractionButtonEvent,
        InteractionButtonRequestEvent,
        InteractionButtonResponseEvent
    >,
        IViewDataProvider
{
    internal required SceneObject _view;

    public SceneObject View => _view;

    protected override void OnAwake() => _view.SetActive(false);

    protected override List<IState> ConfigureStates() => [new ViewState(this)];

    protected override void ReceiveResponse(InteractionButtonResponseEvent response) =>
        WebPlatformsActionInvoker.Invoke(() => base.ReceiveResponse(response));
}

/// <summary>Deactivates its object when a key goes down.</summary>
internal sealed class DisableObjectOnKeyDown : Component
{
    internal Key _closeKey;

    protected override void Update()
    {
        if (Keyboard.WasPressed(_closeKey))
        {
            Owner.SetActive(false);
        }
    }
}
