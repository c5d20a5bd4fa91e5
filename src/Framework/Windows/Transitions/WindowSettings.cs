namespace Haven.Framework.Windows.Transitions;

/// <summary>The durations, in seconds, and the eases of the transitions.</summary>
public sealed class WindowSettings
{
    public TransitionSettings _bouncedOpen;
    public TransitionSettings _bouncedClose;

    private readonly float _moveDuration = 0.5f;
    private readonly float _fadeDuration = 0.5f;
    private readonly float _synchronicity = 1;
    private readonly Ease _openType = Ease.Linear;
    private readonly Ease _closeType = Ease.Linear;

    public float MoveDuration
    {
        get => _moveDuration;
        init => _moveDuration = value;
    }

    /// <summary>Of a whole swap: half to fade out, half to fade in.</summary>
    public float FadeDuration
    {
        get => _fadeDuration;
        init => _fadeDuration = value;
    }

    /// <summary>Above 0. At 1 a fade or bounce opens when the closing one ends; at 2, half-way through it.</summary>
    public float Synchronicity
    {
        get => _synchronicity;
        init => _synchronicity = value;
    }

    public Ease OpenType
    {
        get => _openType;
        init => _openType = value;
    }

    public Ease CloseType
    {
        get => _closeType;
        init => _closeType = value;
    }
}

/// <summary>One side of a bounce, which plays for half of the duration.</summary>
public readonly record struct TransitionSettings(float _duration, Ease _ease);

/// <summary>The asset that holds the default window settings.</summary>
public sealed class WindowSettingsSo : Asset
{
    public WindowSettings _defaultSettings = new();
}
