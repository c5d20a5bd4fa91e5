namespace Haven.Engine.UI;

/// <summary>A character set in its place: the left end of its baseline, in the label's own space.</summary>
public readonly record struct PlacedGlyph(StyledCharacter Style, Vector2 Origin);

/// <summary>Breaks a text into lines. It works in ems, so one measuring serves every font size.</summary>
internal sealed class TextFlow
{
    // Lets a text fit a rectangle that was sized from the text's own width.
    private const float Slack = 0.001f;

    private readonly RichText _text = new();
    private readonly List<(float Advance, float Indent)> _widths = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];

    public int LineCount => _lines.Count;

    /// <summary>The longest line of the last <see cref="Break"/>.</summary>
    public float Width { get; private set; }

    /// <summary>Whether the last <see cref="Break"/> had to cut a word in two.</summary>
    public bool SplitsWord { get; private set; }

    private List<StyledCharacter> Characters => _text.Characters;

    public void SetText(string text, FontWeight weight, bool readTags, bool evenDigits)
    {
        _text.Parse(text, weight, readTags);
        _widths.Clear();
        for (var i = 0; i < Characters.Count; i++)
        {
            _widths.Add(MeasureAt(i, evenDigits));
        }
    }

    public void Break(float maxWidth)
    {
        _lines.Clear();
        Width = 0;
        SplitsWord = false;
        var start = 0;
        while (start <= Characters.Count)
        {
            start = TakeLine(start, maxWidth + Slack);
        }
    }

    /// <summary>Sets the lines of the last <see cref="Break"/> into an area.</summary>
    public void Place(Rect area, Alignment alignment, float size, float linePitch, List<PlacedGlyph> glyphs)
    {
        glyphs.Clear();
        var face = Typeface.Of(FontWeight.Bold);
        var height = (face.LineHeight + (LineCount - 1) * linePitch) * size;
        var y = area.Max.Y - (area.Height - height) * alignment.Lead(UiAxis.Vertical) - face.Ascent * size;
        foreach (var (start, end, width) in _lines)
        {
            var x = area.X + (area.Width - width * size) * alignment.Lead(UiAxis.Horizontal);
            for (var i = start; i < end; i++)
            {
                if (!char.IsWhiteSpace(Characters[i].Character))
                {
                    glyphs.Add(new PlacedGlyph(Characters[i], new Vector2(x + _widths[i].Indent * size, y)));
                }

                x += _widths[i].Advance * size;
            }

            y -= linePitch * size;
        }
    }

    private (float Advance, float Indent) MeasureAt(int index, bool evenDigits)
    {
        var (character, weight, _, spriteKey) = Characters[index];
        if (spriteKey is not null)
        {
            return (Label.InlineSpriteSize, 0);
        }

        var face = Typeface.Of(weight);
        var advance = face.Advance(character);
        if (evenDigits)
        {
            var cell = char.IsAsciiDigit(character) ? face.Advance('0') : advance;
            return (cell, (cell - advance) / 2);
        }

        var next = index + 1 < Characters.Count ? Characters[index + 1].Character : '\n';
        return (advance + face.Kerning(character, next), 0);
    }

    /// <summary>Adds the line that begins at <paramref name="start"/> and returns where the next one begins.</summary>
    private int TakeLine(int start, float maxWidth)
    {
        var width = 0f;
        (int End, float Width, int Next)? lastGap = null;
        var i = start;
        for (; i < Characters.Count && Characters[i].Character != '\n'; i++)
        {
            var character = Characters[i].Character;
            if (character == ' ')
            {
                lastGap = lastGap is { } run && run.Next == i ? run with { Next = i + 1 } : (i, width, i + 1);
            }
            else if (i > start && width + _widths[i].Advance > maxWidth)
            {
                SplitsWord |= lastGap is null;
                var (end, lineWidth, next) = lastGap ?? (i, width, i);
                AddLine(start, end, lineWidth);
                return next;
            }

            width += _widths[i].Advance;
        }

        AddLine(start, i, width);
        return i + 1;
    }

    private void AddLine(int start, int end, float width)
    {
        _lines.Add((start, end, width));
        Width = MathF.Max(Width, width);
    }
}
