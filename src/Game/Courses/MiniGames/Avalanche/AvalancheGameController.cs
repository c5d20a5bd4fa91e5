/*
 * Races a countdown against the win event, with _hasWon as the one thing the two share. The
 * countdown reads the flag once, when the round's seconds are up, so a win keeps the popup away
 * without stopping the routine. Without a win the popup appears, and its button leads to Restart.
 */
using Haven.Game.Shell.Popups;

namespace Haven.Game.Courses.MiniGames.Avalanche;

/// <summary>Celebrates a win, or offers a new start when the time runs out first.</summary>
internal sealed class AvalancheGameController : Component
{
    internal required ParticleEffect _confettiParticles;

    [Inject]
    private readonly AvalancheConfig _config = null!;

    [Inject]
    private readonly ISubscriber<LevelWinEvent> _levelWinEventSubscriber = null!;

    [Inject]
    private readonly LosePopup _losePopup = null!;

    private bool _hasWon;

    protected override void OnStart()
    {
        StartRoutine(CountDown());
        _levelWinEventSubscriber.Subscribe(OnLevelWin).DisposeWith(this);
    }

    private IEnumerable<Wait> CountDown()
    {
        yield return Wait.Seconds(_config.RoundDuration);
        if (!_hasWon)
        {
            _losePopup.Owner.SetActive(true);
            _losePopup.RespawnButton.Clicked += Restart;
        }
    }

    private void OnLevelWin(LevelWinEvent message)
    {
        _hasWon = true;
        _confettiParticles.Play();
    }

    private void Restart()
    {
        // Loading the active scene by its own name begins the round anew.
        Stage.Load(Stage.Active.Name);
        _losePopup.Owner.Destroy();
    }
}
