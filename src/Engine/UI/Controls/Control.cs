namespace Haven.Engine.UI;

/// <summary>The colour of a control's highlight in each of its states; at rest the highlight is clear.</summary>
public sealed record ControlColors(Color Hovered, Color Pressed, Color Disabled);

/// <summary>A piece of UI that the pointer works, and that answers hover and press by washing a colour over itself.</summary>
public abstract class Control
    : UiComponent,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler
{
    private const float FadePerSecond = 24;

    /// <summary>The control's own flag; see also <see cref="IsUsable"/>.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The control's face.</summary>
    public Image? Image { get; set; }

    /// <summary>Lies over the face and takes <see cref="Colors"/>, which leaves the face's own colour to its owner.</summary>
    public Graphic? Highlight { get; set; }

    public ControlColors Colors { get; set; } = new(Color.Clear, Color.Clear, Color.Clear);

    /// <summary>Running, interactable, and under no canvas group that forbids it.</summary>
    public bool IsUsable => IsLive && Interactable && CanvasGroup.AllowsInteraction(Owner);

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    private Color WantedHighlight =>
        !Interactable ? Colors.Disabled
        : IsPressed ? Colors.Pressed
        : IsHovered && IsUsable ? Colors.Hovered
        : Colors.Hovered with { A = 0 };

    public virtual void OnPointerEnter(PointerEvent eventData) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent eventData) => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent eventData) => IsPressed |= Accepts(eventData);

    public virtual void OnPointerUp(PointerEvent eventData) => IsPressed &= eventData.Button != Key.MouseLeft;

    protected bool Accepts(PointerEvent eventData) => eventData.Button == Key.MouseLeft && IsUsable;

    protected override void OnEnable() => Highlight?.Color = WantedHighlight;

    protected override void OnDisable() => IsHovered = IsPressed = false;

    protected override void LateUpdate()
    {
        var wanted = WantedHighlight;
        if (Highlight is { } highlight && highlight.Color != wanted)
        {
            var arrived = MathF.Abs(highlight.Color.A - wanted.A) < 0.01f;
            highlight.Color = arrived ? wanted : Color.Lerp(highlight.Color, wanted, Time.RealDelta * FadePerSecond);
        }
    }
}
