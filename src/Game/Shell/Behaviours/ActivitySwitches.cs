namespace Haven.Game.Shell.Behaviours;

/// <summary>Asks for a free cursor for as long as its object is shown.</summary>
internal sealed class SendCursorAdjustEventOnActivityChanged : Component
{
    [Inject]
    private readonly IPublisher<AdjustCursorVisibilityEvent> _adjustCursorVisibilityEventPublisher = null!;

    protected override void OnEnable() => _adjustCursorVisibilityEventPublisher.Publish(new() { Value = 1 });

    protected override void OnDisable() => _adjustCursorVisibilityEventPublisher.Publish(new() { Value = -1 });
}

/// <summary>Holds a switch that only the web portal's build acts on.</summary>
internal sealed class SetActiveIfCrazyGames : Component
{
    public required SceneObject _object;
    public bool _active;
}

/// <summary>Switches objects when it is configured for iOS. The running platform is not asked.</summary>
internal sealed class SetObjectsActiveIf : Component
{
    internal PlatformType _platformType;
    internal bool _active;
    internal List<SceneObject> _objects = [];

    public void Set() => _objects.ForEach(target => target.SetActive(_active));

    protected override void OnCreate()
    {
        if (_platformType == PlatformType.IOS)
        {
            Set();
        }
    }
}

/// <summary>Switches objects in the player's first session only.</summary>
internal sealed class SetObjectsActiveOnPlayerFirstEntry : Component
{
    internal bool _active;
    internal SceneObject[] _sceneObjects = [];
    internal bool _android;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    public void SetActive() => Array.ForEach(_sceneObjects, target => target.SetActive(_active));

    protected override void OnCreate()
    {
        if (_android && _dataLoader.PlayerData.SessionNumber == 1)
        {
            SetActive();
        }
    }
}
