/*
 * Tracks whether the player is alive and announces deaths and respawns through static events. Die
 * is reached by the R key or through IDamageable, and does nothing more until Respawn revives the
 * player.
 */
namespace Haven.Game.Players;

/// <summary>Something that a kill zone kills outright.</summary>
internal interface IDamageable
{
    void Die();
}

internal enum PlayerCharacterType
{
    Simple = 0,
    Bike = 1,
}

/// <summary>The player's life. R ends it, as a way back to the last checkpoint.</summary>
internal sealed class Player : Component, IDamageable
{
    internal PlayerCharacterType _characterType;
    internal required SceneObject _cameraControls;
    private bool isAlive = true;

    /// <summary>
    /// Handlers are kept in the LifeEvents that Slot hands out, so subscribing and raising both go
    /// through it.
    /// </summary>
    public static event Action<Player>? OnDeath
    {
        add => Slot.Of<LifeEvents>().Died += value;
        remove => Slot.Of<LifeEvents>().Died -= value;
    }

    public static event Action<Player>? OnRespawn
    {
        add => Slot.Of<LifeEvents>().Respawned += value;
        remove => Slot.Of<LifeEvents>().Respawned -= value;
    }

    public PlayerCharacterType CharacterType => _characterType;
    public SceneObject CameraControls => _cameraControls;
    public bool IsDead => !isAlive;

    public void Die()
    {
        if (IsDead)
        {
            return;
        }

        // Cleared before the event, so a handler that calls Die again returns at once and one that
        // reads IsDead gets true.
        isAlive = false;
        GameLog.Warning("PLAYER DIED");
        Slot.Of<LifeEvents>().Died?.Invoke(this);
        AudioManager.PlaySound("PlayerDeath");
    }

    /// <summary>
    /// Has no check for being dead, so calling it on a living player raises the event too.
    /// </summary>
    public void Respawn()
    {
        isAlive = true;
        Slot.Of<LifeEvents>().Respawned?.Invoke(this);
    }

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.R))
        {
            Die();
        }
    }

    private sealed class LifeEvents
    {
        public Action<Player>? Died;
        public Action<Player>? Respawned;
    }
}
