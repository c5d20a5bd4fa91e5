/*
 * Shows the running pickup totals on a display that faces the same way as the main camera. Each
 * income message redraws both amounts at full alpha and starts the hold and fade again, so the
 * display fades only after pickups pause.
 */
using Haven.Game.Shell.Currency;

namespace Haven.Game.Hub.Drops;

/// <summary>Floats over the player and flashes the money that was just collected.</summary>
internal sealed class PickupIncomeDisplay : Component
{
    private const float HoldSeconds = 1;
    private const float FadeSeconds = 2;

    internal required SoftCurrencyDisplay _incomeDisplay;
    internal required CanvasGroup _incomeDisplayCanvasGroup;

    private Tween? _incomeDisplayFadeTween;

    [Inject]
    public void Construct(ISubscriber<PlayerPickupIncomeUpdatedEvent> income) =>
        income.Subscribe(Flash).DisposeWith(this);

    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Owner.Forward = camera.Owner.Forward;
        }
    }

    private void Flash(PlayerPickupIncomeUpdatedEvent message)
    {
        // An older fade would go on lowering the alpha that is set below. After the last message
        // the display is gone in 1 + 2 = 3 seconds.
        _incomeDisplayFadeTween?.Kill();
        _incomeDisplay.RedrawMoney(message.PeriodIncome, message.HardIncome, animate: true);
        _incomeDisplayCanvasGroup.Alpha = 1;
        _incomeDisplayFadeTween = _incomeDisplayCanvasGroup
            .TweenAlpha(0, FadeSeconds)
            .WithDelay(HoldSeconds)
            .WithEase(Ease.Linear);
    }
}
