/*
 * Plays one pickup icon as a tween sequence that pops it in, holds it, and flies it to a
 * destination while it shrinks. The icon, item and destination are set first, then Emit starts the
 * sequence, and a later Emit starts it over from whatever stage it has reached. Arrival raises
 * JumpedToInventoryEvent, and disabling stops the tweens and clears the item and count for the
 * next use.
 */
using System.Globalization;
using Haven.Game.Hub.Items;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Drops;

/// <summary>The icon of one kind of picked-up item: it pops, holds, and flies to the inventory button.</summary>
internal sealed class PickupItemSingleDisplay : Component
{
    private const float PopSeconds = 0.5f;
    private const float HoldSeconds = 2;
    private const float FlightSeconds = 0.75f;
    private const float ArrivalScale = 0.3f;
    private const float BackgroundDegreesPerSecond = 180;

    internal required Image _itemIcon;
    internal required Image _itemBackground;
    internal required SceneObject _visualsRoot;
    internal required Label _quantityLabel;

    private Sequence? _emitSequence;
    private Tween? _finalMoveTween;
    /// <summary>
    /// Must be set before the hold ends, because TakeOff reads its position only then.
    /// </summary>
    private UiRect _destination = null!;
    /// <summary>
    /// Starts at 1 for the item that brought the icon up, so the first repeat passes 1 + 1 and the
    /// label reads x2.
    /// </summary>
    private int _quantity = 1;
    private ItemData? _item;

    public event Action<PickupItemSingleDisplay>? JumpedToInventoryEvent;

    public int Quantity => _quantity;

    public ItemData? Item => _item;

    public void SetItem(ItemData item) => _item = item;

    public void SetIcon(string reference) => AddressablesHandler.SetSprite(_itemIcon, reference);

    public void SetIcon(Sprite sprite) => _itemIcon.Sprite = sprite;

    public void SetBackgroundColor(Color color) => _itemBackground.Color = color;

    public void SetDestinationPoint(UiRect destination) => _destination = destination;

    public void UpdateQuantity(int quantity)
    {
        _quantity = quantity;
        _quantityLabel.Text = string.Create(CultureInfo.InvariantCulture, $"x{quantity}");
        _quantityLabel.Owner.SetActive(true);
    }

    public void Emit()
    {
        StopTweens();
        // TakeOff may have moved the visuals out from under the owner, so a restart brings them
        // back before it resets their place and scale.
        _visualsRoot.SetParent(Owner, keepWorldPose: false);
        _visualsRoot.UiRect.AnchoredPosition = Vector2.Zero;
        _visualsRoot.LocalScale = Vector3.Zero;
        _visualsRoot.SetActive(true);
        // A full run lasts 0.5 + 2 + 0.75 = 3.25 seconds.
        _emitSequence = Tween
            .Sequence(this)
            .Append(_visualsRoot.TweenScale(1, PopSeconds).WithEase(Ease.OutBack))
            .AppendInterval(HoldSeconds)
            .AppendCallback(TakeOff)
            .Append(_visualsRoot.TweenScale(ArrivalScale, FlightSeconds).WithEase(Ease.InBack))
            .OnComplete(Arrive);
    }

    protected override void Update() =>
        _itemBackground.Owner.Rotate(Vector3.Forward * BackgroundDegreesPerSecond * Time.Delta);

    protected override void OnDisable()
    {
        (_item, _quantity) = (null, 1);
        StopTweens();
        _quantityLabel.Owner.SetActive(false);
    }

    // Out of the grid first, which would otherwise move the icon as its neighbours come and go.
    private void TakeOff()
    {
        _visualsRoot.SetParent(Owner.Parent!.Parent);
        var middle = _destination.Owner.TransformPoint(new Vector3(_destination.Area.Center, 0));
        // Runs beside the sequence's shrink for the same time, so both end together. It is not a
        // step of the sequence, which is why StopTweens kills it separately.
        _finalMoveTween = _visualsRoot.TweenPosition(middle, FlightSeconds).WithEase(Ease.InBack);
    }

    private void Arrive()
    {
        _visualsRoot.SetActive(false);
        JumpedToInventoryEvent?.Invoke(this);
    }

    private void StopTweens()
    {
        _emitSequence?.Kill();
        _finalMoveTween?.Kill();
    }
}
