using Haven.Game.Props;

namespace Haven.Game.Forest.Fire;

/// <summary>The fire at the centre of the forest. It burns down, reports fuel, and keeps the deer off while it lives.</summary>
internal sealed class Bonfire : Component
{
    public const string GuiInfoFormat = @"Level {0} progress: {1}\{2}";

    internal required InteractivePropTrigger _sellPropsTrigger;
    internal required ParticleEffect _strengthBoost;
    internal required SceneObject _viewRoot;
    internal required RadiusDrawer _radius;
    internal required BonfireSetup[] _setups;
    internal required BonfireGUI _gui;
    internal required NavObstacle _navMeshObstacle;
    private BonfireSetup? _activeSetup;
    private float _currentStrength;
    private (int Level, int Strength, string Language)? _titled;

    /// <summary>Whoever listens takes the prop and adds its strength.</summary>
    public event Action<InteractiveProp, BonfireFoodData>? OnEnterFood;

    public float ActiveStrength => _currentStrength;

    public BonfireSetup ActiveConfig => _activeSetup ?? _setups[0];

    public bool IsFireActive => _currentStrength > 0;

    public bool IsLastSetup => ActiveConfig == _setups[^1];

    /// <summary>Returns the new strength.</summary>
    public float AddStrength(float amount)
    {
        _currentStrength = Math.Clamp(_currentStrength + amount, 0, ActiveConfig.maxStrength);
        if (!_navMeshObstacle.Enabled && IsFireActive)
        {
            SetWarding(true);
        }

        return _currentStrength;
    }

    /// <summary>Shows the active level, at full strength, and returns its view.</summary>
    public SceneObject UpdateView()
    {
        ArgumentNullException.ThrowIfNull(_activeSetup);
        foreach (var child in _viewRoot.Children)
        {
            child.Destroy();
        }

        var view = KeyedTemplates.Load(_activeSetup.templateAsset).Copy(_viewRoot);
        _currentStrength = _activeSetup.maxStrength;
        UpdateBonfireGuiProgress(_currentStrength);
        _radius.SetRadius(_activeSetup.safeRadius);
        _navMeshObstacle.Radius = _activeSetup.safeRadius;
        return view;
    }

    /// <summary>Returns the index of the new level, or the number of levels when there is none.</summary>
    public int SafeIncreaseSetupToNextLevel()
    {
        var next = Array.IndexOf(_setups, _activeSetup) + 1;
        if (next == 0 || next == _setups.Length)
        {
            return _setups.Length;
        }

        _activeSetup = _setups[next];
        UpdateBonfireGuiProgress(_currentStrength);
        return next;
    }

    public void PlayBoost() => _strengthBoost.Play();

    /// <summary>Shows over the gauge the strength that fuel has just added.</summary>
    public void ShowGain(float strength) => _gui.ShowGain(strength);

    /// <summary>Says over the gauge that the fire has reached the active level.</summary>
    public void AnnounceLevel() => _gui.AnnounceLevel(ActiveConfig.viewLevelId);

    public void SetGUIMarkerAlpha(float value) => _gui.SetGUIMarkerAlpha(value);

    public void SetGUIMarkerScale(float scale) => _gui.SetGUIMarkerScale(scale);

    protected override void OnStart()
    {
        _sellPropsTrigger.PropEnteredTriggerEvent += OnItemEnteredFurnaceTriggerEvent;
        _activeSetup = _setups[0];
        UpdateView();
    }

    protected override void Update()
    {
        UpdateBonfireGuiProgress(AddStrength(-ActiveConfig.decayRatePerSecond * Time.Delta));
        if (!IsFireActive)
        {
            SetWarding(false);
        }
    }

    private void OnItemEnteredFurnaceTriggerEvent(InteractiveProp prop)
    {
        if (prop is { IsBonfireFood: true, IsDeleted: false } && prop.TryGetBonfireFood(out var food))
        {
            OnEnterFood?.Invoke(prop, food);
            PlayBoost();
        }
    }

    private void SetWarding(bool on)
    {
        _navMeshObstacle.Enabled = on;
        _radius.SetActive(on);
    }

    private void UpdateBonfireGuiProgress(float strength)
    {
        var (level, max) = (ActiveConfig.viewLevelId, ActiveConfig.maxStrength);
        var title = (level, (int)strength, Translator.Language);
        if (_titled != title)
        {
            _titled = title;
            _gui.SetTitleText(Translator.Format(GuiInfoFormat, level, (int)strength, max));
        }

        _gui.SetSliderValue(strength, max);
    }
}
