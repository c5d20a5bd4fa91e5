namespace Haven.Game.App.Messages;

/// <summary>A flag could not be planted, as the field has one already.</summary>
internal sealed class UnableToStackBuffNotifyEvent;

/// <summary>A buff became active.</summary>
internal sealed class ActiveBuffAppliedEvent
{
    public Guid BuffGuid;
    public required Func<Guid, string> GetBuffItemName;
    public required Func<Guid, string> GetBuffDescription;
}

/// <summary>The seconds that an active buff has left.</summary>
internal sealed class ActiveBuffInfoUpdatedEvent
{
    public Guid BuffGuid;
    public float BuffTime;
}

/// <summary>A buff ended.</summary>
internal sealed class ActiveBuffRemovedEvent
{
    public Guid BuffGuid;
}

/// <summary>One buff took the place of another on the display.</summary>
internal sealed class ActiveBuffDisplayUpdatedEvent
{
    public Guid PreviousBuffItem;
    public Guid NewBuffItemGuid;
}
