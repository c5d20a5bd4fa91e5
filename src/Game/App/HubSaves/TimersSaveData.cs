namespace Haven.Game.App.HubSaves;

/// <summary>The cooldowns of the hub's portals and giveaway spots.</summary>
[Serializable]
internal sealed class TimersSaveData : TaggedRecords<TimeSpanTimer>
{
    public void Tick()
    {
        // By index, because a listener of an elapsed timer may add another.
        for (var i = 0; i < Records.Count; i++)
        {
            Records[i].Tick();
        }
    }

    protected override TimeSpanTimer CreateRecord(byte[] serializedGuid) => new(serializedGuid);
}
