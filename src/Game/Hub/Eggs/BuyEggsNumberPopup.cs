/*
 * Turns an offer event into a filled and visible popup, and turns the buttons into request events.
 * The popup buys nothing itself: it publishes the number of eggs with a callback, and hides once
 * the callback reports success. Starting auto-hatch hides it straight away, without waiting for an
 * answer. The close button also publishes that the popup is no longer shown.
 */
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Eggs;

/// <summary>Offers one egg, as many as the money covers, or auto-hatch.</summary>
internal sealed class BuyEggsNumberPopup : Component
{
    internal required BuyEggsNumberButton _oneEggButton;
    internal required BuyEggsNumberButton _maxEggsButton;
    internal required Image[] _eggPictures;
    internal required Button _autoHatchingButton;
    internal required AnimatedPopup _rootAnimatedPopup;
    internal required Button _closePopupButton;

    [Inject]
    private readonly ISubscriber<DisplayBuyEggsNumberPopupEvent> _displayEggsNumberPopupSub = null!;

    [Inject]
    private readonly IPublisher<BuyEggsRequestEvent> _buyEggsRequestPub = null!;

    [Inject]
    private readonly IPublisher<BuyEggsNumberPopupStatusChangedEvent> _statusChangedPub = null!;

    [Inject]
    private readonly IPublisher<StartAutoHatchEvent> _startAutoHatchPub = null!;

    private int _maxEggsNumber;

    protected override void OnCreate()
    {
        _displayEggsNumberPopupSub.Subscribe(Show).DisposeWith(this);
        _closePopupButton.Clicked += Close;
        // The field is read at the click, so this one handler serves each later offer with its own
        // maximum.
        _maxEggsButton.BuyButton.Clicked += () => Buy(_maxEggsNumber);
        _oneEggButton.BuyButton.Clicked += () => Buy(1);
        _autoHatchingButton.Clicked += StartAutoHatch;
    }

    /// <summary>
    /// Hidden at once, without the closing animation, until the first offer comes.
    /// </summary>
    protected override void OnStart() => _rootAnimatedPopup.Hide(null, animate: false);

    private void Show(DisplayBuyEggsNumberPopupEvent offer)
    {
        _maxEggsNumber = offer.MaxEggsNumber;
        Array.ForEach(_eggPictures, picture => picture.Sprite = offer.EggData.Icon);
        _oneEggButton.SetPrice(offer.OneEggCost);
        _oneEggButton.SetEggsNumber(1);
        // With a maximum of 0, the single button looks unavailable and the other two are hidden.
        // With 1, the single and auto-hatch buttons are usable, and the maximum button stays
        // hidden because it would repeat the single one. From 2 on, all three show.
        _oneEggButton.SetAvailable(_maxEggsNumber > 0);
        _maxEggsButton.SetPrice(offer.MaxEggsCost);
        _maxEggsButton.SetEggsNumber(_maxEggsNumber);
        _maxEggsButton.SetAvailable(true);
        _maxEggsButton.Owner.SetActive(_maxEggsNumber > 1);
        _autoHatchingButton.Owner.SetActive(_maxEggsNumber > 0);
        _rootAnimatedPopup.Show(null, animate: true);
        _statusChangedPub.Publish(new() { IsShown = true });
    }

    private void Buy(int count) =>
        _buyEggsRequestPub.Publish(new() { EggsNumber = count, ResultResponse = OnAnswered });

    /// <summary>
    /// A refused purchase leaves the popup open with the same offer, so the player can choose
    /// again.
    /// </summary>
    private void OnAnswered(bool wasBought)
    {
        if (wasBought)
        {
            Hide();
        }
    }

    private void StartAutoHatch()
    {
        _startAutoHatchPub.Publish();
        Hide();
    }

    private void Close()
    {
        Hide();
        _statusChangedPub.Publish(new() { IsShown = false });
    }

    private void Hide() => _rootAnimatedPopup.Hide(null, animate: true);
}
