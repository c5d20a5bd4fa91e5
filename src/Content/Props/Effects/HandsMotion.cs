/*
 * Moves its own object each frame, and the held thing with it as a child. LateUpdate sums a fading
 * offset, a step bob and a breath, and overwrites LocalPosition, so other code cannot set that
 * position lastingly.
 */
namespace Haven.Content.Props.Effects;

/// <summary>Keeps whatever is held alive: it breathes, bobs with the player's steps, rises when drawn and kicks at a blow.</summary>
internal sealed class HandsMotion(Mover mover) : Component
{
    private const float StridesPerSecond = 1.4f;
    private const float FullBobSpeed = 6;
    private const float SettlePerSecond = 14;

    private static readonly Vector3 Lowered = new(0.1f, -0.55f, 0);
    private static readonly Vector3 Kicked = new(0.02f, 0.05f, -0.14f);

    private SceneObject? _held;
    private Vector3 _offset;
    private float _bob;
    private float _stride;

    public void Jolt() => _offset = Kicked;

    protected override void LateUpdate()
    {
        var held = FindHeld();
        // Any change of the held child restarts from Lowered, even over a jolt. The exponential
        // makes the fade independent of frame rate: about half is left after 0.05 s.
        _offset = held != _held ? Lowered : _offset * MathF.Exp(-SettlePerSecond * Time.Delta);
        _held = held;

        var pace = mover.IsGrounded ? Maths.Clamp01(mover.Velocity.Flat.Length() / FullBobSpeed) : 0;
        _bob = Maths.MoveTowards(_bob, pace, Time.Delta * 5);
        // In degrees. Wrapping at 360 is seamless because the doubled angle also completes whole
        // turns.
        _stride = Maths.Repeat(_stride + Time.Delta * StridesPerSecond * 360, 360);
        var steps = new Vector3(Maths.Sin(_stride) * 0.02f, Maths.Sin(_stride * 2) * 0.016f, 0) * _bob;
        var breath = Vector3.Up * MathF.Sin((float)Time.Now * 1.6f) * 0.006f;
        Owner.LocalPosition = _offset + steps + breath;
    }

    private SceneObject? FindHeld()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].ActiveSelf)
            {
                return Owner.Children[i];
            }
        }

        return null;
    }
}
