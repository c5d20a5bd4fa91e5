using Haven.Game.Shell.Buttons;

namespace Haven.Game.Shell.Coins;

/// <summary>Offers a level's reward again for an ad, and goes away once coins are paid.</summary>
internal sealed class DoubleCoinsButton : InteractableUIElement<DoubleCoinsRewardedEvent>
{
    [Inject]
    private readonly ISubscriber<SpawnUICoinsEvent> _spawnUICoinsSubscriber = null!;

    public void SpawnUICoins(SpawnUICoinsEvent message) => Owner.SetActive(false);

    protected override void OnAwake() => _spawnUICoinsSubscriber.Subscribe(SpawnUICoins).DisposeWith(this);
}
