namespace Haven.Engine.Tests.Audio;

public sealed class LoudnessTests
{
    private const int Rate = AudioOutput.SampleRate;

    /// <summary>
    /// A full-scale tone of 1 kHz in both ears is the scale's zero, and in one ear half of it; the ear weighs a low
    /// hum down and a high one up; a pause is left out of the whole.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, 1, 1, 0)]
    [InlineData(1000, 1, 0, 1, -3)]
    [InlineData(1000, 0.5f, 0.5f, 1, -6)]
    [InlineData(30, 1, 1, 1, -9)]
    [InlineData(8000, 1, 1, 1, 3.3)]
    [InlineData(1000, 1, 1, 0.5f, 0)]
    public void A_tone_measures_as_the_ear_weighs_it(
        float hertz,
        float left,
        float right,
        float soundingShare,
        double lufs
    )
    {
        var frames = new Vector2[Rate * 8];
        for (var i = 0; i < frames.Length; i++)
        {
            var isSounding = i < frames.Length * soundingShare;
            frames[i] = isSounding ? new Vector2(left, right) * MathF.Sin(MathF.Tau * hertz * i / Rate) : default;
        }

        Assert.Equal(lufs, Loudness.Integrated(frames, Rate), 0.3);
        Assert.Equal(lufs, Loudness.Loudest(frames, Rate), 0.3);
    }

    [Fact]
    public void A_click_shorter_than_a_block_is_measured_over_a_block_and_silence_at_the_floor()
    {
        var click = Enumerable.Range(0, Rate / 10).Select(i => Vector2.One * MathF.Sin(MathF.Tau * 1000 * i / Rate));

        Assert.Equal(-6, Loudness.Loudest([.. click], Rate), 0.3);
        Assert.Equal(Loudness.Silent, Loudness.Integrated(new Vector2[Rate], Rate));
    }
}
