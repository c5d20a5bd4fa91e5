/*
 * Writes the music as text that Synth.Music turns into clips: a tempo, a line of chords, and
 * phrases that each give an instrument a pattern. A chord fills one bar, and bars in a pattern are
 * parted by |. Digits pick notes of the current chord from 0, its root, while c takes the whole
 * chord, x is a hit, a dash holds and a dot rests. Melodies written in note names don't follow the
 * chords, so they need one bar per chord: 12 in Night, 16 in Lounge, Journey, Hub and Course.
 * Chord names must be ones that Harmony.Chord knows, since it throws on others.
 */
using Haven.Content.Art.Synthesis;
using static Haven.Content.Art.Synthesis.Instruments;

namespace Haven.Content.Art.Sounds;

/// <summary>The game's music.</summary>
internal static class Themes
{
    /// <summary>A quiet day at the camp.</summary>
    public static readonly AudioClip Lounge = Synth.Music(
        "LoungeTheme",
        beatsPerMinute: 76,
        "G D Em C  G D C D  Em C G D  C G Am D",
        new Phrase(Pad, "c", Gain: 0.6f),
        new Phrase(Bass, "0 - - 2", Gain: 0.6f, Octave: 2),
        new Phrase(Guitar, "0 2 3 4 3 2 3 2", Gain: 0.6f, Octave: 3, Pan: -0.3f),
        new Phrase(
            Flute,
            """
            B4 - - D5 | A4 - - . | G4 A4 B4 E5 | E5 - - . | D5 - B4 G4 | A4 - F#4 A4 | G4 - E4 G4 | A4 - - . |
            B4 - E5 F#5 | G5 - E5 - | D5 - B4 D5 | A4 - - . | E5 - D5 C5 | B4 - D5 - | C5 B4 A4 - | F#4 - A4 .
            """,
            Gain: 0.6f,
            Pan: 0.2f
        )
    );

    /// <summary>Few notes and much dark between them.</summary>
    public static readonly AudioClip Night = Synth.Music(
        "NightTheme",
        beatsPerMinute: 58,
        "Am Fmaj7 Dm Esus4  Am Cmaj7 Fmaj7 Em  Dm Am Esus4 E",
        new Phrase(Pad, "c", Gain: 0.8f),
        new Phrase(Bass, "0", Gain: 0.5f, Octave: 2),
        new Phrase(Keys, "0 . 2 . . 4 . .", Gain: 0.35f, Pan: -0.3f),
        new Phrase(
            Bell,
            ". . E5 . | . C5 . A4 | . . F5 . | E5 . B4 . | . . C5 E5 | G5 . . . | . A5 . E5 | . . B4 . | . D5 F5 . | E5 . C5 . | B4 . A4 . | G#4 . . .",
            Gain: 0.45f,
            Pan: 0.3f
        )
    );

    /// <summary>On the move, with brushes for wheels.</summary>
    public static readonly AudioClip Journey = Synth.Music(
        "JourneyTheme",
        beatsPerMinute: 104,
        "Em Em G D  Em C G D  C G D Em  C G Am B7",
        new Phrase(Pad, "c", Gain: 0.5f),
        new Phrase(Bass, "0 . 2 .", Gain: 0.7f, Octave: 2),
        new Phrase(Guitar, ". . c . . . c c", Gain: 0.3f, Pan: -0.3f),
        new Phrase(Shaker, "x . x x x . x x x . x x x . x x", Gain: 0.7f, Pan: 0.4f),
        new Phrase(
            Flute,
            """
            E4 - G4 A4 | B4 - - . | D5 - B4 G4 | A4 - - . | E4 - G4 A4 | G4 - E5 - | D5 - B4 G4 | F#4 - - . |
            E5 - - G5 | D5 - B4 - | A4 B4 D5 A4 | B4 - - . | G4 - C5 E5 | D5 - B4 G4 | A4 - C5 A4 | B4 - F#4 .
            """,
            Gain: 0.7f
        )
    );

    /// <summary>A sunny stroll among the pets.</summary>
    public static readonly AudioClip Hub = Synth.Music(
        "HubTheme",
        beatsPerMinute: 100,
        "F Am Bb C  F Dm Gm C  Bb C Am Dm  Bb F Gm C",
        new Phrase(Pad, "c", Gain: 0.45f),
        new Phrase(Bass, "0 - . 0 2 - . .", Gain: 0.65f, Octave: 2),
        new Phrase(Keys, ". c . c", Gain: 0.2f, Pan: -0.35f),
        new Phrase(Shaker, ". x . x . x x x", Gain: 0.6f, Pan: 0.4f),
        new Phrase(
            Marimba,
            """
            A4 . C5 F5 . C5 A4 . | C5 E5 . C5 | D5 . F5 D5 . Bb4 D5 . | C5 . G4 . |
            A4 . C5 F5 . G5 A5 . | F5 D5 . A4 | Bb4 . D5 G5 . F5 D5 . | E5 . C5 . |
            F5 . F5 D5 . F5 Bb5 . | G5 E5 . G5 | E5 . E5 C5 . E5 A5 . | F5 . D5 . |
            D5 . F5 Bb5 . A5 G5 . | A5 F5 . C5 | D5 . Bb4 D5 . G5 F5 . | E5 G5 . .
            """,
            Gain: 0.8f,
            Pan: 0.15f
        )
    );

    /// <summary>A light step to jump to.</summary>
    public static readonly AudioClip Course = Synth.Music(
        "CourseTheme",
        beatsPerMinute: 116,
        "D A Bm G  D A G A  Bm G D A  Em G Asus4 A",
        new Phrase(Pad, "c", Gain: 0.5f),
        new Phrase(Bass, "0 . . 0 . . 2 .", Gain: 0.65f, Octave: 2),
        new Phrase(Marimba, "0 2 3 2 4 2 3 2", Gain: 0.35f, Pan: -0.35f),
        new Phrase(Kick, "x . x .", Gain: 0.45f),
        new Phrase(Snare, ". x . x", Gain: 0.3f),
        new Phrase(Shaker, ". x . x . x . x", Gain: 0.7f, Pan: 0.4f),
        new Phrase(
            Keys,
            """
            F#5 - - E5 - - D5 - | E5 - A4 - | D5 - - F#5 - - B5 - | B5 A5 G5 - | F#5 - - E5 - - D5 - | E5 - A5 - |
            G5 - - F#5 - - D5 - | E5 - - . | F#5 - - D5 - - B4 - | D5 - G5 - | A5 - - F#5 - - D5 - | C#5 - E5 - |
            G5 - - E5 - - B4 - | D5 - G5 B5 | A5 - - E5 - - D5 - | C#5 - - .
            """,
            Gain: 0.65f,
            Pan: 0.2f
        )
    );

    /// <summary>
    /// The tune is written in digits, so it follows the chords, and a change of harmony needs no
    /// new melody: a 2 is A over Dm, whose notes are D, F and A, but E over A. The snare and bell
    /// patterns are four bars long and fit the 16 chords four times; the snare's fourth bar is a
    /// fill of eight steps that leads into the next round. Each group of four chords ends on A,
    /// which pulls back to D minor, also when the piece starts again.
    /// </summary>
    public static readonly AudioClip ZombieChase = Synth.Music(
        "ZombieChaseTheme",
        beatsPerMinute: 124,
        "Dm Dm Bb A  Dm Dm Gm A  Gm Dm Bb A  Gm Dm Edim A",
        new Phrase(Pad, "c", Gain: 0.7f),
        new Phrase(Stab, "0 0 2 0 3 0 2 0", Octave: 2),
        new Phrase(Kick, "x . . x x . . .", Gain: 0.6f),
        new Phrase(Snare, ". x . x | . x . x | . x . x | . . x . . x x x", Gain: 0.45f),
        new Phrase(Bell, "3 . . 2 | . 1 . . | 2 . . 1 | 0 . . .", Gain: 0.5f, Pan: 0.3f)
    );

    /// <summary>
    /// Em and F have roots one semitone apart, and their alternation makes the unease. The stab
    /// divides its bar into 16 steps, the shaker into 8 and the kick into 4, so all meet on the
    /// beat although their patterns differ in length. The flute's phrase covers four bars, the last
    /// of them a single rest, and its digits move with the chords: a 2 is B over Em and C over F. A
    /// pattern of another length should still divide the 16 chords evenly, or it is cut short at
    /// the end.
    /// </summary>
    public static readonly AudioClip WerewolfChase = Synth.Music(
        "WerewolfChaseTheme",
        beatsPerMinute: 126,
        "Em F Em F  Em C Am B  Em F Em F  Am C B B",
        new Phrase(Pad, "c", Gain: 0.7f),
        new Phrase(Stab, "0 . 0 0 0 . 0 0 2 . 0 0 3 . 2 2", Octave: 2),
        new Phrase(Kick, "x x x x", Gain: 0.55f),
        new Phrase(Shaker, ". x . x . x . x", Pan: -0.4f),
        new Phrase(Flute, "2 - - 3 | 4 - 3 - | 2 - - . | .", Gain: 0.7f, Pan: 0.2f)
    );
}
