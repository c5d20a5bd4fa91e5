/*
 * Listens for the double coins button's messages, shows a rewarded ad on a click, and pays when
 * the ad manager calls back. Control runs from OnDoubleCoinsRewarded through ShowRewardedAd to
 * OnAdWatched, and Dispose ends the subscription.
 */
using Haven.Game.Ads;
using Haven.Game.Shop.Parameters;

namespace Haven.Game.Shell.Coins;

/// <summary>Pays the location's reward into the shop's wallet for a watched ad.</summary>
internal sealed class DoubleCoinsRewarded : IDisposable
{
    private readonly AbstractAdsManager _adsManager;
    private readonly IDisposable _disposable;
    private readonly GameParameterFactory _gameParameterFactory;
    private readonly ScenesConfig _scenesConfig;
    private readonly IPublisher<SpawnUICoinsEvent> _spawnUICoinsPublisher;
    /// <summary>
    /// Fetched from the factory at the first payout and reused afterwards.
    /// </summary>
    private GameParameter? _softParam;

    public DoubleCoinsRewarded(
        ISubscriber<DoubleCoinsRewardedEvent> doubleCoinsSubscriber,
        AbstractAdsManager adsManager,
        GameParameterFactory gameParameterFactory,
        ScenesConfig scenesConfig,
        IPublisher<SpawnUICoinsEvent> spawnUICoinsPublisher
    )
    {
        _adsManager = adsManager;
        _gameParameterFactory = gameParameterFactory;
        _scenesConfig = scenesConfig;
        _spawnUICoinsPublisher = spawnUICoinsPublisher;
        _disposable = doubleCoinsSubscriber.Subscribe(OnDoubleCoinsRewarded);
    }

    public void OnDoubleCoinsRewarded(DoubleCoinsRewardedEvent message)
    {
        // The button also publishes its pointer down and up, so without the click check one tap
        // could ask for several ads. When no ad is ready, the click does nothing.
        if (message.IsClick && _adsManager.IsAdReady(AdType.Rewarded))
        {
            _adsManager.ShowRewardedAd(AdContext.DoubleCoins, OnAdWatched);
        }
    }

    public void OnAdWatched()
    {
        // This message also makes DoubleCoinsButton deactivate itself.
        _spawnUICoinsPublisher.Publish(new SpawnUICoinsEvent { CoinsAmount = CoinsAmount.High });
        if (_scenesConfig.GetCurrentSceneData() is { } scene)
        {
            (_softParam ??= _gameParameterFactory.Wallet).ChangeValue(scene.CoinsReward);
        }
    }

    public void Dispose() => _disposable.Dispose();
}
