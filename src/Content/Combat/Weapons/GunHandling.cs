using Haven.Content.Props;
using Haven.Game.Combat.Guns;
using Haven.Game.Props;
using static Haven.Content.Art.Rigging;

namespace Haven.Content.Combat.Weapons;

/// <summary>How a gun moves in the hand: it kicks, works its action, and is turned on its side to be loaded.</summary>
/// <param name="Kick">The strength of the recoil; a revolver's is 1.</param>
/// <param name="Cycle">Adds the movement of <see cref="ActionJoint"/> to the clip of a shot.</param>
internal sealed record GunHandling(GunModel Model, float Kick, Func<AnimationClip, AnimationClip> Cycle)
{
    public const string ActionJoint = "Action";

    private const string RoundJoint = "Round";
    private const string Idle = "Idle";
    private const string Loading = "Loading";

    /// <summary>Seconds in which the recoil reaches its peak.</summary>
    private const float KickSeconds = 0.035f;

    private static readonly Vector3 LoadingOffset = new(-0.06f, 0.03f, 0.02f);
    private static readonly Vector3 LoadingAngles = new(-16, -34, -28);
    private static readonly Vector3 RoundFetchedFrom = new(-0.22f, -0.24f, -0.12f);

    /// <summary>Degrees by which the muzzle jumps.</summary>
    public float Rise { get; init; } = 9 * Kick;

    /// <summary>The action itself is what a reload replaces.</summary>
    public bool SwapsAction { get; init; }

    /// <summary>Splits a prop's model into its moving parts.</summary>
    public (Animator Animator, ParticleEffect Flash) Rig(InteractiveProp prop)
    {
        var frame = prop.ModelObject.Get<MeshRenderer>();
        frame.Mesh = Model.Frame;
        frame.Owner.Child(ActionJoint, Model.Pivot).Show(Model.Action).DrawDistance = frame.DrawDistance;
        frame.Owner.Joint(RoundJoint, Model.Round.Port, Model.Round.Model).Inactive();
        var flash = frame.Owner.Child("Muzzle", Model.Muzzle).Add(WeaponEffects.MuzzleFlash(0.16f + 0.12f * Kick));
        return (prop.Owner.Add(new Animator { Enabled = false }), flash);
    }

    /// <summary>Adds a gun to its prop, with clips that keep its time.</summary>
    public T Fit<T>(T gun)
        where T : Gun
    {
        var (prop, animator) = (gun._interactiveProp, gun._animator);
        animator.Graph = new AnimatorGraph()
            .State(Idle, new AnimationClip(1, loops: true))
            .State(Gun.ShootTrigger, Shot(gun._shootCooldownTime))
            .State(Gun.StartReloadTrigger, Tilted(new AnimationClip(gun._reloadStateEnterTime)))
            .State(Loading, LoadingAction(gun._reloadTime))
            .OnTrigger(Gun.EndReloadTrigger, Idle, fade: gun._reloadStateExitTime * 0.6f)
            .OnTrigger(Gun.ShootTrigger, fade: 0)
            .OnTrigger(Gun.StartReloadTrigger, fade: gun._reloadStateEnterTime * 0.6f)
            .After(Gun.StartReloadTrigger, Loading, fade: 0)
            .After(Gun.ShootTrigger, Idle, fade: 0);
        prop.DroppedEvent += _ =>
        {
            animator.Play(Idle);
            animator.Pose();
        };
        prop.Owner.Add(gun);
        prop.Owner.Add(new GunFeedback(gun, Kick, prop.ModelObject.FindChild(RoundJoint)!, Loading));
        return gun;
    }

    private static AnimationClip Tilted(AnimationClip clip) =>
        clip.Move(PropKind.ModelJoint, LoadingOffset).Turn(PropKind.ModelJoint, LoadingAngles);

    private AnimationClip Shot(float seconds)
    {
        var peak = KickSeconds / seconds;
        return Cycle(
            new AnimationClip(seconds)
                .Move(PropKind.ModelJoint, t => new Vector3(0.008f, 0.015f, -0.075f) * Kick * Recoil(t, 9))
                .Turn(PropKind.ModelJoint, t => new Vector3(-1, 0.1f, -0.25f) * Rise * Recoil(t, 4))
        );

        float Recoil(float t, float settling) =>
            t < peak ? t / peak : MathF.Pow((1 - t) / (1 - peak), MathF.Max(settling * seconds, 1));
    }

    private AnimationClip LoadingAction(float seconds)
    {
        var clip = Tilted(new AnimationClip(seconds, loops: true))
            .Move(RoundJoint, (SwapsAction ? 0.4f : 0, RoundFetchedFrom * (SwapsAction ? 3 : 1)), (0.95f, default))
            .Move(PropKind.ModelJoint, t => new Vector3(0.012f, 0.012f, 0.02f) * MathF.Pow(Pulse(t + 0.3f), 4));
        return SwapsAction ? clip.Move(ActionJoint, (0, default), (0.35f, new(0.2f, -0.9f, -0.3f))) : clip;
    }
}
