namespace Haven.Engine.Timing;

/// <summary>The running application's clock, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Game time since the application started.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>The length of this frame or, inside a physics step, of that step.</summary>
    public static float Delta => Clock.Delta;

    public static float RealNow => (float)Clock.RealNow;

    public static float RealDelta => Clock.RealDelta;

    public static int Frame => Clock.Frame;

    public static bool InPhysicsStep => Clock.InFixedStep;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    private static Clock Clock => Application.Current.Clock;
}

/// <summary>The date and time of day, as the host gives them.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    private static TimeProvider Provider => Application.Current.Options.WallClock;
}
