namespace Haven.Game.Forest.Fire;

/// <summary>The title and gauge above the fire, and the marker that leads back to it.</summary>
internal sealed class BonfireGUI : Component
{
    internal required Slider _strenghtSlider;
    internal required Label _title;
    internal required Image _iconMarker;
    internal required Image _sliderColoredImage;

    public void SetSliderValue(float current, float max)
    {
        _strenghtSlider.Max = max;
        _strenghtSlider.Value = current;
        var fullness = Maths.Clamp01(current / max);
        _sliderColoredImage.Color = new(1 - fullness, fullness, 0);
    }

    public void SetTitleText(string text) => _title.Text = text;

    public void SetGUIMarkerAlpha(float value) => _iconMarker.Alpha = Maths.Clamp01(value);

    public void SetGUIMarkerScale(float scale) => _iconMarker.Owner.LocalScale = new(scale);
}
