using System.Runtime.InteropServices;
using Raylib_cs;

namespace Haven.Desktop.Sound;

/// <summary>Hands the engine's mixed stream to the sound card.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    private readonly AudioStream _stream;

    // The device keeps only a function pointer, so the delegate behind it has to be kept alive here.
    private readonly FillBuffer _fill;

    private SoundDevice()
    {
        _fill = (frames, count) => Output.Mix(new Span<Vector2>(frames, (int)count));
        _stream = Raylib.LoadAudioStream(AudioOutput.SampleRate, BitsPerSample, Channels);
        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_fill);
        Raylib.SetAudioStreamCallback(_stream, callback);
        Raylib.PlayAudioStream(_stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillBuffer(void* frames, uint count);

    public AudioOutput Output { get; } = new();

    /// <returns>Null on a machine without a sound device, where the game runs silently.</returns>
    public static SoundDevice? Open()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(_fill);
    }
}
