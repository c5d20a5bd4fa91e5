namespace Haven.Game.Hub.Buffs;

/// <summary>The player's stats: each is its default times one plus the sum of what the buff providers add.</summary>
internal sealed class PlayerStats : IDisposable
{
    private readonly IBuffProvider[] _buffProviders;
    private readonly FurvaleGameConfig _config;
    private readonly Dictionary<PlayerStatModParameter, float> _parameterModsCached = [];
    private readonly Dictionary<PlayerStatModParameter, Action<float>?> _listeners = [];

    public PlayerStats(IBuffProvider[] buffProviders, FurvaleGameConfig config)
    {
        (_buffProviders, _config) = (buffProviders, config);
        Slot.Set(this);
        foreach (var parameter in Enum.GetValues<PlayerStatModParameter>())
        {
            _parameterModsCached[parameter] = config.PlayerDefaultStats[parameter];
            _listeners[parameter] = null;
        }

        foreach (var provider in buffProviders)
        {
            provider.ParameterModChangedEvent += OnParameterModChanged;
        }
    }

    /// <summary>For each stat, those who hear its new value. Every scene starts with none.</summary>
    public static Dictionary<PlayerStatModParameter, Action<float>?> ParameterModChangedEvent => Instance._listeners;

    /// <summary>The factor on every walker's speed; 1 until a scene has had stats.</summary>
    public static float SpeedFactor =>
        Slot.Get<PlayerStats>()?._parameterModsCached[PlayerStatModParameter.PlayerSpeed] ?? 1;

    // It outlives its scene: a course has no stats of its own, and goes on reading the last ones.
    private static PlayerStats Instance =>
        Slot.Get<PlayerStats>() ?? throw new InvalidOperationException("No scene has had player stats yet.");

    public static float GetParameterMod(PlayerStatModParameter parameter) => Instance._parameterModsCached[parameter];

    public void Dispose()
    {
        foreach (var parameter in _parameterModsCached.Keys)
        {
            _listeners[parameter] = null;
        }
    }

    private float CalculateParameterMod(PlayerStatModParameter parameter)
    {
        var sum = 0f;
        foreach (var provider in _buffProviders)
        {
            sum += provider.GetParameterMod(parameter);
        }

        return _config.PlayerDefaultStats[parameter] * (1 + sum);
    }

    private void OnParameterModChanged(PlayerStatModParameter parameter)
    {
        var value = _parameterModsCached[parameter] = CalculateParameterMod(parameter);
        _listeners[parameter]?.Invoke(value);
        GameLog.Warning(FormattableString.Invariant($"ParameterModChanged {parameter}: {value}"));
    }
}
