/*
 * Builds the gun, fuse and blast sounds from synthesised tones when the class is initialised. Two
 * helpers supply the layers of the gun sounds: Report makes the body of a shot and Clack a short
 * knock, and both return tone arrays that can be spread into one effect. The handling sounds use
 * Clack alone. Gun sounds pass through SoundAssets.Effect and come out as shared sounds, while
 * Fuse and Blast stay bare clips taken straight from Synth.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Synthesis;

namespace Haven.Content.Combat.Weapons;

/// <summary>Shots, the working of guns, fuses and blasts.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// Each of the three takes draws its own thump pitch between 165 and 185, so the takes differ
    /// slightly from one another.
    /// </summary>
    public static readonly Shared<Sound> RevolverShot = SoundAssets.Effect(
        Synth.Takes("Revolver", 3, random => Report(random.Range(165f, 185f), 0.28f)),
        0.75f,
        pitchOffset: 0.04f
    );

    /// <summary>
    /// The clacks start at 0.36 and 0.56 s, after the echo has begun at 0.42 × 0.4 ≈ 0.17 s, so the
    /// action is heard over the dying shot.
    /// </summary>
    public static readonly Shared<Sound> RifleShot = SoundAssets.Effect(
        Synth.Effect("Rifle", [.. Report(210, 0.42f), .. Clack(0.36f, 1500), .. Clack(0.56f, 2100)]),
        0.8f,
        pitchOffset: 0.03f
    );

    public static readonly Shared<Sound> DrumGunShot = SoundAssets.Effect(
        Synth.Takes("Drum gun", 4, random => Report(random.Range(150f, 175f), 0.13f)),
        0.95f,
        pitchOffset: 0.05f
    );

    public static readonly Shared<Sound> ShotgunShot = SoundAssets.Effect(
        Synth.Effect("Shotgun", [.. Report(115, 0.55f), .. Clack(0.42f, 950), .. Clack(0.62f, 1350)]),
        0.9f,
        pitchOffset: 0.03f
    );

    public static readonly Shared<Sound> Load = SoundAssets.Effect(
        Synth.Effect("Load", [.. Clack(0, 2400), .. Clack(0.05f, 1400)]),
        0.3f,
        pitchOffset: 0.06f
    );

    public static readonly Shared<Sound> Cock = SoundAssets.Effect(
        Synth.Effect("Cock", [.. Clack(0, 1100), .. Clack(0.11f, 1800)]),
        0.3f,
        pitchOffset: 0.04f
    );

    public static readonly Shared<Sound> DryFire = SoundAssets.Effect(Synth.Effect("Dry fire", Clack(0, 2900)), 0.3f);

    /// <summary>
    /// Must stay below ShotgunShot: static fields are set in textual order, and higher up this
    /// array would capture an unset value.
    /// </summary>
    public static readonly Shared<Sound>[] Named = [ShotgunShot];

    /// <summary>
    /// The hiss is as long as the loop, 2, and the 30 crackles start at random within that span, so
    /// the three twos must change together.
    /// </summary>
    public static readonly AudioClip Fuse = Synth.Loop("Fuse", 2, random =>
        [
            Tone.Noise.BandPass(5200, sharpness: 1.2f).Tremolo(23, 0.35f).Steady(2),
            .. Enumerable
                .Range(0, 30)
                .Select(_ => Tone.Noise.HighPass(2500).Decay(0.02f, attack: 0.001f).After(random.Range(0f, 2f))),
        ]
    );

    public static readonly AudioClip Blast = Synth.Effect(
        "Blast",
        Tone.Noise.HighPass(1500).Decay(0.09f, attack: 0.001f).Gain(0.6f),
        Tone.Sine(110).Glide(26).Decay(0.9f, attack: 0.002f).Gain(1.2f),
        Tone.Noise.LowPass(3000, to: 90).Decay(1.5f, attack: 0.002f).Gain(1.6f),
        Tone.Noise.LowPass(260, to: 70).Tremolo(9, 0.5f).Swell(0.2f, 0.2f, 1.4f).Gain(1.2f),
        Tone.Noise.BandPass(2200, to: 900).Tremolo(31).Decay(0.9f).After(0.45f).Gain(0.12f)
    );

    /// <summary>A crack, a thump at this pitch, a roar that dies away, and its echo off the hills.</summary>
    private static Tone[] Report(float hertz, float seconds) =>
        [
            Tone.Noise.HighPass(2600).Decay(0.03f, attack: 0.0005f).Gain(0.7f),
            Tone.Sine(hertz).Glide(hertz / 4).Decay(seconds * 0.55f, attack: 0.001f).Gain(1.1f),
            Tone.Noise.LowPass(hertz * 30, to: hertz * 2).Decay(seconds, attack: 0.001f).Gain(1.5f),
            Tone.Noise.LowPass(900, to: 250).Decay(seconds * 1.5f, attack: 0.03f).After(seconds * 0.4f).Gain(0.3f),
        ];

    /// <summary>
    /// Both layers wait for the same delay, so they sound as one knock. The sine sits at 0.4 of the
    /// noise pitch: Clack(0, 2900) pairs noise at 2900 with a sine at 1160.
    /// </summary>
    private static Tone[] Clack(float after, float hertz) =>
        [
            Tone.Noise.BandPass(hertz, sharpness: 5).Decay(0.06f, attack: 0.001f).After(after).Gain(0.9f),
            Tone.Sine(hertz * 0.4f).Ring(2.76f, 0.9f).Decay(0.04f, attack: 0.001f).After(after).Gain(0.2f),
        ];
}
