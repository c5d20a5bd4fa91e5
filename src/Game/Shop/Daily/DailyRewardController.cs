/*
 * Waits for the remote configuration and, if it enables daily rewards, opens the popup once its
 * conditions meet. Check waits for one missing condition at a time, first the ad and then the main
 * menu, and runs again when it arrives. With no reward available it ends without waiting.
 */
using Haven.Game.Ads;
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Shell.Popups;

namespace Haven.Game.Shop.Daily;

/// <summary>Opens the daily reward once one is waiting, an ad can double it, and the player is in the main menu.</summary>
internal sealed class DailyRewardController : Component
{
    [Inject]
    private readonly AbstractAdsManager _adsManager = null!;

    [Inject]
    private readonly DailyRewardService _dailyRewardService = null!;

    [Inject]
    private readonly GameStateManager _gameStateManager = null!;

    [Inject]
    private readonly PopupService _popupService = null!;

    protected override void OnStart() => StartRoutine(CheckWhenConfigured());

    protected override void OnDestroy() => StopWaiting();

    private IEnumerable<Wait> CheckWhenConfigured()
    {
        yield return Wait.Until(() => GameAnalyticsRemoteConfigHandler.IsLoaded);
        if (GameAnalyticsRemoteConfigHandler.IsDailyReward)
        {
            Check();
        }
    }

    private void Check()
    {
        // Dropping both handlers first means that repeated checks never pile up subscriptions, and
        // that none is left once the popup opens.
        StopWaiting();
        if (!_dailyRewardService.IsRewardAvailable())
        {
            return;
        }

        if (!_adsManager.IsRewardedAdLoaded())
        {
            _adsManager.RewardedAdLoadedEvent += Check;
        }
        else if (_gameStateManager.StateMachine.CurrentState == GameState.MainMenu)
        {
            _popupService.GetPopup<DailyRewardPopup>(PopupType.DailyReward);
        }
        else
        {
            _gameStateManager.StateMachine.OnStateChanged += OnStateChanged;
        }
    }

    private void OnStateChanged(GameState state)
    {
        // If the reward or the ad is gone by now, the subscription stays, and the next entry into
        // the main menu tries again.
        if (state == GameState.MainMenu && _dailyRewardService.IsRewardAvailable() && _adsManager.IsRewardedAdLoaded())
        {
            Check();
        }
    }

    private void StopWaiting()
    {
        _adsManager.RewardedAdLoadedEvent -= Check;
        _gameStateManager.StateMachine.OnStateChanged -= OnStateChanged;
    }
}
