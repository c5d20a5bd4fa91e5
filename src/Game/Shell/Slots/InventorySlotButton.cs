/*
 * Draws an inventory cell and turns the pointer events of its button into the preview card and, if
 * enabled, into repeated clicks. SetDefaultState hooks those events, so it has to run before the
 * slot can react. A press marks the slot as held and fills the shared card, Update counts down to
 * each repeated click, and a release or being disabled ends the hold. Derived slots describe their
 * content by overriding FillItemPreview.
 */
using System.Globalization;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Shell.Slots;

/// <summary>A cell with an icon and a count. While it is held it shows the item preview, and can repeat its click.</summary>
internal class InventorySlotButton : Component, IDefaultStateOverridable
{
    private const float FirstRepeatSeconds = 0.5f;
    private const float FastestRepeatSeconds = 0.05f;
    private const int RepeatsToFullSpeed = 3;

    public bool IsHoldToClickModeEnabled;

    internal Image? _backgroundImage;
    internal Image? _icon;
    internal required SwitchAvailabilityButton _button;
    internal Label? _quantityLabel;
    private bool _isHooked;
    private float _holdToClickTime;
    private bool _isInHoldToClickMode;
    private int _holdToClickIterations;
    private Sequence? _rootShakeSequence;

    public event Action? ClickedEvent
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public Image? BackgroundImage
    {
        get => _backgroundImage;
        set => _backgroundImage = value;
    }

    public Image? Icon => _icon;

    public SwitchAvailabilityButton Button => _button;

    public Label? QuantityLabel => _quantityLabel;

    public int Quantity { get; private set; } = 1;

    public bool IsPointerDown { get; private set; }

    protected static ItemPreviewPopup Preview =>
        ItemPreviewPopup.Instance ?? throw new InvalidOperationException("A scene with slots needs an item preview.");

    public virtual void SetDefaultState()
    {
        _quantityLabel?.Owner.SetActive(false);
        _icon?.Owner.SetActive(false);
        _backgroundImage?.Owner.SetActive(false);
        // The default state can be set again on the same slot; without this flag each call would
        // add the handlers once more, and one press would be handled several times.
        if (!_isHooked)
        {
            _isHooked = true;
            _button.PointerDownEvent += OnPointerDown;
            _button.PointerUpEvent += OnPointerUp;
            _button.PointerDragEvent += OnPointerDrag;
        }
    }

    public void SetIconSprite(Sprite? sprite)
    {
        // A slot without an icon skips both lines, as the ?. leaves the assignment out too.
        _icon?.Sprite = sprite;
        _icon?.Owner.SetActive(true);
    }

    /// <summary>The icon is shown at once, and takes the sprite when that has loaded.</summary>
    public void SetIconSprite(string spriteReference)
    {
        if (_icon is not null)
        {
            AddressablesHandler.SetSprite(_icon, spriteReference);
            _icon.Owner.SetActive(true);
        }
    }

    public void SetQuantity(int quantity)
    {
        Quantity = quantity;
        // A single item shows no count, although "x1" is still written to the hidden label; 12
        // shows as "x12".
        _quantityLabel?.Owner.SetActive(quantity > 1);
        _quantityLabel?.Text = string.Create(CultureInfo.InvariantCulture, $"x{quantity}");
    }

    public void SetBackgroundColor(Color color)
    {
        _backgroundImage?.Color = color;
        _backgroundImage?.Owner.SetActive(true);
    }

    public void StartHoldToClick()
    {
        // A call during a running hold changes nothing, so the pace already reached is kept.
        if (!_isInHoldToClickMode)
        {
            _isInHoldToClickMode = true;
            _holdToClickIterations = 0;
            _holdToClickTime = FirstRepeatSeconds;
        }
    }

    public void StopHoldToClick() => _isInHoldToClickMode = false;

    /// <summary>Shakes and flashes red, for a slot that cannot be picked.</summary>
    public void PingUnavailable()
    {
        // Ends a shake that is still running, so that quick repeated refusals do not animate the
        // same rectangle together.
        _rootShakeSequence?.Kill();
        _rootShakeSequence = Refusal.Shake(_button.Settings.ScaleRoot ?? _button.Owner.UiRect, Vector2.Zero);
        if (_icon is not null)
        {
            _rootShakeSequence.Join(_icon.BumpColor(Color.White, Color.Red, Refusal.Seconds));
        }
    }

    public virtual void OnPointerDrag(Vector2 position) => Preview.SetPosition(position);

    public virtual void OnPointerDown(Vector2 position)
    {
        GameLog.Info("Pointer down on inventorySlotButton");
        IsPointerDown = true;
        if (IsHoldToClickModeEnabled)
        {
            StartHoldToClick();
        }

        // The order matters: Show blanks the card, so filling must follow it, and SetPosition
        // reads the size of the block, so the layout is rebuilt before it.
        Preview.Show();
        FillItemPreview();
        Preview.Rebuild();
        Preview.SetPosition(position);
    }

    public virtual void OnPointerUp()
    {
        IsPointerDown = false;
        if (IsHoldToClickModeEnabled)
        {
            StopHoldToClick();
        }

        // Uses Instance and not Preview, because OnDisable can lead here when no card is left, and
        // Preview would throw.
        ItemPreviewPopup.Instance?.Hide();
    }

    /// <summary>Writes what the slot holds into <see cref="Preview"/>.</summary>
    public virtual void FillItemPreview() { }

    protected override void Update()
    {
        // The countdown sits in the last operand, so time is taken off only while the slot is held
        // and in the repeat mode.
        if (!IsPointerDown || !_isInHoldToClickMode || (_holdToClickTime -= Time.Delta) > 0)
        {
            return;
        }

        // The waits go from 0.5 s to 0.35, 0.2 and 0.05 s, so clicks come about 0.5, 0.85, 1.05
        // and 1.1 s after the press, then every 0.05 s. Without the cap a fourth repeat would give
        // a speed of 4/3 and a negative wait.
        _holdToClickIterations = Math.Min(_holdToClickIterations + 1, RepeatsToFullSpeed);
        var speed = (float)_holdToClickIterations / RepeatsToFullSpeed;
        // Set anew and not added to what is left, so a long frame raises one click and does not
        // catch up on missed ones.
        _holdToClickTime = float.Lerp(FirstRepeatSeconds, FastestRepeatSeconds, speed);
        _button.RaiseClick();
    }

    protected override void OnDisable()
    {
        // No release reaches a slot that goes away under the pointer, and the preview would stay up.
        if (IsPointerDown)
        {
            OnPointerUp();
        }
    }
}
