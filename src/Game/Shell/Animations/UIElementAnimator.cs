/*
 * Runs up to four independent tweens on one UI element, one for each channel whose settings are
 * enabled. OnCreate records the resting values; OnEnable and OnStart then pass their moment to
 * Trigger, which plays the channels if it is the chosen one. PlayAllAnimations clears the old
 * tweens, builds new ones and hands them to Play, which adds the common loop settings and keeps
 * each in _tweens. StopAllAnimations needs that list to end them before it puts the element back.
 */
namespace Haven.Game.Shell.Animations;

/// <summary>Loops the position, rotation, scale and alpha of a UI element. It needs a canvas group on its object.</summary>
internal sealed class UIElementAnimator : Component
{
    internal TriggerType _trigger = TriggerType.OnStart;
    internal Vector2Loop _positionSettings = new();
    internal Vector3Loop _rotationSettings = new();
    internal Vector3Loop _scaleSettings = new();
    internal CanvasGroupLoop _fadeSettings = new();

    /// <summary>Hides the object for <see cref="_enableDelay"/> real seconds whenever its trigger plays it.</summary>
    internal bool _disableOnAwake;
    internal float _enableDelay = 1;
    private readonly List<Tween> _tweens = [];
    private CanvasGroup _canvasGroup = null!;
    private UiRect _rectTransform = null!;
    /// <summary>
    /// The four resting values are read once, in OnCreate, which has to come before the first play,
    /// since playing starts with a reset to them.
    /// </summary>
    private Vector2 _initialPosition;
    private Quaternion _initialRotation;
    private Vector3 _initialScale;
    private float _initialAlpha;

    public enum TriggerType
    {
        OnEnable,
        OnStart,
        /// <summary>
        /// Trigger is never called with this or with None, so under either the channels play only
        /// when PlayAllAnimations is called directly.
        /// </summary>
        Manual,
        None,
    }

    public enum OnCompleteAction
    {
        None,
        Disable,
        Destroy,
    }

    public void PlayAllAnimations()
    {
        // Without this, a second call would leave two tweens at work on the same channel.
        StopAllAnimations();
        if (_positionSettings is { isEnabled: true } position)
        {
            Play(
                position,
                _rectTransform.TweenAnchoredPosition(position.targetValue, position.duration).From(position.startValue)
            );
        }

        if (_rotationSettings is { isEnabled: true } rotation)
        {
            // The angles become orientations before the tween sees them, so values a whole turn
            // apart, such as 0 and 360 degrees, name the same orientation.
            var (from, to) = (Quaternion.Euler(rotation.startValue), Quaternion.Euler(rotation.targetValue));
            Play(rotation, Owner.TweenLocalRotation(to, rotation.duration).From(from));
        }

        if (_scaleSettings is { isEnabled: true } scale)
        {
            Play(scale, Owner.TweenScale(scale.targetValue, scale.duration).From(scale.startValue));
        }

        if (_fadeSettings is { isEnabled: true } fade)
        {
            Play(fade, _canvasGroup.TweenAlpha(fade.targetValue, fade.duration).From(fade.startValue));
        }
    }

    public void StopAllAnimations()
    {
        // The tweens have to end before the reset, or a living one could write over the restored
        // values.
        _tweens.ForEach(tween => tween.Kill());
        _tweens.Clear();
        ResetToInitialValues();
    }

    /// <summary>
    /// Goes by shouldReset alone and not by isEnabled, so a channel that is not played also returns
    /// to its value from OnCreate. A channel with shouldReset off stays where its tween left it.
    /// </summary>
    public void ResetToInitialValues()
    {
        if (_positionSettings.shouldReset)
        {
            _rectTransform.AnchoredPosition = _initialPosition;
        }

        if (_rotationSettings.shouldReset)
        {
            Owner.LocalRotation = _initialRotation;
        }

        if (_scaleSettings.shouldReset)
        {
            Owner.LocalScale = _initialScale;
        }

        if (_fadeSettings.shouldReset)
        {
            _canvasGroup.Alpha = _initialAlpha;
        }
    }

    public void DisableAndReEnableSceneObject()
    {
        Owner.SetActive(false);
        AfterRealTime(_enableDelay, () => Owner.SetActive(true));
    }

    protected override void OnCreate()
    {
        _canvasGroup = Owner.Get<CanvasGroup>();
        _rectTransform = Owner.UiRect;
        _initialPosition = _rectTransform.AnchoredPosition;
        _initialRotation = Owner.LocalRotation;
        _initialScale = Owner.LocalScale;
        _initialAlpha = _canvasGroup.Alpha;
    }

    protected override void OnEnable() => Trigger(TriggerType.OnEnable);

    protected override void OnStart() => Trigger(TriggerType.OnStart);

    private void Trigger(TriggerType moment)
    {
        if (_trigger != moment)
        {
            return;
        }

        PlayAllAnimations();
        if (_disableOnAwake)
        {
            DisableAndReEnableSceneObject();
        }
    }

    /// <summary>
    /// Each channel carries its own completion action, but Disable and Destroy act on the whole
    /// object, so the first channel to finish ends the show for the others too. With the default of
    /// endless loops a tween does not complete, and the action does not run.
    /// </summary>
    private void Play(LoopSettings settings, Tween tween) =>
        _tweens.Add(
            tween
                .WithEase(settings.ease)
                .WithLoops(settings.loops, settings.loopType)
                .WithDelay(settings.startDelay)
                .OnComplete(
                    settings.onComplete switch
                    {
                        OnCompleteAction.Disable => () => Owner.SetActive(false),
                        OnCompleteAction.Destroy => Owner.Destroy,
                        _ => null,
                    }
                )
        );

    /// <summary>How one channel loops.</summary>
    public class LoopSettings
    {
        /// <summary>
        /// Off by default, so a new component moves nothing until a channel is switched on.
        /// </summary>
        public bool isEnabled;
        public float duration = 1;
        public float startDelay;
        public int loops = Tween.Endless;
        public LoopType loopType = LoopType.Yoyo;
        public Ease ease = Ease.InOutSine;
        public OnCompleteAction onComplete;
        public bool shouldReset = true;
    }

    /// <summary>A loop of the anchored position.</summary>
    public sealed class Vector2Loop : LoopSettings
    {
        public Vector2 startValue;
        public Vector2 targetValue;
    }

    /// <summary>A loop of the scale, or of the Euler angles in degrees.</summary>
    public sealed class Vector3Loop : LoopSettings
    {
        public Vector3 startValue;
        public Vector3 targetValue;
    }

    /// <summary>A loop of the alpha.</summary>
    public sealed class CanvasGroupLoop : LoopSettings
    {
        public float startValue;
        public float targetValue = 1;
    }
}
