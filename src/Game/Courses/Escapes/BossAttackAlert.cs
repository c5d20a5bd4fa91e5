namespace Haven.Game.Courses.Escapes;

/// <summary>Shows a warning whenever the boss is about to attack.</summary>
internal sealed class BossAttackAlert : Component
{
    private const float ShownSeconds = 1;

    internal required SceneObject _alertIcon;

    public void ShowAlert() => _alertIcon.SetActive(true);

    public void HideAlert() => _alertIcon.SetActive(false);

    protected override void OnCreate() => BossController.OnBossPreAttack += Warn;

    protected override void OnStart() => HideAlert();

    protected override void OnDestroy() => BossController.OnBossPreAttack -= Warn;

    private void Warn()
    {
        // The end of an earlier warning must not cut this one short.
        CancelTimedCalls();
        ShowAlert();
        After(ShownSeconds, HideAlert);
    }
}
