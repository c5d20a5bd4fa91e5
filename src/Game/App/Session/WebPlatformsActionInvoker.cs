namespace Haven.Game.App.Session;

/// <summary>The hook for what only a web portal's desktop players get. This build is for no portal.</summary>
internal static class WebPlatformsActionInvoker
{
    /// <returns>Whether the callback ran.</returns>
    public static bool Invoke(Action desktopDeviceCallback) => false;
}
