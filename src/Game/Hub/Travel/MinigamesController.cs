using Haven.Game.Hub.Items;
using R3;

namespace Haven.Game.Hub.Travel;

/// <summary>A mini-game as its portal offers it.</summary>
internal sealed class MinigameData
{
    public required string MinigameName;

    /// <summary>Set by the mini-game when the run is won.</summary>
    public bool IsCompleted;

    /// <summary>Seconds for which the portal stays shut after a win.</summary>
    public float RevisitingTime;
    public required ChancesSpread<ItemTemplate> Rewards;

    public override string ToString() =>
        $"{MinigameName}: IsCompleted{IsCompleted}, RewardsCount: {Rewards.ChanceResultPair.Length}";
}

/// <summary>The player walked into a portal.</summary>
internal sealed class EnteredMinigameEvent
{
    public required MinigameData MinigameData;
}

/// <summary>Remembers the mini-game that was entered through a portal until the player is back in the hub.</summary>
internal sealed class MinigamesController(
    ISubscriber<EnteredMinigameEvent> entered,
    ISubscriber<ExitedMinigameEvent> exited
) : IDisposable
{
    private readonly IDisposable _disposable = Disposable.Combine(
        entered.Subscribe(message => CurrentMinigameData = message.MinigameData),
        exited.Subscribe(_ => ReportExit())
    );

    /// <summary>Null in a mini-game that was chosen from a menu.</summary>
    public static MinigameData? CurrentMinigameData
    {
        get => Slot.Get<MinigameData>();
        set => Slot.Set(value);
    }

    public void Dispose() => _disposable.Dispose();

    private static void ReportExit()
    {
        if (CurrentMinigameData is { } minigame)
        {
            GameLog.Warning(minigame.IsCompleted ? "Give player reward: " : "Player exited minigame prematurely");
        }
    }
}
