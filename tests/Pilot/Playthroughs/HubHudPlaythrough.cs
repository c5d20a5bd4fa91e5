using Haven.Content.Hub.Pets;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Inventory;
using Haven.Game.Hub.Pets;
using Haven.Game.Hub.Riding;
using Haven.Game.Hub.Travel;
using Haven.Game.Hub.Tutorial;
using Haven.Game.Shell.Controls;
using Haven.Game.Shell.Currency;

namespace Haven.Pilot.Playthroughs;

/// <summary>
/// Where the hub's cards, signs and markers in the world come on the screen, beside its HUD, from the views in which
/// players found them under it or cut off at an edge.
/// </summary>
internal sealed class HubHudPlaythrough : HubScript
{
    private const string Riddle = "Riddle";

    private readonly List<string> _faults = [];

    [Playthrough("hub-hud")]
    public void Play()
    {
        VisitHub(openedAreas: 1, prepare: save => save.TutorialStep = (int)TutorialStep.EggsPurchase);
        Resolve<PlayerPetsInventory>()
            .AddPets([
                .. PetCatalog.OfArea(0)[..3].Select(pet => new PetData(pet, isGiant: false, PetData.NormalGrade)),
            ]);
        Tags();
        StandCard();
        InFrontOfTheCard();
        MachinesAndPortals();
        ExpectEqual("", string.Join("; ", _faults));
    }

    private void Tags()
    {
        Step("the eggs' tags, seen from the way in and from the right of the row");
        JumpTo(Feet, yaw: 0);
        Idle(1.5f);
        Check("egg 1's price tag", TagOf(0));
        Check("egg 5's number tag", NumberOf(4));

        Shot("tags from the way in");

        JumpTo(new(20, 0, -48), yaw: 15);
        Idle(1.5f);
        Check("egg 2's number tag", NumberOf(1));
        Shot("tags from the right");
    }

    private void StandCard()
    {
        Step("an egg's chances card with the stand on the left of the view");
        var stand = Stands[0].Owner;
        JumpTo(stand.Position - stand.Forward * 4 + stand.Right * 3, stand.Forward.Yaw + 45);
        Idle(1.5f);
        Expect(Stands[0]._eggDetailsPopup.Owner.IsActive, "the card on show");
        Check("egg 1's chances card", Stands[0]._eggDetailsPopup.Owner);
        Check("egg 1's price on its card", Stands[0]._detailsPrice.Owner);
        Shot("card on the left");
    }

    /// <summary>The tutorial's arrow floats over the player, and a pet is put between the camera and the button.</summary>
    private void InFrontOfTheCard()
    {
        Step("the guide's arrow and a pet in front of an egg's card are drawn under it");
        var stand = Stands[0].Owner;
        JumpTo(stand.Position - stand.Forward * 3, stand.Forward.Yaw);
        Idle(1.5f);
        var button = Stands[0]._eggBuyButton.Owner;
        var eye = Camera.Main!.Owner;
        var pet = Pets[0]._petView;
        var aim = button.TransformPoint(new Vector3(button.UiRect.Area.Center, 0));
        pet.Owner.Position = eye.Position + (aim - eye.Position).Normalized * 4 - Vector3.Up * 0.3f;
        var area = button.UiRect.ScreenArea()!.Value;
        var depth = Camera.Main.WorldToScreenPoint(aim).Z;
        var arrow = Find<DirectionArrow>().Owner.FindInChildren<MeshRenderer>()!;
        foreach (var (what, renderer) in new[] { ("the guide's arrow", arrow), ("a pet", pet._petMeshRenderer) })
        {
            var (box, near) = ScreenBoxOf(renderer.Bounds);
            Expect(box.Overlaps(area) && near < depth, $"{what} in front of \"Buy eggs\"");
            if (!button.UiRect.Canvas!.ShowsThroughWalls)
            {
                _faults.Add($"{what} is drawn over \"Buy eggs\"");
            }
        }

        Shot("in front of the card");
    }

    private void MachinesAndPortals()
    {
        Step("the machines' riddles and the portals' names, seen from across the plaza");
        foreach (
            var (place, yaw, shot) in new (Vector3, float, string)[]
            {
                (new(-12, 0, -40), -90, "riddle on the right"),
                (new(-12, 0, -40), -120, "riddle at the top right"),
                (new(-12, 0, -35), -150, "riddle at the corner"),
                (new(12, 0, -40), 30, "Glass Bridge on the right"),
                (new(8, 0, -30), 30, "Color Block Run on the right"),
                (new(4, 0, -40), 60, "Avalanche at the edge"),
                (new(4, 0, -40), 150, "Glass Bridge at the left edge"),
            }
        )
        {
            JumpTo(place, yaw);
            Idle(1);
            var riddles = Stage.FindAll<UiRect>().Where(rect => rect.Owner.Name == Riddle).Select(rect => rect.Owner);
            var names = Stage
                .FindAll<MinigamePortal>()
                .Select(portal => (portal.MinigameData.MinigameName, portal._canvas.Owner.FindChild("Name")!));
            foreach (var riddle in riddles.Where(InView))
            {
                Check($"a riddle, {shot}", riddle);
            }

            foreach (var (game, name) in names.Where(name => InView(name.Item2)))
            {
                Check($"the sign of {game}, {shot}", name);
            }

            Shot(shot);
        }
    }

    private SceneObject TagOf(int stand) => NumberOf(stand).Parent!;

    private SceneObject NumberOf(int stand) => Stands[stand]._eggLevelLabel.Owner.Parent!;

    /// <summary>Notes an element in the world that is not whole on the screen or lies under the HUD.</summary>
    private void Check(string what, SceneObject element)
    {
        var area = element.UiRect.ScreenArea();
        if (area is not { } shown)
        {
            _faults.Add($"{what} behind the camera");
            return;
        }

        if (shown.Min.X < 0 || shown.Min.Y < 0 || shown.Max.X > Screen.Size.X || shown.Max.Y > Screen.Size.Y)
        {
            _faults.Add($"{what} cut at the screen's edge, at {shown.Min}-{shown.Max}");
        }

        foreach (var (name, part) in HudParts().Where(part => part.Area.Overlaps(shown)))
        {
            _faults.Add($"{what} under {name}, at {shown.Min}-{shown.Max}");
        }
    }

    /// <summary>Whether some of an element is on the screen, in front of the camera, and not faded out.</summary>
    private static bool InView(SceneObject element) =>
        element.IsActive
        && element.FindInParents<CanvasGroup>() is not { Alpha: < 0.5f }
        && element.UiRect.ScreenArea() is { } area
        && area.Overlaps(new Rect(Vector2.Zero, Screen.Size));

    private static (Rect Box, float Nearest) ScreenBoxOf(Bounds bounds)
    {
        var (min, max, nearest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
            );
            var pixel = Camera.Main!.WorldToScreenPoint(point);
            (min, max, nearest) = (
                Vector2.Min(min, pixel.AsVector2()),
                Vector2.Max(max, pixel.AsVector2()),
                MathF.Min(nearest, pixel.Z)
            );
        }

        return (Rect.FromMinMax(min, max), nearest);
    }

    /// <summary>The HUD's panels, by what a player calls them, where they are on the screen.</summary>
    private IEnumerable<(string Name, Rect Area)> HudParts()
    {
        var wallet = Find<FurvSoftValueAccountView>().Owner;
        var teleports = Find<TeleporterDisplay>();
        var tiles = Find<HoverboardButton>().Owner.Parent!;
        var nextArea = Stage
            .FindAll<NextLocationProgressView>()
            .First(view => view.Owner.UiRect.Canvas!.Mode == CanvasMode.Screen);
        List<(string, SceneObject)> parts =
        [
            ("the coin counter", wallet.FindChild("Soft")!),
            ("the gem counter", wallet.FindChild("Hard")!),
            ("the next area", nextArea.Owner),
            ("Inventory", Find<OpenInventoryButton>().Owner),
            ("To the eggs", teleports._teleportToEggsButton.Owner),
            ("To the newest area", teleports._teleportToLatestLocationButton.Owner),
            ("Menu", Element("Menu")),
            ("the stick", Find<Joystick>().Owner),
            ("the jump button", Find<CharacterJumpButton>().Owner),
            .. tiles.Children.Select(
                (tile, i) => (i == tiles.Children.Count - 1 ? "the hoverboard tile" : "the gifts tile", tile)
            ),
        ];
        foreach (var (name, part) in parts)
        {
            if (part.IsActive && part.UiRect.ScreenArea() is { Width: > 0, Height: > 0 } area)
            {
                yield return (name, area);
            }
        }
    }
}
