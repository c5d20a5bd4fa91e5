/*
 * Keeps one pooled icon for each item template on show and restarts that icon when the same kind
 * arrives again. An icon that reaches the inventory button is released and announced with
 * ItemsJumpedToInventoryEvent. A timer, restarted by each batch of items, fades the whole display
 * and then releases what is left. Both ways out go through Release, which keeps the dictionary,
 * the event handlers and the pool in step.
 */
using Haven.Game.Hub.Items;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Drops;

/// <summary>Pops an icon for each kind of item that enters the inventory, and counts repeats on it.</summary>
internal sealed class PickupItemsDisplay : Component
{
    private const float FadeSeconds = 1;

    internal required ItemsPickupDisplaysPool _itemsPickupDisplayPool;
    internal required UiRect _openInventoryButtonRectTransform;
    internal required CanvasGroup _canvasGroup;
    internal required RectTransformRebuilder _gridUpdateRebuilder;

    /// <summary>Longer than an icon's pop and flight, so that every icon has left before the display fades.</summary>
    internal float _itemsPickupDropTime = 3.5f;

    private readonly Dictionary<ItemTemplate, PickupItemSingleDisplay> _displaysPerItem = [];

    [Inject]
    private readonly IPublisher<ItemsJumpedToInventoryEvent> _itemsJumpedToInventoryPub = null!;

    [Inject]
    private readonly FurvaleGameConfig _gameConfig = null!;

    private float _itemsPickupDropTimer;
    private Tween? _fadeOutTween;

    [Inject]
    public void Construct(ISubscriber<ItemsAddedToInventoryEvent> itemsAdded) =>
        itemsAdded.Subscribe(OnAddedItems).DisposeWith(this);

    protected override void Update()
    {
        // The first test lets the fade start only on the frame in which the timer crosses zero,
        // not on each frame after it.
        if (_itemsPickupDropTimer > 0 && (_itemsPickupDropTimer -= Time.Delta) <= 0)
        {
            _fadeOutTween = _canvasGroup.TweenAlpha(0, FadeSeconds).OnComplete(ReleaseAll);
        }
    }

    private void OnAddedItems(ItemsAddedToInventoryEvent message)
    {
        if (message.IsLoaded)
        {
            return;
        }

        _fadeOutTween?.Kill();
        // With the timer run out, a fade may have been killed before its ReleaseAll, so leftover
        // icons go back here and counts start afresh. While the timer still runs, icons stay and
        // count on.
        if (_itemsPickupDropTimer <= 0)
        {
            ReleaseAll();
        }

        _canvasGroup.Alpha = 1;
        _itemsPickupDropTimer = _itemsPickupDropTime;
        foreach (var item in message.AddedItems)
        {
            if (_displaysPerItem.TryGetValue(item.Template, out var display))
            {
                // Three items of one template in a single message take one icon and raise its
                // count to 2 and then 3.
                display.UpdateQuantity(display.Quantity + 1);
            }
            else
            {
                display = _displaysPerItem[item.Template] = TakeDisplay(item);
            }

            display.Emit();
        }

        _gridUpdateRebuilder.RebuildLayout();
    }

    private PickupItemSingleDisplay TakeDisplay(ItemData item)
    {
        var display = _itemsPickupDisplayPool.Get();
        display.SetIcon(item.Template.IconRef);
        display.SetBackgroundColor(_gameConfig.ItemRarityBackgroundColors[item.Template.Rarity]);
        display.SetDestinationPoint(_openInventoryButtonRectTransform);
        display.SetItem(item);
        display.JumpedToInventoryEvent += OnItemDisplayJumpedToInventory;
        return display;
    }

    /// <summary>
    /// Only a finished flight publishes the event; icons dropped by ReleaseAll go back silently.
    /// </summary>
    private void OnItemDisplayJumpedToInventory(PickupItemSingleDisplay display)
    {
        Release(display);
        _itemsJumpedToInventoryPub.Publish();
    }

    /// <summary>
    /// Release removes entries from the dictionary, so the loop walks a copy of its values.
    /// </summary>
    private void ReleaseAll() => _displaysPerItem.Values.ToList().ForEach(Release);

    private void Release(PickupItemSingleDisplay display)
    {
        // The item must be read before the pool takes the icon back, because the icon's OnDisable
        // clears it.
        _displaysPerItem.Remove(display.Item!.Template);
        display.JumpedToInventoryEvent -= OnItemDisplayJumpedToInventory;
        _itemsPickupDisplayPool.Release(display);
    }
}

/// <summary>The icons of the pickup display.</summary>
internal sealed class ItemsPickupDisplaysPool : DefaultSceneObjectPool<PickupItemSingleDisplay>;
