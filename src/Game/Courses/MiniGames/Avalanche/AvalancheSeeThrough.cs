namespace Haven.Game.Courses.MiniGames.Avalanche;

/// <summary>
/// Draws a piece of the avalanche see-through while the camera is in it or close to it. A piece rolls through the
/// player and on past the camera faster than the camera can make way, and would otherwise fill the view with its inside.
/// </summary>
internal sealed class AvalancheSeeThrough : Component
{
    private const float SeenThroughAlpha = 0.3f;

    /// <summary>Seconds to become whole again once the camera is clear; it goes see-through at once.</summary>
    private const float FadeSeconds = 0.25f;

    internal required Collider _body;
    internal required MeshRenderer _model;

    /// <summary>Metres from the body within which the camera sees through: more than what is drawn stands out of it.</summary>
    internal float _reach = 1.2f;

    protected override void LateUpdate()
    {
        if (Camera.Main?.Owner is not { } eye)
        {
            return;
        }

        var isNear = Vector3.Distance(_body.ClosestPoint(eye.Position), eye.Position) < _reach;
        _model.Tint = Color.White.WithAlpha(
            isNear ? SeenThroughAlpha : Maths.MoveTowards(_model.Tint.A, 1, Time.Delta / FadeSeconds)
        );
    }
}
