namespace Haven.Desktop.Windowing;

/// <summary>The window system's cursor, in the window's pixels from its top left.</summary>
internal interface IWindowCursor
{
    /// <summary>Where the window system last reported the cursor.</summary>
    Vector2 Position { get; }

    void MoveTo(Vector2 position);

    /// <summary>Hides the cursor and holds it in the window, where its motion only turns the view.</summary>
    void Capture();

    void Free();
}
