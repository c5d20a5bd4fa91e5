namespace Haven.Services.Ads;

/// <summary>A local ad that covers the game and holds it still. A rewarded one ends by itself; any can be closed.</summary>
public sealed class LocalFullScreenAds : LocalAds, IFullScreenAds
{
    public const float RewardSeconds = 3;

    private bool _isClosing;

    internal LocalFullScreenAds(LocalAdMediation mediation, AdFormat format)
        : base(mediation, format) { }

    public event Action? Displayed;
    public event Action? DisplayFailed;
    public event Action? ReceivedReward;
    public event Action? Hidden;

    /// <summary>Real seconds for which the ad on screen has been watched.</summary>
    public float SecondsShown { get; private set; }

    private bool HasEarnedReward => Format == AdFormat.Rewarded && SecondsShown >= RewardSeconds;

    public bool IsReady(string adUnitId) => Mediation.Showing is null && IsLoaded(adUnitId);

    public void Show(string adUnitId)
    {
        if (IsReady(adUnitId))
        {
            Present(adUnitId).Forget();
        }
        else
        {
            Reply.Later(() => DisplayFailed?.Invoke());
        }
    }

    /// <summary>The player's way out. A rewarded ad closed early grants nothing.</summary>
    public void Close() => _isClosing = true;

    private async Task Present(string adUnitId)
    {
        Unload();
        await HoldGameWhileWatched(adUnitId);

        // The game runs again by now, so whatever the reward does to time or the cursor stands.
        if (HasEarnedReward)
        {
            GameLog.Guard(ReceivedReward);
        }

        Hidden?.Invoke();
    }

    private async Task HoldGameWhileWatched(string adUnitId)
    {
        using var hold = GameHold.Begin();
        Mediation.Showing = this;
        SecondsShown = 0;
        _isClosing = false;
        await Wait.NextFrame;
        GameLog.Guard(Displayed);
        GameLog.Guard(adUnitId, CountImpression);
        while (!_isClosing && !HasEarnedReward)
        {
            await Wait.NextFrame;
            SecondsShown += Time.RealDelta;
        }

        Mediation.Showing = null;
    }
}
