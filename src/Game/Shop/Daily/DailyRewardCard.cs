/*
 * Draws one day of the reward schedule in its claimed, available or locked look. SetData stores
 * the day and branches by reward type into the coin or item setup, which writes the text, hides
 * the icon slots and fills the needed ones, at once or through the keyed sprite loader. The look
 * is set separately: SetClaimed, SetAvailable and SetLocked go through ShowState, which changes
 * overlays and indicator together. Sprites loaded by key are held until the card is destroyed.
 */
using System.Globalization;
using Haven.Game.Shell.Animations;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Items;

namespace Haven.Game.Shop.Daily;

/// <summary>How a card shows that its reward is waiting.</summary>
internal enum AvailabilityType
{
    Image,
    Animation,
}

/// <summary>What a card calls an item.</summary>
internal enum NameDisplayMode
{
    ItemName,
    ItemType,
}

/// <summary>One day of the schedule: what it gives, and whether it is claimed, waiting or still to come.</summary>
internal sealed class DailyRewardCard : ShopElementBase
{
    internal required RewardIconScript[] _rewardIcons;
    internal required Label _dayText;
    internal Label? _rewardAmountText;
    internal SceneObject? _claimedOverlay;
    internal SceneObject? _lockedOverlay;
    internal SceneObject? _availableIndicator;
    internal AvailabilityType _availabilityType;
    internal IdleAnimationData _idleAnimationData = new(Vector3.One, Vector3.One);
    internal string _dayLocalizationToken = "Day";
    /// <summary>
    /// Filled with the translated day word as {0} and the day's number as {1}.
    /// </summary>
    internal string _dayStringFormat = "{0} {1}";
    internal Sprite? _coinSprite;
    internal bool coinAddressableAsset;
    internal string coinAddressableName = "";
    internal bool _useLockedOverlay;
    internal bool _useTitle;
    /// <summary>
    /// An item type without an entry counts as ItemName, the enum's zero value.
    /// </summary>
    internal Dictionary<ItemType, NameDisplayMode> _itemTypeDisplayModeDict = [];

    [Inject]
    private readonly AddressablesRoutineBuilder _addressablesRoutineBuilder = null!;

    private readonly KeyedSprites _keyedIcons = new(
        new("Failed to load sprite for key {0}: status {1}", "Exception while loading sprite for key")
    );
    /// <summary>
    /// A blank day stands here until SetData brings one, so the setup methods can read it without a
    /// null check.
    /// </summary>
    private DailyRewardCardData _day = new(new DailyRewardItem());

    public Sprite? CoinSprite => _coinSprite;

    public override void SetData(ShopElementData? data, Sprite? background, CardPlacement cardPlacement)
    {
        base.SetData(data, background, cardPlacement);
        if (data is not DailyRewardCardData day)
        {
            return;
        }

        // Must be stored before the switch, since both setup methods read the day from this field.
        _day = day;
        switch (day.RewardItem.rewardType)
        {
            case RewardType.Items:
                SetupItemReward();
                break;
            case RewardType.Coins:
                SetupCoinReward();
                break;
            case var other:
                GameLog.Warning($"Unhandled reward type: {other}");
                break;
        }

        // Day numbers count from 0 and players count from 1, so dayNumber 0 with the word "Day"
        // reads "Day 1".
        var word = Translator.Translate(_dayLocalizationToken);
        _dayText.Text = string.Format(
            CultureInfo.InvariantCulture,
            _dayStringFormat,
            word,
            day.RewardItem.dayNumber + 1
        );
    }

    /// <summary>
    /// Left empty because ShowState decides this card's look; the base version would turn the
    /// bought layer on, as IsBought is false here.
    /// </summary>
    public override void UpdateLockState() { }

    public void SetupCoinReward()
    {
        ShowText(_day.RewardItem.amount.ToString(CultureInfo.InvariantCulture));
        // Coins use only the first slot. The amount is already written by now, so a card without
        // slots still shows its text.
        if (_rewardIcons is not [var first, ..])
        {
            GameLog.Error("Reward icons are not set in the inspector.");
            return;
        }

        DisableAllRewardIcons();
        if (coinAddressableAsset)
        {
            // Not awaited: the slot stays hidden until the sprite arrives and ShowIcon turns it
            // on. Load catches and logs its own failures, so none is lost here.
            LoadAndSetIconAsync(first, coinAddressableName).Forget();
        }
        else
        {
            ShowIcon(first, _coinSprite);
        }
    }

    public void SetupItemReward()
    {
        var items = _day.ItemDatas;
        // Two items titled Cap and Boots read "Cap + Boots".
        ShowText(
            items.Count == 0 ? Translator.Translate("Unknown Item") : string.Join(" + ", items.Select(GetDisplayName))
        );
        DisableAllRewardIcons();
        // Zip stops at the shorter list: three items on two slots draw two icons, though the text
        // names all three, and one item on two slots leaves the second hidden.
        foreach (var (item, slot) in items.Zip(_rewardIcons))
        {
            if (item.addressableAsset)
            {
                LoadAndSetIconAsync(slot, item.iconAddressableName).Forget();
                continue;
            }

            if (!item.TryGetIcon(IconSize.Square, out var icon))
            {
                GameLog.Error($"Icon for item={item.itemName} not found (IconSize.Square).");
            }

            ShowIcon(slot, icon);
        }
    }

    public string GetDisplayName(ItemScriptableData itemData)
    {
        var mode = _itemTypeDisplayModeDict.GetValueOrDefault(itemData.itemType);
        // An undefined mode is logged and then treated as ItemName.
        if (!Enum.IsDefined(mode))
        {
            GameLog.Error($"Unhandled display mode: {mode}");
        }

        return mode == NameDisplayMode.ItemType
            ? Translator.Translate($"Inventory/ItemType/{itemData.itemType}")
            : itemData.Title;
    }

    public void SetClaimed() => ShowState(isClaimed: true, isLocked: false);

    /// <summary>
    /// A current day that cannot be claimed yet looks the same as a locked one.
    /// </summary>
    public void SetAvailable(bool isAvailable) => ShowState(isClaimed: false, isLocked: !isAvailable);

    public void SetLocked() => ShowState(isClaimed: false, isLocked: true);

    public void SetClaimedOverlay(bool value)
    {
        _claimedOverlay?.SetActive(value);
        // With _useTitle, the title gives way to the claimed overlay and comes back when the
        // overlay goes.
        if (_useTitle)
        {
            titleText?.Owner.SetActive(!value);
        }
    }

    public void SetLockedOverlay(bool value)
    {
        if (_useLockedOverlay)
        {
            _lockedOverlay?.SetActive(value);
        }
    }

    /// <summary>
    /// Only the means chosen by _availabilityType is switched; the other is left as it is.
    /// </summary>
    public void SetAvailableIndicator(bool value)
    {
        switch (_availabilityType)
        {
            case AvailabilityType.Image:
                _availableIndicator?.SetActive(value);
                break;
            case AvailabilityType.Animation:
                HandleIdleAnimation(value);
                break;
            default:
                GameLog.Error($"Unhandled availability type: {_availabilityType}");
                break;
        }
    }

    public void HandleIdleAnimation(bool enable) => IdleAnimation.Switch(Owner, _idleAnimationData, enable);

    public void DisableAllRewardIcons() => Array.ForEach(_rewardIcons, slot => slot.SetActive(false));

    public Task LoadAndSetIconAsync(RewardIconScript iconScript, string assetKey) =>
        _keyedIcons.Load(_addressablesRoutineBuilder, assetKey, showScreen: true, icon => ShowIcon(iconScript, icon));

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Also covers loads still under way: Release swaps the handle list, and a load that finds
        // another list on its return lets its sprite go instead of drawing on a destroyed card.
        _keyedIcons.Release();
    }

    private static void ShowIcon(RewardIconScript slot, Sprite? icon)
    {
        slot.SetIcon(icon);
        slot.SetActive(true);
    }

    private void ShowText(string text)
    {
        _rewardAmountText?.Text = text;
        titleText?.Text = text;
    }

    /// <summary>
    /// Sets all three parts on each change, so nothing of the earlier look remains. The indicator
    /// shows only when the day is neither claimed nor locked.
    /// </summary>
    private void ShowState(bool isClaimed, bool isLocked)
    {
        SetClaimedOverlay(isClaimed);
        SetLockedOverlay(isLocked);
        SetAvailableIndicator(!isClaimed && !isLocked);
    }
}
