namespace Haven.Game.Shell.ButtonStates;

/// <summary>Gives a state the things it acts on; usually the controller that owns the state.</summary>
internal interface IStateDataProvider;

/// <summary>Provides one image.</summary>
internal interface ISingleImageStateDataProvider : IStateDataProvider
{
    Image ImageData { get; }
}

/// <summary>Provides several images.</summary>
internal interface IMultipleImagesStateDataProvider : IStateDataProvider
{
    Image[] Images { get; }
}

/// <summary>Provides graphics with the two colours of each.</summary>
internal interface IColoringStateDataProvider : IStateDataProvider
{
    ColoringData[] ColoringData { get; }
}

/// <summary>Provides an object and the two places it moves between.</summary>
internal interface IMovingObjectDataProvider : IStateDataProvider
{
    SceneObject MovingObject { get; }
    Vector2 StartObjectPosition { get; }
    Vector2 EndObjectPosition { get; }
}

/// <summary>Provides an object to show and hide.</summary>
internal interface IViewDataProvider : IStateDataProvider
{
    SceneObject View { get; }
}

/// <summary>A graphic with its colours for off and on.</summary>
internal sealed record ColoringData(Graphic Image, Color QuitColor, Color StartColor);
