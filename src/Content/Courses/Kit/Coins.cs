/*
 * Describes the coin as a template: a bobbing, turning model under a root that carries the trigger
 * and the pickup.
 */
using Haven.Game.Courses.Obstacles;
using Haven.Game.Courses.Pickups;

namespace Haven.Content.Courses.Kit;

/// <summary>The coin of the courses and mini-games.</summary>
internal static class Coins
{
    public static readonly Template<CoinPickup> Coin = new("Coin", root =>
    {
        // The animator sits on a child, so the root and its trigger stay still while the model
        // moves.
        root.Child("Model")
            .Show(MarkerModels.Coin)
            .Owner.Add(
                new ObjectLoopAnimator
                {
                    _position = new() { vector = Vector3.Up * 0.25f, ease = Ease.InOutSine },
                    _rotation = new()
                    {
                        vector = new(0, 179.9f, 0),
                        loopType = LoopType.Restart,
                        ease = Ease.Linear,
                    },
                }
            );
        // The trigger is on the same object as the pickup, and its radius of 1.1 sets how near a
        // player must come.
        root.AddSphere(1.1f).AsTrigger();
        return root.Add(new CoinPickup { _pickupSound = "Coin" });
    });
}
