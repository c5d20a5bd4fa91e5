using Haven.Game.Players;

namespace Haven.Game.Hub.Machines;

/// <summary>Knows whether one of the hub's features has been found, and announces its finding.</summary>
internal interface IHubUpgradeOpener
{
    event Action? StatusUpdatedEvent;

    bool IsFound { get; }

    void Initialize();

    void Find();
}

/// <summary>An opener that speaks to its feature's owner through a found message and a status message.</summary>
internal abstract class LocationMachineOpener<TFound, TStatus> : Component, IHubUpgradeOpener
    where TFound : new()
    where TStatus : FeatureFoundStatusUpdateEvent
{
    private const float FoundScreenDelaySeconds = 1;

    /// <summary>The term of the name on the found screen.</summary>
    internal required string _upgradeName;
    internal required Template _upgradeVisualsTemplate;

    [Inject]
    private readonly ISubscriber<TStatus> _statusUpdateSub = null!;

    [Inject]
    private readonly IPublisher<TFound> _foundPub = null!;

    [Inject]
    private readonly IPublisher<DisplayHubUpgradeFoundScreenEvent> _displayHubUpgradeFoundScreenPub = null!;

    public event Action? StatusUpdatedEvent;

    public bool IsFound { get; private set; }

    public void Initialize() => _statusUpdateSub.Subscribe(OnStatusUpdated).DisposeWith(this);

    public void Find()
    {
        GameLog.Info($"Found {Owner.Name}");
        Tween.After(this, FoundScreenDelaySeconds, () =>
            _displayHubUpgradeFoundScreenPub.Publish(
                new()
                {
                    HubUpgradeName = Translator.Translate(_upgradeName),
                    HubUpgradeVisualTemplate = _upgradeVisualsTemplate,
                }
            )
        );
        _foundPub.Publish();
    }

    /// <summary>For a feature that is found by walking into a trigger instead of by breaking a chest.</summary>
    public void OnPlayerEnteredTrigger(PlayerReference player) => Find();

    private void OnStatusUpdated(TStatus message)
    {
        GameLog.Info($"OnStatusUpdated: {Owner.Name} is found: {message.IsFound}");
        IsFound = message.IsFound;
        StatusUpdatedEvent?.Invoke();
    }
}

/// <summary>Finds the combiner.</summary>
internal sealed class ItemsCombinerMachineOpener
    : LocationMachineOpener<ItemsCombinerShopMachineFoundEvent, ItemsCombinerFeatureStatusUpdateEvent>;

/// <summary>Finds the fruit machine.</summary>
internal sealed class RandomFruitMachineOpener
    : LocationMachineOpener<RandomFruitShopMachineFoundEvent, RandomFruitShopFeatureStatusUpdateEvent>;

/// <summary>Finds the potions machine.</summary>
internal sealed class RandomPotionsMachineOpener
    : LocationMachineOpener<RandomPotionsShopMachineFoundEvent, RandomPotionsShopFeatureStatusUpdateEvent>;

/// <summary>Finds the hoverboard.</summary>
internal sealed class HoverboardOpener : LocationMachineOpener<HoverboardFoundEvent, HoverboardFoundStatusUpdateEvent>;
