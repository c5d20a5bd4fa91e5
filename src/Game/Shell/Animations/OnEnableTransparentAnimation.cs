/*
 * Fades an object's alpha through either a canvas group or a graphic, whichever Initialize has
 * picked. Appear and Disappear choose the range, the callback and the delay, then hand them to
 * RunFadeAnimation, which builds one sequence out of them. A new request replaces the fade still
 * under way.
 */
namespace Haven.Game.Shell.Animations;

/// <summary>What carries the alpha of a fade.</summary>
internal enum TransparentableType
{
    CanvasGroup,
    Graphic,
}

/// <summary>Fades its object in when enabled, and out on request.</summary>
internal sealed class OnEnableTransparentAnimation : BaseTweenAnimation
{
    internal TransparentableType _transparentableType;
    internal float customStart;
    internal float _animateToValue = 1;
    internal bool isDebug;
    private CanvasGroup? _canvasGroup;
    private Graphic? _graphic;

    public override void Appear()
    {
        base.Appear();
        Log("Начало анимации появления");
        // With useFrom the fade runs from 0 to customStart and leaves _animateToValue unread;
        // without it, from customStart to _animateToValue, which is 0 to 1 at the defaults.
        var (from, to) = useFrom ? (0, customStart) : (customStart, _animateToValue);
        RunFadeAnimation(from, to, EndAppearing, 0);
    }

    public override void Disappear(float delay)
    {
        base.Disappear(delay);
        Log("Начало анимации исчезновения");
        // Starting from the alpha of the moment avoids a jump when the object is sent away halfway
        // through its appearance.
        RunFadeAnimation(GetCurrentAlpha(), 0, EndDisappearing, delay);
    }

    public float GetCurrentAlpha() => _graphic?.Alpha ?? _canvasGroup?.Alpha ?? 1;

    /// <summary>Replaces the running fade. Without a carrier for the alpha it warns and never completes.</summary>
    public void RunFadeAnimation(float from, float to, Action onComplete, float delay)
    {
        sequence?.Kill();
        if ((_graphic?.TweenAlpha(to, time) ?? _canvasGroup?.TweenAlpha(to, time)) is not { } fade)
        {
            GameLog.Warning($"{_transparentableType} не задан.", this);
            return;
        }

        sequence = Tween
            .Sequence(this)
            .AppendInterval(delay)
            .Append(fade.From(from).WithEase(ease))
            .OnComplete(onComplete)
            .EvenWhilePaused();
    }

    protected override void Initialize()
    {
        if (isInitialized)
        {
            return;
        }

        base.Initialize();
        // A missing canvas group can be added, but a graphic has to be there already; without one
        // _graphic stays null and a fade gets no further than its warning.
        if (_transparentableType == TransparentableType.CanvasGroup)
        {
            _canvasGroup = Owner.GetOrAdd<CanvasGroup>();
        }
        else if ((_graphic = Owner.Find<Graphic>()) is null)
        {
            GameLog.Error("Не найден компонент Graphic для анимации.", this);
        }
    }

    private void Log(string message)
    {
        if (isDebug)
        {
            GameLog.Info(message, this);
        }
    }
}
