namespace Haven.Engine.Input;

/// <summary>The clipboard and the browser of the machine that the game runs on.</summary>
public interface IHostSystem
{
    string Clipboard { get; set; }

    void Open(Uri link);
}

/// <summary>Reaches the host's <see cref="IHostSystem"/>, which it sets in a slot. Without one, links are only logged.</summary>
public static class HostSystem
{
    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    private static IHostSystem Host => Slot.Get<IHostSystem>() ?? Slot.Of<NoHost>();

    /// <summary>Opens an http or https address; anything else is logged and refused.</summary>
    public static bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
        {
            GameLog.Warning($"Not a web link: '{address}'");
            return false;
        }

        GameLog.Info($"Opening {link.AbsoluteUri}");
        Host.Open(link);
        return true;
    }

    private sealed class NoHost : IHostSystem
    {
        public string Clipboard { get; set; } = "";

        public void Open(Uri link) { }
    }
}
