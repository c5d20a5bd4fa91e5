/*
 * Copies coins from a template, raised by an offset above the given point. BaseCoinSpawner does so
 * when called, whereas CoinSpawner acts by itself: it places one coin at the start and then counts
 * checkpoint events to decide when to place another.
 */
using Haven.Game.Courses.Checkpoints;

namespace Haven.Game.Courses.Pickups;

/// <summary>Lays coins where a mini-game asks for them.</summary>
internal class BaseCoinSpawner : Component
{
    internal required Template coinTemplate;
    internal Vector3 offset = new(0, 0.9f, 0);

    public void SpawnCoin(Vector3 position) => coinTemplate.Copy(position + offset, Quaternion.Identity);
}

/// <summary>Hangs a coin over the next checkpoint at the start of a visit, and again after every few checkpoints.</summary>
internal sealed class CoinSpawner : Component
{
    internal required Template _coinTemplate;
    internal Vector3 _offset = new(0, 0.9f, 0);

    [Inject]
    private readonly CheckpointControllerBase _checkpointController = null!;

    [Inject]
    private readonly ISubscriber<CheckpointReachedEvent> _checkpointReachedSubscriber = null!;

    [Inject]
    private readonly GameEconomyConfig _economyConfig = null!;

    private int _checkpointCount;

    protected override void OnStart()
    {
        // Tied to this component, so that the handler does not outlive it.
        _checkpointReachedSubscriber.Subscribe(OnCheckpointReached).DisposeWith(this);
        SpawnCoin();
    }

    private void OnCheckpointReached(CheckpointReachedEvent message)
    {
        _checkpointCount++;
        // A rate of zero or less stops the repeated coins and keeps zero out of the remainder. A
        // rate of 3 places them at the 3rd, 6th and 9th event.
        if (_economyConfig.VaskCoinSpawnRate is > 0 and var rate && _checkpointCount % rate == 0)
        {
            SpawnCoin();
        }
    }

    private void SpawnCoin()
    {
        // With no checkpoint ahead there is nowhere to hang a coin, so none is made.
        if (_checkpointController.NextCheckpoint is { } next)
        {
            _coinTemplate.Copy(next.Position + _offset, Quaternion.Identity);
        }
    }
}
