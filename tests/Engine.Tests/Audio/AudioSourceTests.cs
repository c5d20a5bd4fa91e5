/*
 * Runs audio sources in a test app and examines the frames that the output mixes. Listen
 * alternates one step of the app with one step's worth of sound, so game time and audio stay
 * level. Hum supplies a constant tone at half scale, which makes gains, fades and gaps readable
 * straight from the frame values.
 */
namespace Haven.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private const int FramesPerStep = (int)(AudioOutput.SampleRate * TestApp.FrameTime);

    private readonly TestApp _app = new();
    private readonly AudioOutput _output = new();

    public AudioSourceTests() => Soundscape.Current.Output = _output;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Playback_keeps_real_time_without_a_device_and_never_renders_the_clip()
    {
        Soundscape.Current.Output = null;
        Time.Scale = 0;
        // The clip lasts one second, 1000 frames at 1000 Hz, and its samples throw if they are
        // ever asked for.
        var clip = new AudioClip("Unheard", 1000, 1, 1000, () => throw new InvalidOperationException());
        var once = _app.Add(new AudioSource { Clip = clip, Pitch = 2 });
        var loop = _app.Add(
            new AudioSource
            {
                Clip = clip,
                Loop = true,
                PlayOnEnable = true,
            }
        );

        once.Play(delay: 1);
        _app.Run(0.9);
        Assert.True(once.IsPlaying);
        Assert.Equal(0, once.PlaybackTime);

        // At 1.3 s the delayed source has played 0.3 s at double pitch, which is 0.6 s of the
        // clip, while the loop has wrapped round to 0.3. The first one ends at 1.5 s.
        _app.Run(0.4);
        Assert.Equal(0.6f, once.PlaybackTime, 0.001f);
        Assert.Equal(0.3f, loop.PlaybackTime, 0.001f);

        _app.Run(0.3);
        Assert.Equal([loop], Soundscape.Current.Playing);
    }

    [Fact]
    public void A_clip_is_heard_whole_at_its_pitch_and_its_own_sample_rate()
    {
        // The ramp starts at 16 rather than 0, so that even its first sample counts as heard.
        var ramp = new AudioClip("Ramp", 11_025, 1, [.. Enumerable.Range(0, 1000).Select(i => (short)(16 * i + 16))]);
        _app.Add(
            new AudioSource
            {
                Clip = ramp,
                Pitch = 2,
                PlayOnEnable = true,
            }
        );

        var heard = Listen(0.1);

        Assert.Equal(2000, heard.Count(frame => frame.X > 0));
        // Each sample spreads over two output frames, so frame 1001 falls at 500.5, midway between
        // two samples, and the mix has to interpolate.
        Assert.Equal((16 * 500.5f + 16) / 32768, heard[1001].Y, 0.0001f);
    }

    [Theory]
    [InlineData(0, 0.25f)]
    [InlineData(-6.02f, 0.125f)]
    [InlineData(AudioMixer.SilentDecibels, 0)]
    public void Volume_and_the_mixer_group_multiply(float decibels, float level)
    {
        var mixer = new AudioMixer();
        var source = Hum();
        (source.Volume, source.Output) = (0.5f, mixer.Group("Music"));

        Assert.True(mixer.SetDecibels("MusicVolume", decibels));
        // Only the Music group has been asked for, so a volume for Sound finds nothing to set.
        Assert.False(mixer.SetDecibels("SoundVolume", decibels));
        // Half scale times a volume of 0.5 gives 0.25, and −6.02 dB halves that to 0.125. The last
        // frame is read because a source fades in.
        Assert.Equal(level, Listen(0.1)[^1].X, 0.001f);
    }

    [Theory]
    [InlineData(0, 4, Rolloff.Logarithmic, 0.125f, 0.125f)]
    [InlineData(0, 11, Rolloff.Linear, 0.25f, 0.25f)]
    [InlineData(-2, 0, Rolloff.Logarithmic, 0.05f, 0.25f)]
    [InlineData(0, 30, Rolloff.Logarithmic, 0, 0)]
    public void A_placed_sound_fades_with_distance_and_pans_with_the_listener(
        float x,
        float z,
        Rolloff rolloff,
        float left,
        float right
    )
    {
        // The listener faces backwards, so a source at x = −2 is on its right and the right ear
        // hears it louder.
        _app.Add(new AudioListener()).Owner.Turned(180);
        var source = Hum();
        (source.SpatialBlend, source.MaxDistance, source.Rolloff) = (1, 21, rolloff);
        source.Owner.At(x, 0, z);

        var heard = Listen(0.1)[^1];

        Assert.Equal(left, heard.X, 0.002f);
        Assert.Equal(right, heard.Y, 0.002f);
    }

    [Fact]
    public void A_loop_comes_in_and_goes_out_without_a_click_and_has_no_gap()
    {
        var source = Hum();
        var rising = Listen(0.2);

        Assert.InRange(rising[0].X, 0, 0.005f);
        // The small limit on each rise rules out a click, and forbidding any fall rules out a gap
        // where the short clip repeats.
        Assert.All(rising.Zip(rising.Skip(1)), pair => Assert.InRange(pair.Second.X - pair.First.X, 0, 0.005f));
        Assert.All(rising[^FramesPerStep..], frame => Assert.Equal(0.5f, frame.X, 0.0001f));

        source.Owner.Destroy();
        var heard = Listen(0.2);

        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First.X - pair.Second.X, 0, 0.005f));
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Fact]
    public void Many_loud_sources_never_clip()
    {
        for (var i = 0; i < 16; i++)
        {
            Hum();
        }

        var heard = Listen(0.1);

        Assert.All(heard, frame => Assert.InRange(frame.X, 0, 0.891f));
        // Sixteen tones at 0.5 add up to 8, so the output has to be held down, yet it must stay
        // near the ceiling and not drop away.
        Assert.All(heard[^FramesPerStep..], frame => Assert.InRange(frame.X, 0.85f, 0.891f));
    }

    private AudioSource Hum() =>
        _app.Add(
            new AudioSource
            {
                Clip = new("Hum", 8000, 1, [.. Enumerable.Repeat<short>(16384, 100)]),
                Loop = true,
                PlayOnEnable = true,
            }
        );

    private Vector2[] Listen(double seconds)
    {
        // The length is rounded to whole steps, so the last mix fills the array exactly.
        var heard = new Vector2[(int)Math.Round(seconds / TestApp.FrameTime) * FramesPerStep];
        for (var first = 0; first < heard.Length; first += FramesPerStep)
        {
            _app.Step();
            _output.Mix(heard.AsSpan(first, FramesPerStep));
        }

        return heard;
    }
}
