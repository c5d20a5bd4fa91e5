namespace Haven.Game.Hub.Rewards;

/// <summary>A reward for time spent playing.</summary>
internal sealed class FreeTimedReward
{
    /// <summary>The saved state of one of the day's rewards.</summary>
    [Serializable]
    internal sealed class InstanceData
    {
        public float TimeLeft;
        public bool IsClaimed;
    }
}
