using Haven.Game.Props;

namespace Haven.Game.Train.Trade;

/// <summary>One of a store's alternative ways to fill its shelves.</summary>
internal sealed class StoreLayer : Component
{
    internal required List<PropStoreSlot> _slots;

    public IReadOnlyList<PropStoreSlot> Slots => _slots;
}

/// <summary>A place on a shelf, which always offers one priced prop of its kind.</summary>
internal sealed class PropStoreSlot : Component
{
    internal required InteractiveProp _referenceProp;
    internal int _price;

    private InteractiveProp _currentProp = null!;
    private PropData _slotPropData = null!;
    private Vector3 _propPos;
    private Quaternion _propRot;

    public InteractiveProp CurrentProp => _currentProp;

    /// <summary>Restocks, if the prop on offer has been bought or is gone.</summary>
    public void UpdateStatus()
    {
        if (_currentProp.TryGetBuyModule() is null)
        {
            Offer(_slotPropData.PropTemplate.Copy(_propPos, _propRot));
        }
    }

    protected override void OnCreate()
    {
        _slotPropData = _referenceProp.PropData;
        (_propPos, _propRot) = (_referenceProp.Owner.Position, _referenceProp.Owner.Rotation);
        Offer(_referenceProp);
    }

    private void Offer(InteractiveProp prop)
    {
        _currentProp = prop;
        prop.Owner.Add(new BuyModule { _price = _price });
    }
}
