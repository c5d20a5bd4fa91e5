/*
 * Passes pointer events on the picture to the model's RotateByDrag: pressing eases the steady turn
 * to a stop, dragging turns the model by the pointer's motion, and releasing eases the steady turn
 * back in. ProjectedPicture fills in the references in its OnCreate, and while the script is null
 * no event reaches the model.
 */
namespace Haven.Game.Players.Projection;

/// <summary>Turns a projected model by drags over its picture.</summary>
internal sealed class UITo3DObjectDragger
    : Component,
        IPointerDownHandler,
        IPointerUpHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    internal Camera? renderCamera;
    internal SceneObject? targetObject;
    internal float rotationMultiplier = -0.3f;
    internal RotateByDrag? rotateByDragScript;
    private bool _isDragging;
    private Vector2 _lastMousePosition;

    public void SetRotationMultiplier(float multiplier)
    {
        rotationMultiplier = multiplier;
        rotateByDragScript?.rotationMultiplier = multiplier;
    }

    public void OnPointerDown(PointerEvent eventData) => rotateByDragScript?.StartDragging();

    public void OnPointerUp(PointerEvent eventData) => rotateByDragScript?.StopDragging();

    public void OnBeginDrag(PointerEvent eventData) => (_isDragging, _lastMousePosition) = (true, eventData.Position);

    public void OnDrag(PointerEvent eventData)
    {
        if (_isDragging)
        {
            // The motion is since the last event, not since the drag began: at a multiplier of
            // -0.3, 10 pixels to the right turn the model by -3 degrees.
            var motion = eventData.Position - _lastMousePosition;
            rotateByDragScript?.Rotate(motion.X, motion.Y);
            _lastMousePosition = eventData.Position;
        }
    }

    public void OnEndDrag(PointerEvent eventData) => _isDragging = false;

    protected override void OnStart()
    {
        Require(renderCamera, "Render camera is not set.");
        Require(targetObject, "Target object is not set.");
        Require(rotateByDragScript, "RotateByDrag script is not set.");
        // Overwrites the multiplier that the script had of its own, so the value set here wins.
        SetRotationMultiplier(rotationMultiplier);
    }

    private void Require(IMortal? reference, string error)
    {
        if (!reference.IsAlive)
        {
            GameLog.Error(error, Owner);
        }
    }
}
