/*
 * Builds the forest's sound effects in code, as layers of short tones and filtered noise mixed by
 * Synth.Effect. SoundAssets.Effect then wraps each mix, with a volume and a pitch offset where the
 * defaults don't serve, and the result sits in a static field that callers share. Within a mix,
 * Gain balances one layer against the others and After delays a layer; layers without After start
 * together. The effects that crackle or crunch splice in a burst from Cracks, which is the one
 * helper here, so a change to it alters all of them.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Synthesis;

namespace Haven.Content.Forest;

/// <summary>The effects of the fire, the trees, eating and the deer.</summary>
internal static class ForestSounds
{
    /// <summary>
    /// The noise filter opens from 300 to 1900 while the low sine climbs from 70 to 110, so the
    /// whole rises together. The six cracks fall at 0, 0.119, 0.17, 0.289, 0.34 and 0.459, so the
    /// last one comes just as the sine's 0.45 decay runs out.
    /// </summary>
    public static readonly Shared<Sound> Flare = SoundAssets.Effect(
        Synth.Effect(
            "Flare",
            [
                Tone.Noise.LowPass(300, to: 1900).Swell(0.12f, 0.05f, 0.6f),
                Tone.Sine(70).Glide(110).Decay(0.45f, attack: 0.04f).Gain(0.6f),
                .. Cracks(6, every: 0.085f, hertz: 3200, gain: 0.45f),
            ]
        ),
        volume: 0.55f,
        pitchOffset: 0.1f
    );

    /// <summary>A roar that rises under a warm chord, for a fire that reaches a new level.</summary>
    public static readonly Shared<Sound> FireGrows = SoundAssets.Effect(
        Synth.Effect(
            "Fire grows",
            [
                Tone.Noise.LowPass(250, to: 2600).Swell(0.5f, 0.15f, 0.9f).Gain(0.7f),
                Tone.Sine(55).Glide(98).Swell(0.35f, 0.2f, 0.8f).Gain(0.7f),
                .. new[] { 196f, 247f, 294f, 392f }.Select(
                    (hertz, i) =>
                        Tone.Triangle(hertz)
                            .Ring(2, 0.3f)
                            .Vibrato(5, 0.004f)
                            .Swell(0.25f, 0.5f, 0.9f)
                            .After(0.3f + 0.07f * i)
                            .Gain(0.28f)
                ),
                .. Cracks(8, every: 0.11f, hertz: 2800, gain: 0.35f),
            ]
        ),
        volume: 0.6f
    );

    /// <summary>
    /// Told in order by the delays: splintering first, with seven cracks over the first 0.27, then
    /// the creak and the rush of leaves, then the impact. The impact is two layers, a sine that
    /// drops from 95 to 36 and a burst of dull noise. Both wait 0.75, and they must keep the same
    /// delay or the one thud splits into two.
    /// </summary>
    public static readonly Shared<Sound> TreeFall = SoundAssets.Effect(
        Synth.Effect(
            "Tree fall",
            [
                .. Cracks(7, every: 0.045f, hertz: 900, gain: 0.9f),
                Tone.Saw(95).Glide(55).Tremolo(26).LowPass(700).Swell(0.1f, 0.25f, 0.2f).Gain(0.45f),
                Tone.Noise.BandPass(3000, to: 1400).Swell(0.45f, 0.1f, 0.6f).After(0.2f).Gain(0.3f),
                Tone.Sine(95).Glide(36).Decay(0.5f).After(0.75f),
                Tone.Noise.LowPass(900, to: 120).Decay(0.5f).After(0.75f).Gain(0.8f),
            ]
        ),
        volume: 0.6f,
        pitchOffset: 0.08f
    );

    /// <summary>
    /// Three steps, each begun before the last has died away: a puff of low noise at once, a sine
    /// that climbs an octave from 330 to 660 after 0.1, and a quieter 990 after 0.3. That last note
    /// is a fifth above where the glide ends, so retune the two together. Volume and pitch offset
    /// are left at their defaults.
    /// </summary>
    public static readonly Shared<Sound> Sprout = SoundAssets.Effect(
        Synth.Effect(
            "Sprout",
            Tone.Noise.LowPass(700, to: 200).Decay(0.14f),
            Tone.Sine(330).Glide(660).Ring(2, 0.5f).Decay(0.3f, attack: 0.03f).After(0.1f).Gain(0.6f),
            Tone.Sine(990).Ring(2, 0.5f).Decay(0.4f).After(0.3f).Gain(0.35f)
        )
    );

    /// <summary>
    /// Three bites 0.17 apart, each of three cracks and a soft noise. Later bites are duller and
    /// weaker: the base pitch goes 2300, 1900, 1500 and the crack gain 1, 0.8, 0.6, while the soft
    /// noise stays at 0.6. The outer After is applied to tones that Cracks has already delayed, so
    /// the spacing inside a bite relies on the two delays adding up. The range must stay short, as
    /// the gain would reach zero at a sixth bite.
    /// </summary>
    public static readonly Shared<Sound> Munch = SoundAssets.Effect(
        Synth.Effect(
            "Munch",
            [
                .. Enumerable
                    .Range(0, 3)
                    .SelectMany(bite =>
                        Cracks(3, every: 0.018f, hertz: 2300 - 400 * bite, gain: 1 - 0.2f * bite)
                            .Append(Tone.Noise.LowPass(600).Decay(0.09f).Gain(0.6f))
                            .Select(tone => tone.After(bite * 0.17f))
                    ),
            ]
        ),
        pitchOffset: 0.1f
    );

    /// <summary>A hoarse bugle that rises, breaks and falls.</summary>
    public static readonly Shared<Sound> DeerCall = SoundAssets.Effect(
        Synth.Effect(
            "Deer call",
            Tone.Saw(118).Glide(196).Vibrato(6, 0.025f).BandPass(420, to: 900, sharpness: 3).Swell(0.4f, 0.5f, 0.3f),
            Tone.Saw(294)
                .Glide(140)
                .Vibrato(7, 0.04f)
                .BandPass(1100, to: 380, sharpness: 3)
                .Swell(0.2f, 0.3f, 1)
                .After(0.9f),
            Tone.Triangle(59).Glide(48).Tremolo(21, 0.7f).Swell(0.5f, 1, 0.9f).Gain(0.5f),
            Tone.Noise.BandPass(700, to: 400).Swell(0.5f, 0.8f, 1.1f).Gain(0.15f)
        ),
        volume: 0.5f,
        pitchOffset: 0.06f
    );

    /// <summary>A blast of breath through the nose, with a grunt under it.</summary>
    public static readonly Shared<Sound> DeerSnort = SoundAssets.Effect(
        Synth.Effect(
            "Deer snort",
            Tone.Noise.BandPass(1800, to: 700, sharpness: 2).Swell(0.03f, 0.08f, 0.3f),
            Tone.Noise.BandPass(900, to: 500, sharpness: 2).Decay(0.25f, attack: 0.01f).After(0.2f).Gain(0.7f),
            Tone.Saw(86).Glide(62).Tremolo(30, 0.6f).LowPass(500).Decay(0.35f, attack: 0.02f).Gain(0.5f)
        ),
        volume: 0.6f,
        pitchOffset: 0.08f
    );

    /// <summary>Dusk: a low owl's hoot over a falling, hollow chord.</summary>
    public static readonly Shared<Sound> NightComing = SoundAssets.Effect(
        Synth.Effect(
            "Night coming",
            Tone.Sine(392).Glide(370).Vibrato(5, 0.01f).Swell(0.08f, 0.25f, 0.35f).Gain(0.5f),
            Tone.Sine(370).Glide(330).Vibrato(5, 0.01f).Swell(0.1f, 0.4f, 0.6f).After(0.75f).Gain(0.5f),
            Tone.Triangle(147).Glide(131).Swell(0.6f, 1.2f, 1.2f).Gain(0.35f),
            Tone.Triangle(220).Glide(196).Swell(0.6f, 1.2f, 1.2f).Gain(0.25f),
            Tone.Noise.LowPass(400).Swell(0.8f, 1, 1).Gain(0.08f)
        ),
        volume: 0.5f
    );

    /// <summary>
    /// Both layers start at once, with no After, so the blow is heard the moment the sound plays.
    /// The growl drops an octave, from 150 to 75, and outlasts the noise by 0.1.
    /// </summary>
    public static readonly Shared<Sound> DeerStrike = SoundAssets.Effect(
        Synth.Effect(
            "Deer strike",
            Tone.Saw(150).Glide(75).Tremolo(34).LowPass(1300, to: 400).Decay(0.4f, attack: 0.02f),
            Tone.Noise.BandPass(1500, to: 500).Decay(0.3f, attack: 0.01f).Gain(0.6f)
        ),
        volume: 0.65f,
        pitchOffset: 0.1f
    );

    /// <summary>
    /// Makes a run of very short noise bursts, uneven enough not to sound like a machine. Odd
    /// bursts come late by 0.4 of a step, so with a step of 0.1 they fall at 0, 0.14, 0.2, 0.34 and
    /// so on. The pitch cycles through 1, 1.25 and 1.5 times the base, so 900 gives 900, 1125, 1350
    /// and then 900 again. Nothing here is random: the same arguments give the same run, and a
    /// count of zero gives none.
    /// </summary>
    private static IEnumerable<Tone> Cracks(int count, float every, float hertz, float gain) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
                Tone.Noise.BandPass(hertz * (1 + i % 3 * 0.25f), sharpness: 4)
                    .Decay(0.035f, attack: 0.001f)
                    .After(every * (i + i % 2 * 0.4f))
                    .Gain(gain)
            );
}
