namespace Haven.Content.Hub.World;

/// <summary>Fades a sign out as the camera comes up to it, where it would otherwise fill the screen.</summary>
internal sealed class NearCameraFade(CanvasGroup sign) : Component
{
    private const float GoneAtMeters = 4;
    private const float WholeAtMeters = 7;

    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            sign.Alpha = Maths.InverseLerp(
                GoneAtMeters,
                WholeAtMeters,
                Vector3.Distance(camera.Owner.Position, Owner.Position)
            );
        }
    }
}
