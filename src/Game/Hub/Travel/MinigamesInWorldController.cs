/*
 * Runs once when the hub starts and picks up the mini-game that MinigamesController remembered. It
 * finds the portal by the mini-game's name, has Teleporter place the player there, and for a win
 * draws the rewards and starts the portal's DropRewards routine. Without a remembered mini-game or
 * a matching portal it does nothing.
 */
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;

namespace Haven.Game.Hub.Travel;

/// <summary>Puts a player who is back from a mini-game before its portal, and has a win rewarded.</summary>
internal sealed class MinigamesInWorldController : Component
{
    private const int RewardsPerWin = 5;

    internal required List<MinigamePortal> _minigamesPortals;

    [Inject]
    private readonly IPublisher<TeleportCustomCallEvent> _teleportCustomPub = null!;

    protected override void OnStart()
    {
        if (
            MinigamesController.CurrentMinigameData is not { } minigame
            || _minigamesPortals.Find(portal => portal.MinigameData.MinigameName == minigame.MinigameName)
                is not { } portal
        )
        {
            return;
        }

        // The portal's own rotation makes the player face it, as the doorstep lies behind its
        // forward direction. The instant form skips the black screen.
        _teleportCustomPub.Publish(
            new()
            {
                position = portal.Doorstep,
                rotation = portal.Owner.Rotation,
                IsInsatnt = true,
            }
        );
        if (minigame.IsCompleted)
        {
            StartRoutine(portal.DropRewards([.. Enumerable.Range(0, RewardsPerWin).Select(_ => DrawReward(minigame))]));
        }

        // Clearing both keeps one win from being paid out again at a later start.
        MinigamesController.CurrentMinigameData = null;
        minigame.IsCompleted = false;
    }

    /// <summary>
    /// The pet case has to come first, since the second pattern matches whatever is left.
    /// </summary>
    private static ItemData DrawReward(MinigameData minigame) =>
        minigame.Rewards.GetRandom(out _) switch
        {
            PetTemplate pet => new PetData(pet, isGiant: true, grade: 1),
            var item => new ItemData(item),
        };
}
