using System.Globalization;

namespace Haven.Game.Forest.Fire;

/// <summary>
/// The title and gauge above the fire, the marker that leads back to it, and what the gauge says as it changes: the
/// strength that a log gave, and a new level, whose fuller gauge starts lower.
/// </summary>
internal sealed class BonfireGUI : Component
{
    public const string GrownFormat = "The fire grows: level {0}";
    public const string WiderText = "The ring of light widens";

    private const float FlareScale = 1.12f;
    private const float PopSeconds = 0.35f;

    internal required Slider _strenghtSlider;
    internal required Label _title;
    internal required Image _iconMarker;
    internal required Image _sliderColoredImage;

    /// <summary>Rises off the gauge and fades, as "+15".</summary>
    internal required Label _gain;

    /// <summary>Swells for a moment as fuel is taken.</summary>
    internal required SceneObject _plate;

    /// <summary>Shows for a while after the fire has grown, with <see cref="_newsTitle"/> and the word of its wider ring.</summary>
    internal required CanvasGroup _news;

    internal required Label _newsTitle;
    internal Sound? _grownSound;

    /// <summary>Canvas units that the gain rises, in <see cref="_gainSeconds"/>.</summary>
    internal float _gainRise;

    internal float _gainSeconds;
    internal float _newsSeconds;

    private int _newsLevel;
    private Vector2 _gainStart;
    private Sequence? _gainCue;
    private Sequence? _newsCue;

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

    /// <summary>Shows what fuel added, in whole points; less than half a point, as into a full fire, shows nothing.</summary>
    public void ShowGain(float strength)
    {
        var points = MathF.Round(strength);
        if (points < 1)
        {
            return;
        }

        _gain.Text = "+" + points.ToString(CultureInfo.InvariantCulture);
        _gain.Owner.SetActive(true);
        _gainCue?.Kill();
        var rect = _gain.Owner.UiRect;
        rect.AnchoredPosition = _gainStart;
        _gain.Alpha = 1;
        _plate.LocalScale = Vector3.One;
        _gainCue = Tween
            .Sequence(this)
            .Append(
                rect.TweenAnchoredPosition(_gainStart + new Vector2(0, _gainRise), _gainSeconds).WithEase(Ease.OutCubic)
            )
            .Join(_plate.TweenScale(1, _gainSeconds / 3).From(new Vector3(FlareScale)).WithEase(Ease.OutBack))
            .Insert(_gainSeconds * 0.6f, _gain.TweenAlpha(0, _gainSeconds * 0.4f))
            .OnComplete(() => _gain.Owner.SetActive(false));
    }

    public void AnnounceLevel(int level)
    {
        _newsLevel = level;
        ShowNewsTitle();
        _news.Owner.SetActive(true);
        _news.Alpha = 1;
        _newsCue?.Kill();
        _newsCue = Tween
            .Sequence(this)
            .Append(_news.Owner.TweenScale(1, PopSeconds).From(new Vector3(0.6f)).WithEase(Ease.OutBack))
            .AppendInterval(_newsSeconds)
            .Append(_news.TweenAlpha(0, PopSeconds))
            .OnComplete(() => _news.Owner.SetActive(false));
        AudioManager.PlaySound(_grownSound);
    }

    protected override void OnCreate()
    {
        _gainStart = _gain.Owner.UiRect.AnchoredPosition;
        _gain.Owner.SetActive(false);
        _news.Owner.SetActive(false);
    }

    protected override void OnEnable() => Translator.Localized += ShowNewsTitle;

    protected override void OnDisable() => Translator.Localized -= ShowNewsTitle;

    private void ShowNewsTitle() => _newsTitle.Text = Translator.Format(GrownFormat, _newsLevel);
}
