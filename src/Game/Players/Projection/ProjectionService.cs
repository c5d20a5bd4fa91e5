/*
 * Turns a template into a live picture: CreateProjection copies the model to a far-off place, aims
 * a camera of its own at it and has that camera draw into a new texture. The returned
 * ActiveRenderData ties the three together and is the handle for pausing, resuming and removing.
 * Both settings tables start empty, so the entries for a quality level and an item type must be
 * filled in before a projection that uses them is created.
 */
namespace Haven.Game.Players.Projection;

/// <summary>Draws models into textures for the UI, each from a place of its own far outside the playing area.</summary>
internal sealed class ProjectionService : Component
{
    /// <summary>A long lens, which does not distort a portrait.</summary>
    private const float FieldOfView = 30f;

    private static readonly Layer ProjectionLayer = Layer.Named("ProjectionLayer");
    private static readonly Template<Camera> RenderCamera = new("RenderCamera", root => root.Add(
            new Camera
            {
                Backdrop = CameraBackdrop.Color,
                Background = Color.Clear,
                CullingMask = ProjectionLayer,
                FieldOfView = FieldOfView,
            }
        ));

    internal Dictionary<RenderTextureQualityLevel, RenderTextureSettings> _qualitySettings = [];
    internal Dictionary<RenderItemType, OffsetSettings> _itemOffsets = [];
    internal Vector3 _baseOffScreenPosition = new(1000f, -1000f, 1000f);
    internal float _offsetIncrement = 100f;

    [Inject]
    private readonly Container _diContainer = null!;
    private readonly List<ActiveRenderData> _activeRenderDataList = [];
    private int _objectCounter;

    /// <summary>The caller removes the projection when it is done with it.</summary>
    public ActiveRenderData? CreateProjection(
        Template template,
        RenderTextureQualityLevel qualityLevel,
        RenderItemType itemType
    )
    {
        // Both lookups come before anything is made, so a missing entry returns null and leaves no
        // model, texture or counter step behind.
        if (!_qualitySettings.TryGetValue(qualityLevel, out var quality))
        {
            GameLog.Error($"[CreateProjection] Settings for quality level {qualityLevel} not found.");
            return null;
        }

        if (!_itemOffsets.TryGetValue(itemType, out var offsets))
        {
            GameLog.Error($"[CreateProjection] Offsets for item type {itemType} not found.");
            return null;
        }

        // The counter moves each projection along a diagonal, which keeps apart models that share
        // one layer: with the defaults the first stands at (1000, -1000, 1000) and the second at
        // (1100, -900, 1100). Removal does not lower it, so a new model is not put on top of one
        // still shown.
        var place = _baseOffScreenPosition + Vector3.One * _offsetIncrement * _objectCounter++;
        GameLog.Info(
            FormattableString.Invariant(
                $"[CreateProjection] Creating projection for {template.Name} at position {place}"
            )
        );
        var model = _diContainer.Copy(template, place, Quaternion.Identity);
        // The camera's mask takes in this layer alone, so a part left on another one would be
        // missing from the picture.
        model.SetLayerOfTree(ProjectionLayer);

        var texture = new RenderTexture(template.Name, quality.width, quality.height);
        var camera = _diContainer.Copy(RenderCamera, place + offsets.offsetObject1, Quaternion.Identity);
        camera.Target = texture;
        camera.Owner.LookAt(model.Position + offsets.lookAtOffsetObject);

        var projection = new ActiveRenderData
        {
            renderTexture = texture,
            qualityLevel = qualityLevel,
            sceneObject = model,
            renderCamera = camera,
            isInitialized = true,
        };
        _activeRenderDataList.Add(projection);
        return projection;
    }

    public void RemoveActiveRender(ActiveRenderData projection)
    {
        // Being in the list guards the teardown: a second call for the same projection finds
        // nothing and destroys nothing.
        if (_activeRenderDataList.Remove(projection))
        {
            projection.renderCamera.Owner.Destroy();
            projection.sceneObject.Destroy();
            projection.renderTexture.Destroy();
        }
    }

    public void PauseRendering(ActiveRenderData projection) => SetRendering(projection, false);

    public void ResumeRendering(ActiveRenderData projection) => SetRendering(projection, true);

    public void SetQualitySettings(RenderTextureQualityLevel level, RenderTextureSettings settings) =>
        _qualitySettings[level] = settings;

    public void SetItemOffsets(RenderItemType itemType, OffsetSettings offsets) => _itemOffsets[itemType] = offsets;

    public IReadOnlyList<ActiveRenderData> GetActiveRenderDataList() => _activeRenderDataList;

    private static void SetRendering(ActiveRenderData projection, bool isOn)
    {
        // Only the camera is switched, so a paused projection keeps its model and texture; one
        // whose camera is already destroyed is left alone.
        if (projection is { isInitialized: true, renderCamera.IsDestroyed: false })
        {
            projection.renderCamera.Enabled = isOn;
        }
    }
}
