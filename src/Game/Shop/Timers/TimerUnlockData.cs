namespace Haven.Game.Shop.Timers;

/// <summary>The saved unlock timers.</summary>
[Serializable]
internal sealed class TimerUnlockData
{
    /// <summary>Each timer's end, in UTC, as round-trip ("O") text.</summary>
    public SerializableDictionary<Guid, string> unlockEndTimes = [];
}
