namespace Haven.Game.Hub.Pets;

// The camera sees through a pet whose body stands between it and the player, as a giant's can, and through one that
// comes so near that it would fill the view.
internal sealed partial class PetController
{
    private const float FadedAlpha = 0.3f;
    private const float FadeSeconds = 0.25f;

    /// <summary>Metres above the player's feet of the point that must stay in sight.</summary>
    private const float ChestHeight = 1;

    /// <summary>Of a ball on the ground that stands for a small pet, without its ears or horn.</summary>
    private const float BodyRadius = 0.65f;

    /// <summary>
    /// Of its body's radii: a pet nearer than this to the camera is seen through. So a giant, which follows 4 m from
    /// the camera, no longer fills the middle of the view, and a small pet fades only within 3 m.
    /// </summary>
    private const float NearInRadii = 4.5f;

    protected override void LateUpdate()
    {
        var model = _petView._petMeshRenderer;
        var alpha = Camera.Main is { } camera && IsInTheWayOf(camera.Owner) ? FadedAlpha : 1;
        model.Tint = Color.White.WithAlpha(Maths.MoveTowards(model.Tint.A, alpha, Time.Delta / FadeSeconds));
    }

    private bool IsInTheWayOf(SceneObject eye)
    {
        var radius = BodyRadius * _petView.PetScale;
        var toBody = View.Position + Vector3.Up * radius - eye.Position;
        var toPlayer = _playerTransform.Position + Vector3.Up * ChestHeight - eye.Position;
        var depth = Vector3.Dot(toBody, toPlayer.Normalized);
        var hidesPlayer =
            depth > 0
            && depth < toPlayer.Length() - radius
            && Vector3.Distance(toBody, toPlayer.Normalized * depth) < radius;
        return hidesPlayer || Vector3.Dot(toBody, eye.Forward) < radius * NearInRadii;
    }
}
