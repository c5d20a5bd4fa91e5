/*
 * Builds the live list of parameters at start, from the save or else from the presets, and answers
 * lookups in it. Initialize must run before Wallet is used, since the list is empty until then.
 * After that the same GameParameter objects stay in the list, so others can keep references and
 * listen to them. Save passes the list on when a GameSaveData message asks for it.
 */
namespace Haven.Game.Shop.Parameters;

/// <summary>What a new player starts with of one parameter.</summary>
internal sealed record ParameterPreset(ParameterType type, float value);

/// <summary>Owns the game parameters: restores or creates them, and hands them to every forced save.</summary>
internal sealed class GameParameterFactory : Component, IInitializable
{
    private const int CheatCoins = 3;

    internal required List<ParameterPreset> _startParams;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly DebugSettings _debugSettings = null!;

    [Inject]
    private readonly ISubscriber<GameSaveData> _gameSaveDataSubscriber = null!;

    private List<GameParameter> _gameParams = [];

    public event Action? OnParamsCreated;

    public bool Initialized { get; private set; }

    /// <summary>The coins that the shop charges, which the presets must provide.</summary>
    public GameParameter Wallet =>
        GetParam(ParameterType.SoftValue) ?? throw new InvalidOperationException("There is no soft value parameter.");

    public void Initialize()
    {
        _gameSaveDataSubscriber.Subscribe(Save).DisposeWith(this);
        // Cloning keeps later changes out of the snapshot's own objects; the clones come without a
        // loader, so the next line gives them one.
        _gameParams = _dataLoader.Snapshot.GameParamData.GameParams.ConvertAll(saved => saved.Clone());
        _gameParams.ForEach(parameter => parameter.SetDataLoader(_dataLoader));
        if (_gameParams.Count == 0)
        {
            // CreateParam keeps the first preset of a type and logs an error for a repeated one.
            _startParams.ForEach(preset => CreateParam(preset.type, preset.value));
        }
        else if (GetParam(ParameterType.SoftValue) is null)
        {
            // A damaged save can hold parameters but not the one that the shop cannot do without.
            CreateParam(
                ParameterType.SoftValue,
                _startParams.Find(preset => preset.type == ParameterType.SoftValue)?.value ?? 0
            );
        }

        // Listeners find the list filled, but Initialized is still false while they run.
        OnParamsCreated?.Invoke();
        Initialized = true;
    }

    /// <summary>
    /// Null when no parameter has this type; Wallet throws instead.
    /// </summary>
    public GameParameter? GetParam(ParameterType type) => _gameParams.Find(parameter => parameter.Type == type);

    protected override void Update()
    {
        if (_debugSettings.DebugInputsEnabled && Keyboard.WasPressed(Key.S))
        {
            Wallet.ChangeValue(CheatCoins);
            _dataLoader.Save(true);
        }
    }

    private void CreateParam(ParameterType type, float value)
    {
        if (GetParam(type) is not null)
        {
            GameLog.Error($"{nameof(GameParameter)} type of {type} already created");
            return;
        }

        var parameter = new GameParameter { type = type, value = value };
        parameter.SetDataLoader(_dataLoader);
        _gameParams.Add(parameter);
    }

    private void Save(GameSaveData gameSaveData)
    {
        if (gameSaveData.ForceSaveGameParam)
        {
            _dataLoader.SaveGameParam(_gameParams);
        }
    }
}
