namespace Haven.Game.Forest.Fire;

/// <summary>
/// Makes a level's view show the state of the <see cref="Bonfire"/> above it: the flames sink with its strength, flare
/// when it is fed and go out with it, and their light counts for more the darker the sky is.
/// </summary>
internal sealed class BonfireFlames : Component
{
    private const float SmallestSize = 0.6f;
    private const float FlareSize = 0.6f;
    private const float SettleRate = 3;

    /// <summary>Scaled by the fire's strength.</summary>
    internal required SceneObject _flames;

    /// <summary>Active only while the fire burns.</summary>
    internal required SceneObject _burning;
    internal required Light _light;
    internal required Halo _glare;
    internal (float Day, float Night) _intensity;
    private Bonfire _bonfire = null!;
    private float _size = 1;
    private float _lastStrength = float.MaxValue;

    protected override void OnStart() => _bonfire = Owner.FindInParents<Bonfire>()!;

    protected override void LateUpdate()
    {
        var strength = _bonfire.ActiveStrength;
        var restingSize = strength > 0 ? Maths.Lerp(SmallestSize, 1, strength / _bonfire.ActiveConfig.maxStrength) : 0;
        _size =
            strength > _lastStrength
                ? restingSize + FlareSize
                : Maths.Lerp(_size, restingSize, SettleRate * Time.Delta);
        _lastStrength = strength;

        var darkness = Atmosphere.Current.Darkness;
        _burning.SetActive(_size > 0.05f);
        _flames.LocalScale = new(_size);
        _light.Intensity = _size * Maths.Lerp(_intensity.Day, _intensity.Night, darkness);
        _glare.Color = _glare.Color.WithAlpha(Maths.Lerp(0.1f, 0.45f, darkness));
    }
}
