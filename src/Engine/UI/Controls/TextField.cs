namespace Haven.Engine.UI;

/// <summary>One line of typed text. A click gives it the keyboard; Enter submits, and Esc or a click elsewhere leaves.</summary>
public sealed class TextField : Control
{
    private const string Caret = "|";

    private bool _showsCaret;

    public event Action<string>? Submitted;

    /// <summary>Shows the text. It is slid left inside its parent when the text is too long, to keep the end in view.</summary>
    public required Label Label { get; init; }

    /// <summary>Active while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; init; }

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    private bool HasKeyboard => EventSystem.Current?.Selected == Owner && IsUsable;

    protected override void Update()
    {
        if (HasKeyboard)
        {
            Type();
        }

        if (_showsCaret != HasKeyboard)
        {
            _showsCaret = HasKeyboard;
            Show();
        }
    }

    private void Type()
    {
        if (Keyboard.Typed.Length > 0)
        {
            Text += Keyboard.Typed;
        }

        if (Keyboard.WasPressed(Key.V) && (Keyboard.IsHeld(Key.LeftControl) || Keyboard.IsHeld(Key.RightControl)))
        {
            Text += HostSystem.Clipboard.ReplaceLineEndings(" ");
        }

        if (Keyboard.WasPressed(Key.Backspace) && Text.Length > 0)
        {
            Text = Text[..^1];
        }

        if (Keyboard.WasPressed(Key.Enter))
        {
            Submitted?.Invoke(Text);
        }

        // Leaving on the release keeps the same press from reaching a key binding later in the frame.
        if (Keyboard.WasReleased(Key.Enter) || Keyboard.WasReleased(Key.Escape))
        {
            EventSystem.Current!.Selected = null;
        }
    }

    private void Show()
    {
        Label.Text = _showsCaret ? Text + Caret : Text;
        Placeholder?.SetActive(Text.Length == 0 && !_showsCaret);
        var rect = Label.Rect;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = MathF.Min(0, rect.Size.X - Label.PreferredWidth) };
    }
}
