/*
 * Listens for two health events and draws both through SetData, differing only in whether the bar
 * is animated to its new value. PlayerHealth publishes the starting values from OnStart, which are
 * set without animation, while later changes are animated.
 */
using System.Globalization;
using Haven.Game.Shell.Bars;

namespace Haven.Game.Combat;

/// <summary>Shows the player's health as a bar and in figures.</summary>
internal sealed class PlayerHealthbar : Component
{
    internal required ProgressBar _healthbar;
    internal required Label _healthLabel;

    [Inject]
    private readonly ISubscriber<PlayerHealthChangedEvent> _playerHealthChangedSub = null!;

    [Inject]
    private readonly ISubscriber<PlayerHealthSetEvent> _playerHealthSetSub = null!;

    /// <summary>
    /// The percent is a fraction, so 50 of 100 health gives 0.5. Health is rounded up, so a player
    /// with 0.2 left reads 1 and not 0.
    /// </summary>
    public void SetData(float percent, float health, float maxHealth, bool animate)
    {
        _healthbar.SetValue(percent, animate);
        _healthLabel.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}/{1}",
            Maths.CeilToInt(health),
            Maths.RoundToInt(maxHealth)
        );
    }

    public void SetSprite(Sprite sprite) => _healthbar.SetFillSprite(sprite);

    protected override void OnCreate()
    {
        _playerHealthChangedSub
            .Subscribe(now => SetData(now.Health / now.MaxHealth, now.Health, now.MaxHealth, animate: true))
            .DisposeWith(this);
        _playerHealthSetSub
            .Subscribe(now => SetData(now.Health / now.MaxHealth, now.Health, now.MaxHealth, animate: false))
            .DisposeWith(this);
    }
}
