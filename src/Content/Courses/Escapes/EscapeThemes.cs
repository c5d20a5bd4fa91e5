/*
 * Writes the background music of the escapes as text scores, which Synth.Music turns into clips.
 * Each score has a tempo, a line of chords and one phrase per instrument, with "|" between bars.
 * The melody, the last phrase in each score, is written out in full with one bar for each chord,
 * while the accompaniment is a short pattern of one to four bars. Bars may differ in their number
 * of steps. The clips stay private, and the shared sounds at the end are what the escapes use.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Synthesis;
using static Haven.Content.Art.Synthesis.Instruments;

namespace Haven.Content.Courses.Escapes;

/// <summary>The music of the four escapes.</summary>
internal static class EscapeThemes
{
    /// <summary>On tiptoe, over a walking bass.</summary>
    private static readonly AudioClip Tiptoe = Synth.Music(
        "PrisonTheme",
        beatsPerMinute: 96,
        "Cm Cm Fm G7  Cm Ab Fm G7  Ab Eb Fm Cm  Ab Fm Ddim G7",
        new Phrase(Pad, "c", Gain: 0.45f),
        new Phrase(Bass, "0 . 1 . 2 . 1 .", Gain: 0.75f, Octave: 2),
        new Phrase(Shaker, "x . . x . x x . . x . x", Gain: 0.6f, Pan: 0.4f),
        new Phrase(
            Guitar,
            """
            C4 . Eb4 . G4 F#4 G4 . | . . Eb4 . C4 . . . | F4 . Ab4 . C5 B4 C5 . | B4 . G4 . |
            C5 . G4 . Eb4 D4 Eb4 . | Ab4 . C5 . | Ab4 . F4 . C4 . F4 . | D4 F4 G4 . |
            Eb5 - C5 Ab4 | G4 - Bb4 . | C5 - Ab4 F4 | Eb4 - G4 . | Ab4 . C5 Eb5 | F5 . C5 . | Ab4 F4 D4 F4 | G4 . B3 .
            """,
            Gain: 0.9f,
            Pan: -0.2f
        )
    );

    /// <summary>A playground march with the school bell in it.</summary>
    private static readonly AudioClip Recess = Synth.Music(
        "SchoolTheme",
        beatsPerMinute: 120,
        "C C F G  C Am D7 G  F C Dm Am  F C G7 C",
        new Phrase(Bass, "0 . 2 .", Gain: 0.7f, Octave: 2),
        new Phrase(Keys, ". c . c", Gain: 0.25f, Pan: -0.3f),
        new Phrase(Snare, "x . x x x . x . | x . . . x . x x", Gain: 0.22f),
        new Phrase(Bell, "4 2 . . | . | . | .", Gain: 0.35f, Pan: 0.4f),
        new Phrase(
            Flute,
            """
            G5 - E5 A5 | G5 - E5 . | F5 A5 F5 C5 | D5 - B4 . | G5 - E5 A5 | C6 - A5 E5 | F#5 A5 F#5 D5 | G5 - - . |
            A5 A5 F5 . | G5 G5 E5 . | F5 E5 D5 F5 | E5 - C5 . | A4 C5 F5 A5 | G5 - E5 C5 | D5 F5 B4 D5 | C5 - - .
            """,
            Gain: 0.7f
        )
    );

    /// <summary>A tarantella for a kitchen in a hurry.</summary>
    private static readonly AudioClip Tarantella = Synth.Music(
        "ChefTheme",
        beatsPerMinute: 112,
        "Am Dm E7 Am  Am Dm E7 Am  G7 C E7 Am  Dm Am E7 Am",
        new Phrase(Pad, "c", Gain: 0.35f),
        new Phrase(Bass, "0 2 0 2", Gain: 0.6f, Octave: 2),
        new Phrase(Guitar, ". . c . . c . . c . . c", Gain: 0.22f, Pan: -0.35f),
        new Phrase(Shaker, "x . x x . x x . x x x x", Gain: 0.6f, Pan: 0.4f),
        new Phrase(
            Keys,
            """
            E5 - E5 A5 - E5 C5 - E5 A4 - - | F5 - F5 A5 - F5 D5 - F5 A4 - - | E5 F5 E5 D5 - B4 G#4 - B4 D5 - - | C5 B4 A4 . |
            E5 - E5 A5 - B5 C6 - B5 A5 - - | A5 - G5 F5 - E5 D5 - E5 F5 - - | E5 F5 E5 D5 - C5 B4 - C5 D5 - B4 | A4 - - . |
            B4 D5 G5 F5 | E5 - C5 . | B4 E5 G#5 D5 | C5 - A4 . | D5 F5 A5 F5 | E5 C5 A4 C5 | B4 - G#4 B4 | A4 - - .
            """,
            Gain: 0.55f,
            Pan: 0.15f
        )
    );

    /// <summary>Five notes, and nobody in a hurry.</summary>
    private static readonly AudioClip Steam = Synth.Music(
        "CapybaraTheme",
        beatsPerMinute: 80,
        "Dsus2 Bm7 Gmaj7 Asus4  Dsus2 Em7 Gmaj7 Asus2  Bm7 Gmaj7 Em7 Asus4",
        new Phrase(Pad, "c", Gain: 0.6f),
        new Phrase(Bass, "0 - - . . 2 . .", Gain: 0.55f, Octave: 2),
        new Phrase(Marimba, "0 . 2 3 . 2 4 .", Gain: 0.45f, Pan: -0.35f),
        new Phrase(
            Guitar,
            """
            A4 B4 D5 - | F#5 - E5 D5 | B4 - - D5 | E5 - - . | A5 F#5 E5 - | D5 E5 B4 - |
            D5 - F#5 B5 | A5 - - . | F#5 A5 B5 - | A5 F#5 D5 - | E5 - D5 B4 | A4 - - .
            """,
            Gain: 0.7f,
            Pan: 0.25f
        )
    );

    /// <summary>
    /// Static fields are set in the order written, so these lines must stay below the scores they
    /// wrap. PrisonEscape hands this one to its builder. Its score has 16 chords and 16 bars of
    /// melody, and a bar added to one needs a bar in the other.
    /// </summary>
    public static readonly Shared<Sound> PrisonMusic = SoundAssets.Music(Tiptoe);
    /// <summary>
    /// The snare's pattern of two bars and the bell's of four both divide the 16 bars evenly, so
    /// neither is cut off at the end.
    /// </summary>
    public static readonly Shared<Sound> SchoolMusic = SoundAssets.Music(Recess);
    /// <summary>
    /// Guitar and shaker count 12 steps to the bar, and so do the busy bars of the melody, which
    /// stand beside plain ones of 4.
    /// </summary>
    public static readonly Shared<Sound> ChefMusic = SoundAssets.Music(Tarantella);
    /// <summary>
    /// Shorter than the others, with 12 chords and 12 bars of melody.
    /// </summary>
    public static readonly Shared<Sound> CapybaraMusic = SoundAssets.Music(Steam);
}
