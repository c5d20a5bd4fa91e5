/*
 * Wins a giant pet from a timed gift and checks that the gifts popup stays open beneath the eggs,
 * then closes and opens again as usual. The hatching itself goes through the same BreakEggs and
 * Dismiss as a bought egg. BreakEggs also calls the check here that no other screen canvas covers
 * the eggs.
 */
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Rewards;

namespace Haven.Pilot.Playthroughs;

internal sealed partial class PetsPlaythrough
{
    private FreeTimedRewardsPopup Gifts => Find<FreeTimedRewardsPopup>(includeInactive: true);

    private void GiantGift()
    {
        Step("the day's giant, won from a gift, is shown over the gifts, which answer again once it has gone");
        JumpTo(LocationsView.EggsTeleportPosition);
        // ClaimReward set this flag to keep the giant away; it has to be cleared for one to drop.
        Save.FreeTimedRewardGiantPetDroppedToday = false;
        // A flat line at 1 makes the giant certain, whatever the progress.
        Resolve<FreeTimedRewardsConfig>().MinToMaxChanceFromProgress = Curve.Linear((0, 1), (1, 1));
        var index = Save.RewardsData.FindLastIndex(reward => !reward.IsClaimed);
        // The 0.2 s wait below outlasts this, so the gift is ready when the popup opens.
        Save.RewardsData[index].TimeLeft = 0.1f;
        // HatchGiant has already left a giant in the inventory, so the check is for one more.
        var giants = Owned.Count(pet => pet.IsGiant);
        Idle(0.2f);
        Press(Key.G);
        Click(Stage.FindAll<FreeTimedRewardButton>()[index]);
        Until(() => Hatching.Owner.IsActive);

        // Esc is the eggs' while they are up, and not the hidden popup's.
        Press(Key.Escape);
        Expect(Gifts.IsShown, "the gifts to stay open under the eggs");
        BreakEggs();
        Tap();
        Tap();
        Tap(1.2f);
        Idle(2.7f);
        Shot("giant from a gift");
        Dismiss();
        ExpectEqual(giants + 1, Owned.Count(pet => pet.IsGiant));
        Click(Gifts._closeButton);
        Until(() => !Gifts.IsShown && !Modal.IsAnyOpen, within: 1);
        Press(Key.G);
        Until(() => Gifts.IsShown, within: 0.5f);
        Idle(0.5f);
        CloseWindow();
    }

    /// <summary>Fails if a screen canvas that the window draws after the hatching screen's camera shows anything.</summary>
    private void ExpectNothingOverHatching()
    {
        // Without a covered sort order, any screen canvas with a higher order than the lowest
        // integer counts as being over the eggs.
        var covered = Hatching._uiOnTopCamera.Camera.CoveredSortOrder ?? int.MinValue;
        List<Canvas> canvases = [];
        List<PlacedGraphic> graphics = [];
        Canvases.InDrawOrder(canvases);
        var over = canvases.FindAll(canvas =>
        {
            Canvases.GraphicsOf(canvas, graphics);
            // A graphic counts as visible by the product of its three alphas: 0.5, 0.5 and 0.02
            // give 0.005, which is below the limit. Labels without text draw nothing and are
            // passed over.
            return canvas.Mode == CanvasMode.Screen
                && canvas.SortOrder > covered
                && graphics.Exists(placed =>
                    placed.Placement.Alpha * placed.Graphic.Color.A * placed.Graphic.Tint.A > 0.01f
                    && placed.Graphic is not Label { Text: "" }
                );
        });
        Expect(
            over.Count == 0,
            $"nothing over the eggs, not {string.Join(", ", over.Select(canvas => canvas.Owner.Name))}"
        );
    }
}
