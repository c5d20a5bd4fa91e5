namespace Haven.Game.Players;

/// <summary>
/// Fades a card, a sign or a model out before the camera comes so near that it would fill the view, as when the camera
/// is pushed up over the player's head. A model may also be seen through while it stands between the camera and the
/// player, as pets are.
/// </summary>
internal sealed class FadeNearCamera : Component
{
    private const float InTheWayAlpha = 0.3f;
    private const float FadeSeconds = 0.25f;

    /// <summary>Metres above the player's feet of the point that must stay in sight.</summary>
    private const float ChestHeight = 1;

    internal CanvasGroup? _group;
    internal MeshRenderer? _model;

    /// <summary>Metres ahead of the camera at which the card is gone, and at which it is whole.</summary>
    internal required (float Gone, float Whole) _depths;

    /// <summary>
    /// Of a ball on the ground that stands for the model; above 0, the model is also seen through while that ball
    /// stands between the camera and the player.
    /// </summary>
    internal float _inTheWayRadius;

    protected override void LateUpdate()
    {
        if (Camera.Main?.Owner is not { } eye)
        {
            return;
        }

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

        if (_model is not null)
        {
            alpha = IsInTheWayOf(eye) ? MathF.Min(alpha, InTheWayAlpha) : alpha;
            _model.Tint = Color.White.WithAlpha(Maths.MoveTowards(_model.Tint.A, alpha, Time.Delta / FadeSeconds));
        }
    }

    private bool IsInTheWayOf(SceneObject eye)
    {
        if (_inTheWayRadius <= 0 || Slot.Get<PlayerReference>() is not { } player)
        {
            return false;
        }

        var toBody = Owner.Position + Vector3.Up * _inTheWayRadius - eye.Position;
        var toPlayer = player.View.Position + Vector3.Up * ChestHeight - eye.Position;
        var depth = Vector3.Dot(toBody, toPlayer.Normalized);
        return depth > 0
            && depth < toPlayer.Length() - _inTheWayRadius
            && Vector3.Distance(toBody, toPlayer.Normalized * depth) < _inTheWayRadius;
    }
}
