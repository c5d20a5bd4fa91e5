/*
 * Wraps the icon and label of one entry so that the display can fill, colour and flash it without
 * reaching into its parts.
 */
using Haven.Game.Shell.Kit;

namespace Haven.Game.Shell.Currency;

/// <summary>One coin and its amount, in a <see cref="SoftCurrencyDisplay"/>.</summary>
internal sealed class FurvSoftValueCurrencyEntryView : Component
{
    internal required Image _icon;
    internal required Label _text;
    private Color _defaultColor = Color.White;

    public UiRect IconTransform => _icon.Rect;

    public Image Icon => _icon;

    public UiRect TextTransform => _text.Rect;

    public UiRect RootTransform => Owner.UiRect;

    public Label Text => _text;

    public void SetValue(int value) => _text.Text = SoftCurrencyController.FormatForUI(value);

    /// <summary>
    /// The colour is also stored because BumpLabelColor returns to it; the label's current colour
    /// could be one from the middle of an earlier bump.
    /// </summary>
    public void SetDefaultLabelColor(Color color) => _text.Color = _defaultColor = color;

    public void BumpLabelColor(Color color, float time) => _text.BumpColor(_defaultColor, color, time);
}
