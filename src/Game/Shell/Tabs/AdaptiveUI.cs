namespace Haven.Game.Shell.Tabs;

/// <summary>Moves all the adaptive elements at and below its object between their looks together.</summary>
internal sealed class AdaptiveUI : Component
{
    /// <summary>A click on one of these toggles the group between normal and pressed.</summary>
    internal Button[] _backgroundButtons = [];

    // Seconds for which clicks are ignored after a change away from, and to, the pressed look.
    internal float _hideDuration = 1;
    internal float _showDuration = 1;
    internal bool _overrideDefaultState;
    internal AdaptiveElementState _overridenDefaultState;
    private bool _ableToSwitch = true;
    private List<AdaptiveElement>? _adaptiveElements;

    /// <summary>Raised while <see cref="CurrentState"/> is still the old one.</summary>
    public event Action<AdaptiveElementState>? OnChangeState;

    public AdaptiveElementState CurrentState { get; set; }

    public void SetState(AdaptiveElementState state, bool useTween)
    {
        if (state != CurrentState && Enum.IsDefined(state))
        {
            CollectElements().ForEach(element => element.ToState(state, useTween));
            OnChangeState?.Invoke(state);
            _ableToSwitch = false;
            AfterRealTime(state == AdaptiveElementState.Pressed ? _showDuration : _hideDuration, () =>
                _ableToSwitch = true
            );
        }

        CurrentState = state;
    }

    public void PressAll(bool useTween = false) => SetState(AdaptiveElementState.Pressed, useTween);

    public void NormalAll(bool useTween = false) => SetState(AdaptiveElementState.Normal, useTween);

    public void HighlightAll(bool useTween = false) => SetState(AdaptiveElementState.Highlighted, useTween);

    protected override void OnCreate() => CollectElements();

    protected override void OnStart()
    {
        foreach (var button in _backgroundButtons)
        {
            button.Clicked += Toggle;
        }

        if (_overrideDefaultState)
        {
            SetState(_overridenDefaultState, useTween: false);
        }
    }

    private List<AdaptiveElement> CollectElements() =>
        _adaptiveElements ??= Owner
            .FindAllInChildren<AdaptiveElement>(includeInactive: true)
            .FindAll(element => element.isActiveElement);

    private void Toggle()
    {
        if (_ableToSwitch)
        {
            var isNormal = CurrentState == AdaptiveElementState.Normal;
            SetState(isNormal ? AdaptiveElementState.Pressed : AdaptiveElementState.Normal, useTween: true);
        }
    }
}
