namespace Haven.Game.Shell.Buttons;

/// <summary>Reports presses and releases to other components on the same object.</summary>
internal interface IClickCallback
{
    event Action ClickDown;
    event Action ClickUp;
}

/// <summary>Lets others adjust each button message before it is published.</summary>
internal interface IInteractrionEventBuilder<T>
{
    Action<T>? BuiltInteractionEvent { get; set; }
}

/// <summary>A button message that tells whether its button's state is switched on.</summary>
internal interface IInteractionEventStateModified
{
    bool IsActivated { get; set; }
}
