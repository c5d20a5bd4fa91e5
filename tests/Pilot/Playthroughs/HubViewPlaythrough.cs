using Haven.Content.Hub.Pets;
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Hud;
using Haven.Game.Hub.Inventory;
using Haven.Game.Hub.Pets;
using Haven.Game.Shell.Currency;

namespace Haven.Pilot.Playthroughs;

/// <summary>What comes between the hub's camera and the player, and what would rise into its HUD.</summary>
internal sealed class HubViewPlaythrough : HubScript
{
    [Playthrough("hub-view")]
    public void Play()
    {
        VisitHub(openedAreas: 3);
        FollowedByGiant();
        StandCards();
    }

    private void FollowedByGiant()
    {
        Step("a giant that follows near the camera is seen through, and the pets further off are not");
        Resolve<PlayerPetsInventory>()
            .AddPets([
                new(PetCatalog.Giants[0], isGiant: true, grade: PetData.NormalGrade),
                .. PetCatalog.OfArea(0)[..2].Select(pet => new PetData(pet, isGiant: false, PetData.NormalGrade)),
            ]);
        JumpTo(LocationsView.EggsTeleportPosition, yaw: 180);
        Hold(Key.W, 1);
        Idle(2);
        var giant = Pets.Single(pet => pet.PetData!.IsGiant);
        Expect(DepthOf(giant) < 6, $"the giant to follow near the camera, not {DepthOf(giant)} m ahead of it");
        Expect(AlphaOf(giant) < 1, "the giant to be seen through");
        Expect(Pets.Where(pet => pet != giant).All(pet => AlphaOf(pet) == 1), "the small pets as they are");
        Shot("giant behind");
    }

    private void StandCards()
    {
        Step("a stand's card stays below the HUD's top row and in view, however near the player comes, or beside it");
        var hud = Stage
            .FindAll<NextLocationProgressView>()
            .First(view => view.Owner.UiRect.Canvas!.Mode == CanvasMode.Screen);
        var floor = MathF.Min(BottomOf(hud.Owner), BottomOf(Find<FurvSoftValueAccountView>().Owner));
        foreach (
            var (index, distance, aside) in new[] { (0, 4.5f, 0f), (2, 4.5f, 0), (2, 3, 0), (3, 3, 0), (1, 0, 2.5f) }
        )
        {
            var stand = Stands[index].Owner;
            JumpTo(stand.Position - stand.Forward * distance + stand.Right * aside, stand.Forward.Yaw);
            Idle(1.5f);
            var card = Stands[index]._eggDetailsPopup.Owner;
            Expect(card.IsActive && card.FindInParents<FadeNearCamera>()!._group!.Alpha > 0.9f, "the card on show");
            var top = TopOf(card);
            Expect(
                top < floor,
                $"the card of stand {index + 1} from {distance} m, {aside} m aside, below the HUD, at {top} and not up to {floor}"
            );
        }

        Shot("tall card");
    }

    private float DepthOf(PetController pet) =>
        Vector3.Dot(pet._petView.Owner.Position - Camera.Main!.Owner.Position, Camera.Main.Owner.Forward);

    private static float AlphaOf(PetController pet) => pet._petView._petMeshRenderer.Tint.A;
}
