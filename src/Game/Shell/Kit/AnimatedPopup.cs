namespace Haven.Game.Shell.Kit;

/// <summary>Shows and hides a panel or a world card by scaling it. Of two calls, the later wins.</summary>
internal sealed class AnimatedPopup : Component
{
    private const float Seconds = 0.2f;

    internal bool _fade;
    internal CanvasGroup? _canvasGroup;
    internal bool _billboard;
    private Sequence? _showHideSequence;
    private Vector3? _defaultScale;

    private CanvasGroup? FadedGroup => _fade ? _canvasGroup : null;

    /// <summary>The callback runs when the popup has grown, before any fade; an instant show does not call it.</summary>
    public void Show(Action? onCompletedShowAnimation, bool animate)
    {
        _canvasGroup?.Interactable = true;
        Owner.SetActive(true);
        _showHideSequence?.Kill();
        var scale = _defaultScale ??= Owner.LocalScale;
        if (!animate)
        {
            FadedGroup?.Alpha = 1;
            Owner.LocalScale = scale;
            return;
        }

        _showHideSequence = Tween
            .Sequence(this)
            .Append(Owner.TweenScale(scale, Seconds).WithEase(Ease.OutBack))
            .AppendCallback(onCompletedShowAnimation);
        if (FadedGroup is { } group)
        {
            _showHideSequence.Join(group.TweenAlpha(1, Seconds).WithEase(Ease.OutBack));
        }
    }

    public void Hide(Action<AnimatedPopup>? onHiddenCallback, bool animate)
    {
        _canvasGroup?.Interactable = false;
        _showHideSequence?.Kill();

        // A popup may be hidden before it was ever active, and must not take zero for its size.
        _defaultScale ??= Owner.LocalScale;
        if (!animate)
        {
            FadedGroup?.Alpha = 0;
            Owner.LocalScale = Vector3.Zero;
            FinishHiding(onHiddenCallback);
            return;
        }

        _showHideSequence = Tween
            .Sequence(this)
            .Append(Owner.TweenScale(0, Seconds).WithEase(Ease.InBack))
            .OnComplete(() => FinishHiding(onHiddenCallback));
        if (FadedGroup is { } group)
        {
            _showHideSequence.Append(group.TweenAlpha(0, Seconds).WithEase(Ease.InBack));
        }
    }

    protected override void OnCreate() => _defaultScale ??= Owner.LocalScale;

    protected override void LateUpdate()
    {
        if (_billboard && Camera.Main is { } camera)
        {
            Owner.Forward = camera.Owner.Forward;
        }
    }

    private void FinishHiding(Action<AnimatedPopup>? onHiddenCallback)
    {
        onHiddenCallback?.Invoke(this);
        Owner.SetActive(false);
    }
}
