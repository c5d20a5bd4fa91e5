/*
 * Shows the clock of the forest's life cycle. The ring is refreshed every frame, while the text
 * and the icons are redrawn by Show only at the start, when the phase changes and when the
 * language does.
 */
namespace Haven.Game.Forest.Cycle;

/// <summary>The day number, beside a sun or a moon in a ring that runs down with the phase.</summary>
internal sealed class TimeOfDateViewUI : Component
{
    public const string TitleFormat = "Day {0}";

    internal required Label _text;
    internal required SceneObject _sun;
    internal required SceneObject _moon;
    internal required Image _timeLeft;
    private GameGloamwoodLifeCycle _cycle = null!;

    [Inject]
    public void Construct(GameGloamwoodLifeCycle cycle) => _cycle = cycle;

    protected override void OnStart()
    {
        _cycle.TimeOfDay.OnTimeOfDayChanged += OnTimeOfDayChanged;
        Translator.Localized += Show;
        Show();
    }

    /// <summary>
    /// Progress counts up, so the ring shows the rest: a quarter into the phase it is 0.75 full.
    /// </summary>
    protected override void Update() => _timeLeft.FillAmount = 1 - _cycle.TimeOfDay.Progress;

    protected override void OnDestroy()
    {
        _cycle.TimeOfDay.OnTimeOfDayChanged -= OnTimeOfDayChanged;
        Translator.Localized -= Show;
    }

    private void OnTimeOfDayChanged(TimeOfDay phase) => Show();

    private void Show()
    {
        _text.Text = Translator.Format(TitleFormat, _cycle.TimeOfDay.GetTimeCycle());
        _sun.SetActive(_cycle.TimeOfDay.Current == TimeOfDay.Day);
        // Reads the sun's state just set, so this must come second; one of the two icons is then
        // on.
        _moon.SetActive(!_sun.ActiveSelf);
    }
}
