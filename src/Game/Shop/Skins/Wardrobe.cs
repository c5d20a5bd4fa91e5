/*
 * Marks the list stale on enabling or on a purchase, and rebuilds it in the next update, so
 * several purchases within a frame cost one rebuild. Disabling destroys the list.
 */
using Haven.Game.Shop.Items;

namespace Haven.Game.Shop.Skins;

/// <summary>Makes its list of skins anew whenever it is shown, because the list does not follow what is bought.</summary>
internal sealed class Wardrobe : Component
{
    internal required Template _listTemplate;

    [Inject]
    private readonly Container _container = null!;

    [Inject]
    private readonly CharacterEquipper _equipper = null!;

    [Inject]
    private readonly ISubscriber<ItemGotBoughtEvent> _itemGotBoughtSubscriber = null!;

    private SceneObject? _list;
    private bool _isStale;

    protected override void OnCreate() => _itemGotBoughtSubscriber.Subscribe(_ => _isStale = true).DisposeWith(this);

    protected override void OnEnable() => _isStale = true;

    protected override void OnDisable() => _list?.Destroy();

    protected override void Update()
    {
        if (_isStale)
        {
            // Cleared before the work, so that a purchase event raised during it would ask for
            // another rebuild.
            _isStale = false;
            _equipper.UnlockOwnedSkins();
            _list?.Destroy();
            _list = _container.Copy(_listTemplate, Owner);
        }
    }
}
