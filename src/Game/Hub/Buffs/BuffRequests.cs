using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Buffs;

/// <summary>Asks for one more stack of a fruit; the callback hears whether it was taken.</summary>
internal sealed class StackableTimedBuffApplyCalledEvent
{
    public required BuffTimedStackableItemTemplate BuffItemTemplate;
    public Action<bool>? ResultCallback;
}

/// <summary>Asks for a potion to be drunk; the callback hears whether it was.</summary>
internal sealed class TimeStackableBuffApplyCalledEvent
{
    public required BuffTimedNonStackableItemTemplate BuffItemTemplate;
    public Action<bool>? ResultCallback;
}

/// <summary>Asks for a flag to be planted on the player's field; the callback hears whether it was.</summary>
internal sealed class FlagBuffApplyCalledEvent
{
    public Action<bool>? ResultCallback;
    public required BuffFlagItemTemplate FlagTemplate;
}

/// <summary>Buys the permanent upgrade of a stand; the callback hears whether it was paid.</summary>
internal sealed class ConstantUpgradeBuffApplyCalledEvent
{
    public required BuffItemConstant BuffItem;
    public Guid Guid;
    public int PriceHard;
    public Action<bool>? ResultCallback;
}
