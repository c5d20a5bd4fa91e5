using Haven.Content.Hub.Hud;
using Haven.Content.Hub.Pets;
using Haven.Content.Hub.World;
using Haven.Content.Shell;
using Haven.Game.Hub;
using Haven.Game.Hub.Eggs;
using Haven.Game.Players;
using Haven.Game.Shell.Animations;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Hub.Eggs;

/// <summary>The stands that sell each area's egg. At yaw 0 a stand faces -z; it is 4 metres wide.</summary>
internal static class EggStands
{
    private const float EggHeight = 2.2f;
    private const float Seat = 1.15f;
    private const float Reach = 4.5f;

    private const float UnitsPerMeter = 96;
    private const float FooterHeight = 96;
    private const float Padding = 20;

    // Where a card stands, in metres; it is ahead of the egg, towards the camera, so that the egg never hides it.
    private const float CardFoot = 3.45f;
    private const float CardAhead = 1;
    private const float HighestCardTop = 7.4f;
    private const float CardSidestep = 4.6f;

    /// <summary>The highest share of the view's height that a card reaches: below the HUD's top row, by one gap.</summary>
    private static readonly float CardCeiling = Theme.CeilingUnder(HubHud.TopRowHeight + Theme.Gap);

    private static readonly Color[] Cushions =
    [
        Theme.Good,
        Theme.Cool,
        Color.Hex(0xff8fd0),
        Color.Hex(0x9fdcff),
        Theme.Bad,
    ];

    private static readonly Shared<Material> Sealed = new(() =>
        new Material("Sealed") { Monochrome = true, Emission = Color.Hex(0xb9a060) }
    );

    /// <param name="bindObject">Of the place where the stands are.</param>
    /// <param name="places">One for each area, in order.</param>
    public static LocationsEggsViewsController Add(
        SceneObject root,
        PlayerReference player,
        LocationBindObject bindObject,
        params (Vector3 Position, float Yaw)[] places
    )
    {
        var stands = root.Child("Egg stands");
        return stands.Add(
            new LocationsEggsViewsController
            {
                _playerReference = player,
                _allEggsSpawned =
                [
                    .. places.Select(
                        (place, area) =>
                            Stand(stands.Child($"Stand {area}", place.Position).Turned(place.Yaw), area, bindObject)
                    ),
                ],
            }
        );
    }

    private static LocationEggView Stand(SceneObject stand, int area, LocationBindObject bindObject)
    {
        stand.Show(EggModels.Pedestal);
        stand.StopsOnlyTheWalker().AddCapsule(1.7f, 6);
        stand.Child("Cushion", Vector3.Up * (Seat - 0.1f)).Show(EggModels.Cushion).Tint = Cushions[area];
        var egg = stand.Child("Egg", Vector3.Up * Seat).Scaled(EggHeight);
        egg.Add(
            new RotateElement
            {
                _target = egg,
                _axis = Vector3.Up,
                _speed = 14,
            }
        );
        // Which the other stands' tags keep clear of on the screen.
        var eggBox = egg.Add(new ModelKeepOut());
        var trigger = stand.Child("Trigger", Vector3.Back * 1.5f);
        trigger.AddSphere(Reach).AsTrigger();

        var entries = EggCatalog.DropsOf(area).Length;
        var pivot = stand.Child("Cards pivot");
        pivot.Add(new Billboard { Upright = true });
        var canvas = pivot.WorldCanvas("Cards", new(0, CardFoot, -CardAhead), 0, 0, UnitsPerMeter);
        // Over the pets that follow the player and the guide's arrow above the player, which would hide its button.
        canvas.ShowsThroughWalls = true;
        var cards = canvas
            .With(new Billboard { Ceiling = CardCeiling, TopReach = DetailsTop(entries) }.ClearOfHud())
            .FadingWithHud()
            .Box("Cards");
        // Gone 3 m from the camera, where it would cover most of the view, and whole from 4.5 m: a player beside the
        // stand, with the camera level with it, still reads the offer.
        var fading = (4 - CardAhead, 5.5f - CardAhead);
        cards.Add(new FadeNearCamera { _group = cards.Add(new CanvasGroup()), _depths = fading });
        var details = Card(cards, "Details");
        details.Rect.AnchoredPosition = DetailsOffset(entries) * UnitsPerMeter;
        var chances = details.Chances(entries);
        var offer = details.Across("Offer", Padding);
        var ready = Card(cards, "Ready");
        ready.Text("A new egg!", 44);

        var heart = stand.Child("Effects", Vector3.Up * (Seat + EggHeight / 2));
        var glitter = Particles.Burst(0, Theme.Accent, Color.White) with
        {
            Rate = 16,
            Speed = (0.4f, 1),
            Drag = 0,
            Area = new(1.1f),
            Lifetime = (0.8f, 1.4f),
        };
        return stand.Add(
            new LocationEggView
            {
                _playerTrigger = trigger.Add(new PlayerTrigger()),
                _eggMeshRenderer = egg.Add(new MeshRenderer()),
                _eggReadyToUnlockMaterial = Sealed,
                _eggLock = stand.Child("Lock", Vector3.Up * Seat).Scaled(EggHeight).Show(EggModels.Lock).Owner,
                _eggCostDisplay = Tag(stand, eggBox, out var level),
                _eggLevelLabel = level,
                _buyPopupCanvas = canvas,
                _petsChancesDisplay = chances,
                _detailsPrice = offer.CurrencyDisplay("Price", 44),
                _eggBuyButton = BigButton(offer, "Buy eggs", Theme.Good),
                _eggDetailsPopup = details.Owner.Add(new AnimatedPopup()),
                _eggOpenButton = BigButton(ready, "Unlock", Theme.Accent),
                _eggReadyTobeOpenedPopup = ready.Owner.Add(new AnimatedPopup()),
                _canBeUnlockedParticles = heart.Child("Glitter").Inactive().Add(new ParticleEffect(glitter)),
                _unlockParticles = heart.OneShot("Unlock", Particles.Confetti(60), Particles.Flash(6, Theme.Accent)),
                _locationBindObject = bindObject,
            }
        );
    }

    /// <summary>A tall card comes down to keep its top in view, and steps aside if it would then hide the egg.</summary>
    private static Vector2 DetailsOffset(int entries)
    {
        var drop = MathF.Max(0, CardFoot + DetailsHeight(entries) - HighestCardTop);
        return new(drop > EggHeight * 0.6f ? CardSidestep : 0, -drop);
    }

    /// <summary>In metres.</summary>
    private static float DetailsHeight(int entries) =>
        (ChanceWidgets.HeightFor(entries) + FooterHeight + 3 * Padding) / UnitsPerMeter;

    /// <summary>Metres from the cards' foot up to the top of the details, the taller of the two cards.</summary>
    private static float DetailsTop(int entries) => DetailsHeight(entries) + DetailsOffset(entries).Y;

    private static Image Card(UiRect cards, string name) =>
        cards.Panel(name, Theme.Window.WithAlpha(0.92f), 32).Column(Padding, Padding).Hug().At(Alignment.Bottom);

    /// <summary>One of the theme's buttons, enlarged to be read from the camera's distance.</summary>
    private static AnimatedButton BigButton(Component card, string term, Color color)
    {
        var room = card.Owner.UiChild("Footer").Wide(380).Tall(FooterHeight);
        return room
            .Owner.UiChild("Enlarged")
            .Owner.Scaled(FooterHeight / Theme.ButtonHeight)
            .UiRect.Button(term, color, key: Key.F);
    }

    /// <summary>
    /// The stand's number and price, low on the side of the pedestal that faces the camera: the pivot turns with the
    /// view, so the tag is never read from behind or half hidden by its own stand.
    /// </summary>
    /// <remarks>
    /// Slid over another stand's egg or the player, or beside the HUD's panel that hides its own egg, it would read as
    /// theirs; it keeps clear of the first two, and is out of sight while its egg is mostly under a panel or off the screen.
    /// </remarks>
    private static LocationEggCostDisplay Tag(SceneObject stand, ModelKeepOut egg, out Label level)
    {
        var pivot = stand.Child("Tag pivot");
        pivot.Add(
            new Billboard
            {
                Upright = true,
                ClearOfModels = true,
                Subject = egg,
            }.ClearOfHud()
        );
        var canvas = pivot.WorldCanvas("Tag", new(0, 0.62f, -1.92f), 0, 0, 100).FadingWithHud();
        // A tag slid down out from under the HUD would otherwise sink into its pedestal.
        (canvas.ReceivesPointer, canvas.ShowsThroughWalls) = (false, true);
        var plate = canvas.Patch("Plate", Theme.Window, Image.Round).Row(14, new Insets(8, 0, 24, 0)).Hug().Tall(72);
        level = plate.Patch("Level", Theme.Accent, Image.Round).Sized(56, 56).Text(size: 38, color: Theme.Ink);
        var cost = plate.Across("Cost");
        var price = cost.CurrencyDisplay("Price", 40);
        return cost.Add(
            new LocationEggCostDisplay
            {
                _softCurrencyDisplay = price,
                _openedContent = price.Owner,
                _readyToOpenContent = cost.Picture(Icons.Sparkle, 44, Theme.Accent).Owner,
                _closedContent = cost.Picture(Icons.Lock, 44, Theme.Muted).Owner,
            }
        );
    }
}
