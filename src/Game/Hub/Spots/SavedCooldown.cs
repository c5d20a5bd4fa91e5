using R3;

namespace Haven.Game.Hub.Spots;

/// <summary>Finds the cooldown of a spot or a portal in the save.</summary>
internal static class SavedCooldown
{
    /// <summary>The timer outlives the scene, so the listener is taken off it when its owner is destroyed.</summary>
    public static TimeSpanTimer Follow(FurvaleData data, GuidSerializedTag tag, Component owner, Action onElapsed)
    {
        data.TimersSaveData.IndexWith(tag);
        var timer = data.TimersSaveData[tag.Guid];
        timer.TimerElapsedEvent += onElapsed;
        Disposable.Create(() => timer.TimerElapsedEvent -= onElapsed).DisposeWith(owner);
        return timer;
    }
}

/// <summary>Lets the saved cooldowns end while the hub is being played.</summary>
internal sealed class CooldownTicker(DataLoader dataLoader) : ITickable
{
    public void Tick() => dataLoader.FurvaleData.Update();
}
