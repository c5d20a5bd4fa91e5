/*
 * Shows the death popup on PlayerDiedEvent and leads out of it by one of two ways. A rewarded ad
 * ends in OnAdWatched, which hides the popup and publishes PlayerRespawnedEvent, on which
 * PlayerHealth revives the player. The restart button loads the forest scene anew, once Update has
 * counted _playAgainTimer down to zero. _IsShown and _IsPlayAgainButtonActive together decide
 * whether that countdown runs.
 */
using Haven.Game.Ads;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Combat;

/// <summary>Offers a dead player an ad for getting up on the spot, or a fresh start in the forest.</summary>
internal sealed class ReviveScreen : Component
{
    /// <summary>
    /// At zero, the first Update after a death already unlocks the restart button.
    /// </summary>
    private const float RestartLockSeconds = 0;

    internal required SwitchAvailabilityButton _playAgainButton;
    internal required SwitchAvailabilityButton _watchAdButton;
    internal required Label _playAgainTimeText;
    internal required AnimatedPopup _animatedPopup;

    [Inject]
    private readonly ISubscriber<PlayerDiedEvent> _playerDiedSub = null!;

    [Inject]
    private readonly IPublisher<PlayerRespawnedEvent> _playerRespawnedPub = null!;

    [Inject]
    private readonly ScenesManager _scenesManager = null!;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly AbstractAdsManager _adsManager = null!;

    private float _playAgainTimer;
    private bool _IsShown;
    private bool _IsPlayAgainButtonActive;
    private bool _isRestarting;

    public void OnClickedReviveButton() => _adsManager.ShowRewardedAd(AdContext.PlayerDie, OnAdWatched);

    public void OnClickedRestartButton()
    {
        // _isRestarting stays true once set, so further clicks while the scene loads do not start
        // a second load.
        if (_IsPlayAgainButtonActive && !_isRestarting)
        {
            _isRestarting = true;
            _playAgainButton.SetAvailable(false);
            _scenesManager.LoadScene(LocationId.Gloamwood);
        }
    }

    protected override void OnCreate()
    {
        _playAgainButton.Clicked += OnClickedRestartButton;
        _watchAdButton.Clicked += OnClickedReviveButton;
        _playerDiedSub.Subscribe(_ => OnPlayerDied()).DisposeWith(this);
        _animatedPopup.Hide(null, animate: false);
    }

    protected override void Update()
    {
        if (!_IsShown || _IsPlayAgainButtonActive)
        {
            return;
        }

        _playAgainTimer = Maths.MoveTowards(_playAgainTimer, 0, Time.Delta);
        // Rounded up, so 2.3 seconds left reads 3 and the figure reaches 0 only when the lock
        // ends.
        _playAgainTimeText.Text = Translator.Translate("Can Restart In ") + Maths.CeilToInt(_playAgainTimer);
        if (_playAgainTimer == 0)
        {
            AllowRestart(true);
        }
    }

    private void OnPlayerDied()
    {
        GameLog.Info("OnPlayer died");
        _dataLoader.PlayerData.FirstPlaySession = false;
        _dataLoader.Save(true);
        _animatedPopup.Show(null, animate: true);
        _IsShown = true;
        // Each death starts the lock afresh, since an earlier one may have left the button open.
        _playAgainTimer = RestartLockSeconds;
        AllowRestart(false);
    }

    /// <summary>
    /// The ad has covered the screen until now: the player gets up in view at once, and the death screen does not come
    /// back to shrink away after it.
    /// </summary>
    private void OnAdWatched()
    {
        _animatedPopup.Hide(null, animate: false);
        _IsShown = _IsPlayAgainButtonActive = false;
        _playerRespawnedPub.Publish();
    }

    private void AllowRestart(bool isAllowed)
    {
        _IsPlayAgainButtonActive = _playAgainButton.Interactable = isAllowed;
        _playAgainButton.SetAvailable(isAllowed);
        // The countdown label shows only while restarting is barred.
        _playAgainTimeText.Owner.SetActive(!isAllowed);
    }
}
