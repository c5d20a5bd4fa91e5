using System.Diagnostics.CodeAnalysis;
using Haven.Game.Combat;
using Haven.Game.Forest.Fire;
using Haven.Game.Props.Modules;
using Haven.Game.Train.Track;
using Haven.Game.Train.Trade;

namespace Haven.Game.Props;

/// <summary>
/// A loose thing that the player can pick out, drag, weld, equip, collect and use. What it can do follows from its
/// flags and from the modules on its object; goods that are not paid for can only be moved about.
/// </summary>
internal sealed partial class InteractiveProp : Component
{
    private const float OutlineWidth = 8;

    /// <summary>Holds the colliders of a prop while it is dragged.</summary>
    public static readonly Layer DragLayer = Layer.Named("DraggableProp");

    internal required RigidBody _rigidbody;
    internal required PropData _propData;
    internal required Collider[] _allColliders;
    internal bool _isDraggable;
    internal bool _isHighlightable;
    internal bool _IsWeldable;
    internal bool _IsEquippable;
    internal bool _IsCollectible;

    private PropInteractionModule? _interactionModule;
    private FuelModule? _fuelModule;
    private BuyModule? _buyModule;
    private SellTradingPostModule? _sellTradingPostModule;
    private SellSheriffModule? _sellSheriffModule;
    private EntityHealth? _health;
    private BonfireFoodData? _bonfireFood;
    private Outline? _outline;
    private bool _IsFrozen;
    private bool _IsDeleted;

    /// <summary>The prop is about to go into the hotbar or the backpack.</summary>
    public event Action<InteractiveProp>? PropPutInInventoryEvent;
    public event Action? BeforePulledOutOfStorageEvent;
    public event Action<InteractiveProp>? StartedDraggingEvent;
    public event Action<InteractiveProp>? StoppedDraggingEvent;

    /// <summary>Modules add their lines to the card here.</summary>
    public event Action<PropBillboardPreview>? FillingPreviewEvent;

    /// <summary>The prop was broken, as against used up. <see cref="DeletedEvent"/> follows.</summary>
    public event Action<InteractiveProp>? DestroyedEvent;
    public event Action<InteractiveProp>? DeletedEvent;

    public PropData PropData => _propData;
    public RigidBody Rigidbody => _rigidbody;
    public IReadOnlyList<Collider> AllColliders => _allColliders;

    /// <summary>Stands for the prop's centre: its own object, unless another is set.</summary>
    public SceneObject CenterTransform
    {
        get => field ?? Owner;
        set;
    }

    /// <summary>The length of track that last took charge of the prop, on the train journey.</summary>
    public LevelChunk? AssignedChunk { get; set; }

    public bool IsDraggable => _isDraggable;
    public bool IsHighlightable => _isHighlightable;
    public bool IsWeldable => _IsWeldable && !IsUnpaid;
    public bool IsEquippable => _IsEquippable && !IsUnpaid;
    public bool IsCollectible => _IsCollectible && !IsUnpaid;
    public bool IsInteractable => GetInteractionModule() is { IsInteractable: true } && !IsUnpaid;
    public bool IsBurnable => _fuelModule.IsAlive && !IsUnpaid;
    public bool IsTradingPostSellable => _sellTradingPostModule.IsAlive && !IsUnpaid;
    public bool IsSheriffSellable => _sellSheriffModule.IsAlive && !IsUnpaid;
    public bool IsBonfireFood => _bonfireFood is not null;
    public bool IsDeleted => _IsDeleted;

    private bool IsUnpaid => _buyModule.IsAlive;

    public void SetDraggable(bool value) => _isDraggable = value;

    public void SetHighlightable(bool value) => _isHighlightable = value;

    public void SetWeldable(bool value) => _IsWeldable = value;

    public void SetEquippable(bool value) => _IsEquippable = value;

    public void SetCollectible(bool value) => _IsCollectible = value;

    public void SetColliders(Collider[] colliders) => _allColliders = colliders;

    public void SetInteractionModule(PropInteractionModule? module) => _interactionModule = module;

    public void SetFuelModule(FuelModule? module) => _fuelModule = module;

    public void SetBuyModule(BuyModule? module) => _buyModule = module;

    public void SetSellTradingPostModule(SellTradingPostModule? module) => _sellTradingPostModule = module;

    public void SetSellSheriffModule(SellSheriffModule? module) => _sellSheriffModule = module;

    public void SetPropHealthModule(EntityHealth? health) => _health = health;

    public void SetBonfireFoodModule(BonfireFoodData? data) => _bonfireFood = data;

    public PropInteractionModule? GetInteractionModule() => _interactionModule;

    public FuelModule? TryGetFuelModule() => _fuelModule;

    public BuyModule? TryGetBuyModule() => IsUnpaid ? _buyModule : null;

    public SellTradingPostModule? GetSellTradingPostModule() => _sellTradingPostModule;

    public EntityHealth? GetEntityHealth() => _health;

    public bool TryGetBonfireFood([NotNullWhen(true)] out BonfireFoodData? data) => (data = _bonfireFood) is not null;

    public void Freeze()
    {
        if (!_IsFrozen)
        {
            _IsFrozen = _rigidbody.IsKinematic = true;
        }
    }

    /// <summary>Leaves a body alone that is kinematic for any other reason.</summary>
    public void Unfreeze()
    {
        if (_IsFrozen)
        {
            _IsFrozen = _rigidbody.IsKinematic = false;
        }
    }

    public void AddOutline()
    {
        _outline ??= Owner.Add(
            new Outline
            {
                Color = Color.White,
                Width = OutlineWidth,
                SeenThroughWalls = true,
            }
        );
        _outline.Enabled = true;
    }

    public void RemoveOutline() => _outline?.Enabled = false;

    public void FillPreview(PropBillboardPreview card)
    {
        card.SetName(_propData.PropName);
        FillingPreviewEvent?.Invoke(card);
    }

    /// <summary>Sets the prop loose in the world, where it stands.</summary>
    public void StartTracking() => Owner.SetParent(null);

    /// <summary>Called when the hotbar takes the prop, which by then hangs in the hands and needs nothing more.</summary>
    public void StopTracking() { }

    public void StartDragging()
    {
        MoveCollidersTo(DragLayer);
        StartedDraggingEvent?.Invoke(this);
    }

    public void StopDragging()
    {
        MoveCollidersTo(Layer.Default);
        StoppedDraggingEvent?.Invoke(this);
    }

    public void PreparePutInInventoryEvent() => PropPutInInventoryEvent?.Invoke(this);

    public void PreparePullOutOfStorage() => BeforePulledOutOfStorageEvent?.Invoke();

    /// <summary>Breaks the prop, which lets out whatever it holds.</summary>
    public void Destroy()
    {
        DestroyedEvent?.Invoke(this);
        Delete();
    }

    /// <summary>Uses the prop up. Its object stays until the end of the frame.</summary>
    public void Delete()
    {
        _IsDeleted = true;
        DeletedEvent?.Invoke(this);
        Owner.Destroy();
    }

    private void MoveCollidersTo(Layer layer)
    {
        foreach (var collider in _allColliders)
        {
            collider.Owner.Layer = layer;
        }
    }
}
