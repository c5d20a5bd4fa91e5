/*
 * Lends a pooled trail to each shot, flies it from origin to end and takes it back once it has
 * lingered.
 */
namespace Haven.Game.Combat.Guns;

/// <summary>The streaks that show where enemies' bullets come from.</summary>
internal sealed class BulletTrailsPool : DefaultSceneObjectPool<TrailRenderer>
{
    private const float LingerSeconds = 0.5f;

    /// <summary>In metres per second.</summary>
    internal float _trailSpeed;

    public static BulletTrailsPool Instance =>
        Slot.Get<BulletTrailsPool>() ?? throw new InvalidOperationException("This scene has no bullet trails.");

    public void Emit(Vector3 origin, Vector3 end)
    {
        var trail = Get();
        trail.Owner.Position = origin;
        // Cleared after the move, or the reused trail would draw a streak from its last place.
        trail.Clear();
        // Flight time is distance over speed: 60 metres at 120 take half a second.
        Tween
            .Sequence(this)
            .Append(trail.Owner.TweenPosition(end, Vector3.Distance(origin, end) / _trailSpeed).WithEase(Ease.Linear))
            .AppendInterval(LingerSeconds)
            .OnComplete(() => Release(trail));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Slot.Set(this);
    }
}
