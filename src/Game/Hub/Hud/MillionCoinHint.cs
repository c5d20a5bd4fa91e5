namespace Haven.Game.Hub.Hud;

/// <summary>
/// Says once, beside the wallet, what a coin of the second order is worth: the first time one shows, in the wallet or
/// in the next area's price. A player who has never seen one reads a million and a few coins as a few coins, and the
/// green coin as money of another kind. That it has been said is kept in the save.
/// </summary>
internal sealed class MillionCoinHint : Component
{
    private const float FadeSeconds = 0.4f;

    internal required CanvasGroup _canvasGroup;

    /// <summary>The HUD's own group: the hint's time runs only while the HUD shows.</summary>
    internal required CanvasGroup _hudGroup;

    /// <summary>
    /// What the hint stands over, as the buffs under the wallet: it fades out as the hint fades in, and back as the hint
    /// goes, rather than be drawn under it.
    /// </summary>
    internal CanvasGroup? _givesWayGroup;

    /// <summary>Seconds that the hint stays whole while the HUD shows.</summary>
    internal float _seconds = 10;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly ISubscriber<PlayerSoftMoneyAccountValueChangedEvent> _moneyChangedSub = null!;

    [Inject]
    private readonly ISubscriber<NextLocationPriceChangedEvent> _priceChangedSub = null!;

    private float _left;

    public bool IsShown => _canvasGroup.Owner.IsActive;

    protected override void OnCreate()
    {
        _canvasGroup.Owner.SetActive(false);
        _moneyChangedSub.Subscribe(message => OnAmountShown(message.AccountSoftValue)).DisposeWith(this);
        _priceChangedSub
            .Subscribe(message =>
            {
                if (!message.IsLastLocation)
                {
                    OnAmountShown(message.NewPrice);
                }
            })
            .DisposeWith(this);
    }

    protected override void Update()
    {
        if (!IsShown || _hudGroup.Alpha < 0.5f)
        {
            return;
        }

        _left -= Time.Delta;
        _canvasGroup.Alpha = Maths.Clamp01(MathF.Min(_seconds - _left, _left) / FadeSeconds);
        if (_left <= 0)
        {
            _canvasGroup.Alpha = 0;
            _canvasGroup.Owner.SetActive(false);
        }

        if (_givesWayGroup is not null)
        {
            _givesWayGroup.Alpha = 1 - _canvasGroup.Alpha;
        }
    }

    private void OnAmountShown(SoftValue amount)
    {
        var save = _dataLoader.FurvaleData;
        if (amount.GetMaxOrder() < 1 || save.IsMillionCoinHintShown)
        {
            return;
        }

        save.IsMillionCoinHintShown = true;
        (_left, _canvasGroup.Alpha) = (_seconds, 0);
        _canvasGroup.Owner.SetActive(true);
    }
}
