namespace Haven.Engine.Input;

/// <summary>
/// The keyboard, mouse and screen as a host reports them. Reports gather between frames and take effect together at
/// the start of the next, so even a press and release within one frame is seen.
/// </summary>
public sealed class InputDevices
{
    /// <summary>Far to the right of the screen: on its right half, and clear of all UI.</summary>
    private static readonly Vector2 MouseFingerPosition = new(100_000, -100_000);

    private readonly List<Touch> _touches = [];
    private InputFrame _next = new();
    private bool _wasMouseLooking;

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Reads as free during a <see cref="GameHold"/> or while lent; what was set then applies again.</summary>
    public bool IsCursorLocked
    {
        get => field && !IsGameHeld && !IsCursorLent;
        set;
    }

    /// <summary>The cursor is out of sight and the mouse turns the view: it is locked, or the right button is held.</summary>
    public bool IsMouseLooking => IsCursorLocked || Now.Held.Contains(Key.MouseRight);

    public bool VerticalSync { get; set; } = true;

    /// <summary>Frames a second; 0 or less for no limit.</summary>
    public int TargetFrameRate { get; set; }

    internal bool IsGameHeld { get; private set; }

    internal bool IsCursorLent { get; set; }

    internal InputFrame Now { get; private set; } = new();

    internal IReadOnlyList<Touch> Touches => _touches;

    public void SetKey(Key key, bool isDown)
    {
        if (isDown ? _next.Held.Add(key) : _next.Held.Remove(key))
        {
            (isDown ? _next.Pressed : _next.Released).Add(key);
        }
    }

    /// <summary>In pixels from the bottom left. While the cursor is locked only the motion changes.</summary>
    public void MoveMouse(Vector2 position, Vector2 motion)
    {
        _next.MousePosition = position;
        _next.MouseMotion += motion;
    }

    /// <summary>Positive is away from the player.</summary>
    public void TurnWheel(float notches) => _next.Wheel += notches;

    public void Type(string text) => _next.Typed += text;

    /// <summary>Reports a finger for one frame.</summary>
    public void AddTouch(Touch touch) => _next.Touches.Add(touch);

    /// <param name="answered">Keys that a hold lets through besides the pointer and dismissal.</param>
    /// <param name="keepsKeys">Whether the hold has only just begun, and the keys still reach the game.</param>
    internal void BeginFrame(bool isGameHeld, IReadOnlyCollection<Key> answered, bool keepsKeys)
    {
        (Now, _next) = (_next, Now);
        _next.FollowOn(Now);
        IsGameHeld = isGameHeld;
        if (isGameHeld)
        {
            Now.KeepOnlyPointerAndDismissal(answered, keepsKeys);
        }

        _touches.Clear();
        _touches.AddRange(Now.Touches);
        // Motion from a frame that began with a free cursor was the pointer travelling, not the view turning: the
        // press of the right button or the lock may have come at its very end.
        var isLooking = IsMouseLooking;
        if (isLooking && _wasMouseLooking && Now.MouseMotion != Vector2.Zero)
        {
            // The finger lands anew with every motion, so a reader that missed an earlier frame still knows it.
            _touches.Add(new(Touch.MouseFinger, TouchPhase.Began, MouseFingerPosition, Vector2.Zero));
            _touches.Add(new(Touch.MouseFinger, TouchPhase.Moved, MouseFingerPosition, Now.MouseMotion));
        }

        _wasMouseLooking = isLooking;
    }
}

/// <summary>Everything that was reported for one frame.</summary>
internal sealed class InputFrame
{
    public HashSet<Key> Held { get; } = [];
    public HashSet<Key> Pressed { get; } = [];
    public HashSet<Key> Released { get; } = [];
    public List<Touch> Touches { get; } = [];
    public Vector2 MousePosition { get; set; }
    public Vector2 MouseMotion { get; set; }
    public float Wheel { get; set; }
    public string Typed { get; set; } = "";

    /// <summary>
    /// Leaves what a cover over the game answers to: the pointer, Esc and Enter, which dismiss it, and the keys of its
    /// own buttons.
    /// </summary>
    public void KeepOnlyPointerAndDismissal(IReadOnlyCollection<Key> answered, bool keepsKeys)
    {
        bool IsForPlay(Key key) => key is not (Key.MouseLeft or Key.Escape or Key.Enter) && !answered.Contains(key);

        if (!keepsKeys)
        {
            Held.RemoveWhere(IsForPlay);
            Pressed.RemoveWhere(IsForPlay);
        }

        Touches.Clear();
        (MouseMotion, Typed) = (Vector2.Zero, "");
    }

    /// <summary>Takes over what lasts from the frame before, and forgets the rest.</summary>
    public void FollowOn(InputFrame previous)
    {
        Held.Clear();
        foreach (var key in previous.Held)
        {
            Held.Add(key);
        }

        Pressed.Clear();
        Released.Clear();
        Touches.Clear();
        (MousePosition, MouseMotion, Wheel, Typed) = (previous.MousePosition, Vector2.Zero, 0, "");
    }
}
