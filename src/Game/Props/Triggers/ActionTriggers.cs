using Haven.Game.Combat;
using Haven.Game.Players;

namespace Haven.Game.Props.Triggers;

/// <summary>Watches for one kind of happening, and then fires its listeners in order.</summary>
internal abstract class ActionTrigger : Component
{
    internal required List<TriggerListener> _listeners;

    protected void Fire(bool onePerFrame = false)
    {
        if (onePerFrame)
        {
            StartRoutine(FireInTurn());
        }
        else
        {
            _listeners.ForEach(static listener => listener.InvokeTrigger());
        }
    }

    private IEnumerable<Wait> FireInTurn()
    {
        foreach (var listener in _listeners)
        {
            listener.InvokeTrigger();
            yield return Wait.NextFrame;
        }
    }
}

/// <summary>Fires when it starts.</summary>
internal sealed class StartActionTrigger : ActionTrigger
{
    internal bool _UseInvokeQueue;

    protected override void OnStart() => Fire(_UseInvokeQueue);
}

/// <summary>Fires when the player steps into a volume.</summary>
internal sealed class PlayerActionTrigger : ActionTrigger
{
    internal required PlayerTrigger _playerTrigger;
    internal bool _IsOneTime = true;
    internal bool _invokeQueue = true;

    private bool _IsTriggered;

    protected override void OnCreate() => _playerTrigger.PlayerEnteredTriggerEvent += OnPlayerEntered;

    private void OnPlayerEntered(PlayerReference player)
    {
        if (!(_IsTriggered && _IsOneTime))
        {
            _IsTriggered = true;
            Fire(_invokeQueue);
        }
    }
}

/// <summary>Fires whenever a health pool dies.</summary>
internal sealed class EntityDiedActionTrigger : ActionTrigger
{
    internal required EntityHealth _entityHealth;

    protected override void OnCreate() => _entityHealth.DiedEvent += _ => Fire();
}

/// <summary>Fires when a prop is broken, and not when it is only used up.</summary>
internal sealed class PropDeletedActionTrigger : ActionTrigger
{
    internal required InteractiveProp _prop;

    protected override void OnCreate() => _prop.DestroyedEvent += _ => Fire();
}
