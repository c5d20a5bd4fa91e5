/*
 * Counts pickups for a stage and opens its exit when the count reaches the total. The two
 * subclasses supply the total and the icon, and connect PickupCollected to the static event of
 * their pickup. The progress bar is set up separately, when the load trigger fires, so pickups may
 * be counted before it is shown.
 */
using Haven.Game.Courses.Flow;
using Haven.Game.Courses.Interactions;
using Haven.Game.Courses.Pickups;

namespace Haven.Game.Courses.Escapes;

/// <summary>
/// Opens the way on once enough of something has been collected. Pickups do not say whose they are, so a scene holds
/// at most one stage of each kind.
/// </summary>
internal abstract class CollectableStage(int total) : Component, IPickup
{
    internal required StageLoadBase _stageLoad;
    internal required PickupProgressBar _pickupProgressBar;
    internal List<InteractAnimation> _animations = [];
    internal List<InteractCollider> _colliders = [];

    public int TotalPickups => total;

    public int CollectedPickups { get; private set; }

    protected abstract Sprite Icon { get; }

    public void PickupCollected()
    {
        CollectedPickups++;
        _pickupProgressBar.OnPickupCollected();
        // Tested for equality, so a further pickup does not operate the exit again.
        if (CollectedPickups == total)
        {
            Interact();
            _pickupProgressBar.Hide();
        }
    }

    public void Interact()
    {
        _animations.ForEach(static animation => animation.Play());
        _colliders.ForEach(static collider => collider.Interact());
    }

    protected override void OnCreate() => _stageLoad.OnLoad += OnLoad;

    private void OnLoad()
    {
        // The trigger can fire again after the stage is complete; returning here keeps the hidden
        // bar from reappearing.
        if (CollectedPickups >= total)
        {
            return;
        }

        _pickupProgressBar.Owner.SetActive(true);
        _pickupProgressBar.Initialize(total, Icon);
        // Replays earlier pickups on the bar just initialized: with 2 of 3 collected, it adds two
        // steps.
        for (var i = 0; i < CollectedPickups; i++)
        {
            _pickupProgressBar.AddProgress();
        }
    }
}

/// <summary>The stage that asks for meat.</summary>
internal sealed class MeatController() : CollectableStage(TotalMeatToCollect)
{
    public const int TotalMeatToCollect = 3;

    internal required Sprite _meatIcon;

    protected override Sprite Icon => _meatIcon;

    protected override void OnCreate()
    {
        MeatPickup.MeatPickedUp += PickupCollected;
        // Without the base call the stage would not hear OnLoad, and the bar would not be set up.
        base.OnCreate();
    }

    protected override void OnDestroy() => MeatPickup.MeatPickedUp -= PickupCollected;
}

/// <summary>The stage that asks for a keycard.</summary>
internal sealed class KeycardController() : CollectableStage(TotalKeycardsToCollect)
{
    /// <summary>
    /// A total of 1 means that the first keycard opens the way.
    /// </summary>
    public const int TotalKeycardsToCollect = 1;

    internal required Sprite _keycardIcon;

    protected override Sprite Icon => _keycardIcon;

    protected override void OnCreate()
    {
        KeycardPickup.KeycardPickUp += PickupCollected;
        base.OnCreate();
    }

    protected override void OnDestroy() => KeycardPickup.KeycardPickUp -= PickupCollected;
}
