/*
 * Checks how text becomes glyphs: what the typeface covers, how tags are read, where lines break
 * and how the font size is fitted. Show puts a label in a child of Root with the default size, and
 * the tests read its glyphs and measures straight away, without running a frame.
 */
namespace Haven.Engine.Tests.UI;

public sealed class LabelTests : UiFixture
{
    [Fact]
    public void TheTypefaceCoversOurLanguagesAndKernsItsPairs()
    {
        var face = Typeface.Of(FontWeight.Bold);

        Assert.All("Añ¿ёЖщ—×", character => Assert.True(face.Has(character)));
        Assert.False(face.Has('森'));
        Assert.True(face.Advance('Ж') > 2 * face.Advance('i'));
        Assert.InRange(face.Kerning('A', 'V'), -0.15f, -0.03f);
        Assert.Equal(0, face.Kerning('H', 'H'));
    }

    /// <summary>
    /// Spaces yield no glyph, which is why the expected strings have none. An unknown tag, or a
    /// colour with too few digits, stays as text, while a stray closing tag of a known kind
    /// vanishes.
    /// </summary>
    [Theory]
    [InlineData("<color=\"black\"><b>Hi</b></color>", "Hi")]
    [InlineData("5<sprite index=FFFE>", "5[FFFE]")]
    [InlineData("1 < 2 <i> <color=#12>", "1<2<i><color=#12>")]
    [InlineData("</color></b>x<", "x<")]
    public void KnownTagsAreReadAndOthersShown(string text, string shown)
    {
        var glyphs = Show(new Label { Text = text }).Glyphs.ToArray();

        Assert.Equal(
            shown,
            string.Concat(glyphs.Select(g => g.Style.SpriteKey is { } key ? $"[{key}]" : $"{g.Style.Character}"))
        );
    }

    [Fact]
    public void ColoursNest()
    {
        var glyphs = Show(new Label { Text = "a<color=#00FF00>b<color=red>c</color>d</color>e" }).Glyphs.ToArray();

        // A closing tag brings back the colour around it; null means that no tag colours the
        // glyph.
        Assert.Equal([null, Color.Green, Color.Red, Color.Green, null], glyphs.Select(g => g.Style.Color));
    }

    [Theory]
    [InlineData("one two three", "onetwo|three", false)]
    [InlineData("a\nb<br>c", "a|b|c", false)]
    [InlineData("WWWWWWW", "WWWW|WWW", true)]
    public void LinesBreakAtSpacesAndOnlyThenInsideAWord(string text, string lines, bool overflows)
    {
        var label = Show(new Label { Text = text, Wrap = true });

        // Glyphs of one line share their Y, and GroupBy keeps groups in order of first appearance,
        // so the rows come out in reading order.
        var rows = label.Glyphs.ToArray().GroupBy(g => g.Origin.Y, g => g.Style.Character);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void TextShrinksToFitButNotBelowItsLeast()
    {
        var label = Show(new Label { Text = "Настройки", MinFontSize = 12 });
        // PreferredWidth is measured at FontSize, so it is scaled to the fitted size before being
        // compared with the box, which is 100 wide.
        Assert.InRange(label.PreferredWidth * label.FittedFontSize / label.FontSize, 96, 100.5f);
        Assert.False(label.Overflows);

        label.Text = "Настройки графики и звука";
        Assert.Equal((12, true), (label.FittedFontSize, label.Overflows));

        // With room to spare the size returns to the full 20 and grows no further.
        label.Rect.Sized(400, 100);
        Assert.Equal(20, label.FittedFontSize);
    }

    /// <summary>
    /// The two texts share no digit, so their widths match only if each digit takes the same room.
    /// </summary>
    [Fact]
    public void EvenDigitsKeepANumberStill() =>
        Assert.Equal(
            Show(new Label { Text = "00:40", EvenDigits = true }).PreferredWidth,
            Show(new Label { Text = "11:17", EvenDigits = true }).PreferredWidth
        );

    private Label Show(Label label) => Root.UiChild("Text").Add(label);
}
