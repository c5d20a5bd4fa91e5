/*
 * Maps each loaded scene to a trigger and fires it at the state machine, which other code reaches
 * through a public property. Initialize sets up the transitions, subscribes to scene loads and
 * handles the active scene. It uses the injected config, so Construct must run first, and Dispose
 * ends the subscription.
 */
namespace Haven.Game.App.States;

/// <summary>Where the player is, broadly.</summary>
internal enum GameState
{
    Boot,
    MainMenu,
    InGame,
}

/// <summary>The kind of scene that has just loaded.</summary>
internal enum GameTrigger
{
    EnterBoot,
    EnterMainMenu,
    EnterGame,
}

/// <summary>Keeps the game state in step with the loaded scene. Nothing leads back to <see cref="GameState.Boot"/>.</summary>
internal sealed class GameStateManager : Component, IInitializable, IDisposable
{
    private ScenesConfig _scenesConfig = null!;

    public StateMachine<GameState, GameTrigger> StateMachine { get; } = new(GameState.Boot);

    [Inject]
    public void Construct(ScenesConfig scenesConfig) => _scenesConfig = scenesConfig;

    public void Initialize()
    {
        foreach (var state in Enum.GetValues<GameState>())
        {
            // Both triggers are permitted from each state, even into itself, so moving from one
            // game scene to another still raises a state change. EnterBoot is permitted nowhere,
            // so firing it does nothing.
            StateMachine
                .Configure(state)
                .Permit(GameTrigger.EnterMainMenu, GameState.MainMenu)
                .Permit(GameTrigger.EnterGame, GameState.InGame);
        }
        Stage.SceneLoaded += OnSceneLoaded;
        // The active scene loaded before the subscription, so the handler has to be called by hand
        // for it.
        OnSceneLoaded(Stage.Active);
    }

    public void Dispose() => Stage.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene)
    {
        if (!Enum.TryParse(scene.Name, out LocationId location))
        {
            return;
        }

        if (_scenesConfig.GetSceneData(location) is not { } data)
        {
            GameLog.Warning($"Scene {scene.Name} not found in ScenesConfig.");
            return;
        }

        StateMachine.Fire(
            data.SceneType switch
            {
                SceneType.Game => GameTrigger.EnterGame,
                SceneType.MainMenu => GameTrigger.EnterMainMenu,
                _ => GameTrigger.EnterBoot,
            }
        );
    }
}
