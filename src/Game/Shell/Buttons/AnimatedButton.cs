using Haven.Game.Analytics;

namespace Haven.Game.Shell.Buttons;

/// <summary>
/// A button that shrinks while pressed, sounds and reports its click, and is pressed by a held pointer that slides
/// onto it. It takes drags, so a list of these scrolls by the wheel only.
/// </summary>
internal class AnimatedButton : Button, IDragHandler
{
    private const float ScaleSeconds = 0.06f;

    private bool _isPointerDown;
    private bool _isPointerInside;

    public event Action<Vector2>? PointerDownEvent;
    public event Action<Vector2>? PointerDragEvent;

    /// <summary>Raised twice for one mouse click, so handlers must not mind a repeat.</summary>
    public event Action? PointerUpEvent;

    public enum ButtonAnimationType
    {
        None,
        Scale,
    }

    public AnimatedButtonSettings Settings => field ??= Owner.Get<AnimatedButtonSettings>();

    protected CanvasGroup? canvasGroup => field ??= Owner.Find<CanvasGroup>();

    public override void OnPointerDown(PointerEvent eventData)
    {
        if (Interactable)
        {
            _isPointerDown = true;
            Animate(Settings.scaleDown);
            PointerDownEvent?.Invoke(eventData.Position);
            base.OnPointerDown(eventData);
        }
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        if (Interactable)
        {
            _isPointerDown = false;
            Animate(Settings.scaleUp);
            PointerUpEvent?.Invoke();
            base.OnPointerUp(eventData);
        }
    }

    public override void OnPointerEnter(PointerEvent eventData)
    {
        base.OnPointerEnter(eventData);
        _isPointerInside = true;
        var isUnderFinger =
            Touches.All is [var touch, ..] && Vector2.DistanceSquared(touch.Position, eventData.Position) < 1e-10f;

        // A press that begins in this very frame is about to arrive by itself.
        if ((Keyboard.IsHeld(Key.MouseLeft) && !Keyboard.WasPressed(Key.MouseLeft)) || isUnderFinger)
        {
            OnPointerDown(eventData);
        }
    }

    public override void OnPointerExit(PointerEvent eventData)
    {
        base.OnPointerExit(eventData);
        _isPointerInside = false;
        if (_isPointerDown)
        {
            OnPointerUp(eventData);
        }
    }

    public override void OnPointerClick(PointerEvent eventData)
    {
        base.OnPointerClick(eventData);
        Press();
    }

    public void OnDrag(PointerEvent eventData) => PointerDragEvent?.Invoke(eventData.Position);

    /// <summary>Plays the click's sound and reports it.</summary>
    public void Press()
    {
        if (!Interactable)
        {
            return;
        }

        if (Settings.clickSound.Length > 0)
        {
            AudioManager.PlaySound(Settings.clickSound, 0);
        }

        if (Settings.buttonName.Length > 0)
        {
            AnalyticsEventsHandler.SendButtonClickEvent(Settings.buttonName);
        }
    }

    /// <summary>Sets the flag, and fades a button that is not interactable to <paramref name="alpha"/>.</summary>
    public void SetInteractable(bool value, float alpha)
    {
        Interactable = value;
        canvasGroup?.Alpha = value ? 1 : alpha;
    }

    /// <summary>Runs in real time, so that buttons answer while the game is paused.</summary>
    public void Animate(Vector2 scale)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)Settings.animationType, (uint)ButtonAnimationType.Scale);
        if (Settings.animationType == ButtonAnimationType.Scale)
        {
            (Settings.ScaleRoot?.Owner ?? Owner).TweenScale(new Vector3(scale, 1), ScaleSeconds).InRealTime();
        }
    }

    protected override void OnCreate() => Settings.ScaleRoot ??= Owner.UiRect;

    protected override void Update()
    {
        if (
            _isPointerInside
            && (Keyboard.WasReleased(Key.MouseLeft) || Touches.All is [{ Phase: TouchPhase.Canceled }, ..])
        )
        {
            OnPointerUp(new PointerEvent());
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // No exit arrives once the button is gone, and it must not come back reacting to every release.
        _isPointerInside = false;
    }
}
