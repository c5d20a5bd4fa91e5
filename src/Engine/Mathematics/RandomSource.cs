namespace Haven.Engine.Mathematics;

/// <summary>A repeatable stream of random numbers. Rules draw from the application's, through <see cref="Rng"/>.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random _random = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => _random.Next(FloatSteps + 1) / (float)FloatSteps;

    public Vector2 InsideUnitCircle => Vector3.FromYaw(Range(0f, 360f)).XZ * MathF.Sqrt(Value);

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            return Vector3.FromYaw(Range(0f, 360f)) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
        }
    }

    public Quaternion Rotation => Quaternion.LookRotation(OnUnitSphere, OnUnitSphere);

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper end excluded; an empty range gives its lower end.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public bool Chance(float probability) => _random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
