using Haven.Game.Shell.Buttons;

namespace Haven.Game.Shell.ButtonStates;

/// <summary>A button that switches a list of states on and off together. None is applied before the first change.</summary>
internal abstract class ButtonStateController<T> : InteractableUIElement<T>
    where T : BaseButtonInteractionEvent, new()
{
    private readonly List<IState> states = [];

    protected bool state { get; private set; }

    protected virtual List<IState> ConfigureStates() => [];

    protected override void OnCreate()
    {
        base.OnCreate();
        states.AddRange(ConfigureStates());
    }

    protected void Apply(bool value)
    {
        state = value;
        states.ForEach(value ? part => part.Start() : part => part.Quit());
    }
}

/// <summary>Toggles its states as the pointer goes down.</summary>
internal class ClickButtonStateController<T> : ButtonStateController<T>
    where T : BaseButtonInteractionEvent, new()
{
    protected override void OnEnable() => ClickDown += Click;

    protected override void OnDisable() => ClickDown -= Click;

    private new void Click() => Apply(!state);
}

/// <summary>Keeps its states on for as long as it is held.</summary>
internal class NipButtonStateController<T> : ButtonStateController<T>
    where T : BaseButtonInteractionEvent, new()
{
    protected override void OnEnable()
    {
        ClickDown += InvokeStart;
        ClickUp += InvokeQuit;
    }

    protected override void OnDisable()
    {
        ClickDown -= InvokeStart;
        ClickUp -= InvokeQuit;
    }

    private void InvokeStart() => Apply(true);

    private void InvokeQuit() => Apply(false);
}
