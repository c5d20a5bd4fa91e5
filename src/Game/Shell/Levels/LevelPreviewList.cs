using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shell.Levels;

/// <summary>Fills its object with previews of the first locations that are free, as a preview asks no price.</summary>
internal sealed class LevelPreviewList : Component
{
    internal required Template<LevelPreviewView> _previewTemplate;
    internal required int _count;

    [Inject]
    private readonly ScenesConfig _config = null!;

    [Inject]
    private readonly Container _diContainer = null!;

    protected override void OnStart()
    {
        var free = _config
            .GetActiveGameScenes()
            .Where(scene => scene.LocationShopElementData.purchasingType == PurchasingType.Free);
        foreach (var scene in free.Take(_count))
        {
            _diContainer.Copy(_previewTemplate, Owner).Initialize(scene);
        }
    }
}
