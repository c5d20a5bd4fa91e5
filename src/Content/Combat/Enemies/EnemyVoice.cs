/*
 * Synthesises the sounds of each kind of voice from a few numbers instead of recordings. The
 * constructor describes four utterances by length and pitch slide, Throat.Utter turns each into
 * layered tones, and the local Say wraps them as a sound asset. The constructor is private, so the
 * voices declared here are the only ones, and each takes its name from its field.
 */
using System.Runtime.CompilerServices;
using Haven.Content.App.Sounds;
using Haven.Content.Art.Synthesis;

namespace Haven.Content.Combat.Enemies;

/// <summary>A throat, and the four things that it has to say.</summary>
internal sealed class EnemyVoice
{
    public static readonly EnemyVoice Groan = new(new(Hertz: 88, Vowel: 480, Breath: 0.35f, Flutter: 24, Pace: 1));
    public static readonly EnemyVoice Wail = new(new(Hertz: 235, Vowel: 760, Breath: 0.3f, Flutter: 6.5f, Pace: 1.1f));
    public static readonly EnemyVoice Bark = new(new(Hertz: 135, Vowel: 680, Breath: 0.15f, Flutter: 2, Pace: 0.4f));
    public static readonly EnemyVoice Hiss = new(new(Hertz: 520, Vowel: 2300, Breath: 2.2f, Flutter: 40, Pace: 0.75f));
    public static readonly EnemyVoice Cackle = new(
        new(Hertz: 260, Vowel: 950, Breath: 0.3f, Flutter: 8, Pace: 0.8f, Chop: 1)
    );
    public static readonly EnemyVoice Roar = new(new(Hertz: 56, Vowel: 380, Breath: 0.8f, Flutter: 31, Pace: 1.4f));

    private EnemyVoice(Throat throat, [CallerMemberName] string name = "")
    {
        // The slide gives each word its character: a cry rises from 1.05 to 1.45 times the
        // throat's pitch, while a death falls from 1.5 to 0.55.
        Mutter = Say("mutter", 0.3f, seconds: 1.2f, from: 1, to: 0.8f);
        Cry = Say("cry", 0.55f, seconds: 0.9f, from: 1.05f, to: 1.45f);
        Hurt = Say("hurt", 0.5f, seconds: 0.28f, from: 1.7f, to: 1.15f);
        Death = Say("death", 0.6f, seconds: 1.1f, from: 1.5f, to: 0.55f);

        Shared<Sound> Say(string word, float volume, float seconds, float from, float to) =>
            SoundAssets.Effect(
                Synth.Effect($"{name} {word}", throat.Utter(seconds, from, to)),
                volume,
                pitchOffset: 0.12f,
                $"{name} {word}"
            );
    }

    public Shared<Sound> Mutter { get; }
    public Shared<Sound> Cry { get; }
    public Shared<Sound> Hurt { get; }
    public Shared<Sound> Death { get; }

    /// <param name="Vowel">The lower of its two resonances, in hertz.</param>
    /// <param name="Flutter">Tremors per second, of which <paramref name="Chop"/> is the depth.</param>
    /// <param name="Pace">Stretches whatever it says.</param>
    private sealed record Throat(float Hertz, float Vowel, float Breath, float Flutter, float Pace, float Chop = 0.5f)
    {
        /// <summary>The pitch slides between two multiples of its own.</summary>
        public Tone[] Utter(float seconds, float from, float to)
        {
            // The floor keeps quick voices audible. Bark's hurt would last 0.28 * 0.4 = 0.112
            // seconds and is held at 0.2.
            var length = MathF.Max(seconds * Pace, 0.2f);
            var cords = Tone.Saw(Hertz * from).Glide(Hertz * to).Vibrato(5.5f, 0.035f);
            // The square root makes the resonances follow the pitch only part of the way. For a
            // death, 0.55 / 1.5 gives about 0.61, so Groan's 480 Hz resonance sinks to about 291
            // while its pitch falls from 132 to 48.4.
            var closing = MathF.Sqrt(to / from);
            Tone[] layers =
            [
                cords.BandPass(Vowel, Vowel * closing, sharpness: 4),
                cords.BandPass(Vowel * 2.1f, Vowel * 1.7f * closing, sharpness: 6).Gain(0.6f),
                cords.LowPass(Hertz * 2).Gain(0.3f),
                Tone.Noise.BandPass(Vowel * 1.8f, Vowel * 1.4f * closing, sharpness: 2).Gain(Breath),
            ];
            // The three parts of the swell, 0.12, 0.33 and 0.55, add up to the whole length, so
            // keep their sum at 1.
            return
            [
                .. layers.Select(tone =>
                    tone.Tremolo(Flutter, Chop).Swell(length * 0.12f, length * 0.33f, length * 0.55f)
                ),
            ];
        }
    }
}
