namespace Haven.Framework.Inputs;

/// <summary>One axis of input, from -1 to 1.</summary>
public interface IAxisDetector
{
    /// <summary>
    /// Only <see cref="VerticalDetector"/> has it; the others throw <see cref="NotImplementedException"/>.
    /// </summary>
    float Axis { get; }

    /// <summary>0 at rest.</summary>
    float AxisNormalized { get; }

    bool HasAxisInput { get; }
}

/// <summary>An axis of the keyboard.</summary>
public abstract class StandaloneAxisDetector(string axisName) : IAxisDetector
{
    public float Axis => throw new NotImplementedException($"Read {nameof(AxisNormalized)}.");

    public float AxisNormalized => Keyboard.Axis(axisName);

    public bool HasAxisInput => AxisNormalized != 0;
}

/// <summary>The left and right keys.</summary>
public sealed class StandaloneHorizontalAxisDetector() : StandaloneAxisDetector("Horizontal");

/// <summary>The up and down keys.</summary>
public sealed class StandaloneVerticalAxisDetector() : StandaloneAxisDetector("Vertical");
