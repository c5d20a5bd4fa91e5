using System.ComponentModel;
using System.Diagnostics;
using Raylib = Raylib_cs.Raylib;

namespace Haven.Desktop.Windowing;

/// <summary>The desktop's clipboard and browser.</summary>
internal sealed class DesktopSystem : IHostSystem
{
    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>The address is one argument of the system's opener; no shell reads it.</summary>
    public void Open(Uri link)
    {
        var opener =
            OperatingSystem.IsWindows() ? "explorer.exe"
            : OperatingSystem.IsMacOS() ? "open"
            : "xdg-open";
        try
        {
            Process.Start(opener, [link.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception failure)
        {
            GameLog.Warning($"Cannot start {opener}: {failure.Message}");
        }
    }
}
