namespace Haven.Game.App.Messages;

/// <summary>The very first session of this install has started.</summary>
internal sealed class FirstEntryEvent;

/// <summary>The snapshot is about to be written: the last moment to put state into it.</summary>
internal sealed class GameSaveData
{
    public bool ForceSaveGameParam;
}

/// <summary>The global scene loader has finished loading a location.</summary>
internal sealed class SceneLoadedEvent;

/// <summary>A location's card was clicked.</summary>
internal sealed class GameSceneLoadedEvent(SceneData sceneData)
{
    public SceneData SceneData { get; } = sceneData;
}

/// <summary>A gameplay scene is composed, and its services may announce their state.</summary>
internal sealed class GameSceneStartedEvent;

/// <summary>Shows or hides the loading screen.</summary>
internal sealed class SetAddressableLoadingScreenEvent
{
    public bool Active;
}

/// <summary>A panel that needs the cursor opened (+1) or closed (-1), or the scene or popups changed (0).</summary>
internal sealed class AdjustCursorVisibilityEvent
{
    public int Value;
}

/// <summary>Cameras should take the far distance of the new graphics level.</summary>
internal sealed class ApplyCameraRenderFarEvent;

/// <summary>A graphics level was applied.</summary>
internal sealed class GraphicsQualityChangedEvent(GraphicsQualityConfig graphicsQualityConfig)
{
    public GraphicsQualityConfig GraphicsQualityConfig { get; set; } = graphicsQualityConfig;
    public ManualGraphicsQualityLevel NewQualityLevel => GraphicsQualityConfig.qualityLevel;
}

/// <summary>The remote configuration has loaded.</summary>
internal readonly struct RemoteConfigLoadedEvent;

/// <summary>The analytics service is ready. It has no broker.</summary>
internal sealed class FirebaseInitializedEvent;

/// <summary>Switches simulated other players on or off.</summary>
internal sealed class SetFakeMultiplayerEvent
{
    public bool Enable;
}

/// <summary>Asks for a change of the gameplay state.</summary>
internal sealed class RequestToChangeGameplayStateEvent
{
    public bool State;
}

/// <summary>The gameplay state changed.</summary>
internal sealed class HandleGameplayStateChangedEvent
{
    public bool State;
}

/// <summary>The application gained or lost the focus.</summary>
internal sealed class SetFocusOnAppEvent
{
    public bool Focus;
}

/// <summary>A tester's command, named by one of the constants.</summary>
internal sealed class CustomDebugEvent
{
    public const int ClickOpenHideInventory = 1;
    public const int GuaranteeNextGiant = 2;
    public int Message;
    public object? Data;
}
