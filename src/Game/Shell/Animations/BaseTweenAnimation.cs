/*
 * Tracks whether an animated object is in sight and raises events as that changes, leaving the
 * tween to derived classes. Enabling calls Appear, and disabling kills the sequence and resets the
 * state. Nothing here calls EndAppearing or EndDisappearing, so a derived class has to when its
 * tween finishes.
 */
namespace Haven.Game.Shell.Animations;

/// <summary>Something that can be animated into and out of sight.</summary>
internal interface ITweenAnimation
{
    void Appear();
    void Disappear(float delay);
}

/// <summary>Appears whenever it is enabled, and by default deactivates its object once it has disappeared.</summary>
internal abstract class BaseTweenAnimation : Component, ITweenAnimation
{
    internal float time = 0.5f;
    internal Ease ease = Ease.InOutCirc;
    internal bool useFrom;
    internal bool toDestroyOnEndDisappearing;
    internal bool toDisableAtEndDisappearing = true;

    public event Action? OnStartAppearing;
    public event Action? OnEndAppearing;
    public event Action? OnStartDisappearing;
    public event Action? OnEndDisappearing;

    public bool isAppeared { get; private set; }

    public bool isDisappeared => !isAppeared;

    protected bool isInitialized { get; private set; }

    protected Sequence? sequence { get; set; }

    public virtual void Appear()
    {
        if (!isAppeared)
        {
            Initialize();
            // Listeners run before the flag changes, so they still read isAppeared as false.
            OnStartAppearing?.Invoke();
            isAppeared = true;
        }
    }

    public virtual void Disappear(float delay)
    {
        if (!isDisappeared)
        {
            Initialize();
            StartDisappearing();
        }
    }

    protected override void OnEnable() => Appear();

    protected override void OnDisable()
    {
        sequence?.Kill();
        // Without this reset the guard in Appear would skip the next enabling. No disappearing
        // event is raised on this path.
        isAppeared = false;
    }

    protected virtual void Initialize() => isInitialized = true;

    protected virtual void EndAppearing() => OnEndAppearing?.Invoke();

    protected virtual void StartDisappearing()
    {
        OnStartDisappearing?.Invoke();
        // Cleared at the start of disappearing, not at its end: a second Disappear is then
        // ignored, while Appear is accepted again midway.
        isAppeared = false;
    }

    protected virtual void EndDisappearing()
    {
        OnEndDisappearing?.Invoke();
        if (toDestroyOnEndDisappearing)
        {
            Owner.Destroy();
        }

        if (toDisableAtEndDisappearing)
        {
            Owner.SetActive(false);
        }
    }
}
