namespace Haven.Game.App.Messages;

/// <summary>The shop was opened, for the given time.</summary>
internal readonly struct ShopOpenedEvent(int shopOpenIndex)
{
    public int ShopOpenIndex { get; } = shopOpenIndex;
}

/// <summary>An unlock timer ran out.</summary>
internal sealed class TimerExpiredEvent
{
    public Guid TimerKey { get; set; }
}

/// <summary>The slot that a skin fills.</summary>
internal enum SkinType
{
    Character,
    Back,
    Face,
    Pet,
}

/// <summary>A skin slot has a new selection.</summary>
internal sealed class SkinChangeEvent(string newSkin)
{
    public string NewSkin { get; } = newSkin;
}

/// <summary>Asks for a skin to be worn.</summary>
internal sealed class EquipSkinEvent
{
    public required string skinName;
    public SkinType skinType;
}

/// <summary>A skin was put on.</summary>
internal sealed class AfterSkinEquipEvent
{
    public required string SkinName { get; set; }
    public SkinType SkinType { get; set; }
}

/// <summary>Shows or hides the character preview's loading state.</summary>
internal sealed class SetSkinLoadingScreenEvent
{
    public bool Active;
}
