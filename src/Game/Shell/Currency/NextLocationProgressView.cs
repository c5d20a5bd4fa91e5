/*
 * Follows two events about the hub's next area: one brings its price, or the news that there is
 * none left, and the other brings the progress of saving. Progress drives the bar and, depending
 * on two flags, the look or presence of the button. A click is only published, so paying and
 * opening are left to whoever listens.
 */
using Haven.Game.Hub;
using Haven.Game.Shell.Bars;
using Haven.Game.Shell.Buttons;

namespace Haven.Game.Shell.Currency;

/// <summary>The price of the hub's next area, how much of it is saved up, and the button that opens it.</summary>
internal sealed class NextLocationProgressView : Component
{
    internal required SoftCurrencyDisplay _softCurrencyDisplay;
    /// <summary>
    /// Optional: without a bar, progress still drives the button.
    /// </summary>
    internal ProgressBar? _progressBar;
    internal required SwitchAvailabilityButton _openButton;
    internal required SceneObject _progressView;
    internal required SceneObject _lastLocationView;
    /// <summary>
    /// Takes precedence over _swapButtonSprites. With neither flag set, progress leaves the button
    /// alone.
    /// </summary>
    internal bool _hideButton;
    internal bool _swapButtonSprites;

    /// <summary>Available, then unavailable.</summary>
    internal Sprite[] _interactiveStatesSprites = [];

    [Inject]
    private readonly ISubscriber<NextLocationPriceChangedEvent> _nextLocationPriceChangedEvent = null!;

    [Inject]
    private readonly ISubscriber<NextLocationOpenProgressChangedEvent> _nextLocationProgressChangedEvent = null!;

    [Inject]
    private readonly IPublisher<ClickedOpenNextLocationEvent> _clickedOpenNextLocationPub = null!;

    [Inject]
    private readonly FurvaleGameConfig _gameConfig = null!;

    public void SetAsLastLocation()
    {
        _openButton.Owner.SetActive(false);
        _lastLocationView.SetActive(true);
        _progressView.SetActive(false);
    }

    protected override void OnCreate()
    {
        _nextLocationPriceChangedEvent.Subscribe(OnPriceChanged).DisposeWith(this);
        _nextLocationProgressChangedEvent.Subscribe(OnProgressChanged).DisposeWith(this);
        _openButton.Clicked += () => _clickedOpenNextLocationPub.Publish(new ClickedOpenNextLocationEvent());
    }

    private void OnPriceChanged(NextLocationPriceChangedEvent message)
    {
        if (message.IsLastLocation)
        {
            SetAsLastLocation();
        }
        else
        {
            // The price is soft money, so the hard amount is passed as zero.
            _softCurrencyDisplay.RedrawMoney(message.NewPrice, 0, message.Animate);
        }
    }

    private void OnProgressChanged(NextLocationOpenProgressChangedEvent message)
    {
        // Only exactly 1 counts as complete; 0.99 still gets the uncompleted fill and the
        // unavailable button.
        var isComplete = message.Progress == 1;
        _progressBar?.SetValue(message.Progress, animate: false);
        _progressBar?.SetFillSprite(
            isComplete
                ? _gameConfig.NextLocationProgressBarFillCompletedSprite
                : _gameConfig.NextLocationProgressBarFillUncompletedSprite
        );
        if (_hideButton && isComplete)
        {
            _openButton.Show();
        }
        else if (_hideButton)
        {
            _openButton.Hide(instant: true);
        }
        else if (_swapButtonSprites)
        {
            // Index 0 is the available sprite and 1 the unavailable one, so the array needs both
            // entries when this branch is used with a button that has an image; the default empty
            // array would throw.
            _openButton.Image?.Sprite = _interactiveStatesSprites[isComplete ? 0 : 1];
        }
    }
}
