/*
 * Gives the measurements of a font file, scaled so that an em is 1. Of returns the shared instance
 * of a weight, whose file is read and whose tables are located on first use. Advance and Kerning
 * then go from character to glyph and read the font's bytes at each call.
 */
namespace Haven.Engine.UI;

/// <summary>The weights that text comes in.</summary>
public enum FontWeight
{
    Bold,
    Medium,
}

/// <summary>One weight of Inter and its measurements, all in ems.</summary>
public sealed class Typeface
{
    private static readonly Lazy<Typeface> Bold = new(() => new Typeface("Inter-Bold.ttf"));
    private static readonly Lazy<Typeface> Medium = new(() => new Typeface("Inter-Medium.ttf"));

    private readonly FontTables _tables;
    private readonly KerningTable _kerning;
    private readonly ushort[] _glyphs;
    private readonly int _advances;
    private readonly int _advanceCount;
    private readonly float _unit;

    private Typeface(string fileName)
    {
        var file = FontPackage.Read(fileName);
        File = file;
        _tables = new FontTables(file);
        _kerning = new KerningTable(_tables);
        _glyphs = _tables.ReadCharacterMap();
        _advances = _tables.Find("hmtx");
        // With 2048 units to the em, an advance of 1024 becomes 0.5.
        _unit = 1f / _tables.UInt16(_tables.Find("head") + 18);

        var header = _tables.Find("hhea");
        _advanceCount = _tables.UInt16(header + 34);
        Ascent = _tables.Int16(header + 4) * _unit;
        // The descent is stored as a negative number below the baseline, so subtracting it adds
        // its depth: 0.95 and -0.25 give 1.2.
        LineHeight = Ascent - _tables.Int16(header + 6) * _unit;
    }

    /// <summary>The TrueType file, for whoever rasterises the glyphs.</summary>
    public ReadOnlyMemory<byte> File { get; }

    /// <summary>From the top of a line down to its baseline.</summary>
    public float Ascent { get; }

    public float LineHeight { get; }

    public static Typeface Of(FontWeight weight) => weight == FontWeight.Bold ? Bold.Value : Medium.Value;

    public bool Has(char character) => _glyphs[character] != 0;

    /// <summary>
    /// Glyphs beyond the last full record share its advance, hence the cap. A character that the
    /// font lacks gets the advance of glyph 0.
    /// </summary>
    public float Advance(char character) =>
        _tables.UInt16(_advances + 4 * Math.Min(_glyphs[character], _advanceCount - 1)) * _unit;

    public float Kerning(char left, char right) => _kerning.Between(_glyphs[left], _glyphs[right]) * _unit;
}
