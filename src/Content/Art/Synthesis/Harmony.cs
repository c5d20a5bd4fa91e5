namespace Haven.Content.Art.Synthesis;

/// <summary>Note and chord names. A note is counted in semitones above C0.</summary>
internal static class Harmony
{
    private const int ConcertA = 57;

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb3".</summary>
    public static float Hertz(string note)
    {
        var (semitone, octave) = SplitRoot(note);
        return octave is [>= '0' and <= '9']
            ? Hertz(semitone + 12 * (octave[0] - '0'))
            : throw new FormatException($"The note \"{note}\" needs an octave.");
    }

    public static float Hertz(int semitone) => 440f * MathF.Pow(2f, (semitone - ConcertA) / 12f);

    /// <summary>The notes of a chord such as "C", "F#m", "G7", "Am7", "Fmaj7", "Dsus2", "Esus4" or "Bdim", root first.</summary>
    public static int[] Chord(string name)
    {
        var (root, quality) = SplitRoot(name);
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"Unknown chord \"{name}\"."),
        };

        // Roots from G up are taken from the octave below, which keeps a progression in one register.
        return [.. intervals.Select(interval => (root >= 7 ? root - 12 : root) + interval)];
    }

    private static (int Semitone, string Suffix) SplitRoot(string name)
    {
        var natural = "C D EF G A B".IndexOf(name[0], StringComparison.Ordinal);
        return name switch
        {
            _ when natural < 0 => throw new FormatException($"Unknown note \"{name}\"."),
            [_, '#', ..] => (natural + 1, name[2..]),
            [_, 'b', ..] => (natural - 1, name[2..]),
            _ => (natural, name[1..]),
        };
    }
}
