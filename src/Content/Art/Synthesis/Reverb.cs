namespace Haven.Content.Art.Synthesis;

/// <summary>A soft hall: four damped delay lines that feed one another.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.35f;
    private const int SettlingFrames = 3 * AudioOutput.SampleRate;

    // Prime lengths, so that the echoes never line up.
    private readonly float[][] _lines = [new float[1871], new float[2381], new float[2963], new float[3559]];
    private readonly int[] _cursors = new int[4];
    private Vector4 _damped;

    /// <summary>Adds the hall to a loop, the echoes of whose end are heard over its beginning.</summary>
    public static void AddToLoop(Span<Vector2> frames, float amount)
    {
        var reverb = new Reverb();
        foreach (var frame in frames[Math.Max(frames.Length - SettlingFrames, 0)..])
        {
            reverb.Echo(frame);
        }

        foreach (ref var frame in frames)
        {
            frame += reverb.Echo(frame) * amount;
        }
    }

    private Vector2 Echo(Vector2 input)
    {
        var heard = new Vector4(Oldest(0), Oldest(1), Oldest(2), Oldest(3));
        _damped = Vector4.Lerp(_damped, heard, Brightness);
        var scattered = _damped - new Vector4(Vector4.Sum(_damped) / 2f);
        var fed = scattered * Feedback + new Vector4(input.X, input.Y, -input.Y, input.X) / 2f;
        for (var line = 0; line < _lines.Length; line++)
        {
            _lines[line][_cursors[line]] = fed[line];
            _cursors[line] = (_cursors[line] + 1) % _lines[line].Length;
        }

        return new Vector2(_damped.X + _damped.Z, _damped.Y + _damped.W);
    }

    private float Oldest(int line) => _lines[line][_cursors[line]];
}
