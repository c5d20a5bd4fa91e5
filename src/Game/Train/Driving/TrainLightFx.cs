using Haven.Game.Players;

namespace Haven.Game.Train.Driving;

/// <summary>Fakes the headlamp's beam with two pictures, each fading as the player's view of it grows oblique.</summary>
internal sealed class TrainLightFx : Component
{
    private const float EyeHeight = 2;
    private const float ProfileAlpha = 0.1f;
    private const float ProfileDeadZone = 0.2f;
    private const float FrontAlpha = 0.2f;

    internal required SpriteRenderer _profileSprite;
    internal required SpriteRenderer _frontSprite;

    protected override void Update()
    {
        var profile = _profileSprite.Owner;
        var toPlayer = (PlayerReference.Instance.View.Position + Vector3.Up * EyeHeight - profile.Position).Normalized;

        // It rolls about the track, so that the beam points ahead from whichever side it is seen.
        var facing = (toPlayer with { Z = 0 }).Normalized;
        if (facing != Vector3.Zero)
        {
            profile.Rotation = Quaternion.LookRotation(facing, Vector3.Forward);
        }

        var sideOn = MathF.Abs(Vector3.Dot(profile.Forward, toPlayer)) - ProfileDeadZone;
        var headOn = Vector3.Dot(_frontSprite.Owner.Forward, toPlayer);
        _profileSprite.Color = _profileSprite.Color.WithAlpha(ProfileAlpha * Maths.Clamp01(sideOn));
        _frontSprite.Color = _frontSprite.Color.WithAlpha(FrontAlpha * Maths.Clamp01(headOn));
    }
}
