namespace Haven.Content.Art.Synthesis;

/// <summary>The tones that make one note, given its frequency and how long it is held.</summary>
internal delegate Tone[] Instrument(float hertz, float seconds);

/// <summary>
/// What one instrument plays, repeated to the end of the piece. Bars are divided by "|" and shared equally among their
/// steps. A step is a note ("E5"), a note of the bar's chord counted up from its root ("0", "1", "2", and on into the
/// next octave), the whole chord ("c"), a drum hit ("x"), a rest (".") or a tie that holds the step before it ("-").
/// </summary>
/// <param name="Octave">Where the chord's notes lie; 4 is around middle C.</param>
internal sealed record Phrase(Instrument Instrument, string Pattern, float Gain = 1f, int Octave = 4, float Pan = 0f)
{
    /// <summary>No player strikes two notes alike.</summary>
    private const float SoftestTouch = 0.8f;

    public IEnumerable<Tone> Play(int[][] chords, float barSeconds, RandomSource random)
    {
        var bars = Pattern.Split('|');
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var steps = bars[bar % bars.Length].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
            var stepSeconds = barSeconds / steps.Length;
            for (var step = 0; step < steps.Length; step++)
            {
                var held = stepSeconds * (1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count());
                var gain = Gain * random.Range(SoftestTouch, 1f);
                foreach (var tone in Pitches(steps[step], chords[bar]).SelectMany(hertz => Instrument(hertz, held)))
                {
                    yield return tone.After(bar * barSeconds + step * stepSeconds).Gain(gain).Pan(Pan);
                }
            }
        }
    }

    private IEnumerable<float> Pitches(string step, int[] chord) =>
        step switch
        {
            "." or "-" => [],
            "x" => [ChordNote(chord, 0)],
            "c" => chord.Select((_, index) => ChordNote(chord, index)),
            [>= '0' and <= '9'] => [ChordNote(chord, step[0] - '0')],
            _ => [Harmony.Hertz(step)],
        };

    private float ChordNote(int[] chord, int index) =>
        Harmony.Hertz(chord[index % chord.Length] + 12 * (Octave + index / chord.Length));
}
