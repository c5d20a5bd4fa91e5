/*
 * Turns clicks at the combine machine into a plan and carries it out on confirmation. A selected
 * resource reserves one batch and adds its result, cancelling a result gives a batch back, and
 * confirming takes the resources, adds the results, saves and closes. The inventories stay
 * untouched until then, so the plan lives in two dictionaries with the same keys, which must
 * change together. The controller also passes on whether the machine has been found.
 */
using Haven.Game.Analytics;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Machines;
using Haven.Game.Hub.Pets;
using Haven.Game.Players;
using R3;

namespace Haven.Game.Hub.Combining;

/// <summary>Keeps what the player has picked at the combine machine, and performs the combination.</summary>
internal sealed class ItemsCombineController(
    IPublisher<ItemsCombinerFeatureStatusUpdateEvent> statusUpdated,
    PlayerReference playerReference,
    PlayerItemsInventory playerItemsInventory,
    PlayerPetsInventory playerPetsInventory,
    ItemsCombinePopup itemsCombinePopup,
    DataLoader dataLoader,
    ItemsCombineMachine machine
) : IDisposable
{
    /// <summary>
    /// A resource whose category has no entry here makes RuleOf throw, so a new combinable category
    /// needs its rule added.
    /// </summary>
    private readonly Dictionary<InventoryItemCategory, IItemsCombiner> _combinersPerCategory = new()
    {
        [InventoryItemCategory.Pet] = new PetsCombiner(),
        [InventoryItemCategory.Potion] = new PotionsCombiner(),
    };

    /// <summary>The planned results, by the item that their resource's slot shows. No list is empty.</summary>
    private readonly Dictionary<ItemData, List<ItemData>> _combineResults = [];
    /// <summary>
    /// How many of each resource the plan has reserved, in whole batches.
    /// </summary>
    private readonly Dictionary<ItemData, int> _selectedAmountDictionary = [];
    private IDisposable? _disposable;

    [Inject]
    public void Construct(
        ISubscriber<ClickedSelectItemForCombineEvent> selected,
        ISubscriber<ClickedCancelCombineEvent> cancelled,
        ISubscriber<GameSceneStartedEvent> sceneStarted,
        ISubscriber<ItemsCombinerShopMachineFoundEvent> machineFound,
        ISubscriber<ItemsCombineMachineTriggerEnteredEvent> machineEntered
    )
    {
        itemsCombinePopup.CombineButtonClickedEvent += Confirm;
        itemsCombinePopup.ClickedClosePopupEvent += Close;
        _disposable = Disposable.Combine(
            selected.Subscribe(message => Select(message.ResourceSlotItemData)),
            cancelled.Subscribe(message => Cancel(message.ResultSlotItemData)),
            sceneStarted.Subscribe(_ => UpdateMachineFoundStatus(onLoad: true)),
            machineFound.Subscribe(_ => OnMachineFound()),
            machineEntered.Subscribe(_ => itemsCombinePopup.Show())
        );
    }

    public void Dispose() => _disposable?.Dispose();

    private IItemsCombiner RuleOf(ItemData resource) => _combinersPerCategory[resource.Template.ItemCategory];

    private int Required(ItemData resource) => RuleOf(resource).GetRequiredCombiningCount(resource);

    private int Reserved(ItemData resource) => _selectedAmountDictionary.GetValueOrDefault(resource);

    private int Owned(ItemData resource) =>
        resource is PetData pet
            ? playerPetsInventory.GetItemsAmountOfType(pet)
            : playerItemsInventory.GetItemsAmountOfType(resource);

    private void Select(ItemData resource)
    {
        GameLog.Info($"Clicked on {resource}");
        // Owned still counts what is reserved. With 7 potions at 3 a batch, the first two clicks
        // pass, needing 3 and then 6, while the third needs 9 and is denied, which also ends a
        // held click.
        if (Owned(resource) < Required(resource) + Reserved(resource))
        {
            itemsCombinePopup.StopHoldingClickMode(resource);
            GameLog.Info("Deny ");
            return;
        }

        GameLog.Info("Add result");
        // Exactly one batch is passed, so the integer division in the rule gives one result, and
        // results[0] is that one.
        var results = RuleOf(resource).GetResults(resource, Required(resource));
        _selectedAmountDictionary[resource] = Reserved(resource) + Required(resource);
        _combineResults.TryAdd(resource, []);
        _combineResults[resource].AddRange(results);
        itemsCombinePopup.AddResultItem(results[0]);
        RedrawMeter(resource);
    }

    /// <summary>A result slot can be fed by several resources; any of them that still plans such a result gives way.</summary>
    private void Cancel(ItemData result)
    {
        // Value[0] exists because emptied lists are removed below, and it speaks for its whole
        // list, as the batches of one resource give equal results. Without a match the pair is
        // default and its key is null.
        var (resource, results) = _combineResults.FirstOrDefault(planned => planned.Value[0].CompareTo(result) == 0);
        if (resource is null)
        {
            return;
        }

        _selectedAmountDictionary[resource] -= Required(resource);
        // This is the very list held in the dictionary, so the plan shrinks with it.
        results.RemoveAt(results.Count - 1);
        itemsCombinePopup.RemoveResultItem(result);
        if (results.Count > 0)
        {
            RedrawMeter(resource);
        }
        else
        {
            _selectedAmountDictionary.Remove(resource);
            _combineResults.Remove(resource);
            itemsCombinePopup.RemoveCombineMeter(resource);
        }
    }

    /// <summary>
    /// The full ring stands for the batches that the owned amount allows, rounded down: 7 potions
    /// at 3 give 2, so one planned result fills half.
    /// </summary>
    private void RedrawMeter(ItemData resource) =>
        itemsCombinePopup.SetCombineMeter(
            resource,
            Reserved(resource),
            _combineResults[resource].Count,
            Owned(resource) / Required(resource)
        );

    private void Confirm()
    {
        if (_combineResults.Count == 0)
        {
            return;
        }

        // Resources are taken first, then the results are added, and the save follows both, so
        // that it holds the finished exchange.
        foreach (var (resource, results) in _combineResults)
        {
            Consume(resource, Reserved(resource));
            AnalyticsEventsHandler.SendCombinedItemEvent($"{resource}", results.Count);
        }

        playerItemsInventory.AddItems([.. _combineResults.Values.SelectMany(results => results)]);
        machine.OnBoughtItems();
        dataLoader.Save(true);
        Close();
    }

    private void Consume(ItemData resource, int amount)
    {
        if (resource is PetData pet)
        {
            playerPetsInventory.RemovePetsOfType(pet, amount);
        }
        else
        {
            playerItemsInventory.RemoveItemsOfType(resource, amount);
        }
    }

    /// <summary>
    /// Serves both closing and confirming, so a plan that was not confirmed is dropped without
    /// touching the inventories.
    /// </summary>
    private void Close()
    {
        itemsCombinePopup.Hide();
        _selectedAmountDictionary.Clear();
        _combineResults.Clear();
        itemsCombinePopup.ClearSelection();
        playerReference.EnableControls();
    }

    private void OnMachineFound()
    {
        // Set first, because the status update reads the flag back from the data.
        dataLoader.FurvaleData.IsItemsCombinerFound = true;
        UpdateMachineFoundStatus(onLoad: false);
    }

    private void UpdateMachineFoundStatus(bool onLoad)
    {
        var isFound = dataLoader.FurvaleData.IsItemsCombinerFound;
        machine.SetFound(isFound, onLoad);
        statusUpdated.Publish(new() { IsFound = isFound, OnLoad = onLoad });
    }
}
