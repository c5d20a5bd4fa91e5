using Haven.Game.App.Saves;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;
using Haven.Game.Hub.Rewards;
using Haven.Game.Hub.Tutorial;

namespace Haven.Game.App.HubSaves;

/// <summary>
/// The pet hub's record. Its fields are part of the snapshot; each of its properties has a preference key of its own.
/// </summary>
[Serializable]
internal sealed class FurvaleData
{
    public const string PREFS_SOFT_MONEY_KEY = "SoftMoneyAccount";
    public const string PREFS_HARD_MONEY_KEY = "HardMoneyAccount";
    public const string PREFS_TUTORIAL_STEP = "TutorialStep";
    public const string PREFS_RANDOM_BUFF_SHOP_MACHINE_FOUND = "RandomBuffShopMachineFound";
    public const string PREFS_ITEMS_COMBINER_MACHINE_FOUND = "ItemsCombinerMachineFound";
    public const string PREFS_RANDOM_POTIONS_SHOP_MACHINE_FOUND = "RandomPotionsShopMachineFound";
    public const string PREFS_HOVERBOARD_FOUND = "HoverboardFound";
    public const string PREFS_LAST_FREE_TIMED_REWARDS_UPDATE_TIME = "LastDailyRewardsUpdateTime";

    /// <summary>Beside the snapshot, whose stored form stays as it is.</summary>
    public const string PREFS_MILLION_COIN_HINT_SHOWN = "MillionCoinHintShown";

    /// <summary>Far more than the hub sells. Each slot is a scene object, so a damaged count must not be believed.</summary>
    private const int MostPetSlots = 100;

    public bool PetSlotsTutorialCompletedFlag;
    public bool OpenLocationTutorialCompletedFlag;
    public bool BuffShopTutorialCompletedFlag;
    public bool PotionsShopTutorialCompletedFlag;
    public bool ItemsCombineTutorialCompletedFlag;
    public bool HoverboardTutorialCompletedFlag;
    public bool FreeTimedRewardGiantPetDroppedToday;
    public byte[] FreeTimedRewardGiantPetGuid = [];
    public int LastLocationTimeSpent;
    public List<PetData> PetsInventory = [];
    public List<ItemData> ItemsInventory = [];
    public List<FreeTimedReward.InstanceData> RewardsData = [];
    public int SlotsBought = 3;
    public int SlotsCap = 3;
    public int OpenedLocationLevel;
    public PetTemplatesSaveData PetsTemplateSaveData = new();
    public TimersSaveData TimersSaveData = new();
    public ConstantUpgradesSaveData ConstantUpgradesSaveData = new();

    private readonly PrefsSoftValueEntry _softMoney = new(PREFS_SOFT_MONEY_KEY, SoftValue.Zero);
    private readonly PrefsIntEntry _hardMoney = new(PREFS_HARD_MONEY_KEY, 0);
    private readonly PrefsIntEntry _tutorialStep = new(PREFS_TUTORIAL_STEP, 0);
    private readonly PrefsBoolEntry _buffShopFound = new(PREFS_RANDOM_BUFF_SHOP_MACHINE_FOUND, false);
    private readonly PrefsBoolEntry _combinerFound = new(PREFS_ITEMS_COMBINER_MACHINE_FOUND, false);
    private readonly PrefsBoolEntry _potionsShopFound = new(PREFS_RANDOM_POTIONS_SHOP_MACHINE_FOUND, false);
    private readonly PrefsBoolEntry _hoverboardFound = new(PREFS_HOVERBOARD_FOUND, false);
    private readonly PrefsBoolEntry _millionCoinHintShown = new(PREFS_MILLION_COIN_HINT_SHOWN, false);
    private readonly PrefsDateTimeEntry _lastRewardsGenerationTime = new(
        PREFS_LAST_FREE_TIMED_REWARDS_UPDATE_TIME,
        WallClock.Now
    );

    /// <summary>Saved pets and items whose template is gone. They are in their inventories only while a save is written.</summary>
    public List<PetData> UnknownPets { get; } = [];

    /// <inheritdoc cref="UnknownPets"/>
    public List<ItemData> UnknownItems { get; } = [];

    public SoftValue PlayerSoftMoneyAccount
    {
        get => _softMoney.Get();
        set => _softMoney.Set(value);
    }

    public int PlayerHardMoneyAccount
    {
        get => _hardMoney.Get();
        set => _hardMoney.Set(value);
    }

    public int TutorialStep
    {
        get => _tutorialStep.Get();
        set => _tutorialStep.Set(value);
    }

    public bool IsRandomBuffShopFound
    {
        get => _buffShopFound.Get();
        set => _buffShopFound.Set(value);
    }

    public bool IsItemsCombinerFound
    {
        get => _combinerFound.Get();
        set => _combinerFound.Set(value);
    }

    public bool IsRandomPotionsShopFound
    {
        get => _potionsShopFound.Get();
        set => _potionsShopFound.Set(value);
    }

    public bool IsHoverboardFound
    {
        get => _hoverboardFound.Get();
        set => _hoverboardFound.Set(value);
    }

    /// <summary>Whether the hub has said what a coin of the second order is worth.</summary>
    public bool IsMillionCoinHintShown
    {
        get => _millionCoinHintShown.Get();
        set => _millionCoinHintShown.Set(value);
    }

    public DateTime LastDailyRewardsUpdateTime
    {
        get => _lastRewardsGenerationTime.Get();
        set => _lastRewardsGenerationTime.Set(value);
    }

    /// <summary>Not run for a new save, which would otherwise inherit a deleted one's tutorial step.</summary>
    public void OnAfterLoaded()
    {
        SlotsBought = SaveRange.Clamped(nameof(SlotsBought), SlotsBought, 1, MostPetSlots);
        OpenedLocationLevel = SaveRange.Clamped(nameof(OpenedLocationLevel), OpenedLocationLevel, 0, int.MaxValue);
        _softMoney.Load();
        _hardMoney.Load();
        _buffShopFound.Load();
        _potionsShopFound.Load();
        _hoverboardFound.Load();
        _millionCoinHintShown.Load();
        _combinerFound.Load();
        _tutorialStep.Load();
        _lastRewardsGenerationTime.Load();
        PetsTemplateSaveData.OnAfterLoaded();
        TimersSaveData.OnAfterLoaded();
        ConstantUpgradesSaveData.OnAfterLoaded();
    }

    public void OnBeforeSave()
    {
        PetsTemplateSaveData.OnBeforeSave();
        TimersSaveData.OnBeforeSave();
        ConstantUpgradesSaveData.OnBeforeSave();
    }

    /// <summary>Runs a write of the save with the unknown pets and items back in their inventories.</summary>
    public string WithUnknownRecords(Func<string> write)
    {
        var (pets, items) = (PetsInventory, ItemsInventory);
        (PetsInventory, ItemsInventory) = ([.. pets, .. UnknownPets], [.. items, .. UnknownItems]);
        try
        {
            return write();
        }
        finally
        {
            (PetsInventory, ItemsInventory) = (pets, items);
        }
    }

    /// <summary>Lets the timers notice that they have run out; the hub calls it every frame.</summary>
    public void Update() => TimersSaveData.Tick();
}
