namespace Haven.Engine.Timing;

/// <summary>An application's game time, real time and fixed steps, in seconds since it started.</summary>
internal sealed class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall cannot cause a spiral of fixed steps.</summary>
    private const double LongestFrame = 0.1;

    private const double FixedStep = 0.02;

    /// <summary>Keeps rounding from putting off a step or a wait that is due exactly now.</summary>
    public const double Tolerance = 1e-6;

    private double _frameTime;
    private double _fixedTime;
    private float _frameDelta;

    public float Scale { get; set; } = 1;
    public int Frame { get; private set; }
    public bool InFixedStep { get; private set; }
    public double RealNow { get; private set; }
    public float RealDelta { get; private set; }

    public double Now => InFixedStep ? _fixedTime : _frameTime;
    public float Delta => InFixedStep ? Time.FixedDelta : _frameDelta;
    public float StepFraction => Maths.Clamp01((float)((_frameTime - _fixedTime) / FixedStep));

    public double Read(bool realTime) => realTime ? RealNow : Now;

    public void BeginFrame(double realSeconds, bool isHeld)
    {
        var gameSeconds = isHeld ? 0 : Math.Min(realSeconds, LongestFrame) * Scale;
        Frame++;
        RealNow += realSeconds;
        RealDelta = (float)realSeconds;
        _frameTime += gameSeconds;
        _frameDelta = (float)gameSeconds;
    }

    public bool BeginFixedStep()
    {
        InFixedStep = _fixedTime + FixedStep <= _frameTime + Tolerance;
        _fixedTime += InFixedStep ? FixedStep : 0;
        return InFixedStep;
    }

    public void EndFixedStep() => InFixedStep = false;
}
