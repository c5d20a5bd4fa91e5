namespace Haven.Game.Players.Projection;

/// <summary>Turns a previewed model steadily, easing off while the player drags it.</summary>
internal sealed class RotateByDrag : Component
{
    /// <summary>Degrees per second about the local axes.</summary>
    internal Vector3 constantRotateSpeed = new(0f, 100f, 0f);
    internal Vector3 currentConstantRotateSpeed;
    internal float durationFadingRotating = 0.3f;

    /// <summary>Degrees for a pixel of drag.</summary>
    internal float rotationMultiplier = -0.3f;
    private Tween? _rotateTweener;

    public void StartDragging() => EaseSpeedTo(Vector3.Zero);

    public void StopDragging()
    {
        currentConstantRotateSpeed = Vector3.Zero;
        EaseSpeedTo(constantRotateSpeed);
    }

    /// <summary>Only the sideways part of a drag turns the model.</summary>
    public void Rotate(float dx, float dy) => Owner.Rotate(new(0f, dx * rotationMultiplier, 0f));

    protected override void OnStart() => currentConstantRotateSpeed = constantRotateSpeed;

    protected override void Update() => Owner.Rotate(currentConstantRotateSpeed * Time.Delta);

    private void EaseSpeedTo(Vector3 speed)
    {
        _rotateTweener?.Kill();
        _rotateTweener = Tween
            .To(
                this,
                () => currentConstantRotateSpeed,
                value => currentConstantRotateSpeed = value,
                speed,
                durationFadingRotating
            )
            .WithEase(Ease.OutCubic);
    }
}
