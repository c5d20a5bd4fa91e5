/*
 * Keeps the saved item list in template order, together with an index of the same items by
 * template GUID. The scene start links the saved items to their templates and builds the index;
 * after that AddItems and RemoveItem update both and then publish the change. A use request is
 * passed on as an event chosen by the template's type, and the item is removed only when the
 * receiver's callback reports that the buff was applied.
 */
using Haven.Game.Analytics;
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Pets;
using R3;

namespace Haven.Game.Hub.Items;

/// <summary>Owns the player's items and turns their use into buffs. It leaves saving to others.</summary>
internal sealed class PlayerItemsInventory(
    IPublisher<ItemsAddedToInventoryEvent> itemsAdded,
    IPublisher<ItemsRemovedFromInventoryEvent> itemsRemoved,
    IPublisher<StackableTimedBuffApplyCalledEvent> fruitUsed,
    IPublisher<TimeStackableBuffApplyCalledEvent> potionUsed,
    IPublisher<FlagBuffApplyCalledEvent> flagUsed,
    IPublisher<DisplayPickedUpPetsEvent> petsPickedUp,
    InventoryItemsList inventoryItemsList,
    DataLoader dataLoader
) : IDisposable
{
    /// <summary>
    /// Holds no empty buckets, since RemoveItem drops a bucket with its last item. A key that is
    /// found therefore has an item at index 0.
    /// </summary>
    private readonly Dictionary<Guid, List<ItemData>> _itemsByTemplateGuid = [];
    private IDisposable? _disposable;

    /// <summary>In template order.</summary>
    public List<ItemData> ItemsInInventory => dataLoader.FurvaleData.ItemsInventory;

    [Inject]
    public void Construct(
        ISubscriber<AddItemsToInventoryCallEvent> addItems,
        ISubscriber<GameSceneStartedEvent> sceneStarted,
        ISubscriber<ClickedUseInventoryItemButtonEvent> useClicked
    ) =>
        _disposable = Disposable.Combine(
            addItems.Subscribe(message => AddItems(message.AddedItems)),
            sceneStarted.Subscribe(_ => SetupLoadedData()),
            useClicked.Subscribe(message => TryUseItem(message.ItemTemplateGuid))
        );

    /// <summary>Pets are taken out of the given list and presented; they reach their own inventory afterwards.</summary>
    public void AddItems(List<ItemData> items)
    {
        // Matches only when there is at least one pet. ToList copies them, so the published list
        // is unaffected by the RemoveAll below.
        if (items.OfType<PetData>().ToList() is [_, ..] pets)
        {
            var records = pets.ConvertAll(pet => PlayerPetsInventory.PetTemplatesSaveData[pet.Template.Guid]);
            petsPickedUp.Publish(new() { Pets = pets, PetTemplateData = records });
            items.RemoveAll(item => item is PetData);
        }

        if (items.Count > 0)
        {
            // The list and the index are both complete before the event goes out, so a subscriber
            // that asks for amounts gets the new ones.
            items.ForEach(InsertItemInInventory);
            items.ForEach(PutInBucket);
            itemsAdded.Publish(new() { AddedItems = items, AllItems = ItemsInInventory });
        }
    }

    /// <summary>
    /// The item must be owned, as the bucket lookup throws when nothing of its template is left.
    /// </summary>
    public void RemoveItem(ItemData item)
    {
        ItemsInInventory.Remove(item);
        var bucket = _itemsByTemplateGuid[item.Template.Guid];
        bucket.RemoveAt(0);
        if (bucket.Count == 0)
        {
            _itemsByTemplateGuid.Remove(item.Template.Guid);
        }

        itemsRemoved.Publish(new() { RemovedItems = [item], AllItems = ItemsInInventory });
    }

    /// <summary>
    /// Looks up the first item afresh in each pass, because RemoveItem shifts the bucket. The
    /// amount must not exceed GetItemsAmountOfType: with 2 owned and 3 asked for, two are removed
    /// and published before the third lookup throws.
    /// </summary>
    public void RemoveItemsOfType(ItemData item, int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            RemoveItem(_itemsByTemplateGuid[item.Template.Guid][0]);
        }
    }

    public int GetItemsAmountOfType(ItemData item) =>
        _itemsByTemplateGuid.GetValueOrDefault(item.Template.Guid)?.Count ?? 0;

    /// <summary>
    /// Compares neighbours only, so an empty list or a single item counts as sorted.
    /// </summary>
    public bool IsItemsListSorted() =>
        ItemsInInventory.Zip(ItemsInInventory.Skip(1)).All(pair => pair.First.CompareTo(pair.Second) <= 0);

    /// <summary>After the items of its own template.</summary>
    public void InsertItemInInventory(ItemData item)
    {
        // Looks for the first strictly greater item: into the order 1, 2, 2, 3 a new 2 goes at
        // index 3. With none greater the result is -1 and the item is appended.
        var index = ItemsInInventory.FindIndex(owned => owned.CompareTo(item) > 0);
        ItemsInInventory.Insert(index < 0 ? ItemsInInventory.Count : index, item);
    }

    public void TryUseItem(Guid templateGuid)
    {
        if (!_itemsByTemplateGuid.TryGetValue(templateGuid, out var bucket))
        {
            return;
        }

        var item = bucket[0];
        GameLog.Info($"try use: {item}");
        if (!item.Template.Usable)
        {
            GameLog.Info("Not usable");
            return;
        }

        // Sent for each attempt with a usable item, before it is known whether the buff applies.
        AnalyticsEventsHandler.SendusedItemEvent(item.Template.Name);
        switch (item.Template)
        {
            case BuffFlagItemTemplate flag:
                flagUsed.Publish(new() { FlagTemplate = flag, ResultCallback = Consume });
                break;
            case BuffTimedNonStackableItemTemplate potion:
                GameLog.Info("It's buff");
                potionUsed.Publish(new() { BuffItemTemplate = potion, ResultCallback = Consume });
                break;
            case BuffTimedStackableItemTemplate fruit:
                GameLog.Info("It's buff");
                fruitUsed.Publish(new() { BuffItemTemplate = fruit, ResultCallback = Consume });
                break;
        }

        // Runs when the receiver answers. A refused buff, or a template that is not single-use,
        // leaves the inventory as it was.
        void Consume(bool wasApplied)
        {
            if (wasApplied && item.Template.SingleUse)
            {
                GameLog.Info("Single use. Remove");
                RemoveItem(item);
            }
        }
    }

    public void Dispose() => _disposable?.Dispose();

    private void SetupLoadedData()
    {
        var data = dataLoader.FurvaleData;
        // Has to precede the loop, so that only records with a known template are left to link.
        SavedRecords.SetUnknownAside(data.ItemsInventory, inventoryItemsList, data.UnknownItems);
        // Without this, a second scene start would count the same items twice.
        _itemsByTemplateGuid.Clear();
        foreach (var item in data.ItemsInventory)
        {
            item.Template = inventoryItemsList.GetObjectBySerializableGuid(item.TemplateSerializableGuid);
            PutInBucket(item);
        }

        // Comes after the loop because comparing reads Template, which a loaded item lacks until
        // then. Later insertions depend on this order.
        if (!IsItemsListSorted())
        {
            data.ItemsInventory = [.. data.ItemsInventory.Order()];
        }

        // Announces the loaded items as if just added, so views can fill from the same message;
        // IsLoaded tells the two cases apart. Both lists are the live inventory here, not copies.
        itemsAdded.Publish(
            new()
            {
                AddedItems = ItemsInInventory,
                AllItems = ItemsInInventory,
                IsLoaded = true,
            }
        );
    }

    private void PutInBucket(ItemData item)
    {
        if (!_itemsByTemplateGuid.TryAdd(item.Template.Guid, [item]))
        {
            _itemsByTemplateGuid[item.Template.Guid].Add(item);
        }
    }
}
