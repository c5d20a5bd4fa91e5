/*
 * Connects the debug menu's cheat buttons to what they do. WireCheats attaches the handlers; some
 * publish an event for other systems to act on, and others call a service or controller directly.
 * Injection has to be complete before it runs, and it should run once per set of buttons, since a
 * second call would add every handler again and double each gift.
 */
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Rewards;
using Haven.Game.Train.Trade;

namespace Haven.Game.Debugging;

// The buttons, which give things away and change the save.
internal sealed partial class DebugMenu
{
    private const int HardMoneyGift = 1000;

    internal required Button _add1MButton;
    internal required Button _add1TButton;
    internal required Button _add1QntButton;
    internal required Button _add10HardButton;
    internal required Button _add10MoneyButton;
    internal required Button _add100MoneyButton;
    internal required Button _add1000MoneyButton;
    internal required Button _addBuffsToInventoryButton;
    internal required Button _boostRewardsButton;
    internal required Button _updateRewardsButton;
    internal required Button _guaranteeNextGiant;
    internal required Button _clearSaveAndCloseGame;
    internal required Button _setLowGraphicsButton;
    internal required Button _setMaxGraphicsButton;
    internal required TextField _locationModsJsonField;

    [Inject]
    private readonly IPublisher<AddHardValueEvent> _addHardValuePub = null!;

    [Inject]
    private readonly IPublisher<AddSoftValueEvent> _addSoftValuePub = null!;

    [Inject]
    private readonly IPublisher<CustomDebugEvent> _customDebugEventPub = null!;

    [Inject]
    private readonly IPublisher<RegeneratePlaytimeRewardsEvent> _regeneratePlaytimePub = null!;

    [Inject]
    private readonly IPublisher<AddItemsToInventoryCallEvent> _addItemsToInventoryPub = null!;

    /// <summary>Absent where the scene has no items inventory.</summary>
    [Inject(Optional = true)]
    private readonly InventoryItemsList? _itemsList = null;

    /// <summary>
    /// Null where nothing is bound, in which case the boost button does nothing.
    /// </summary>
    [Inject(Optional = true)]
    private readonly FreeTimedRewardsController? _freeRewardsController = null;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly GraphicsQualityService _graphicsService = null!;

    private void WireCheats()
    {
        // The argument is the exponent of ten: 6 gives a million, 12 gives a million million, and
        // 18 a million times that.
        _add1MButton.Clicked += () => AddSoftMoney(powerOfTen: 6);
        _add1TButton.Clicked += () => AddSoftMoney(powerOfTen: 12);
        _add1QntButton.Clicked += () => AddSoftMoney(powerOfTen: 18);
        _add10HardButton.Clicked += () => _addHardValuePub.Publish(new() { HardValue = HardMoneyGift });
        // The instance is looked up on each click, not at wiring, so the button follows whichever
        // controller exists then and does nothing when there is none.
        _add10MoneyButton.Clicked += () => SessionMoneyController.Instance?.Add(10);
        _add100MoneyButton.Clicked += () => SessionMoneyController.Instance?.Add(100);
        _add1000MoneyButton.Clicked += () => SessionMoneyController.Instance?.Add(1000);
        // Each click wraps every template in a new ItemData. Without an inventory list the event
        // still goes out, with no items in it.
        _addBuffsToInventoryButton.Clicked += () =>
            _addItemsToInventoryPub.Publish(
                new() { AddedItems = _itemsList?.List.ConvertAll(template => new ItemData(template)) ?? [] }
            );
        _boostRewardsButton.Clicked += () => _freeRewardsController?.BoostRewardsDebug();
        // This method group reads its publisher now, while the lambdas read their fields on the
        // click; the publisher must therefore be injected before wiring.
        _updateRewardsButton.Clicked += _regeneratePlaytimePub.Publish;
        _guaranteeNextGiant.Clicked += () =>
            _customDebugEventPub.Publish(new() { Message = CustomDebugEvent.GuaranteeNextGiant });
        _clearSaveAndCloseGame.Clicked += ClearSaveAndClose;
        _setLowGraphicsButton.Clicked += () => _graphicsService.SetGraphicsQuality(ManualGraphicsQualityLevel.Low);
        _setMaxGraphicsButton.Clicked += () => _graphicsService.SetGraphicsQuality(ManualGraphicsQualityLevel.High);
        // The submitted value is passed on as it is, so reading it is up to the handler.
        _locationModsJsonField.Submitted += GameAnalyticsRemoteConfigHandler.ApplyCustomAbTestConfig;
    }

    /// <summary>
    /// BigInteger keeps the power exact where an int would not do: 10 to the 12th is already beyond
    /// its range.
    /// </summary>
    private void AddSoftMoney(int powerOfTen) =>
        _addSoftValuePub.Publish(new() { SoftValue = new(BigInteger.Pow(10, powerOfTen)) });

    private void ClearSaveAndClose()
    {
        // The save is deleted and further saving is switched off before quitting; otherwise a save
        // made on the way out could write the old progress back.
        _dataLoader.DeleteSave();
        _dataLoader.DontSaveFlag = true;
        Application.Current.Quit();
    }
}
