/*
 * Lights a lamp and its flare from two conditions, the graphics level and the time of day. Each
 * setter stores its value and works out the result anew, so the two may arrive in either order.
 * InGameTimeManager supplies both, first when the lamp registers in OnStart and later as either
 * changes.
 */
namespace Haven.Game.Props.Daylight;

/// <summary>A lamp that shines only on the highest graphics level and, unless told otherwise, only at night.</summary>
internal sealed class ExtraLightSource : Component
{
    internal required Light _light;
    internal Halo? _flare;
    internal bool _GameConditionDependant = true;

    private InGameTimeManager? _manager;
    private bool _enabledByGraphicSettings;
    private bool _enabledByGameConditions;

    public bool EnabledByGraphicSettings
    {
        get => _enabledByGraphicSettings;
        set
        {
            _enabledByGraphicSettings = value;
            UpdateEnabledState();
        }
    }

    public bool EnabledByGameConditions
    {
        get => _enabledByGameConditions;
        set
        {
            _enabledByGameConditions = value;
            UpdateEnabledState();
        }
    }

    public void UpdateEnabledState()
    {
        // With _GameConditionDependant false the second half is true by day as well, which leaves
        // the graphics level to decide.
        _light.Enabled = _enabledByGraphicSettings && (_enabledByGameConditions || !_GameConditionDependant);
        _flare?.Enabled = _light.Enabled;
    }

    protected override void OnStart()
    {
        _manager = InGameTimeManager.Instance;
        _manager.AddExtraLightSource(this);
    }

    protected override void OnDestroy() => _manager?.RemoveExtraLightSource(this);
}
