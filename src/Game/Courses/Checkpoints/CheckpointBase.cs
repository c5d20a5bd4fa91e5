using Haven.Game.Players;

namespace Haven.Game.Courses.Checkpoints;

/// <summary>A place on a course that the player claims by running into its trigger, once for each visit.</summary>
internal abstract class CheckpointBase : Component, ITriggerEnterHandler
{
    internal required PlayerRespawn _playerRespawn;

    private bool _wasClaimed;

    public event Action<CheckpointBase>? OnInitialize;
    public event Action<CheckpointBase>? OnTouch;

    /// <summary>Its place in the course, counted from 0.</summary>
    public int Number { get; private set; }

    public Vector3 Position => Owner.Position;

    public void Initialize(int checkpointNumber)
    {
        Number = checkpointNumber;
        OnInitialize?.Invoke(this);
    }

    public void TeleportPlayer() => _playerRespawn.TeleportPlayer(Owner);

    public void OnTriggerEnter(Collider other)
    {
        if (_wasClaimed || !other.IsPlayer)
        {
            return;
        }

        OnTouch?.Invoke(this);
        _wasClaimed = true;
        OnCheckpointReached();
    }

    protected virtual void OnCheckpointReached() { }
}

/// <summary>A course's flag, which chimes when it is claimed.</summary>
internal sealed class VaskCheckpoint : CheckpointBase
{
    protected override void OnCheckpointReached() => AudioManager.PlaySound("CheckpointReached");
}
