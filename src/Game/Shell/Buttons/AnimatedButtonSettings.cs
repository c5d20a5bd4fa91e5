namespace Haven.Game.Shell.Buttons;

/// <summary>The look and sound of the <see cref="AnimatedButton"/> on the same object.</summary>
internal class AnimatedButtonSettings : Component
{
    /// <summary>Sent to analytics on a click, unless it is empty.</summary>
    internal string buttonName = "";
    internal string clickSound = "ButtonClick";
    internal AnimatedButton.ButtonAnimationType animationType = AnimatedButton.ButtonAnimationType.Scale;
    internal Vector2 scaleDown = new(0.95f);
    internal Vector2 scaleUp = Vector2.One;

    /// <summary>The part that scales; the button itself when unset.</summary>
    public UiRect? ScaleRoot { get; set; }

    public Sprite? AvailableSprite { get; set; }

    public Sprite? UnavailableSprite { get; set; }

    public SceneObject? AvailableView { get; set; }

    public SceneObject? UnavailableView { get; set; }
}

/// <summary>The extra looks of a button that can be selected.</summary>
internal sealed class SelectableButtonSettings : AnimatedButtonSettings
{
    public required SceneObject SelectedView { get; init; }

    public required SceneObject UnselectedView { get; init; }

    public required SceneObject UnavailableToSelectView { get; init; }
}
