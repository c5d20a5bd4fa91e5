using Haven.Content.App.Sounds;
using Haven.Content.Art.Synthesis;
using static Haven.Content.Art.Synthesis.Instruments;

namespace Haven.Content.Courses;

/// <summary>The music of each course but the first, which has the game's course theme.</summary>
internal static class CourseThemes
{
    /// <summary>An afternoon in the meadows.</summary>
    public static readonly Shared<Sound> Cubrant = SoundAssets.Music(
        Synth.Music(
            "CubrantTheme",
            beatsPerMinute: 92,
            "C Em F G  Am Em F C  Dm G Fmaj7 G",
            new Phrase(Pad, "c", Gain: 0.5f),
            new Phrase(Bass, "0 - 2 -", Gain: 0.55f, Octave: 2),
            new Phrase(Guitar, "0 2 3 2 4 2 3 2", Gain: 0.5f, Octave: 3, Pan: -0.3f),
            new Phrase(
                Keys,
                """
                E5 - G5 - | B4 - - D5 | C5 - A4 C5 | D5 - - . | E5 - A5 G5 | G5 - E5 - |
                F5 E5 C5 A4 | G4 - - . | A4 - D5 F5 | G5 - D5 B4 | A4 C5 E5 - | D5 - - .
                """,
                Gain: 0.7f,
                Pan: 0.2f
            )
        )
    );

    /// <summary>Slow drums deep underground.</summary>
    public static readonly Shared<Sound> Nether = SoundAssets.Music(
        Synth.Music(
            "NetherTheme",
            beatsPerMinute: 84,
            "Cm Cm Ab G  Cm Fm Db G  Fm Cm Ab G",
            new Phrase(Pad, "c", Gain: 0.8f, Octave: 3),
            new Phrase(Stab, "0 . . 0 . . 2 .", Gain: 0.7f, Octave: 2),
            new Phrase(Kick, "x . . x . . x .", Gain: 0.55f),
            new Phrase(
                Bell,
                """
                G4 . . C5 | Eb5 . D5 . | C5 . . Ab4 | B4 . . . | G4 . C5 Eb5 | F5 . Ab5 . |
                F5 . Db5 . | D5 . B4 . | C5 . F5 . | Eb5 . G5 . | Eb5 . C5 . | B4 . G4 .
                """,
                Gain: 0.5f,
                Pan: 0.25f
            )
        )
    );

    /// <summary>A music box in a sweet shop.</summary>
    public static readonly Shared<Sound> Candy = SoundAssets.Music(
        Synth.Music(
            "CandyTheme",
            beatsPerMinute: 112,
            "A F#m D E  A C#m D E  D E C#m F#m  D A Bm E",
            new Phrase(Pad, "c", Gain: 0.4f),
            new Phrase(Bass, "0 . 2 .", Gain: 0.6f, Octave: 2),
            new Phrase(Marimba, ". c . c", Gain: 0.25f, Pan: -0.35f),
            new Phrase(Shaker, ". . x . . . x x", Gain: 0.6f, Pan: 0.4f),
            new Phrase(
                Bell,
                "2 . 3 4 . 3 2 . | 3 . 2 . 1 . . . | 1 2 3 . 4 . 3 . | 2 . 1 . 2 . . .",
                Gain: 0.6f,
                Pan: 0.15f
            )
        )
    );

    /// <summary>Pistons keeping time.</summary>
    public static readonly Shared<Sound> Works = SoundAssets.Music(
        Synth.Music(
            "WorksTheme",
            beatsPerMinute: 120,
            "Gm Gm Eb F  Gm Gm Cm D  Eb F Gm Gm  Cm Eb D D",
            new Phrase(Pad, "c", Gain: 0.5f),
            new Phrase(Stab, "0 0 . 0 . 0 2 0", Gain: 0.8f, Octave: 2),
            new Phrase(Kick, "x . x .", Gain: 0.55f),
            new Phrase(Snare, ". x . x", Gain: 0.35f),
            new Phrase(Shaker, "x x . x x x . x", Gain: 0.6f, Pan: -0.4f),
            new Phrase(
                Marimba,
                "3 . 2 3 . 4 . . | 3 2 . 1 . 2 . . | 2 . 3 . 4 . 5 . | 4 . 3 2 . . . .",
                Gain: 0.7f,
                Pan: 0.25f
            )
        )
    );

    /// <summary>A whistled canter.</summary>
    public static readonly Shared<Sound> Canyon = SoundAssets.Music(
        Synth.Music(
            "CanyonTheme",
            beatsPerMinute: 118,
            "Am Am G Am  C G Am E  F C G Am  Dm Am E E",
            new Phrase(Pad, "c", Gain: 0.35f),
            new Phrase(Bass, "0 . 2 .", Gain: 0.7f, Octave: 2),
            new Phrase(Guitar, "c . c c c . c c", Gain: 0.28f, Octave: 3, Pan: -0.3f),
            new Phrase(Shaker, "x . x x x . x x x . x x x . x x", Gain: 0.55f, Pan: 0.4f),
            new Phrase(
                Flute,
                """
                A4 - C5 D5 | E5 - - - | D5 - B4 G4 | A4 - - . | C5 - E5 G5 | G5 - D5 - | E5 D5 C5 A4 | B4 - - . |
                A4 - C5 F5 | E5 - G5 - | D5 - B4 D5 | C5 - A4 . | F5 - E5 D5 | E5 - C5 A4 | B4 - G#4 B4 | E5 - - .
                """,
                Gain: 0.7f
            )
        )
    );

    /// <summary>A night drive.</summary>
    public static readonly Shared<Sound> Neon = SoundAssets.Music(
        Synth.Music(
            "NeonTheme",
            beatsPerMinute: 108,
            "F#m7 Dmaj7 A E  F#m7 Dmaj7 Bm7 C#m7  Dmaj7 E F#m7 A  Bm7 Dmaj7 Esus4 E",
            new Phrase(Pad, "c", Gain: 0.75f),
            new Phrase(Bass, "0 0 0 0 0 0 0 0", Gain: 0.55f, Octave: 2),
            new Phrase(Stab, "0 2 3 2 1 2 4 2 0 2 3 2 1 2 4 2", Gain: 0.3f, Pan: -0.35f),
            new Phrase(Kick, "x x x x", Gain: 0.5f),
            new Phrase(Snare, ". x . x", Gain: 0.35f),
            new Phrase(Keys, "4 - - 3 | 2 - - . | 2 - 3 4 | 3 - - .", Gain: 0.6f, Pan: 0.25f)
        )
    );
}
