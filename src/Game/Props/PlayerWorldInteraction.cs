using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Combat.Aiming;
using Haven.Game.Players;

namespace Haven.Game.Props;

/// <summary>
/// The player's eyes and hands among the props: finds the one under aim, offers what it allows and carries that out.
/// Its object's position and forward direction are the aim for the weapons too.
/// </summary>
internal sealed partial class PlayerWorldInteraction : Component
{
    private const float MaxHandsLagDegrees = 10;
    private const float HandsCatchUpPerSecond = 10;

    /// <summary>The identifier of the class whose props the player was last given.</summary>
    public string AppliedClass = "null";

    internal required CameraController _cameraController;
    internal required SceneObject _selectedPropHandsRoot;
    internal required SceneObject _selectedPropHandsRotatingRoot;
    internal required PlayerInteractionButtonsView _playerInteractionButtonsView;

    [Inject]
    private readonly IPublisher<PlayerEquippedPropEvent> _playerEquippedPropPub = null!;

    [Inject]
    private readonly IPublisher<AddPropToStorageEvent> _addPropToStoragePub = null!;

    [Inject]
    private readonly IPublisher<DeleteAllPlayerPropsEvent> _deleteAllPlayerPropsPub = null!;

    [Inject]
    private readonly PropsTemplatesList _propsTemplatesList = null!;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    private Quaternion _handsRotation;

    /// <summary>The player welded a prop to its neighbours (true) or freed it (false).</summary>
    public event Action<InteractiveProp, bool>? WeldChanged;

    public static PlayerWorldInteraction Instance =>
        Slot.Get<PlayerWorldInteraction>() ?? throw new InvalidOperationException("This scene has no prop rig.");

    /// <summary>Equips what can be equipped and collects what can be collected; the rest stays where it is.</summary>
    public void EquipProps(IReadOnlyList<InteractiveProp?> props)
    {
        GameLog.Info(string.Join(", ", props));
        foreach (var prop in props)
        {
            if (prop.IsAlive && prop.IsEquippable)
            {
                Equip(prop);
            }
            else if (prop.IsAlive && prop.IsCollectible)
            {
                TryCollect(prop);
            }
        }
    }

    public void RemoveAllPlayerProps() => _deleteAllPlayerPropsPub.Publish();

    public void TryEquip()
    {
        if (HighlightedProp is not { } prop)
        {
            return;
        }

        StopDraggingItem();
        if (prop.IsWelded)
        {
            prop.Unweld();
        }

        prop.PreparePutInInventoryEvent();
        Equip(prop);
    }

    public void TryCollect(InteractiveProp? prop)
    {
        if (prop is null)
        {
            return;
        }

        GameLog.Info($"TryCollect {prop}");
        StopDraggingItem();
        _addPropToStoragePub.Publish(new() { Prop = prop });
        prop.PreparePutInInventoryEvent();
        prop.Owner.SetActive(false);
        prop.Owner.SetParent(Owner);
    }

    public void TryWeld()
    {
        GameLog.Info("Weld");
        StopDraggingItem();
        if (HighlightedProp is { } prop)
        {
            prop.Weld();
            WeldChanged?.Invoke(prop, true);
        }
    }

    public void TryUnweld()
    {
        GameLog.Info("Unweld");
        if (HighlightedProp is { } prop)
        {
            prop.Unweld();
            WeldChanged?.Invoke(prop, false);
        }
    }

    public void TryInteract() => HighlightedProp?.GetInteractionModule()?.Interact();

    protected override void OnCreate()
    {
        Slot.Set(this);
        _lookPosTransform = Owner.Child("LookPosTransform");
        _finalPosTransform = Owner.Child("FinalPosTransform");
        _handsRotation = Owner.Rotation;

        var buttons = _playerInteractionButtonsView;
        buttons.GrabButtonPressedEvent += StartDraggingItem;
        buttons.ReleaseButtonPressedEvent += StopDraggingItem;
        buttons.EquipButtonPressedEvent += TryEquip;
        buttons.WeldButtonPressedEvent += TryWeld;
        buttons.UnweldButtonPressedEvent += TryUnweld;
        buttons.InteractButtonPressedEvent += TryInteract;
        buttons.CollectButtonPressedEvent += () => TryCollect(HighlightedProp);
        _interactivePropsReferencesTrigger.PropEnteredTriggerEvent += OnCameNear;
        _interactivePropsReferencesTrigger.PropLeftTriggerEvent += OnNoLongerNear;
        _autoAimEntityHealthTrigger.PropEnteredTriggerEvent += AddAutoAimTarget;
        _autoAimEntityHealthTrigger.PropLeftTriggerEvent += RemoveAutoAimTarget;
        _cameraController.CameraRotationHandledEvent += TrailHands;
        AutoAim.Instance = _autoAim;
    }

    protected override void OnStart() => StartRoutine(HandOutStartItems());

    protected override void Update()
    {
        UpdateHighlight();
        UpdateInteractionOptions();
    }

    protected override void LateUpdate() => UpdateDragging();

    /// <summary>An action is offered and its key went down, with no popup in the way.</summary>
    private static bool IsChosen(bool isOffered, Key key) => isOffered && Keyboard.WasPressed(key) && !Modal.IsAnyOpen;

    private IEnumerable<Wait> HandOutStartItems()
    {
        OfferNothing();
        yield return Wait.Until(() => GameAnalyticsRemoteConfigHandler.IsLoaded);
        ApplyAbConfig();
    }

    private void ApplyAbConfig()
    {
        var names = GameAnalyticsRemoteConfigHandler.StartParametersFor(_dataLoader.PlayerData).StartItems;
        EquipProps([
            .. names.Select(_propsTemplatesList.GetByName).OfType<PropData>().Select(data => data.PropTemplate.Copy()),
        ]);
    }

    private void Equip(InteractiveProp prop)
    {
        prop.Equip(PlayerReference.Instance.Holder, _selectedPropHandsRoot);
        _playerEquippedPropPub.Publish(new() { Prop = prop });
    }

    private void OfferNothing() =>
        _playerInteractionButtonsView.UpdateInteractionOptions(false, false, false, false, false, false, null);

    private void UpdateInteractionOptions()
    {
        if (HighlightedProp is not { } prop)
        {
            OfferNothing();
            return;
        }

        var grab = prop.IsDraggable && !_IsDragging;
        var release = prop.IsDraggable && _IsDragging;
        var weld = prop.IsWeldable && !prop.IsWelded && prop.CollidedItems.Count > 0;
        var unweld = prop.IsWeldable && prop.IsWelded;
        var text = prop.IsInteractable ? prop.GetInteractionModule()!.InteractionText : null;
        _playerInteractionButtonsView.UpdateInteractionOptions(
            grab,
            release,
            prop.IsEquippable,
            weld,
            unweld,
            prop.IsCollectible,
            text
        );

        // One action a frame: after it the prop may be gone from the world, and the other offers with it.
        if (IsChosen(grab, Key.E))
        {
            StartDraggingItem();
        }
        else if (IsChosen(release, Key.E))
        {
            StopDraggingItem();
        }
        else if (IsChosen(prop.IsEquippable, Key.Q))
        {
            TryEquip();
        }
        else if (IsChosen(weld, Key.V))
        {
            TryWeld();
        }
        else if (IsChosen(unweld, Key.V))
        {
            TryUnweld();
        }
        else if (IsChosen(prop.IsCollectible, Key.C))
        {
            TryCollect(prop);
        }
        else if (IsChosen(text is not null, Key.F))
        {
            TryInteract();
        }
    }

    /// <summary>The hands keep a rotation of their own, because their object turns with the view.</summary>
    private void TrailHands()
    {
        var lag = Quaternion.Angle(Owner.Rotation, _handsRotation);
        var share = Time.Delta * HandsCatchUpPerSecond;
        if (lag > MaxHandsLagDegrees)
        {
            // Never less than the usual share: a lag that rounding leaves a hair over the cap would stay for good.
            share = MathF.Max(share, 1 - MaxHandsLagDegrees / lag);
        }

        _handsRotation = Quaternion.SlerpClamped(_handsRotation, Owner.Rotation, share);
        _selectedPropHandsRotatingRoot.Rotation = _handsRotation;
    }
}
