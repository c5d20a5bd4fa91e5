/*
 * Shows a single card made by the card factory under its own parent object. CreateSingleCard can
 * be called again to swap the card, and the close button starts the disappearing animation. The
 * click handler is attached at start and removed on destruction.
 */
using Haven.Game.Shell.Animations;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Popups;
using Haven.Game.Shop.Cards;

namespace Haven.Game.Shop.Factory;

/// <summary>A popup that shows one card, and fades away when closed.</summary>
internal sealed class SingleCardWindow : BasePopup
{
    internal required SceneObject _cardParent;
    internal required BaseButton _closeButton;

    [Inject]
    private readonly CardFactory _cardFactory = null!;

    private ShopElementBase? _cardInstance;

    public void CreateSingleCard(ShopElementConfig? card)
    {
        if (card is null)
        {
            GameLog.Error(
                "singleCardConfig не назначен! Заполните поле в инспекторе или передайте конфиг в CreateSingleCard()."
            );
            return;
        }

        // The old card goes first, so two never share the parent. If the factory then fails, the
        // window stays empty, while a null configuration returns earlier and keeps the old card.
        _cardInstance?.Owner.Destroy();
        _cardInstance = _cardFactory.Create(card, _cardParent, CardPlacement.SingleCardWindow);
        if (_cardInstance is null)
        {
            GameLog.Error("Не удалось создать карточку из singleCardConfig.");
        }
    }

    public void OnClickClose() => Owner.Get<OnEnableTransparentAnimation>().Disappear(0);

    protected override void OnStart() => _closeButton.OnClick += OnClickClose;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _closeButton.OnClick -= OnClickClose;
    }
}
