using Haven.Content.Hub.Pets;
using Haven.Game.Courses.Interactions;
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Drops;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Hud;
using Haven.Game.Hub.Inventory;
using Haven.Game.Hub.Pets;
using Haven.Game.Hub.Riding;
using Haven.Game.Hub.Travel;
using Haven.Game.Hub.Tutorial;
using Haven.Game.Players;
using Haven.Game.Shell.Bars;
using Haven.Game.Shell.Controls;
using Haven.Game.Shell.Currency;
using Haven.Game.Shell.Kit;

namespace Haven.Pilot.Playthroughs;

/// <summary>
/// Where the hub's cards, signs and markers in the world come on the screen, beside its HUD, from the views in which
/// players found them under it or cut off at an edge.
/// </summary>
internal sealed class HubHudPlaythrough : HubScript
{
    private const string Riddle = "Riddle";

    private readonly List<string> _faults = [];

    /// <summary>The kinds of sign that the sweeps found drawn, so that a mend that hid them all would not pass.</summary>
    private readonly HashSet<string> _seen = [];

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
        SweepThePlaza();
        SweepAField();
        WithTheHand();
        Expect(_seen.Count >= 15, $"every kind of sign to be seen on the way, not only {string.Join(", ", _seen)}");
        Expect(_seen.Contains("Healthbar/Sign/Body") && _seen.Contains("Damage/Sign/Text"), "a pile's bar and damage");
        ExpectEqual("", string.Join("; ", _faults.Distinct()));
    }

    /// <summary>
    /// Turns through a whole round, a view at each step, at places about the plaza: those where players found a sign
    /// under the HUD, and the ways between.
    /// </summary>
    private void SweepThePlaza()
    {
        Step("every sign clear of the HUD, turning round at places about the plaza");
        Vector3[] places =
        [
            Feet,
            new(4, 0, -40),
            new(12, 0, -40),
            new(-12, 0, -40),
            new(-12, 0, -35),
            new(8, 0, -30),
            new(20, 0, -48),
            new(-20, 0, -48),
            new(0, 0, -30),
            new(14, 0, -32),
            new(-8, 0, -32),
            new(0, 0, -60),
            new(22, 0, -24),
            new(-22, 0, -24),
            new(-18, 0, -21),
            new(-16, 0, -43),
        ];
        foreach (var place in places)
        {
            TurnRound(place, $"at {place}");
        }

        Shot("sweep of the plaza");
    }

    /// <summary>Piles under attack show their health and damage; the next area's button comes up once it can be bought.</summary>
    private void SweepAField()
    {
        Step("the piles' bars and numbers, and the next area's button, clear of the signs");
        var field = Areas.LatestLocation.Field;
        var pile = field.AliveHarvestables.MinBy(pile => Vector3.Distance(pile.Owner.Position, new(0, 0, -6)))!;
        JumpTo(pile.Owner.Position + Vector3.Back * 2, 0);
        Face(0, pitch: 35);
        Idle(0.5f);
        Tap(pile);
        Face(0);
        Until(() => Stage.Find<Healthbar>() is not null, within: 5);
        TurnRound(Feet, "among the piles", seconds: 0.25f);
        Shot("piles");

        Money.AddSoftValue(Areas.NextLocationPrice);
        Until(() => Find<MainCanvasTag>().Owner.FindInChildren<NextLocationProgressView>()!._openButton.IsLive);
        TurnRound(new(0, 0, 10), "before the gate");
        JumpTo(new(0, 0, 10), 0);
        Idle(0.5f);
        CheckSigns("facing the gate");
        Shot("the gate with its button up");
    }

    /// <summary>The tutorial's hand beside a button of the HUD, which the tags keep clear of as of the button.</summary>
    private void WithTheHand()
    {
        Step("the tutorial's hand on a button of the HUD");
        Save.TutorialStep = (int)TutorialStep.FreePlay;
        Money.AddHardValue(Resolve<PlayerPetsInventory>().PetSlotCost);
        Until(() => Find<TutorialController>()._tutorialUICursor.Owner.IsActive, within: 5);
        foreach (var yaw in (float[])[0, -15, 15])
        {
            JumpTo(new(0, 0, -47), yaw);
            Idle(0.5f);
            CheckSigns($"with the hand, facing {yaw}");
        }

        Shot("the tutorial's hand");
    }

    private void TurnRound(Vector3 place, string where, float seconds = 0.5f)
    {
        for (var yaw = 0; yaw < 360; yaw += 30)
        {
            JumpTo(place, yaw);
            Idle(seconds);
            CheckSigns($"{where} facing {yaw}");
        }
    }

    /// <summary>
    /// Notes every sign, tag, card, bar and number in the world that is drawn over a panel of the HUD, or so close under
    /// a tile that it reads as the tile's own. The pictures on the models' own faces, which are scenery, are left out.
    /// </summary>
    private void CheckSigns(string view)
    {
        CheckTagsAreTheirEggs(view);
        CheckCardsAreTheirModels(view);
        var hud = HudParts().ToList();
        var tiles = hud.Where(part => part.Name.EndsWith(" tile", StringComparison.Ordinal)).ToList();
        var buttons = hud.Where(part => Buttons.Contains(part.Name) || tiles.Contains(part)).ToList();
        foreach (var canvas in Stage.FindAll<Canvas>())
        {
            if (
                canvas.Mode != CanvasMode.World
                || canvas.Owner.Parent?.FindInParents<Canvas>() is not null
                || ModelFaces.Contains(canvas.Owner.Name)
                || Vector3.Distance(canvas.Owner.Position, Camera.Main!.Owner.Position) > 0.9f * canvas.DrawDistance
                || canvas.Opacity < 0.25f
            )
            {
                continue;
            }

            foreach (var rect in Outermost(canvas.Owner))
            {
                if (rect.ScreenArea() is not { } shown || Seen(rect) < 0.25f)
                {
                    continue;
                }

                _seen.Add(Path(rect.Owner, 3));
                var what = $"\"{Words(rect.Owner)}\" ({Path(rect.Owner, 4)})";
                if (IsCut(shown))
                {
                    _faults.Add($"{what} cut at the screen's edge, {view}, at {shown.Min}-{shown.Max}");
                }

                if (Seen(rect) < HalfDrawn && rect.Owner.FindInParents<FadeNearCamera>() is not null)
                {
                    _faults.Add($"{what} half drawn, {view}");
                }
                foreach (var (name, area) in hud.Where(part => Grown(part.Area, 1).Overlaps(shown)))
                {
                    _faults.Add($"{what} under {name}, {view}, at {shown.Min}-{shown.Max}");
                }

                foreach (var (name, area) in tiles.Where(tile => !tile.Area.Overlaps(shown)))
                {
                    var under = shown.Max.Y <= area.Min.Y && shown.Max.Y > area.Min.Y - TileCaptionGap;
                    if (under && shown.Max.X > area.Min.X && shown.Min.X < area.Max.X)
                    {
                        _faults.Add($"{what} just under {name}, {view}, at {shown.Min}-{shown.Max}");
                    }
                }

                foreach (var (name, area) in buttons.Where(button => !button.Area.Overlaps(shown)))
                {
                    if (Grown(area, ButtonLabelGap).Overlaps(shown))
                    {
                        _faults.Add($"{what} flush beside {name}, {view}, at {shown.Min}-{shown.Max}");
                    }
                }
            }
        }
    }

    /// <summary>
    /// Notes an egg's tag that reads as another's: drawn while its own egg is mostly under the HUD, where it lies beside
    /// a panel, or over another stand's egg or the player.
    /// </summary>
    private void CheckTagsAreTheirEggs(string view)
    {
        var hud = HudParts().Select(part => part.Area).ToList();
        var eggs = Stands.Select(stand => OnScreen(stand._eggMeshRenderer)).ToList();
        var skin = Player.ModelAnchor.FindAllInChildren<MeshRenderer>().Where(part => part.IsLive);
        var player = skin.Select(OnScreen).Aggregate((a, b) => a is { } x && b is { } y ? Union(x, y) : a ?? b);
        for (var i = 0; i < Stands.Count; i++)
        {
            var tag = TagOf(i);
            if (
                Seen(tag.UiRect) < 0.25f
                || tag.UiRect.ScreenArea() is not { } shown
                || !shown.Overlaps(new Rect(Vector2.Zero, Screen.Size))
            )
            {
                continue;
            }

            var what = $"egg {i + 1}'s tag \"{Words(tag)}\"";
            if (eggs[i] is { } own && ShareUnder(own, hud) > 0.6f)
            {
                _faults.Add($"{what} drawn while its egg is under the HUD, {view}, at {shown.Min}-{shown.Max}");
            }

            for (var other = 0; other < Stands.Count; other++)
            {
                if (other != i && eggs[other] is { } egg && Grown(egg, -EggTagSlack).Overlaps(shown))
                {
                    _faults.Add($"{what} over egg {other + 1}, {view}, at {shown.Min}-{shown.Max}");
                }
            }

            if (player is { } body && Grown(body, -EggTagSlack).Overlaps(shown))
            {
                _faults.Add($"{what} over the player, {view}, at {shown.Min}-{shown.Max}");
            }
        }
    }

    /// <summary>
    /// Notes a machine's or an upgrade stand's card that is drawn while its model is mostly under the HUD or off the
    /// screen: slid in beside a column of the HUD, or against the edge, it reads as part of the HUD.
    /// </summary>
    private void CheckCardsAreTheirModels(string view)
    {
        var hud = HudParts().Select(part => part.Area).ToList();
        var eye = Camera.Main!.Owner.Position;
        foreach (var sign in Stage.FindAll<Canvas>().Where(canvas => canvas.Owner.Name == "Sign"))
        {
            if (Vector3.Distance(sign.Owner.Position, eye) > 0.9f * sign.DrawDistance)
            {
                continue;
            }

            var model = (
                sign.Owner.Parent!.FindChild("Cabinet") ?? sign.Owner.Parent.FindChild("Medal")
            )?.Find<MeshRenderer>();
            if (model is null || OnScreen(model) is not { } box)
            {
                continue;
            }

            foreach (var card in Outermost(sign.Owner))
            {
                if (Seen(card) < 0.25f || !InView(card.Owner))
                {
                    continue;
                }

                var hidden = 1 - OnScreenShare(box) * (1 - ShareUnder(box, hud));
                if (hidden > 0.6f)
                {
                    var shown = card.ScreenArea()!.Value;
                    _faults.Add(
                        $"\"{Words(card.Owner)}\" drawn while its {model.Owner.Name.ToLowerInvariant()} is out of sight, {view}, at {shown.Min}-{shown.Max}"
                    );
                }
            }
        }
    }

    /// <summary>The share of the area that lies on the screen.</summary>
    private static float OnScreenShare(Rect area) =>
        Cut(area, new Rect(Vector2.Zero, Screen.Size)) is { } shown
            ? shown.Width * shown.Height / (area.Width * area.Height)
            : 0;

    /// <summary>Pixels by which a tag may touch the box about a model without reading as its own.</summary>
    private const float EggTagSlack = 6;

    /// <summary>Where a model's box lies on the screen, if it is all in front of the camera.</summary>
    private static Rect? OnScreen(MeshRenderer model) =>
        ScreenBoxOf(model.Bounds) is var (box, nearest) && nearest > Camera.Main!.Near ? box : null;

    private static Rect Union(Rect a, Rect b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>The share of the area's part on the screen that the HUD covers.</summary>
    private static float ShareUnder(Rect area, List<Rect> hud)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        if (Cut(area, screen) is not { } shown)
        {
            return 0;
        }

        var under = hud.Sum(part => Cut(shown, part) is { } piece ? piece.Width * piece.Height : 0);
        return under / (shown.Width * shown.Height);
    }

    private static Rect? Cut(Rect a, Rect b) =>
        a.Overlaps(b) ? Rect.FromMinMax(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max)) : null;

    /// <summary>Pixels under a tile within which what lies below it reads as its caption.</summary>
    private const float TileCaptionGap = 32;

    /// <summary>
    /// Alpha under which a card is only half drawn, half a second after the view stopped, and cannot be read over what
    /// is behind it. Bars and numbers that fade as they go are left out.
    /// </summary>
    private const float HalfDrawn = 0.9f;

    /// <summary>Pixels beside a button within which what lies there reads as the button's own label.</summary>
    private const float ButtonLabelGap = 20;

    private static readonly HashSet<string> Buttons =
    [
        "Inventory",
        "To the eggs",
        "To the newest area",
        "the jump button",
    ];

    private static readonly HashSet<string> ModelFaces = ["View", "Icon", "Screen"];

    private static Rect Grown(Rect area, float by) =>
        Rect.FromMinMax(area.Min - new Vector2(by), area.Max + new Vector2(by));

    /// <summary>The outermost rectangles with a size that are switched on, as the signs themselves count them.</summary>
    private static IEnumerable<UiRect> Outermost(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            if (!child.IsActive || child.Find<UiRect>() is not { } rect)
            {
                continue;
            }

            if (rect.Size is { X: > 0, Y: > 0 })
            {
                yield return rect;
            }
            else
            {
                foreach (var inner in Outermost(child))
                {
                    yield return inner;
                }
            }
        }
    }

    /// <summary>How much of its alpha an element is drawn with, through its groups and its canvas.</summary>
    private static float Seen(Component element)
    {
        var alpha = 1f;
        for (var owner = element.Owner; owner is not null; owner = owner.Parent)
        {
            alpha *= owner.Find<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
            alpha *= owner.Find<Canvas>()?.Opacity ?? 1;
        }

        return alpha;
    }

    private static string Words(SceneObject element) =>
        string.Join(" ", element.FindAllInChildren<Label>().Where(label => label.IsLive).Select(label => label.Text));

    private static string Path(SceneObject element, int depth)
    {
        var names = new List<string>();
        for (var owner = element; owner is not null && names.Count < depth; owner = owner.Parent)
        {
            names.Insert(0, owner.Name);
        }

        return string.Join("/", names);
    }

    private void Tags()
    {
        Step("the eggs' tags, seen from the way in and from the right of the row");
        JumpTo(Feet, yaw: 0);
        Idle(1.5f);
        Check("egg 1's price tag", TagOf(0));
        Check("egg 5's number tag", NumberOf(4));
        CheckTagsAreTheirEggs("from the way in");

        Shot("tags from the way in");

        JumpTo(new(20, 0, -48), yaw: 15);
        Idle(1.5f);
        Check("egg 2's number tag", NumberOf(1));
        CheckTagsAreTheirEggs("from the right");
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
                CheckInFrontOfItsMachine($"a riddle, {shot}", riddle);
            }

            foreach (var (game, name) in names.Where(name => InView(name.Item2)))
            {
                Check($"the sign of {game}, {shot}", name);
            }

            Shot(shot);
        }
    }

    /// <summary>Notes a machine's card that is drawn behind the machine where it has slid down in front of it.</summary>
    private void CheckInFrontOfItsMachine(string what, SceneObject card)
    {
        var canvas = card.FindInParents<Canvas>()!;
        var cabinet = canvas.Owner.Parent!.FindChild("Cabinet")!.Get<MeshRenderer>();
        var (box, nearest) = ScreenBoxOf(cabinet.Bounds);
        var area = card.UiRect.ScreenArea()!.Value;
        var depth = Camera.Main!.WorldToScreenPoint(card.TransformPoint(new Vector3(card.UiRect.Area.Center, 0))).Z;
        if (box.Overlaps(area) && depth > nearest && !canvas.ShowsThroughWalls)
        {
            _faults.Add($"{what} cut by its machine, at {area.Min}-{area.Max}");
        }
    }

    private SceneObject TagOf(int stand) => NumberOf(stand).Parent!;

    private SceneObject NumberOf(int stand) => Stands[stand]._eggLevelLabel.Owner.Parent!;

    /// <summary>Notes an element in the world that is drawn and not whole on the screen, or lies under the HUD.</summary>
    private void Check(string what, SceneObject element)
    {
        if (Seen(element.UiRect) < 0.25f)
        {
            return;
        }

        var area = element.UiRect.ScreenArea();
        if (area is not { } shown)
        {
            _faults.Add($"{what} behind the camera");
            return;
        }

        if (IsCut(shown))
        {
            _faults.Add($"{what} cut at the screen's edge, at {shown.Min}-{shown.Max}");
        }

        foreach (var (name, part) in HudParts().Where(part => part.Area.Overlaps(shown)))
        {
            _faults.Add($"{what} under {name}, at {shown.Min}-{shown.Max}");
        }
    }

    /// <summary>Whether an area that is partly on the screen runs past one of its edges.</summary>
    private static bool IsCut(Rect area) =>
        area.Overlaps(new Rect(Vector2.Zero, Screen.Size))
        && (area.Min.X < 0 || area.Min.Y < 0 || area.Max.X > Screen.Size.X || area.Max.Y > Screen.Size.Y);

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
            ("Esc", Element("Pause game")),
            ("Shop", Element("Shop")),
            ("the tutorial's hand", Find<TutorialController>(includeInactive: true)._tutorialUICursor.Owner),
            ("the million coin's word", Find<MillionCoinHint>(includeInactive: true)._canvasGroup.Owner),
            ("the buffs", Find<ActiveBuffsDisplay>().Owner),
            ("the notification", Find<HudNotifications>()._canvasGroup.Owner),
            ("the picked-up items", Find<PickupItemsDisplay>()._itemsPickupDisplayPool.Owner),
            ("the interaction prompt", Find<InteractionUI>()._interactionButton),
            ("the stick", Find<Joystick>().Owner),
            ("the jump button", Find<CharacterJumpButton>().Owner),
            .. tiles.Children.Select(
                (tile, i) => (i == tiles.Children.Count - 1 ? "the hoverboard tile" : "the gifts tile", tile)
            ),
        ];
        foreach (var (name, part) in parts)
        {
            if (part.IsActive && Seen(part.UiRect) > 0 && part.UiRect.ScreenArea() is { Width: > 0, Height: > 0 } area)
            {
                yield return (name, area);
            }
        }
    }
}
