/*
 * Places the two pointers for the steps. The arrow is given a target in the world; the hand is one
 * shared object that is moved under the parent of whichever button it points at, then turned and
 * positioned. EnterStep hides both first, so a step shows only what it asks for.
 */
namespace Haven.Game.Hub.Tutorial;

// The arrow and the hand. Unturned, the hand points down.
internal sealed partial class TutorialController
{
    /// <summary>
    /// Half a turn makes the hand point up, so it belongs below its button, as with the offset (0,
    /// -100). In the same way 90 makes it point right, and -90 left.
    /// </summary>
    private const float FromBelow = 180;
    private const float FromLeft = 90;
    private const float FromRight = -90;

    internal required DirectionArrow _directionArrow;
    internal required UiRect _tutorialUICursor;
    internal SceneObject? _joystickTutor;
    internal required SceneObject _openInventoryButtonTransform;
    internal required SceneObject _buy1EggButtonTransform;
    internal required SceneObject _addPetSlotButtonTransform;
    internal required SceneObject _openLocationButtonTransform;
    internal required SceneObject _buy1BuffButtonTransform;
    internal required SceneObject _buy1PotionButtonTransform;
    internal required SceneObject _hoverboardButtonTransform;

    private bool _isInventoryOpened;

    private void HidePointers()
    {
        _directionArrow.Owner.SetActive(false);
        _tutorialUICursor.Owner.SetActive(false);
    }

    private void PointArrowAt(Component target)
    {
        _directionArrow.Owner.SetActive(true);
        _directionArrow.SetTarget(target.Owner);
    }

    private void ShowCursorAt(SceneObject button, Vector2 offset, float angle)
    {
        // The button's local position is valid for the hand only once both have the same parent,
        // so hanging comes first. A button at (300, 50) with the offset (140, -100) puts the hand
        // at (440, -50).
        HangCursorBeside(button, angle).At(button.LocalPosition + new Vector3(offset, 0)).SetActive(true);
    }

    private void PlaceCursorForEggs()
    {
        HangCursorBeside(_buy1EggButtonTransform, FromBelow);
        // The hand isn't switched on here; the popup's status message does that.
        _tutorialUICursor.AnchoredPosition = new(-165, -390);
    }

    private void PlaceCursorForSlots()
    {
        // Called again at each opening or closing of the inventory, so the hand moves between the
        // button that opens it and the one that adds a slot.
        if (_isInventoryOpened)
        {
            ShowCursorAt(_addPetSlotButtonTransform, new(0, -100), FromBelow);
            LiftCursor();
        }
        else
        {
            ShowCursorAt(_openInventoryButtonTransform, new(170, 0), FromRight);
        }
    }

    // By local values, since the window may still be scaled to nothing.
    private void LiftCursor()
    {
        var cursor = _tutorialUICursor.Owner;
        var holder = cursor.Parent!;
        // Gives the hand's place in the space of the holder's parent. With an unturned holder at
        // (100, 0) and scale 0.5, a hand at (40, -20) goes to (120, -10); taking over the holder's
        // scale keeps its size as well.
        var place = Vector3.Transform(cursor.LocalPosition, holder.LocalMatrix);
        cursor.SetParent(holder.Parent, keepWorldPose: false);
        cursor.At(place).Scaled(holder.LocalScale);
    }

    private SceneObject HangCursorBeside(SceneObject button, float angle)
    {
        _tutorialUICursor.Owner.SetParent(button.Parent, keepWorldPose: false);
        // The scale is reset because LiftCursor may have left another one on the hand.
        return _tutorialUICursor.Owner.Turned(0, 0, angle).Scaled(1);
    }
}
