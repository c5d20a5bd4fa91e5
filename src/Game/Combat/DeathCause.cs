namespace Haven.Game.Combat;

/// <summary>Says on the revive screen what killed the player: hunger, or, where the location names it, anything else.</summary>
internal sealed class DeathCause : Component
{
    internal required SceneObject _starved;

    /// <summary>Shown for a death that hunger did not cause; without it such a death goes unexplained.</summary>
    internal SceneObject? _struck;

    [Inject]
    private readonly ISubscriber<PlayerDiedEvent> _playerDiedSub = null!;

    protected override void OnCreate()
    {
        Show(starved: false, struck: false);
        _playerDiedSub.Subscribe(_ => OnPlayerDied()).DisposeWith(this);
    }

    private void OnPlayerDied()
    {
        var hasStarved = Stage.Find<PlayerHealth>()?.HasStarved ?? false;
        Show(hasStarved, !hasStarved);
    }

    private void Show(bool starved, bool struck)
    {
        _starved.SetActive(starved);
        _struck?.SetActive(struck);
    }
}
