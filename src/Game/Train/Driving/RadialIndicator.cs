namespace Haven.Game.Train.Driving;

/// <summary>A gauge with a needle.</summary>
internal sealed class RadialIndicator : Component
{
    internal required SceneObject _arrowTransform;

    // Degrees about z at the values 0 and 1.
    internal float _minAngle;
    internal float _maxAngle;

    public void SetNormalizedValue(float value) =>
        _arrowTransform.LocalEulerAngles = new(0, 0, Maths.Lerp(_minAngle, _maxAngle, value));
}
