using Haven.Content.App.Sounds;
using Haven.Content.Art.Synthesis;
using static Haven.Content.Art.Synthesis.Instruments;

namespace Haven.Content.Courses.MiniGames;

/// <summary>A tune for each mini-game.</summary>
internal static class MiniGameMusic
{
    /// <summary>Two beats to each second of the countdown.</summary>
    public static readonly Shared<Sound> FunfairMusic = SoundAssets.Music(
        Synth.Music(
            "FunfairTheme",
            beatsPerMinute: 120,
            "Am7 Dm7 G C  Fmaj7 Dm7 Esus4 E  Am7 Dm7 G C  Fmaj7 G Am Am",
            new Phrase(Pad, "c", Gain: 0.4f),
            new Phrase(Bass, "0 . 0 2 0 . 2 0", Gain: 0.7f, Octave: 2),
            new Phrase(Stab, ". c . . . c . c", Gain: 0.25f, Pan: -0.35f),
            new Phrase(Kick, "x x x x", Gain: 0.5f),
            new Phrase(Snare, ". x . x", Gain: 0.3f),
            new Phrase(Shaker, ". x . x . x . x", Pan: 0.4f),
            new Phrase(
                Keys,
                """
                E5 . E5 G5 . A5 . . | F5 - D5 . | D5 . D5 G5 . B5 . . | G5 - E5 . | A5 . A5 G5 . E5 . . | F5 D5 A4 D5 |
                E5 - - B4 - - E5 - | G#5 - - . | A5 . A5 G5 . E5 . . | F5 - A5 . | B5 . A5 G5 . D5 . . | E5 - G5 . |
                A5 . G5 F5 . E5 . . | D5 G5 B4 D5 | C5 - - B4 - - A4 - | A4 - . .
                """,
                Gain: 0.6f,
                Pan: 0.2f
            )
        )
    );

    /// <summary>Five notes, picked with care.</summary>
    public static readonly Shared<Sound> GorgeMusic = SoundAssets.Music(
        Synth.Music(
            "GorgeTheme",
            beatsPerMinute: 72,
            "Dm Dsus2 F Csus2  Dm Gsus2 Am7 Dsus2  F Csus2 Gsus2 Dm",
            new Phrase(Pad, "c", Gain: 0.55f),
            new Phrase(Bass, "0 - - .", Gain: 0.5f, Octave: 2),
            new Phrase(Guitar, "0 2 3 . 5 3 2 .", Gain: 0.5f, Octave: 3, Pan: -0.3f),
            new Phrase(Bell, ". . . 5 | .", Gain: 0.25f, Pan: 0.5f),
            new Phrase(
                Flute,
                "D5 - F5 G5 | A5 - - . | C6 A5 G5 F5 | G5 - - . | F5 - D5 C5 | D5 - G5 - | A5 G5 C5 - | D5 - - . | A4 C5 F5 - | G5 - D5 - | D5 C5 A4 G4 | A4 - - .",
                Gain: 0.55f,
                Pan: 0.15f
            )
        )
    );

    /// <summary>A gallop with sleigh bells.</summary>
    public static readonly Shared<Sound> SlopeMusic = SoundAssets.Music(
        Synth.Music(
            "SlopeTheme",
            beatsPerMinute: 138,
            "Em Em C D  Em G Am B  C D G Em  Am Em B B  C D Em Em",
            new Phrase(Pad, "c", Gain: 0.55f),
            new Phrase(Bass, "0 . 2 . 0 . 2 2", Gain: 0.7f, Octave: 2),
            new Phrase(Stab, ". c . c", Gain: 0.25f, Pan: -0.3f),
            new Phrase(Kick, "x . x .", Gain: 0.5f),
            new Phrase(Shaker, "x . x x x . x x x . x x x . x x", Pan: 0.4f),
            new Phrase(
                Bell,
                """
                E5 . B4 E5 | G5 F#5 E5 . | E5 . C5 E5 | F#5 . D5 . | E5 . B4 E5 | G5 A5 B5 . | C6 A5 E5 A5 | F#5 . D#5 . |
                G5 . E5 G5 | A5 . F#5 A5 | B5 G5 D5 G5 | E5 . . . | A5 . E5 C5 | G5 . E5 B4 | D#5 F#5 B5 F#5 | B4 . . . |
                C5 E5 G5 E5 | D5 F#5 A5 F#5 | G5 F#5 E5 B4 | E5 . . .
                """,
                Gain: 0.55f,
                Pan: 0.15f
            )
        )
    );
}
