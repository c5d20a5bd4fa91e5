namespace Haven.Desktop.Windowing;

/// <summary>Where the window system's own reports of the buttons come from, apart from the window's polled state.</summary>
internal interface IClickSource : IDisposable
{
    /// <summary>Clicks of a button (1 left, 2 middle, 3 right) let go since the last call, which forgets them.</summary>
    int Take(int button);
}
