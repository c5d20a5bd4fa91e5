namespace Haven.Game.Players.Inputs;

/// <summary>Follows the first finger that came down on the right half of the screen, clear of the UI.</summary>
/// <param name="raycaster">What tells a finger on the UI; without one, the event system's own.</param>
internal sealed class TouchLook(UiRaycaster? raycaster = null)
{
    private readonly HashSet<int> _touchStartedOnRight = [];

    /// <summary>That finger's motion in this frame, in pixels. A finger that has lifted is read once more.</summary>
    public Vector2 Read()
    {
        var touches = Touches.All;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase == TouchPhase.Began)
            {
                Register(touch);
            }
            else if (_touchStartedOnRight.Contains(touch.FingerId))
            {
                if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
                {
                    _touchStartedOnRight.Remove(touch.FingerId);
                }

                return touch.Motion;
            }
        }

        return Vector2.Zero;
    }

    private void Register(Touch touch)
    {
        // A finger that lifted while nobody was reading has left its number behind.
        _touchStartedOnRight.Remove(touch.FingerId);
        if (touch.Position.X > Screen.Width / 2 && !IsOverUi(touch))
        {
            _touchStartedOnRight.Add(touch.FingerId);
        }
    }

    private bool IsOverUi(Touch touch) =>
        touch.FingerId != Touch.MouseFinger
        && (raycaster ?? EventSystem.Current?.Raycaster)?.TopmostAt(touch.Position) is not null;
}
