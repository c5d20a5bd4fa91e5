using Haven.Game.Shell.Kit;

namespace Haven.Game.Shell.Bars;

/// <summary>A bar in the world over something that is being hit. Left alone, it fades and reports that it has closed.</summary>
internal sealed class Healthbar : Component
{
    private const float DisplaySeconds = 1;
    private const float FadeOutSeconds = 0.5f;
    private const float QuickSeconds = 0.15f;
    private const float BumpSeconds = 0.25f;
    private const float PeakScale = 1.2f;

    internal required ProgressBar _healthbar;
    internal required Label _healthLabel;
    internal required CanvasGroup _canvasGroup;
    private Tween? _currentOutTween;
    private float _displayTimer;
    private bool _toZeroScale;

    public event Action<Healthbar>? ClosedEvent;

    /// <summary>Only an animated call brings back a bar that has faded or shrunk.</summary>
    public void SetData(float percent, BigInteger health, bool animate)
    {
        UpdateDisplay();
        _healthbar.SetValue(percent, animate);
        _healthLabel.Text = SoftCurrencyController.FormatForUI(health);
        if (animate)
        {
            _canvasGroup
                .Owner.BumpScale(Vector3.One, new Vector3(PeakScale), BumpSeconds)
                .Insert(0, Fade(1, QuickSeconds));
        }
    }

    public void SetSprite(Sprite? sprite)
    {
        UpdateDisplay();
        _healthbar.SetFillSprite(sprite);
    }

    /// <summary>Keeps the bar up for another second, unless it is already shrinking for good.</summary>
    public void UpdateDisplay()
    {
        if (!_toZeroScale)
        {
            _currentOutTween?.Kill();
            _displayTimer = DisplaySeconds;
        }
    }

    public void ScaleZero()
    {
        _toZeroScale = true;
        CloseAfter(
            Tween
                .Sequence()
                .Append(_canvasGroup.Owner.TweenScale(0, QuickSeconds).WithEase(Ease.InBack))
                .Join(Fade(0, QuickSeconds))
        );
    }

    protected override void OnEnable()
    {
        _toZeroScale = false;
        UpdateDisplay();
    }

    protected override void Update()
    {
        if (Camera.Main is { } camera)
        {
            Owner.Forward = camera.Owner.Forward;
        }

        if (_currentOutTween is not { IsPlaying: true } && !_toZeroScale && (_displayTimer -= Time.Delta) <= 0)
        {
            CloseAfter(Fade(0, FadeOutSeconds));
        }
    }

    private Tween Fade(float alpha, float seconds) => _canvasGroup.TweenAlpha(alpha, seconds).WithEase(Ease.Linear);

    private void CloseAfter(Tween outTween)
    {
        _currentOutTween?.Kill();
        _currentOutTween = outTween.OnComplete(() => ClosedEvent?.Invoke(this));
    }
}

/// <summary>Takes each bar back when it closes.</summary>
internal sealed class HealthbarPool : DefaultSceneObjectPool<Healthbar>
{
    public override Healthbar Expand()
    {
        var bar = base.Expand();
        bar.ClosedEvent += Release;
        return bar;
    }
}
