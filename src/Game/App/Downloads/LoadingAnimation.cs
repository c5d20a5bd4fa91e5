/*
 * Animates the loading screen and fills in its texts. OnEnable shows the current tip and follows
 * language changes; OnDisable stops following and moves to the next tip, ready for the next
 * showing.
 */
namespace Haven.Game.App.Downloads;

/// <summary>Keeps the loading screen alive, whatever the time scale, and gives each load a new tip.</summary>
internal sealed class LoadingAnimation : Component
{
    private const float SpinDegreesPerSecond = 300;
    private const float BobHeight = 6;
    private const float BobDegreesPerSecond = 110;

    internal required SceneObject _spinner;
    internal required UiRect _floater;
    internal required Label _caption;
    internal required Label _tip;
    internal required string _captionTerm;
    internal required IReadOnlyList<string> _tipTerms;

    private Vector2 _restPosition;
    private int _tipIndex;

    protected override void OnCreate() => _restPosition = _floater.AnchoredPosition;

    protected override void OnEnable()
    {
        ShowTexts();
        Translator.Localized += ShowTexts;
    }

    protected override void OnDisable()
    {
        Translator.Localized -= ShowTexts;
        _tipTerms.LoopIndex(ref _tipIndex);
    }

    /// <summary>
    /// Both motions are computed from real time, not accumulated, so uneven frames cause no drift.
    /// The bob stays within 6 either side of the rest position.
    /// </summary>
    protected override void Update()
    {
        _spinner.Turned(0, 0, -SpinDegreesPerSecond * Time.RealNow);
        _floater.AnchoredPosition =
            _restPosition + Vector2.UnitY * BobHeight * Maths.Sin(BobDegreesPerSecond * Time.RealNow);
    }

    /// <summary>
    /// Needs at least one tip term; an empty list throws here.
    /// </summary>
    private void ShowTexts()
    {
        _caption.Text = Translator.Translate(_captionTerm);
        _tip.Text = Translator.Translate(_tipTerms[_tipIndex]);
    }
}
