/*
 * Follows the game through two kinds of message: the round event sets colour, name and phase, and
 * the timer event sets the number, so the view keeps no state of its own. Apart from these, the
 * scene-loaded event decides whether the background shows.
 */
using System.Globalization;

namespace Haven.Game.Courses.MiniGames.ColorRun;

/// <summary>Shows the round's colour, its phase and its countdown.</summary>
internal sealed class ColorRunInfoView : Component
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.7f;

    internal required SceneObject _background;
    internal required Label _timerLabel;
    internal required Label _colorLabel;
    internal required Label _roundTypeLabel;
    internal required Image _colorDisplay;

    [Inject]
    private readonly ISubscriber<ColorRunRoundEvent> _roundSubscriber = null!;

    [Inject]
    private readonly ISubscriber<ColorRunTimerEvent> _timerSubscriber = null!;

    /// <summary>
    /// Undone by hand in OnDestroy, as DisposeWith covers just the two subscriptions made in
    /// OnStart.
    /// </summary>
    protected override void OnCreate() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnStart()
    {
        _roundSubscriber.Subscribe(ShowRound).DisposeWith(this);
        _timerSubscriber.Subscribe(ShowTimer).DisposeWith(this);
        // Grows to 1.2 in 0.7 seconds and shrinks back in as long, without end.
        _colorLabel
            .Owner.TweenScale(PulseScale, PulseSeconds)
            .WithEase(Ease.InOutSine)
            .WithLoops(Tween.Endless, LoopType.Yoyo);
    }

    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    /// <summary>
    /// The scene's name must equal the enum member's, letter for letter, or the background is
    /// hidden.
    /// </summary>
    private void OnSceneLoaded(Scene scene) => _background.SetActive(scene.Name == nameof(LocationId.ColorBlockRun));

    private void ShowRound(ColorRunRoundEvent round)
    {
        _colorLabel.Text = Translator.Translate(round.ColorData.ColorName);
        _roundTypeLabel.Text = Translator.Translate(round.ColorRunRoundType.ToString());
        _colorDisplay.Color = round.ColorData.Color;
    }

    private void ShowTimer(ColorRunTimerEvent timer) =>
        _timerLabel.Text = timer.Value.ToString(CultureInfo.InvariantCulture);
}
