namespace Haven.Framework.Inputs;

/// <summary>What counts as a swipe.</summary>
public sealed class InputSettings
{
    /// <summary>The screen size that the distance is tuned for.</summary>
    public Vector2 inputResolution = new(1280, 720);

    /// <summary>In pixels of that size.</summary>
    public float swipeMinimumDistance = 0.2f;

    /// <summary>The cosine that a swipe's angle to a main direction must exceed.</summary>
    public float directionThreshold = 0.9f;
    public double maxSwipeTimeSeconds = 1;

    /// <summary>In pixels of the real screen, scaled by its shorter side.</summary>
    public float SwipeMinimumDistance =>
        swipeMinimumDistance * Math.Min(Screen.Width, Screen.Height) / MathF.Min(inputResolution.X, inputResolution.Y);

    public float DirectionThreshold => directionThreshold;

    public double MaxSwipeTimeSeconds => maxSwipeTimeSeconds;
}

/// <summary>The asset that holds the default input settings.</summary>
public sealed class InputSettingsSo : Asset
{
    public InputSettings inputSettings = new();
}
