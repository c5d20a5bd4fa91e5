namespace Haven.Game.Combat;

/// <summary>
/// Puts parts of the HUD away while the player is dead, and back once they are revived: behind the revive screen, a
/// dead player is offered no action, neither for what is under aim nor for what is in hand.
/// </summary>
internal sealed class HiddenWhileDead : Component
{
    internal required SceneObject[] _parts;

    [Inject]
    private readonly ISubscriber<PlayerDiedEvent> _playerDiedSub = null!;

    [Inject]
    private readonly ISubscriber<PlayerRespawnedEvent> _playerRespawnedSub = null!;

    protected override void OnCreate()
    {
        _playerDiedSub.Subscribe(_ => Show(false)).DisposeWith(this);
        _playerRespawnedSub.Subscribe(_ => Show(true)).DisposeWith(this);
    }

    private void Show(bool isShown)
    {
        foreach (var part in _parts)
        {
            part.SetActive(isShown);
        }
    }
}
