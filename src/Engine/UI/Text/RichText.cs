/*
 * Turns tagged text into a flat list of characters that each carry their own style. Parse walks
 * the text once and offers each bracketed part to TryApply, which changes the bold depth or the
 * colour stack, appends a character, or refuses. A refused part is then read on as plain text from
 * its opening bracket. Append stamps the current state on each character. The list is reused, so
 * each Parse replaces the previous result.
 */
using System.Globalization;

namespace Haven.Engine.UI;

/// <summary>A character or an inline sprite, with the style that the tags around it give.</summary>
public readonly record struct StyledCharacter(
    char Character,
    FontWeight Weight,
    Color? Color,
    string? SpriteKey = null
);

/// <summary>
/// Reads the tags <c>b</c>, <c>br</c>, <c>color=#RRGGBB[AA]</c>, <c>color="name"</c> and <c>sprite index=KEY</c>.
/// Anything else in angle brackets is ordinary text.
/// </summary>
internal sealed class RichText
{
    private const string ColorTag = "color=";
    private const string SpriteTag = "sprite index=";
    private const char ObjectMark = '\uFFFC';

    private readonly Stack<Color> _colors = [];
    private FontWeight _plainWeight;
    /// <summary>
    /// A count and not a flag, so that the inner of two nested bold tags can close without ending
    /// the outer one.
    /// </summary>
    private int _boldDepth;

    public List<StyledCharacter> Characters { get; } = [];

    public void Parse(ReadOnlySpan<char> text, FontWeight weight, bool readTags)
    {
        Characters.Clear();
        _colors.Clear();
        _plainWeight = weight;
        _boldDepth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // The length counts from the opening bracket: for <b> it is 2, the tag is the one
            // character between, and i moves on to the closing bracket, which the loop then
            // passes. An unclosed bracket gives -1 and stays text.
            var length = readTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && TryApply(text.Slice(i + 1, length - 1)))
            {
                i += length;
            }
            else if (text[i] != '\r')
            {
                // Carriage returns are dropped, so a Windows line ending makes one line break, not
                // two characters.
                Append(text[i] == '\t' ? ' ' : text[i]);
            }
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> text)
    {
        if (
            text is ['#', .. var digits]
            && digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value)
        )
        {
            // With eight digits the alpha is the lowest byte: #FF000080 is red at 128 / 255.
            return digits.Length == 6 ? Color.Hex((int)value) : Color.Hex((int)(value >> 8), (value & 0xff) / 255f);
        }

        return text switch
        {
            "black" => Color.Black,
            "white" => Color.White,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            _ => null,
        };
    }

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b":
                _boldDepth++;
                return true;
            case "/b":
                // The floor of 0 keeps a stray closing tag from cancelling the next opening one.
                _boldDepth = Math.Max(0, _boldDepth - 1);
                return true;
            case "br":
                Append('\n');
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            // A colour that cannot be parsed fails the match, so the tag shows up as text.
            case var _ when tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..].Trim('"')) is { } color:
                _colors.Push(color);
                return true;
            case var _ when tag.StartsWith(SpriteTag):
                // The sprite takes one place in the list, and its key, not the mark, tells later
                // steps that it is a sprite. The key is kept exactly as written.
                Append(ObjectMark, tag[SpriteTag.Length..].ToString());
                return true;
            default:
                return false;
        }
    }

    private void Append(char character, string? spriteKey = null) =>
        Characters.Add(
            new StyledCharacter(
                character,
                _boldDepth > 0 ? FontWeight.Bold : _plainWeight,
                _colors.TryPeek(out var color) ? color : null,
                spriteKey
            )
        );
}
