namespace Haven.Game.Players.Projection;

/// <summary>Owns the projection that an image shows: made when first seen, paused while hidden, removed with it.</summary>
internal sealed class ProjectedPicture : Component
{
    internal required ProjectionService _projectionService;
    internal required UITo3DObjectDragger _dragger;
    internal required Image _image;
    internal required Template _template;
    internal RenderTextureQualityLevel _qualityLevel = RenderTextureQualityLevel.High;
    private ActiveRenderData? _projection;

    /// <summary>The copy of the template that the picture shows, once the picture has first been seen.</summary>
    public SceneObject? Subject => _projection?.sceneObject;

    protected override void OnCreate()
    {
        _projection = _projectionService.CreateProjection(_template, _qualityLevel, RenderItemType.Character);
        _image.Texture = _projection?.renderTexture;
        _dragger.renderCamera = _projection?.renderCamera;
        _dragger.targetObject = _projection?.sceneObject;
        _dragger.rotateByDragScript = _projection?.sceneObject.Find<RotateByDrag>();
    }

    protected override void OnEnable() => WithProjection(_projectionService.ResumeRendering);

    protected override void OnDisable() => WithProjection(_projectionService.PauseRendering);

    protected override void OnDestroy() => WithProjection(_projectionService.RemoveActiveRender);

    private void WithProjection(Action<ActiveRenderData> action)
    {
        if (_projection is not null)
        {
            action(_projection);
        }
    }
}
