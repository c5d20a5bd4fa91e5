namespace Haven.Game.Hub.Hud;

/// <summary>Fades a card or a sign out before the camera comes so near that the card would fill the view.</summary>
internal sealed class FadeNearCamera : Component
{
    internal required CanvasGroup _group;

    /// <summary>Metres ahead of the camera at which the card is gone, and at which it is whole.</summary>
    internal required (float Gone, float Whole) _depths;

    protected override void LateUpdate()
    {
        if (Camera.Main?.Owner is { } eye)
        {
            _group.Alpha = Maths.InverseLerp(
                _depths.Gone,
                _depths.Whole,
                Vector3.Dot(Owner.Position - eye.Position, eye.Forward)
            );
            _group.BlocksPointer = _group.Alpha > 0;
        }
    }
}
