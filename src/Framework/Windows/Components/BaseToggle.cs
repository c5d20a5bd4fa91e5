using Haven.Framework.DynamicData;

namespace Haven.Framework.Windows.Components;

/// <summary>A toggle control, and the action that it stands for.</summary>
public sealed class ToggleConfiguration<T>
    where T : struct
{
    public required Toggle _toggle;
    public T _action;

    public event Action<T, bool>? OnClickToggle;

    public void ObserveToggle() => _toggle.ValueChanged += ToggleClick;

    public void ToggleClick(bool value) => OnClickToggle?.Invoke(_action, value);

    public void ValidateToggle(SceneObject root) => _toggle ??= root.Get<Toggle>();
}

/// <summary>Turns a toggle's changes into its action and new value, from the component's start.</summary>
public class BaseToggle<T> : Component, IValidatable
    where T : struct
{
    public required ToggleConfiguration<T> _configuration;

    public event Action<T, bool>? OnClickToggle;

    public void OnValidate() => _configuration?.ValidateToggle(Owner);

    public void ClickToggle(T action, bool value) => OnClickToggle?.Invoke(action, value);

    protected override void OnStart()
    {
        _configuration.ObserveToggle();
        _configuration.OnClickToggle += ClickToggle;
    }
}
