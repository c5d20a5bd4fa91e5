/*
 * Runs at start unless the saved snapshot says that the prompt has been answered. It then listens
 * for a character choice and starts a routine that opens the selector popup after a short delay
 * and once no modal is open. The choice arrives as an event, which leads to the purchase, the
 * equipping and the saved flag that keeps the prompt away next time.
 */
using Haven.Game.Analytics;
using Haven.Game.Shell.Popups;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Skins;

/// <summary>Asks a new player who they want to be, once nothing else is on the screen, and gives them that character.</summary>
internal sealed class StarterCharacterPrompt : Component
{
    /// <summary>Lets the daily reward, which opens on arrival, go first.</summary>
    private const float DelaySeconds = 0.5f;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly CharacterEquipper _equipper = null!;

    [Inject]
    private readonly Inventory _inventory = null!;

    [Inject]
    private readonly PopupService _popupService = null!;

    [Inject]
    private readonly ISubscriber<SetCharacterByDataEvent> _setCharacterByDataSubscriber = null!;

    protected override void OnStart()
    {
        if (!_dataLoader.Snapshot.ShowedCharacterSelectorPopup)
        {
            // Listening begins before the popup can open, and lasts as long as the component, so a
            // later choice is handled the same way.
            _setCharacterByDataSubscriber.Subscribe(OnChosen).DisposeWith(this);
            StartRoutine(AskWhenFree());
        }
    }

    protected override void OnDestroy() => _popupService.CloseAllPopups<CharacterSelectorPopup>();

    private IEnumerable<Wait> AskWhenFree()
    {
        yield return Wait.Seconds(DelaySeconds);
        yield return Wait.While(() => Modal.IsAnyOpen);
        _popupService.GetPopup<CharacterSelectorPopup>(PopupType.StarterCharacter);
    }

    private void OnChosen(SetCharacterByDataEvent choice)
    {
        var character = choice.ItemScriptableData;
        // An item that is unknown to the inventory or already available skips the purchase but is
        // still equipped.
        if (_inventory.GetItemByScriptableGuid(character.scriptableGuid) is { IsAvailable: false } item)
        {
            _inventory.BuyItem(item, PurchaseSourceType.Inventory);
        }

        _equipper.Equip(character);
        _dataLoader.Snapshot.ShowedCharacterSelectorPopup = true;
        _dataLoader.Save(true);
        AnalyticsEventsHandler.SendStarterCharacterSelectEvent(character.itemName);
    }
}
