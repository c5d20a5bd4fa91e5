/*
 * Keeps no balance of its own: it reads and writes both accounts in the loader's save data, so
 * controllers of different scenes agree. Payments arrive as messages or direct calls, and spending
 * goes through the Try methods. Each change is stored first and then published, so a subscriber
 * that reads the balance back sees the new one.
 */
using R3;

namespace Haven.Game.App.Money;

/// <summary>The hub's soft and hard accounts. Each gameplay scene has its own controller over the same balances.</summary>
internal sealed class FurvMoneyController : IDisposable
{
    private readonly DataLoader _dataLoader;
    private readonly IPublisher<PlayerSoftMoneyAccountValueChangedEvent> _softChanged;
    private readonly IPublisher<PlayerHardMoneyAccountValueChangedEvent> _hardChanged;
    private readonly IPublisher<NotifyNotEnoughSoftValueEvent> _notEnoughSoft;
    private readonly IPublisher<NotifyNotEnoughHardValueEvent> _notEnoughHard;
    /// <summary>
    /// Holds the three subscriptions together. Until it is disposed, this controller goes on
    /// answering payment messages, and a second live one on the same brokers would pay the same
    /// message in again.
    /// </summary>
    private readonly IDisposable _disposable;

    public FurvMoneyController(
        DataLoader dataLoader,
        IPublisher<PlayerSoftMoneyAccountValueChangedEvent> softChanged,
        IPublisher<PlayerHardMoneyAccountValueChangedEvent> hardChanged,
        IPublisher<NotifyNotEnoughSoftValueEvent> notEnoughSoft,
        IPublisher<NotifyNotEnoughHardValueEvent> notEnoughHard,
        ISubscriber<GameSceneStartedEvent> sceneStarted,
        ISubscriber<AddSoftValueEvent> addSoft,
        ISubscriber<AddHardValueEvent> addHard
    )
    {
        _dataLoader = dataLoader;
        _softChanged = softChanged;
        _hardChanged = hardChanged;
        _notEnoughSoft = notEnoughSoft;
        _notEnoughHard = notEnoughHard;
        _disposable = Disposable.Combine(
            sceneStarted.Subscribe(_ => AnnounceBalances()),
            addSoft.Subscribe(message => AddSoftValue(message.SoftValue)),
            addHard.Subscribe(message => AddHardValue(message.HardValue))
        );
    }

    public SoftValue SoftAmount => _dataLoader.FurvaleData.PlayerSoftMoneyAccount;
    public int HardAmount => _dataLoader.FurvaleData.PlayerHardMoneyAccount;

    /// <summary>
    /// The comparison is inclusive, so a balance can be spent down to exactly zero.
    /// </summary>
    public bool HasEnough(SoftValue amount) => SoftAmount >= amount;

    public bool HasEnoughHard(int amount) => HardAmount >= amount;

    public void AddSoftValue(SoftValue amount)
    {
        // A zero payment is dropped, so no balance message goes out for it.
        if (!amount.IsZero())
        {
            SetSoft(SoftAmount + amount);
        }
    }

    public void AddHardValue(int amount)
    {
        if (amount != 0)
        {
            // Widened to long before adding, as an int sum could wrap to a negative balance. With
            // 2,147,483,647 held, adding 1 gives 2,147,483,648, which SetHard clamps back to
            // 2,147,483,647.
            SetHard((long)HardAmount + amount);
        }
    }

    public bool TrySpend(SoftValue amount)
    {
        // A refusal leaves the balance untouched and publishes the shortage here, so callers need
        // only act on the result.
        if (!HasEnough(amount))
        {
            _notEnoughSoft.Publish();
            return false;
        }

        SetSoft(SoftAmount - amount);
        return true;
    }

    public bool TrySpendHard(int amount)
    {
        if (!HasEnoughHard(amount))
        {
            _notEnoughHard.Publish();
            return false;
        }

        SetHard((long)HardAmount - amount);
        return true;
    }

    public void Dispose() => _disposable.Dispose();

    private void SetSoft(SoftValue balance)
    {
        _dataLoader.FurvaleData.PlayerSoftMoneyAccount = balance;
        _softChanged.Publish(new() { AccountSoftValue = SoftAmount });
    }

    private void SetHard(long balance)
    {
        _dataLoader.FurvaleData.PlayerHardMoneyAccount = int.CreateSaturating(balance);
        _hardChanged.Publish(new() { AccountHardValue = HardAmount });
    }

    private void AnnounceBalances()
    {
        // Sent when the scene starts, to give the displays their first values; Animate is true by
        // default and must be switched off here.
        _softChanged.Publish(new() { AccountSoftValue = SoftAmount, Animate = false });
        _hardChanged.Publish(new() { AccountHardValue = HardAmount, Animate = false });
    }
}
