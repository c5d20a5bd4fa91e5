namespace Haven.Engine.UI;

/// <summary>
/// Lets a key work the control on its object as the pointer would: down when it is pressed, then up and click when it
/// is released. It rests under a <see cref="Modal"/>, while text is typed, and for mouse presses aimed at the UI; and in
/// a popup that has only just come up by itself, as a key pressed before anyone could see it was meant for the game.
/// One press works one binding: the first to take it, so a popup that closes at its click leaves the press to nothing
/// that it uncovers in the same frame.
/// </summary>
public sealed class KeyBinding(Key key) : Component
{
    private PointerEvent? _press;

    public Key Key => key;

    /// <summary>Leaves the key alone while the cursor is free, as a mouse button with a job in play should.</summary>
    public bool NeedsLockedCursor { get; init; }

    private bool IsMeantForOtherUi =>
        EventSystem.Current is { } events
        && (key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle ? events.IsPointerOverUi : events.IsTyping);

    protected override void Update()
    {
        if (
            Keyboard.WasPressed(key)
            && (Cursor.IsLocked || !NeedsLockedCursor)
            && !IsMeantForOtherUi
            && CanvasGroup.AllowsInteraction(Owner)
            && Modal.Admits(Owner)
            && Modal.IsShown(Owner, InputMoment.Now)
            && Slot.Of<Taken>().Take(key)
        )
        {
            _press = new PointerEvent
            {
                Position = Mouse.Position,
                PressPosition = Mouse.Position,
                PressedObject = Owner,
            };
            _press.SendDown(Owner);
        }

        if (_press is { } press && !Keyboard.IsHeld(key))
        {
            _press = null;
            press.SendUp(Owner);
            press.SendClick(Owner);
        }
    }

    protected override void OnDisable() => _press = null;

    /// <summary>The keys whose press of this frame a binding has taken.</summary>
    private sealed class Taken
    {
        private readonly HashSet<Key> _keys = [];
        private int _frame = -1;

        /// <summary>Whether the press was still free, and is now taken.</summary>
        public bool Take(Key key)
        {
            if (_frame != Time.Frame)
            {
                _frame = Time.Frame;
                _keys.Clear();
            }

            return _keys.Add(key);
        }
    }
}
