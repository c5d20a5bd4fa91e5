using StbImageSharp;

namespace Haven.Engine.UI;

/// <summary>A film that is made in code. A frame is asked for each time that it falls due.</summary>
public sealed record VideoClip(int FrameCount, float FrameSeconds, Func<int, Texture> Frame);

/// <summary>Plays an animated GIF over and over, in real time, on the image of its object. Frames are decoded as they fall due.</summary>
public sealed class VideoPlayer : UiComponent
{
    private const int MaxPixels = 4096 * 4096;

    // By custom, a GIF that asks for next to no delay is shown at ten frames a second.
    private const int ShortestDelayMilliseconds = 20;
    private const float CustomaryDelaySeconds = 0.1f;

    private byte[] _video = [];
    private IEnumerator<AnimatedFrameResult>? _frames;
    private Texture? _picture;
    private float _secondsToNextFrame;
    private int _clipFrame;
    private bool _isPaused;

    /// <summary>The path of the file to play.</summary>
    public string Url { get; set; } = "";

    /// <summary>Played in place of the file.</summary>
    public VideoClip? Clip { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Whether the bytes are a GIF of a sane size whose first frame can be shown.</summary>
    public static bool CanPlay(byte[] video)
    {
        if (video is not [(byte)'G', (byte)'I', (byte)'F', _, _, _, _, _, _, _, ..])
        {
            return false;
        }

        var pixels = (long)BitConverter.ToUInt16(video, 6) * BitConverter.ToUInt16(video, 8);
        using var frames = FramesOf(video);
        return pixels is > 0 and <= MaxPixels && frames.MoveNext();
    }

    /// <summary>Goes on after a pause, or else starts over. A file that cannot be played is logged and shows nothing.</summary>
    public void Play()
    {
        if (_isPaused)
        {
            (IsPlaying, _isPaused) = (true, false);
            return;
        }

        Stop();
        if (Clip is not null)
        {
            ShowNextFrame();
            return;
        }

        try
        {
            _video = File.ReadAllBytes(Url);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            GameLog.Error($"The video '{Url}' cannot be read: {error.Message}");
            return;
        }

        if (!CanPlay(_video))
        {
            GameLog.Error($"The video '{Url}' is not an animated GIF.");
            return;
        }

        ShowNextFrame();
    }

    public void Pause() => (IsPlaying, _isPaused) = (false, _isPaused || IsPlaying);

    public void Stop()
    {
        (IsPlaying, _isPaused, _clipFrame) = (false, false, 0);
        _frames?.Dispose();
        _frames = null;
        _secondsToNextFrame = 0;
    }

    protected override void Update()
    {
        if (IsPlaying && (_secondsToNextFrame -= Time.RealDelta) <= 0)
        {
            ShowNextFrame();
        }
    }

    protected override void OnDestroy() => Stop();

    private static IEnumerator<AnimatedFrameResult> FramesOf(byte[] video) =>
        ImageResult
            .AnimatedGifFramesFromStream(new MemoryStream(video), ColorComponents.RedGreenBlueAlpha)
            .GetEnumerator();

    private void ShowNextFrame()
    {
        IsPlaying = true;
        if (Clip is { } clip)
        {
            Owner.Get<Image>().Texture = clip.Frame(_clipFrame++ % clip.FrameCount);
            _secondsToNextFrame = clip.FrameSeconds;
            return;
        }

        if (_frames is null || !_frames.MoveNext())
        {
            _frames?.Dispose();
            _frames = FramesOf(_video);
            _frames.MoveNext();
        }

        var frame = _frames.Current;
        if (_picture is null || _picture.Width != frame.Width || _picture.Height != frame.Height)
        {
            _picture = new Texture("Video", frame.Width, frame.Height, new byte[frame.Data.Length]);
            Owner.Get<Image>().Texture = _picture;
        }

        frame.Data.CopyTo(_picture.Pixels, 0);
        _picture.MarkChanged();
        var delay = frame.DelayInMs < ShortestDelayMilliseconds ? CustomaryDelaySeconds : frame.DelayInMs / 1000f;
        _secondsToNextFrame = MathF.Max(0, _secondsToNextFrame + delay);
    }
}
