/*
 * Scales a menu choice up while it is selected and lets a group move the selection from one choice
 * to another. In RadioButton, Trigger fires a state machine, and the enter action of the state it
 * reaches does the visible work through ScaleTo or DisableButton. RadioButtonGroup remembers the
 * button it selected last, and SelectButton deselects that one before it selects the next.
 */
namespace Haven.Game.Shell.Behaviours;

/// <summary>A choice that grows while it is the selected one. It moves in real time, as it is used in the pause.</summary>
internal sealed class RadioButton : Component
{
    internal required SceneObject _buttonTransform;
    internal float _animationDuration = 0.2f;
    internal float _selectedScale = 1.15f;
    private readonly StateMachine<ButtonState, ButtonTrigger> _stateMachine = new(ButtonState.Normal);
    private Tween? _scaleTween;

    public RadioButton()
    {
        _stateMachine
            .Configure(ButtonState.Normal)
            .SetOnEnterAction(ResetButton)
            .Permit(ButtonTrigger.Select, ButtonState.Selected)
            .Permit(ButtonTrigger.Disable, ButtonState.Disabled);
        _stateMachine
            .Configure(ButtonState.Selected)
            .SetOnEnterAction(AnimateSelectedState)
            .Permit(ButtonTrigger.Deselect, ButtonState.Normal)
            .Permit(ButtonTrigger.Disable, ButtonState.Disabled);
        // No transition leads out of Disabled, so a button that enters it stays there.
        _stateMachine.Configure(ButtonState.Disabled).SetOnEnterAction(DisableButton);
    }

    public enum ButtonState
    {
        Normal,
        Selected,
        Disabled,
    }

    public enum ButtonTrigger
    {
        Select,
        Deselect,
        Disable,
    }

    public void Trigger(ButtonTrigger trigger) => _stateMachine.Fire(trigger);

    public void ResetButton() => ScaleTo(1);

    public void AnimateSelectedState() => ScaleTo(_selectedScale);

    public void DisableButton()
    {
        // The tween must stop first, or it would go on writing the scale after the snap to one
        // below.
        _scaleTween?.Kill();
        Owner.Get<Button>().Interactable = false;
        _buttonTransform.LocalScale = Vector3.One;
    }

    protected override void OnCreate()
    {
        // A trigger may have moved the machine on before creation; resetting then would shrink a
        // button that is already selected.
        if (_stateMachine.CurrentState == ButtonState.Normal)
        {
            ResetButton();
        }
    }

    private void ScaleTo(float scale)
    {
        // Two tweens on one scale would fight, so the newer replaces the older. OutBack
        // overshoots: growing to 1.15 passes that size briefly, then settles.
        _scaleTween?.Kill();
        _scaleTween = _buttonTransform.TweenScale(scale, _animationDuration).WithEase(Ease.OutBack).InRealTime();
    }
}

/// <summary>Keeps one of its radio buttons selected, at first the first.</summary>
internal sealed class RadioButtonGroup : Component
{
    internal List<RadioButton> _radioButtons = [];
    private RadioButton? _selectedButton;

    public RadioButton? GetSelectedButton() => _selectedButton;

    /// <summary>
    /// Choosing the selected button again takes it through Normal and back to Selected, so the
    /// shrink just begun is replaced at once by a tween to the selected scale.
    /// </summary>
    public void SelectButton(RadioButton button)
    {
        if (_selectedButton.IsAlive)
        {
            _selectedButton.Trigger(RadioButton.ButtonTrigger.Deselect);
        }

        _selectedButton = button;
        button.Trigger(RadioButton.ButtonTrigger.Select);
    }

    public void OnRadioButtonClicked(RadioButton button) => SelectButton(button);

    public void DisableButton(RadioButton button) => button.Trigger(RadioButton.ButtonTrigger.Disable);

    protected override void OnStart()
    {
        _radioButtons.ForEach(button => button.Trigger(RadioButton.ButtonTrigger.Deselect));
        // With an empty list nothing is selected, and GetSelectedButton stays null until
        // SelectButton is called.
        if (_radioButtons is [var first, ..])
        {
            SelectButton(first);
        }
    }
}
