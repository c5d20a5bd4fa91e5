using Haven.Game.Players;

namespace Haven.Game.Courses.Obstacles;

/// <summary>
/// Flashes the image on its object when the player dies. The flash keeps to real time, as the death that sets it off
/// may also open a popup that holds the game.
/// </summary>
internal sealed class BloodOverlay : Component
{
    /// <summary>Seconds for each of the two fades.</summary>
    internal float _duration = 0.2f;

    private Image _sprite = null!;
    private Color _hideColor;
    private Color _showColor;

    protected override void OnCreate()
    {
        _sprite = Owner.Get<Image>();
        _hideColor = _sprite.Color;
        _showColor = _hideColor.WithAlpha(1);
        Player.OnDeath += Show;
    }

    protected override void OnDestroy() => Player.OnDeath -= Show;

    private void Show(Player player) =>
        _sprite.TweenColor(_showColor, _duration).InRealTime().OnComplete(() => AfterRealTime(_duration / 2, Hide));

    private void Hide() => _sprite.TweenColor(_hideColor, _duration).InRealTime();
}
