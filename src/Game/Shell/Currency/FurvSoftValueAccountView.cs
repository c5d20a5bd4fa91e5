/*
 * Routes four events to two displays, one for soft money and one for hard: a changed balance
 * redraws its display, and a refused payment makes it shake. The subscriptions last as long as
 * this component.
 */
namespace Haven.Game.Shell.Currency;

/// <summary>The hub's wallet on the HUD.</summary>
internal sealed class FurvSoftValueAccountView : Component
{
    internal required SoftCurrencyDisplay _softValueDisplay;
    internal required SoftCurrencyDisplay _hardValueDisplay;

    [Inject]
    private readonly ISubscriber<PlayerSoftMoneyAccountValueChangedEvent> _softChanged = null!;

    [Inject]
    private readonly ISubscriber<PlayerHardMoneyAccountValueChangedEvent> _hardChanged = null!;

    [Inject]
    private readonly ISubscriber<NotifyNotEnoughSoftValueEvent> _notEnoughSoft = null!;

    [Inject]
    private readonly ISubscriber<NotifyNotEnoughHardValueEvent> _notEnoughHard = null!;

    protected override void OnCreate()
    {
        // The other kind of money is passed as zero, so this display shows a hard entry only if
        // its own _displayZeroHard is set.
        _softChanged.Subscribe(e => _softValueDisplay.RedrawMoney(e.AccountSoftValue, 0, e.Animate)).DisposeWith(this);
        // Hard money is redrawn without a bump, whatever the event carries.
        _hardChanged
            .Subscribe(e => _hardValueDisplay.RedrawMoney(SoftValue.Zero, e.AccountHardValue, animate: false))
            .DisposeWith(this);
        _notEnoughSoft.Subscribe(_ => _softValueDisplay.NotifyNotEnough()).DisposeWith(this);
        _notEnoughHard.Subscribe(_ => _hardValueDisplay.NotifyNotEnough()).DisposeWith(this);
    }
}
