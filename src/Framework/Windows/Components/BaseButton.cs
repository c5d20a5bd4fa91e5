/*
 * Carries a click from a control to listeners in two hops: ButtonConfiguration adds its action to
 * the control's event, and BaseButton raises its own event with that action.
 */
using Haven.Framework.DynamicData;
using Haven.Framework.Logging;

namespace Haven.Framework.Windows.Components;

/// <summary>A button control, and the action that it stands for.</summary>
public sealed class ButtonConfiguration<T>
    where T : struct
{
    public required Button button;
    public T action;

    public event Action<T>? OnClickButton;

    public void ObserveButton() => button.Clicked += ButtonClick;

    public void ButtonClick() => OnClickButton?.Invoke(action);

    public void ValidateButton(SceneObject root) => button ??= root.Get<Button>();

    public void SimulateClick()
    {
        Log.Info($"Invoke editor simulation action: {action}");
        ButtonClick();
    }
}

/// <summary>Turns a button's clicks into its action, from the component's start.</summary>
public class BaseButton<T> : Component, IValidatable
    where T : struct
{
    public required ButtonConfiguration<T> configuration;

    public event Action<T>? OnClickButton;

    /// <summary>
    /// Enters at the configuration, so the component's own listeners hear it only once OnStart has
    /// linked the two.
    /// </summary>
    public virtual void SimulateClick() => configuration.SimulateClick();

    public virtual void ForceValidate() => configuration?.ValidateButton(Owner);

    public void OnValidate() => ForceValidate();

    /// <summary>
    /// Raises the component's event directly, so the action given here may differ from the
    /// configured one.
    /// </summary>
    public void ClickButton(T action) => OnClickButton?.Invoke(action);

    protected override void OnStart()
    {
        configuration.ObserveButton();
        configuration.OnClickButton += ClickButton;
    }
}
