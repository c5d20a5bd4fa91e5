/*
 * Gives shop cards their shared life: wiring the button, showing the price and running an unlock
 * timer. Initialize runs from OnCreate or SetData, whichever comes first. InitializeTimerIfNeeded
 * sets useTimerUnlock, after which Update writes the remaining time over the price. A timer ends
 * either because that method finds it finished or because a TimerExpiredEvent arrives, and both
 * ways lead to OnTimerExpired. Subclasses supply the timer key, the unlock and the owned state by
 * overriding.
 */
using Haven.Game.Shell.Buttons;
using Haven.Game.Shop.Timers;

namespace Haven.Game.Shop.Cards;

/// <summary>What every card has: a button, a price, an owned look, and a countdown that can take the price's place.</summary>
internal abstract class ShopElementBase : Component
{
    internal bool isDebug;
    internal Label? titleText;
    internal Image? shopElementIcon;
    internal Image? shopElementBackground;
    internal Label? priceLabel;
    internal SceneObject? prices;

    /// <summary>Shown on an owned item card, but on catalogue and location cards while they are not owned.</summary>
    internal SceneObject? boughtLayer;
    internal SceneObject? equipItButton;

    /// <summary>By default the one on the card's own object.</summary>
    internal BaseButton? baseButton;

    protected float unlockDuration;
    protected bool useTimerUnlock;

    [Inject]
    private readonly ISubscriber<TimerExpiredEvent> _timerExpiredSubscriber = null!;

    [Inject]
    private readonly PriceTextService priceTextService = null!;

    [Inject]
    private readonly TimerUnlockService timerUnlockService = null!;

    private bool isInitialized;
    /// <summary>
    /// The whole seconds last written to the label. The starting -1 differs from a count of zero or
    /// more, so the first countdown frame writes its text.
    /// </summary>
    private int _shownSeconds = -1;

    public CardPlacement cardPlacement { get; private set; }

    public virtual void Initialize()
    {
        // Both OnCreate and SetData call this, and without the guard OnClick would be subscribed
        // twice and one tap would act twice.
        if (!isInitialized)
        {
            isInitialized = true;
            baseButton ??= Owner.Find<BaseButton>();
            baseButton?.OnClick += OnClick;
        }
    }

    public virtual void OnClick() { }

    /// <summary>Copies the record's timer to the card. Only items and locations can have one.</summary>
    public virtual void GetUnlockData() => throw new NotSupportedException($"{this} cannot unlock by a timer.");

    /// <summary>
    /// The layer is on while IsBought is false, so a kind of card whose layer means "owned" has to
    /// override this.
    /// </summary>
    public virtual void UpdateLockState() => boughtLayer?.SetActive(!IsBought());

    public virtual bool IsBought() => false;

    /// <summary>To be called once, after the card is made.</summary>
    public virtual void SetData(ShopElementData? data, Sprite? background, CardPlacement cardPlacement)
    {
        Initialize();
        this.cardPlacement = cardPlacement;
        if (data is null)
        {
            // A null record still leaves the card initialized and placed, but its price text stays
            // as it was.
            GameLog.Error("Shop data is null");
            return;
        }

        priceLabel?.Text = priceTextService.GetPriceText(data.purchasingType, data);
    }

    /// <summary>Picks up the timer that the key already has, running or finished, or else starts one.</summary>
    public virtual void InitializeTimerIfNeeded(bool useTimer, float duration)
    {
        if (!useTimer || duration <= 0)
        {
            return;
        }

        var key = GetTimerKey();
        if (key == Guid.Empty)
        {
            GameLog.Warning("ShopElementBase: Timer unlock key is empty.");
            return;
        }

        // Set before the checks below, because OnTimerExpired clears it again; set afterwards, it
        // would leave the countdown running on an unlocked card.
        useTimerUnlock = true;
        // A running timer is kept, so one with 40 seconds left of 300 goes on from 40 when the
        // card is built again. A finished one unlocks at once, and only a key with neither is
        // registered with the full duration.
        if (timerUnlockService.GetRemainingTime(key) is > 0 and var left)
        {
            Trace(
                $"ShopElementBase: Timer for key {key} already exists with remaining time {left} sec. Not resetting."
            );
        }
        else if (timerUnlockService.IsFinished(key))
        {
            OnTimerExpired();
        }
        else
        {
            Trace($"existingRemaining == 0");
            GameLog.Info(
                FormattableString.Invariant(
                    $"ShopElementBase: TRYING Registering timer with key {key} and duration {duration} sec."
                )
            );
            timerUnlockService.RegisterTimerUnlock(key, duration);
        }
    }

    public virtual Guid GetTimerKey() => Guid.Empty;

    public virtual string FormatTime(float seconds) => Countdown.Format(TimeSpan.FromSeconds(seconds));

    public virtual void UpdateTimerDisplay(string timeStr)
    {
        if (priceLabel is null)
        {
            GameLog.Warning("ShopElementBase: The price label is not assigned for the timer display.");
            return;
        }

        priceLabel.Text = timeStr;
    }

    public virtual void OnTimerExpiredMessage(TimerExpiredEvent evt)
    {
        // The subscription brings in the expiry of other cards' timers too, so only the card with
        // the same key reacts.
        if (evt.TimerKey == GetTimerKey())
        {
            GameLog.Info("ShopElementBase: Received TimerExpiredEvent. Unlocking item via timer.");
            OnTimerExpired();
        }
    }

    public virtual void OnTimerExpired()
    {
        GameLog.Info("ShopElementBase: Timer expired. Unlocking item via timer.");
        // Stops Update from writing the countdown over the price label. The unlock then runs
        // before Collect, so a timer whose unlock throws is not collected.
        useTimerUnlock = false;
        UnlockItemByTimer();
        timerUnlockService.Collect(GetTimerKey());
    }

    public virtual void UnlockItemByTimer() { }

    public virtual void UpdateUI() => UpdateLockState();

    /// <summary>Words the card again, as after a change of language.</summary>
    public virtual void UpdateText() { }

    protected override void OnCreate()
    {
        Initialize();
        _timerExpiredSubscriber.Subscribe(OnTimerExpiredMessage).DisposeWith(this);
        Translator.Localized += UpdateText;
    }

    protected override void Update()
    {
        // The last test also declares the key that the rest of the method uses.
        if (!useTimerUnlock || priceLabel is null || GetTimerKey() is var key && key == Guid.Empty)
        {
            return;
        }

        // The fraction is cut off, so 12.9 and 12.1 both count as 12 and the label is rewritten
        // about once a second, not on every frame.
        var seconds = (int)timerUnlockService.GetRemainingTime(key);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            UpdateTimerDisplay(FormatTime(seconds));
        }
    }

    /// <summary>
    /// Translator outlives the card, so a handler left on it would keep the destroyed card alive
    /// and go on calling it. An override has to call this base version.
    /// </summary>
    protected override void OnDestroy()
    {
        baseButton?.OnClick -= OnClick;
        Translator.Localized -= UpdateText;
    }

    protected void Trace(FormattableString line)
    {
        // The line arrives as a FormattableString, so its text is put together only when isDebug
        // is on.
        if (isDebug)
        {
            GameLog.Info(FormattableString.Invariant(line));
        }
    }
}
