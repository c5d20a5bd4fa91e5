using Haven.Content.Hub.Pets;
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Inventory;
using Haven.Game.Hub.Pets;

namespace Haven.Pilot.Playthroughs;

/// <summary>What comes between the hub's camera and the player.</summary>
internal sealed class HubViewPlaythrough : HubScript
{
    [Playthrough("hub-view")]
    public void Play()
    {
        VisitHub(openedAreas: 3);
        FollowedByGiant();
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

    private float DepthOf(PetController pet) =>
        Vector3.Dot(pet._petView.Owner.Position - Camera.Main!.Owner.Position, Camera.Main.Owner.Forward);

    private static float AlphaOf(PetController pet) => pet._petView._petMeshRenderer.Tint.A;
}
