namespace Haven.Game.Hub.Hud;

/// <summary>
/// Fades a card, a sign or a model out before the camera comes so near that it would fill the view, as when the camera
/// is pushed up over the player's head.
/// </summary>
internal sealed class FadeNearCamera : Component
{
    internal CanvasGroup? _group;
    internal MeshRenderer? _model;

    /// <summary>Metres ahead of the camera at which the card is gone, and at which it is whole.</summary>
    internal required (float Gone, float Whole) _depths;

    protected override void LateUpdate()
    {
        if (Camera.Main?.Owner is { } eye)
        {
            var alpha = Maths.InverseLerp(
                _depths.Gone,
                _depths.Whole,
                Vector3.Dot(Owner.Position - eye.Position, eye.Forward)
            );
            if (_group is not null)
            {
                _group.Alpha = alpha;
                _group.BlocksPointer = alpha > 0;
            }

            _model?.Tint = Color.White.WithAlpha(alpha);
        }
    }
}
