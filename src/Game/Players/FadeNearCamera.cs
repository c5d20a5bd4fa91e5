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

    /// <summary>Seconds in which a card goes, or comes back whole.</summary>
    private const float CardFadeSeconds = 0.15f;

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

    private bool _isGone;

    protected override void LateUpdate()
    {
        if (Camera.Main?.Owner is not { } eye)
        {
            return;
        }

        var depth = Vector3.Dot(Owner.Position - eye.Position, eye.Forward);
        var alpha = Maths.InverseLerp(_depths.Gone, _depths.Whole, depth);
        if (_group is not null)
        {
            // A card is whole or gone, with a quick fade between: one half seen, over the scenery or another sign, can
            // be read as neither. It goes once nearer than the middle of the two depths, and comes back at the far one.
            _isGone = depth < (_depths.Gone + _depths.Whole) / 2 || (_isGone && depth < _depths.Whole);
            _group.Alpha = Maths.MoveTowards(_group.Alpha, _isGone ? 0 : 1, Time.Delta / CardFadeSeconds);
            _group.BlocksPointer = _group.Alpha > 0;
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
