using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Haven.Desktop.Windowing;

/// <summary>
/// Hears the mouse's buttons in the game window's own messages on Windows, by putting a window procedure of its own in
/// front of the window's. The messages come while the window reads its events, on the thread that reads them, and go
/// on unchanged to the window's procedure.
/// </summary>
internal sealed unsafe partial class Win32ButtonClicks : IClickSource
{
    private const string User32 = "user32.dll";
    private const int WindowProcedureIndex = -4;

    /// <summary>The window's property that leads its procedure, which is static, to the clicks that it records.</summary>
    private const string Property = "Haven.ButtonClicks";

    private readonly nint _window;
    private readonly nint _previous;
    private readonly ButtonClicks _clicks = new();
    private GCHandle _self;

    private Win32ButtonClicks(nint window, nint previous)
    {
        (_window, _previous) = (window, previous);
        _self = GCHandle.Alloc(this);
    }

    /// <summary>None off Windows, or where the window's procedure cannot be replaced.</summary>
    /// <param name="window">The window's handle.</param>
    public static Win32ButtonClicks? TryHook(nint window)
    {
        if (!OperatingSystem.IsWindows() || window == 0)
        {
            return null;
        }

        try
        {
            var previous = GetWindowLongPtrW(window, WindowProcedureIndex);
            if (previous == 0)
            {
                return null;
            }

            var clicks = new Win32ButtonClicks(window, previous);
            if (
                SetPropW(window, Property, GCHandle.ToIntPtr(clicks._self)) == 0
                || SetWindowLongPtrW(window, WindowProcedureIndex, Ours) == 0
            )
            {
                clicks.Release();
                return null;
            }

            return clicks;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>A button's press or release (1 left, 2 middle, 3 right) that a window message reports, if it is one.</summary>
    /// <remarks>A double click's second press comes as a message of its own, in place of the press.</remarks>
    internal static (int Button, bool IsPress)? Decode(uint message) =>
        message switch
        {
            0x0201 or 0x0203 => (1, true),
            0x0202 => (1, false),
            0x0207 or 0x0209 => (2, true),
            0x0208 => (2, false),
            0x0204 or 0x0206 => (3, true),
            0x0205 => (3, false),
            _ => null,
        };

    public int Take(int button) => _clicks.Take(button);

    /// <summary>Gives the window back its own procedure, unless something has put another in front of ours since.</summary>
    /// <remarks>Otherwise ours stays, and so does what it needs, as what came after it calls it in turn.</remarks>
    public void Dispose()
    {
        if (_self.IsAllocated && GetWindowLongPtrW(_window, WindowProcedureIndex) == Ours)
        {
            _ = SetWindowLongPtrW(_window, WindowProcedureIndex, _previous);
            Release();
        }
    }

    /// <summary>Our procedure, as the window holds it.</summary>
    private static nint Ours
    {
        get
        {
            delegate* unmanaged[Stdcall]<nint, uint, nuint, nint, nint> procedure = &Procedure;
            return (nint)procedure;
        }
    }

    private void Release()
    {
        _ = RemovePropW(_window, Property);
        _self.Free();
    }

    /// <summary>Nothing here may throw: an exception cannot pass back through the window system.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint Procedure(nint window, uint message, nuint wParam, nint lParam)
    {
        var found = GetPropW(window, Property);
        if (found == 0 || GCHandle.FromIntPtr(found).Target is not Win32ButtonClicks clicks)
        {
            return DefWindowProcW(window, message, wParam, lParam);
        }

        if (Decode(message) is var (button, isPress))
        {
            clicks._clicks.Record(button, isPress);
        }

        return CallWindowProcW(clicks._previous, window, message, wParam, lParam);
    }

    [LibraryImport(User32)]
    private static partial nint GetWindowLongPtrW(nint window, int index);

    [LibraryImport(User32)]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport(User32, StringMarshalling = StringMarshalling.Utf16)]
    private static partial int SetPropW(nint window, string name, nint data);

    [LibraryImport(User32, StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint GetPropW(nint window, string name);

    [LibraryImport(User32, StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint RemovePropW(nint window, string name);

    [LibraryImport(User32)]
    private static partial nint CallWindowProcW(nint previous, nint window, uint message, nuint wParam, nint lParam);

    [LibraryImport(User32)]
    private static partial nint DefWindowProcW(nint window, uint message, nuint wParam, nint lParam);
}
