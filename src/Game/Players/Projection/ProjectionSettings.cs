namespace Haven.Game.Players.Projection;

internal enum RenderTextureQualityLevel
{
    Low = 0,
    Medium = 1,
    High = 2,
}

internal enum RenderItemType
{
    Character = 0,
}

/// <summary>The size of a projection's texture, in pixels.</summary>
internal sealed class RenderTextureSettings : Asset
{
    internal int width = 256;
    internal int height = 256;
}

/// <summary>How the camera frames one type of item; both are relative to the model.</summary>
internal sealed class OffsetSettings
{
    /// <summary>Where the camera stands.</summary>
    internal Vector3 offsetObject1;
    internal Vector3 lookAtOffsetObject;
}

/// <summary>One projection: a model, the camera on it and the texture that it draws.</summary>
internal sealed class ActiveRenderData
{
    internal required RenderTexture renderTexture;
    internal RenderTextureQualityLevel qualityLevel;
    internal required SceneObject sceneObject;
    internal required Camera renderCamera;
    internal bool isInitialized;
}
