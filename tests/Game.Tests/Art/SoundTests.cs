/*
 * Checks the synthesiser on rendered samples and the game's sounds on their finished clips. The
 * first tests build short tones and measure pitch, timing and offset; the last two launch a game
 * and go through Exhibits.Sounds, first proving that list complete, then checking its clips one by
 * one.
 */
using Haven.Content.Art.Synthesis;
using Haven.Game.Tests.WholeGame;
using Haven.Pilot;
using Haven.Pilot.Gallery;

namespace Haven.Game.Tests.Art;

public sealed class SoundTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("F#5", 740)]
    [InlineData("Bb2", 117)]
    public void A_note_sounds_at_its_pitch(string note, int hertz)
    {
        var samples = Synth.Effect("Note", Tone.Saw(Harmony.Hertz(note)).Swell(0.01f, 0.98f, 0.01f)).Samples.ToArray();

        // The three parts of the swell last one second together, so the upward zero crossings
        // counted here are the pitch in hertz, give or take 2.
        Assert.InRange(
            samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0),
            hertz - 2,
            hertz + 2
        );
    }

    [Fact]
    public void A_phrase_follows_the_chords_and_holds_tied_notes()
    {
        // Four marks share a bar of 2 s, 0.5 s each: a number picks a chord tone, a dash holds the
        // note before it and a dot rests. Tone 4 of C, counted on past the octave, is E at 659 Hz.
        var phrase = new Phrase((hertz, seconds) => [Tone.Sine(hertz).Swell(0, seconds, 0)], "0 - . 4");

        var tones = phrase.Play([Harmony.Chord("C"), Harmony.Chord("Am")], barSeconds: 2, new(1));

        Assert.Equal(
            [(262, 0f, 1f), (659, 1.5f, 2f), (220, 2f, 3f), (523, 3.5f, 4f)],
            tones.Select(tone => (Maths.RoundToInt(tone.Hertz), tone.Start, tone.End))
        );
    }

    [Fact]
    public void A_low_noise_keeps_no_offset_that_wanders_below_hearing()
    {
        var samples = Synth.Effect("Rumble", Tone.Noise.LowPass(150).Swell(0.01f, 2.98f, 0.01f)).Samples.ToArray();

        // Audible swings nearly cancel out over a tenth of a second, so what is left of the
        // average is slow drift.
        var tenths = samples.Chunk(AudioOutput.SampleRate / 10).Select(tenth => Math.Abs(tenth.Average(s => (float)s)));

        Assert.InRange(tenths.Max() / samples.Max(s => Math.Abs((int)s)), 0, 0.04);
    }

    /// <summary>The list that the checks of every sound go through, and the gallery, against all that the content reaches.</summary>
    [Fact]
    public void The_list_of_every_sound_holds_every_clip_that_a_sound_or_a_source_of_the_content_plays()
    {
        using var game = new Script();
        game.Launch();
        var survey = new ContentSurvey();
        survey.AddStaticTables();
        var listed = Exhibits.Sounds().Select(sound => sound.Value).ToHashSet();

        var reached = survey
            .Found.OfType<Sound>()
            .SelectMany(sound => sound.AudioClips)
            .Concat(survey.Found.OfType<AudioSource>().Select(source => source.Clip).OfType<AudioClip>())
            .Distinct();

        // One-sided: a clip in the list that the content never reaches does not fail.
        Assert.Empty(reached.Where(clip => !listed.Contains(clip)).Select(clip => clip.Name));
    }

    [Fact]
    public void No_sound_is_silent_or_jumps_between_its_end_and_its_beginning()
    {
        // Some templates are built only in a game that has started, as the skins' list needs the skins.
        using var game = new Script();
        game.Launch();
        Assert.All(Exhibits.Sounds(), sound =>
        {
            var clip = sound.Value;
            var samples = clip.Samples;
            var steepest = 0;
            // Finds the steepest step between neighbouring frames near both ends, comparing
            // samples of the same channel. Half the clip's frames caps the search in short clips.
            for (var i = clip.Channels; i < Math.Min(2000, clip.Frames / 2); i++)
            {
                steepest = Math.Max(steepest, Math.Abs(samples[^i] - samples[^(i + clip.Channels)]));
                steepest = Math.Max(steepest, Math.Abs(samples[i] - samples[i - clip.Channels]));
            }

            Assert.True(samples.ContainsAnyExceptInRange((short)-8000, (short)8000), $"{clip} is silent");
            // The jump from the last frame back to the first may be hardly steeper than the steps
            // that the sound makes by itself.
            Assert.True(Math.Abs(samples[0] - samples[^clip.Channels]) <= steepest + 50, $"{clip} clicks");
        });
    }
}
