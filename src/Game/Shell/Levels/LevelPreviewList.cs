namespace Haven.Game.Shell.Levels;

/// <summary>Fills its object with a preview of each location on offer.</summary>
internal sealed class LevelPreviewList : Component
{
    internal required Template<LevelPreviewView> _previewTemplate;

    [Inject]
    private readonly ScenesConfig _config = null!;

    [Inject]
    private readonly Container _diContainer = null!;

    protected override void OnStart()
    {
        foreach (var scene in _config.GetActiveGameScenes())
        {
            _diContainer.Copy(_previewTemplate, Owner).Initialize(scene);
        }
    }
}
