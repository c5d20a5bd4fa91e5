/*
 * Plays the chest's part in being hit and opened, on top of what Harvestable does. While its
 * object is enabled a popup shows over it; Destroy runs the opening animation, and its end
 * switches the object off.
 */
using Haven.Game.Shell.Kit;
using static Haven.Game.Hub.Drops.WorldParticlesPlayer;

namespace Haven.Game.Hub.Harvesting;

/// <summary>The chest that holds one of the hub's features. It pays nothing, and opens once.</summary>
internal sealed class HubUpgradeHarvestable : Harvestable
{
    internal required SceneObject _chestCapTransform;
    internal required SceneObject _chestVisualRoot;
    internal required ParticleEffect _chestOpenParticles;
    internal required AnimatedPopup _popupRoot;

    public override void Tap(BigInteger amount)
    {
        base.Tap(amount);
        PlayEffect(ParticleType.HarvestableHitCommon);
    }

    public override void Destroy()
    {
        // The base runs first, and the chest stays visible until the animation has ended. The last
        // tween starts at 1.75 and takes 0.3, so the sequence is 2.05 seconds long; at a time
        // scale of 0.75 that is about 2.7 seconds on screen.
        base.Destroy();
        var rest = _chestVisualRoot.LocalPosition;
        Tween
            .Sequence(this)
            .Insert(0, _chestVisualRoot.BumpLocalMove(rest, rest + Vector3.Up, 0.5f))
            .Insert(0, Tilt(_chestVisualRoot, 20, 0.25f))
            .Insert(0.1f, Tilt(_chestVisualRoot, -20, 0.25f))
            .Insert(0.1f, Tilt(_chestCapTransform, -130, 0.4f).WithEase(Ease.OutBounce))
            .InsertCallback(0.2f, () => _chestOpenParticles.Owner.SetActive(true))
            .Insert(0.5f, Tilt(_chestVisualRoot, 0, 0.25f))
            .Insert(1.75f, _chestVisualRoot.TweenScale(0, 0.3f).WithEase(Ease.InBack))
            .WithTimeScale(0.75f)
            .OnComplete(() => Owner.SetActive(false));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _popupRoot.Show(null, animate: true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Hidden without animation, as the object is already going out of use and could not be
        // seen playing one.
        _popupRoot.Hide(null, animate: false);
    }

    private static ValueTween<Quaternion> Tilt(SceneObject part, float degrees, float seconds) =>
        part.TweenLocalRotation(Quaternion.Euler(degrees, 0, 0), seconds);
}
