/*
 * Holds a prop in place by making its body kinematic whenever a drag ends. During a drag Update
 * compares its height with the height at creation, and once it is high enough PullOutOfGround
 * turns it, for good, into a loose prop that can be equipped and collected.
 */
using Haven.Game.Props;

namespace Haven.Game.Forest.Hunger;

/// <summary>A prop that stays where it is let go until it has been lifted out of the ground.</summary>
internal sealed class Carrot : PropModule
{
    /// <summary>In metres above where it grew.</summary>
    private const float PullHeight = 0.3f;

    private float _soilHeight;
    private bool _IsInGround = true;
    private bool _IsDragging;

    public bool IsInGround => _IsInGround;

    protected override void OnCreate()
    {
        base.OnCreate();
        _soilHeight = Owner.Position.Y;
        Prop.StartedDraggingEvent += OnStartedDragging;
        Prop.StoppedDraggingEvent += OnStoppedDragging;
    }

    protected override void Update()
    {
        // Grown at height 1, it stays planted at 1.2 and comes out at 1.4; sideways movement does
        // not count.
        if (_IsDragging && _IsInGround && Owner.Position.Y - _soilHeight > PullHeight)
        {
            PullOutOfGround();
        }
    }

    private void OnStartedDragging(InteractiveProp prop) => SetDragging(true);

    private void OnStoppedDragging(InteractiveProp prop) => SetDragging(false);

    private void SetDragging(bool isDragging)
    {
        _IsDragging = isDragging;
        Prop.Rigidbody.IsKinematic = !isDragging;
    }

    private void PullOutOfGround()
    {
        _IsInGround = false;
        // The handlers must go, or the next release would make the body kinematic again and leave
        // it hanging.
        Prop.StartedDraggingEvent -= OnStartedDragging;
        Prop.StoppedDraggingEvent -= OnStoppedDragging;
        GameLog.Warning("Pulled out of ground");
        Prop.Rigidbody.IsKinematic = false;
        Prop.Rigidbody.UseGravity = true;
        Prop.Rigidbody.Locks = AxisLocks.None;
        Prop.SetEquippable(true);
        Prop.SetCollectible(true);
        Prop.GetInteractionModule()?.IsInteractable = true;
    }
}
