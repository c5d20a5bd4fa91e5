using Haven.Content.Hub.Pets;
using Haven.Content.Hub.World;
using Haven.Content.Players;
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Inventory;
using Haven.Game.Hub.Pets;
using Haven.Game.Players;
using Haven.Game.Shell.Currency;

namespace Haven.Pilot.Playthroughs;

/// <summary>What comes between the hub's camera and the player, and what would rise into its HUD.</summary>
internal sealed class HubViewPlaythrough : HubScript
{
    /// <summary>Metres from a lamp post's middle to the edge of its foot.</summary>
    private const float LampFoot = 0.4f;

    [Playthrough("hub-view")]
    public void Play()
    {
        VisitHub(openedAreas: 3);
        FollowedByGiant();
        StandCards();
        TreesAndLampPosts();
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

    /// <summary>
    /// Beside and under one tree of each kind that the player can reach, and one lamp post of each kind, the view is
    /// turned all round, level and looking down, which lifts the camera into crowns and lamps.
    /// </summary>
    private void TreesAndLampPosts()
    {
        Step("the camera keeps out of the trees and the lamp posts, looked round from beside them");
        var trees = AreaThemes.All.SelectMany(theme => theme.Trees).Select(model => model.Mesh).ToHashSet();
        var shown = Stage.FindAll<MeshRenderer>();
        var oneOfEachTree = shown
            .Where(tree => tree.Mesh is { } mesh && trees.Contains(mesh) && tree.Owner.Find<Collider>() is not null)
            .DistinctBy(tree => tree.Mesh)
            .Select(tree => (tree.Owner.Position, tree.Owner, ReachAtHeadHeight(tree)));
        var plaza = shown.Single(part => part.Owner.Name == "Furniture").Owner;
        var area = shown.First(part => part.Owner.Name == "Lamps").Owner;
        var lampPosts = PlazaModels
            .LampPosts.Select(post => (plaza.TransformPoint(post), plaza, LampFoot))
            .Append((area.TransformPoint(HubAreas.LampPosts[0]), area, LampFoot));
        foreach (var (foot, watched, reach) in oneOfEachTree.Concat(lampPosts))
        {
            var toRoad = new Vector3(-MathF.Sign(foot.X), 0, 0);
            foreach (var distance in (ReadOnlySpan<float>)[0.8f, 3.5f])
            {
                JumpTo(foot + toRoad * (reach + distance), toRoad.Yaw);
                using (Watch(() => ExpectCameraOutOf(watched)))
                {
                    LookAllRound(toRoad.Yaw + 180, [0, 20, 40, 60]);
                }
            }
        }
    }

    /// <summary>
    /// Metres from its foot to the furthest that a tree is drawn up to the height of a head, within which the player
    /// would stand in it.
    /// </summary>
    private static float ReachAtHeadHeight(MeshRenderer tree)
    {
        var foot = tree.Owner.Position;
        return tree.Mesh!.Vertices.ToArray()
            .Select(corner => Vector3.Transform(corner.Position, tree.Owner.WorldMatrix))
            .Where(corner => corner.Y < foot.Y + PlayerRigs.EyeHeight)
            .Max(corner => (corner - foot).Flat.Length());
    }

    private float DepthOf(PetController pet) =>
        Vector3.Dot(pet._petView.Owner.Position - Camera.Main!.Owner.Position, Camera.Main.Owner.Forward);

    private static float AlphaOf(PetController pet) => pet._petView._petMeshRenderer.Tint.A;
}
