namespace Haven.Game.Hub.Pets;

// The camera sees through a pet whose body stands between it and the player, as a giant's can.
internal sealed partial class PetController
{
    private const float FadedAlpha = 0.3f;
    private const float FadeSeconds = 0.25f;

    /// <summary>Metres above the player's feet of the point that must stay in sight.</summary>
    private const float ChestHeight = 1;

    /// <summary>Of a ball on the ground that stands for a small pet, without its ears or horn.</summary>
    private const float BodyRadius = 0.65f;

    protected override void LateUpdate()
    {
        var model = _petView._petMeshRenderer;
        var alpha = Camera.Main is { } camera && HidesPlayerFrom(camera.Owner.Position) ? FadedAlpha : 1;
        model.Tint = Color.White.WithAlpha(Maths.MoveTowards(model.Tint.A, alpha, Time.Delta / FadeSeconds));
    }

    private bool HidesPlayerFrom(Vector3 eye)
    {
        var radius = BodyRadius * _petView.PetScale;
        var toBody = View.Position + Vector3.Up * radius - eye;
        var toPlayer = _playerTransform.Position + Vector3.Up * ChestHeight - eye;
        var depth = Vector3.Dot(toBody, toPlayer.Normalized);
        return depth > 0
            && depth < toPlayer.Length() - radius
            && Vector3.Distance(toBody, toPlayer.Normalized * depth) < radius;
    }
}
