using Haven.Game.Players.Projection;

namespace Haven.Game.Shop.Skins;

/// <summary>
/// Puts the selected item of the collection on the preview's stand in the character's place, for no one wears it,
/// until a character is selected or the skins screen closes.
/// </summary>
internal sealed class CollectiblePreview : Component
{
    internal required ProjectedPicture _preview;

    [Inject]
    private readonly ISubscriber<CatalogItemSelectedEvent> _selectedSubscriber = null!;

    [Inject]
    private readonly ISubscriber<SkinsPopupActivityChangedEvent> _skinsScreenSubscriber = null!;

    private ExhibitStand? Stand => _preview.Subject?.Find<ExhibitStand>();

    protected override void OnCreate()
    {
        _selectedSubscriber.Subscribe(OnSelected).DisposeWith(this);
        _skinsScreenSubscriber.Subscribe(OnSkinsScreen).DisposeWith(this);
    }

    private void OnSelected(CatalogItemSelectedEvent selection) =>
        Stand?.Show(selection.CatalogData?.itemScriptableData is { IsCollectible: true } item ? item.template : null);

    private void OnSkinsScreen(SkinsPopupActivityChangedEvent screen)
    {
        if (!screen.Active)
        {
            Stand?.Show(null);
        }
    }
}
