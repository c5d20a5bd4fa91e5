/*
 * Checks the data folder, opens the window, sound and application, launches the game, then steps
 * it once per pass until a signal, the game or the window asks to stop. The using declarations
 * release things in reverse order, so the application is disposed while the sound device and
 * window still exist.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Haven.Content;
using Haven.Desktop.Sound;
using Haven.Desktop.Windowing;

namespace Haven.Desktop;

/// <summary>Runs the game in a window, in real time, until it is asked to quit.</summary>
internal static class DesktopHost
{
    /// <param name="location">Where to go once the forest has loaded, or null to stay there.</param>
    public static int Run(string dataFolder, string? location)
    {
        // Tested before anything opens, so a bad folder ends in one line of text and an exit code
        // of 1.
        if (WhyUnwritable(dataFolder) is { } reason)
        {
            return Failure.Report($"cannot write to the data folder '{dataFolder}': {reason}");
        }

        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);

        using var window = new GameWindow(1280, 720, isInteractive: true);
        using var sound = SoundDevice.Open();
        using var application = new Application(VaskHaven.Options(dataFolder, seed: Random.Shared.Next()));
        Slot.Set<IHostSystem>(new DesktopSystem());
        // Without a sound device this is null, and the game runs on regardless.
        Soundscape.Current.Output = sound?.Output;
        application.Devices.ScreenSize = window.Size;
        VaskHaven.Launch(application);

        using var input = new WindowInput(window, application.Devices);
        var clock = Stopwatch.StartNew();
        var lastFrame = TimeSpan.Zero;
        Action draw = window.Draw;
        while (!stop.IsCancellationRequested && !application.IsQuitRequested && !window.IsCloseRequested)
        {
            var now = clock.Elapsed;
            application.SetFocus(window.HasFocus);
            application.SetPaused(window.IsMinimized);
            input.Report();
            // The step is the real time since the previous pass began, so game time keeps to the
            // clock at any frame rate.
            application.Step((now - lastFrame).TotalSeconds, draw);
            lastFrame = now;
            // Refused while the game boots, so it is tried again each frame; clearing the name
            // after success makes the visit happen once.
            if (location is not null && VaskHaven.TryVisit(location))
            {
                location = null;
            }
        }

        return 0;
    }

    /// <summary>Turns the signal into an orderly quit, so that the game saves.</summary>
    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Keeps the signal from killing the process at once; the loop sees the token and ends
            // after the current frame.
            context.Cancel = true;
            stop.Cancel();
        });

    private static string? WhyUnwritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // An existing folder passes the line above even if it is read-only, so only a real
            // file proves it can be written to. Closing the file deletes it.
            File.Create(Path.Combine(folder, ".write-test"), 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return failure.Message;
        }
    }
}
