namespace Haven.Game.Hub;

/// <summary>Writes a time into a label, making a new text only when the second has changed.</summary>
internal struct CountdownText
{
    private int? _shownSeconds;

    public void Write(Label label, float seconds)
    {
        if (HasChanged(seconds))
        {
            label.Text = SoftCurrencyController.FormatTime(seconds);
        }
    }

    /// <summary>Whether the time reads differently from the last one that was given.</summary>
    public bool HasChanged(float seconds)
    {
        var before = _shownSeconds;
        _shownSeconds = (int)seconds;
        return before != _shownSeconds;
    }
}
