/*
 * Carries a grabbed prop in front of the camera by setting its body's velocity. StartDraggingItem
 * takes the highlighted prop, swaps in heavier damping and records the grabbed spot and its
 * distance; UpdateDragging, run from LateUpdate, then keeps pulling that spot to the hold point.
 * StopDraggingItem is the one way out, for buttons, keys, equipping, collecting, welding and the
 * prop's deletion alike.
 */
namespace Haven.Game.Props;

// A dragged body is steered by its velocity, so it still collides, and flies on when it is let go.
internal sealed partial class PlayerWorldInteraction
{
    private const float DragDamping = 5;

    /// <summary>Metres per second for each metre between the grab point and where it is wanted.</summary>
    private const float DragPull = 10;

    private SceneObject _lookPosTransform = null!;
    private SceneObject _finalPosTransform = null!;
    private InteractiveProp? _currentDraggingProp;
    private RigidBody _targetRigidbody = null!;
    private Vector3 _targetJointLocalOffset;
    private float _targetOffsetFromPlayer;
    private float _prevTargetDrag;
    private float _prevTargetAngularDrag;
    private bool _IsDragging;

    public InteractiveProp? DraggedProp => _currentDraggingProp;

    public void StartDraggingItem()
    {
        if (_IsDragging || HighlightedProp is not { } prop)
        {
            return;
        }

        _IsDragging = true;
        _currentDraggingProp = prop;
        prop.Unfreeze();
        prop.DeletedEvent += OnDraggedPropDeleted;

        // The body's own damping has to be read before it is overwritten, since StopDraggingItem
        // puts these values back.
        var body = _targetRigidbody = _currentHighlightedPropReference!.Rigidbody;
        (_prevTargetDrag, _prevTargetAngularDrag) = (body.LinearDamping, body.AngularDamping);
        body.LinearDamping = body.AngularDamping = DragDamping;
        prop.StartTracking();
        prop.StartDragging();

        var grabPoint = _currentHighlightedIsIndirect ? body.Owner.Position : _raycastHit.Point;
        // Kept in the body's local space, so the same spot on the prop is pulled however the body
        // turns.
        _targetJointLocalOffset = body.Owner.InverseTransformPoint(grabPoint);
        // Only the distance along the view counts: a point 3 m ahead and 1 m aside gives 3.
        _targetOffsetFromPlayer = Vector3.Project(grabPoint - Owner.Position, Owner.Forward).Length();
    }

    public void StopDraggingItem()
    {
        // Other actions call this without checking for a drag, so it must do nothing when none is
        // running.
        if (_currentDraggingProp is not { } prop)
        {
            return;
        }

        _IsDragging = false;
        (_targetRigidbody.LinearDamping, _targetRigidbody.AngularDamping) = (_prevTargetDrag, _prevTargetAngularDrag);
        prop.DeletedEvent -= OnDraggedPropDeleted;
        prop.StopDragging();
        _currentDraggingProp = null;
    }

    private void OnDraggedPropDeleted(InteractiveProp prop) => StopDraggingItem();

    private void UpdateDragging()
    {
        if (!_IsDragging || Camera.Main?.Owner is not { } eye)
        {
            return;
        }

        var holdPoint = eye.Position + eye.Forward * _targetOffsetFromPlayer;
        var grabPoint = _targetRigidbody.Owner.TransformPoint(_targetJointLocalOffset);
        // Speed shrinks with the gap: 0.2 m away gives 2 m/s, and no gap gives zero.
        _targetRigidbody.Velocity = (holdPoint - grabPoint) * DragPull;
        _finalPosTransform.Position = grabPoint;
        _lookPosTransform.Position = (holdPoint + eye.Position) / 2;
    }
}
