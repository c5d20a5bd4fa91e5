using System.Runtime.InteropServices;

namespace Haven.Engine.UI;

/// <summary>Text in a rectangle, with the tags of <see cref="RichText"/>. It is set again only after a change.</summary>
public sealed class Label : Graphic, ILayoutContent
{
    /// <summary>The side of an inline sprite, in ems.</summary>
    public const float InlineSpriteSize = 1.15f;

    private const float ShrinkStep = 0.5f;
    private const float FitTolerance = 0.5f;

    private readonly TextFlow _flow = new();
    private readonly List<PlacedGlyph> _glyphs = [];
    private bool _isMeasured;
    private Rect? _setIn;
    private float _fittedSize;
    private bool _overflows;

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 20;

    /// <summary>If set, the text shrinks as far as this to fit its rectangle.</summary>
    public float? MinFontSize
    {
        get;
        set => Change(ref field, value);
    }

    public FontWeight Weight
    {
        get;
        set => Change(ref field, value);
    }

    public Alignment Alignment
    {
        get;
        set => Change(ref field, value);
    } = Alignment.Center;

    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A factor on the typeface's own distance between lines.</summary>
    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Turn off for text that a player types.</summary>
    public bool ReadsTags
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Gives all digits one width, so that a running number does not jitter.</summary>
    public bool EvenDigits
    {
        get;
        set => Change(ref field, value);
    }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Finds the picture for the key of a sprite tag.</summary>
    public Func<string, Sprite?>? InlineSprites { get; set; }

    /// <summary>The width of the text at full size, without wrapping.</summary>
    public float PreferredWidth => SizeAt(FontSize, float.PositiveInfinity).X;

    /// <summary>The height of the text at full size, wrapped to the present width.</summary>
    public float PreferredHeight => SizeAt(FontSize, Rect.Size.X).Y;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(Typeset()._glyphs);

    /// <summary>The size that the text is shown at, after any shrinking.</summary>
    public float FittedFontSize => Typeset()._fittedSize;

    /// <summary>Whether the text, even at its smallest, runs out of its rectangle or has a word cut in two.</summary>
    public bool Overflows => Typeset()._overflows;

    private float LineHeight => Typeface.Of(Weight).LineHeight;

    SizeHint ILayoutContent.Measure(UiAxis axis) =>
        axis == UiAxis.Horizontal
            ? new SizeHint(Wrap || MinFontSize is not null ? 0 : PreferredWidth, PreferredWidth)
            : new SizeHint(MinFontSize is null ? PreferredHeight : 0, PreferredHeight);

    protected override void OnEnable() => Layout.MarkChanged(Rect);

    private void Change<T>(ref T member, T value)
    {
        if (SetAndLayOut(ref member, value))
        {
            _isMeasured = false;
            _setIn = null;
        }
    }

    private Vector2 SizeAt(float fontSize, float width)
    {
        if (!_isMeasured)
        {
            _flow.SetText(Text, Weight, ReadsTags, EvenDigits);
            _isMeasured = true;
        }

        _flow.Break(Wrap ? width / fontSize : float.PositiveInfinity);
        return new Vector2(_flow.Width, LineHeight * (1 + (_flow.LineCount - 1) * LineSpacing)) * fontSize;
    }

    private bool FitsAt(float fontSize, Vector2 room)
    {
        // A line is taller than its letters, and that spare height may stick out.
        var needed = SizeAt(fontSize, room.X) - new Vector2(0, (LineHeight - 1) * fontSize);
        return !_flow.SplitsWord && needed.X <= room.X + FitTolerance && needed.Y <= room.Y + FitTolerance;
    }

    private Label Typeset()
    {
        var area = Rect.Area;
        if (_setIn != area)
        {
            _setIn = area;
            _fittedSize = FontSize;
            while ((_overflows = !FitsAt(_fittedSize, area.Size)) && _fittedSize - ShrinkStep >= MinFontSize)
            {
                _fittedSize -= ShrinkStep;
            }

            _flow.Place(area, Alignment, _fittedSize, LineHeight * LineSpacing, _glyphs);
        }

        return this;
    }
}
