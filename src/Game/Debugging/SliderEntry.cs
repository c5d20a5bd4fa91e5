using System.Globalization;

namespace Haven.Game.Debugging;

/// <summary>A slider with a label that shows its value.</summary>
internal sealed class SliderEntry : Component
{
    internal required Label _valueLabel;
    internal required Slider _slider;

    public Slider Slider => _slider;

    protected override void OnCreate() =>
        _slider.ValueChanged += value => _valueLabel.Text = value.ToString(CultureInfo.InvariantCulture);
}
