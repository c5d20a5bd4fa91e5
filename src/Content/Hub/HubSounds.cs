/*
 * Synthesizes the hub's sound effects from layered tones instead of loading recordings. Each field
 * wraps one effect, and Arpeggio supplies the runs of bell notes that three of them share.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Synthesis;

namespace Haven.Content.Hub;

/// <summary>The sounds of the hub's gates, machines and gifts.</summary>
internal static class HubSounds
{
    /// <summary>
    /// Filtered noise and a sine sinking from 58 to 42 hertz make the rumble; four bells ring over
    /// its start, the last at 0.3 seconds.
    /// </summary>
    public static readonly Shared<Sound> GateOpen = SoundAssets.Effect(
        Synth.Effect(
            "GateOpen",
            [
                Tone.Noise.LowPass(260, to: 120).Swell(0.2f, 1.4f, 0.6f).Tremolo(11, 0.5f).Gain(2),
                Tone.Sine(58).Glide(42).Swell(0.2f, 1.4f, 0.6f).Gain(0.5f),
                .. Arpeggio(0.1f, 392, 523, 659, 784),
            ]
        )
    );

    public static readonly Shared<Sound> UpgradeFound = SoundAssets.Effect(
        Synth.Effect("UpgradeFound", [.. Arpeggio(0.11f, 523, 659, 784, 1047, 1319, 1568)])
    );

    public static readonly Shared<Sound> GiftTaken = SoundAssets.Effect(
        Synth.Effect("GiftTaken", [.. Arpeggio(0.06f, 784, 988, 1175, 1568)]),
        0.4f
    );

    /// <summary>
    /// Ten clicks 0.095 seconds apart cycle through 700, 1050 and 1400 hertz. The last begins at
    /// 0.855, just before the rising tone at 1 second.
    /// </summary>
    public static readonly Shared<Sound> MachineRattle = SoundAssets.Effect(
        Synth.Effect(
            "MachineRattle",
            [
                .. Enumerable
                    .Range(0, 10)
                    .Select(i => Tone.Noise.BandPass(700 + i % 3 * 350, sharpness: 4).Decay(0.07f).After(i * 0.095f)),
                Tone.Sine(300).Glide(900).Decay(0.14f).Gain(0.5f).After(1),
            ]
        )
    );

    public static readonly Shared<Sound> Teleport = SoundAssets.Effect(
        Synth.Effect(
            "Teleport",
            Tone.Noise.BandPass(400, to: 3200).Swell(0.45f, 0.05f, 0.4f),
            Tone.Sine(260).Glide(1040).Vibrato(14, 0.03f).Swell(0.4f, 0.05f, 0.4f).Gain(0.25f)
        ),
        0.35f
    );

    /// <summary>
    /// Must stay below the sounds it lists, because static fields are initialized from top to
    /// bottom. A new sound has to be added here too.
    /// </summary>
    public static readonly Shared<Sound>[] Named = [GateOpen, UpgradeFound, GiftTaken, MachineRattle, Teleport];

    /// <summary>
    /// Note i starts i * secondsApart after the first, and the bells may overlap.
    /// </summary>
    private static IEnumerable<Tone> Arpeggio(float secondsApart, params float[] notes) =>
        notes.SelectMany(
            (hertz, i) => Instruments.Bell(hertz, 0.5f).Select(tone => tone.Gain(0.5f).After(i * secondsApart))
        );
}
