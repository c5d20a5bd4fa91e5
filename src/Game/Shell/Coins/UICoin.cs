/*
 * Runs the whole life of a coin by itself: creation sets its scale to zero, start grows it, and
 * the end of the growth starts the wait that leads to the fade and the destruction of its object.
 */
namespace Haven.Game.Shell.Coins;

/// <summary>A coin icon that pops in, stays a while and removes itself.</summary>
internal sealed class UICoin : Component
{
    internal float _spawnScaleDuration = 0.5f;
    internal Ease _spawnScaleEase = Ease.OutBack;
    internal float _lifetime = 2;
    internal float _fadeOutDuration = 0.5f;
    private CanvasGroup _canvasGroup = null!;

    public void PlaySpawnAnimation() =>
        Owner
            .TweenScale(1, _spawnScaleDuration)
            .WithEase(_spawnScaleEase)
            .OnComplete(() => After(_lifetime, PlayDisappearAnimation));

    /// <summary>
    /// The shrink is joined to the fade, not appended, so both end together. With the default times
    /// a coin lasts 0.5 + 2 + 0.5 = 3 seconds.
    /// </summary>
    public void PlayDisappearAnimation() =>
        Tween
            .Sequence()
            .Append(_canvasGroup.TweenAlpha(0, _fadeOutDuration))
            .Join(Owner.TweenScale(0, _fadeOutDuration))
            .OnComplete(Owner.Destroy);

    protected override void OnCreate()
    {
        // The spawn tween only names its target of 1, so the coin must already be at zero when
        // OnStart begins it.
        Owner.LocalScale = Vector3.Zero;
        _canvasGroup = Owner.GetOrAdd<CanvasGroup>();
    }

    protected override void OnStart() => PlaySpawnAnimation();
}
