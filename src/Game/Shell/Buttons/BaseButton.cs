/*
 * Wraps the Button on the same object: its Clicked event leads to OnClickButton, which plays the
 * configured sounds and then raises OnClick. OnDown and OnUp come straight from the pointer
 * handlers instead and do not pass through the Button. Initialize finds the Button and has to run
 * before anything touches it, so both OnStart and IsInteractable call it.
 */
namespace Haven.Game.Shell.Buttons;

/// <summary>Sits beside a button and turns its click into sounds and a plain event.</summary>
internal class BaseButton : Component, IPointerDownHandler, IPointerUpHandler
{
    internal bool _clickSound = true;
    internal List<SoundType> _soundTypes = [SoundType.UI];
    private Button _button = null!;
    private AudioSystem _audioSystem = null!;
    private bool _isInitialized;

    public event Action? OnClick;
    public event Action? OnDown;
    public event Action? OnUp;

    public bool IsInteractable
    {
        get
        {
            Initialize();
            return _button.Interactable;
        }
        set
        {
            Initialize();
            _button.Interactable = value;
        }
    }

    [Inject]
    public void Construct(AudioSystem audioSystem) => _audioSystem = audioSystem;

    public void SetInteractable(bool value) => IsInteractable = value;

    /// <summary>
    /// The flag makes repeated calls harmless, so IsInteractable can be used before OnStart has
    /// run.
    /// </summary>
    public void Initialize()
    {
        if (!_isInitialized)
        {
            _button = Owner.Get<Button>();
            _isInitialized = true;
        }
    }

    public virtual void OnPointerDown(PointerEvent eventData) => OnDown?.Invoke();

    public virtual void OnPointerUp(PointerEvent eventData) => OnUp?.Invoke();

    protected virtual void ReportClickEvent() { }

    protected virtual void Init() => _button.Clicked += OnClickButton;

    protected virtual void CancelSubscription() => _button.RemoveAllListeners();

    protected virtual void OnClickButton()
    {
        if (_clickSound)
        {
            _soundTypes.ForEach(type => _audioSystem.Play(type));
        }

        OnClick?.Invoke();
    }

    protected override void OnStart()
    {
        // Init subscribes to the Button, so the lookup has to come first.
        Initialize();
        Init();
    }

    protected override void OnDestroy()
    {
        // If neither OnStart nor IsInteractable ever ran, there is no Button to unsubscribe from.
        if (_isInitialized)
        {
            CancelSubscription();
        }
    }
}
