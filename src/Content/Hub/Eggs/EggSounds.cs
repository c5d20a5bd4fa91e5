/*
 * Synthesises the three sounds of an egg being opened from one shared recipe, Crack, whose pitch
 * rises from 1 through 1.26 to 1.5. The last sound lays a noise sweep, bells and a closing chord
 * over its crack.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Synthesis;

namespace Haven.Content.Hub.Eggs;

/// <summary>An egg being tapped open.</summary>
internal static class EggSounds
{
    public static readonly Shared<Sound> EggHit1 = SoundAssets.Effect(Synth.Effect("EggHit1", Crack(1)));
    public static readonly Shared<Sound> EggHit2 = SoundAssets.Effect(Synth.Effect("EggHit2", Crack(1.26f)));

    /// <summary>The shell bursts, and a fanfare of bells climbs out of it.</summary>
    public static readonly Shared<Sound> EggHitLast = SoundAssets.Effect(
        Synth.Effect(
            "EggHitLast",
            [
                .. Crack(1.5f),
                Tone.Noise.BandPass(900, to: 6000).Decay(0.5f, attack: 0.02f).Gain(0.4f),
                .. "G4 C5 E5 G5 C6 E6"
                    .Split(' ')
                    .SelectMany(
                        (note, i) =>
                            Instruments.Bell(Harmony.Hertz(note), 0.4f).Select(tone => tone.After(0.08f + 0.06f * i))
                    ),
                .. "C4 G4 E5"
                    .Split(' ')
                    .SelectMany(note => Instruments.Keys(Harmony.Hertz(note), 0.7f).Select(tone => tone.After(0.4f))),
            ]
        ),
        0.6f
    );

    /// <summary>
    /// Must stay below the three sounds: static initialisers run from top to bottom, so higher up
    /// it would collect nulls.
    /// </summary>
    public static readonly Shared<Sound>[] Named = [EggHit1, EggHit2, EggHitLast];

    /// <summary>
    /// A falling thump under three clicks 0.028 s apart. Pitch scales the frequencies but not the
    /// timing: at 1.5 the clicks centre on 3300, 4350 and 5400.
    /// </summary>
    private static Tone[] Crack(float pitch) =>
        [
            Tone.Sine(260 * pitch).Glide(120 * pitch).Ring(2.4f, 0.5f).Decay(0.12f),
            .. Enumerable
                .Range(0, 3)
                .Select(i =>
                    Tone.Noise.BandPass((2200 + 700 * i) * pitch, sharpness: 3)
                        .Decay(0.035f, attack: 0.001f)
                        .After(0.028f * i)
                        .Gain(0.8f)
                ),
        ];
}
