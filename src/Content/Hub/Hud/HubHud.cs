using Haven.Content.Hub.Inventory;
using Haven.Content.Hub.Items;
using Haven.Content.Hub.Machines;
using Haven.Content.Hub.Riding;
using Haven.Content.Hub.World;
using Haven.Content.Shell;
using Haven.Game.Debugging;
using Haven.Game.Hub.Hud;
using Haven.Game.Hub.Inventory;
using Haven.Game.Hub.Machines;
using Haven.Game.Hub.Riding;
using Haven.Game.Hub.Travel;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Currency;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Hub.Hud;

/// <summary>
/// The hub's HUD, and the buttons of it that the tutorial points at. Money and buffs are at the top right, the next
/// area at the top, teleports on the left, gifts and the hoverboard on the right. The top left is the main menu's.
/// </summary>
internal sealed record HubHud(
    PetScreens Pets,
    Button OpenArea,
    Button BuyOneFruit,
    Button BuyOnePotion,
    Button Hoverboard
)
{
    /// <summary>The side of the square buttons on the right.</summary>
    public const float TileSize = 88;

    /// <summary>From the top of the 720-unit-tall screen down to the foot of the wallet, the lowest of the top row.</summary>
    public const float TopRowHeight = Theme.Margin + 2 * Wallets.PillHeight + Theme.Gap;

    /// <summary>
    /// The next area sits right of the middle, between the buttons on the left and the wallet, so that it stays clear
    /// of both in a window only 1024 wide.
    /// </summary>
    private const float NextAreaShift = 80;

    /// <summary>What the signs in the world keep free under the tiles, besides their gap and the room around.</summary>
    private const float TileCaptionRoom = 16;

    /// <summary>What the signs in the world keep free on every side of a button, besides their gap.</summary>
    private const float ButtonRoom = 24;

    /// <summary>The width of the word on what a green coin is worth, under the wallet.</summary>
    private const float MillionHintWidth = 380;

    private static readonly TermTable Terms = new()
    {
        { MillionHintSum, "1 = 1.000.000", "1 = 1 000 000" },
        {
            MillionHintText,
            "Pasado el millón, tus monedas se cuentan en verdes. Los precios, igual.",
            "Миллион монет — это одна зелёная. Цены считаются так же."
        },
    };

    private const string MillionHintSum = "1 = 1,000,000";
    private const string MillionHintText = "Past a million, your coins are counted in green ones. So are prices.";

    public static HubHud AddTo(SceneObject root)
    {
        var canvas = root.ScreenCanvas(DebugMenu.GameplayCanvasName).With(new MainCanvasTag());
        var hud = canvas.Box("Hud");
        var hudGroup = hud.Add(new CanvasGroup());
        hud.Add(new GameplayHudCanvasGroup { _canvasGroup = hudGroup });
        // The signs and cards in the world slide out from under every panel of the HUD.
        hud.Wallet(Alignment.Right).Pin(Alignment.TopRight).With(new ScreenKeepOut());
        var buffs = BuffBar.Add(hud).Pin(Alignment.TopRight, 0, -108).With(new ScreenKeepOut());
        var nextArea = AddNextArea(hud);
        nextArea.Owner.Add(new ScreenKeepOut());
        AddNotifications(hud);
        AddMillionHint(hud, hudGroup, buffs.Owner.Add(new CanvasGroup()));
        // A tag beside a tile, and most of all just under the last, would read as its price.
        var tiles = hud.Down("Tiles", 12).Pin(Alignment.Right, 0, 20).With(ButtonKeepOut(TileCaptionRoom));
        RewardsScreen.AddButton(tiles);
        var hoverboard = AddHoverboardButton(tiles);
        var pets = PetScreens.Add(root, hud);

        var menus = root.ScreenCanvas("Hub menus", ScreenOrder.Menu);
        RewardsScreen.AddPopup(menus);
        var fruits = MachineScreens.Add(menus, new RandomFruitsShopPopup(), HubMachines.FruitName, ItemCatalog.Fruits);
        var potions = MachineScreens.Add(
            menus,
            new RandomPotionsShopPopup(),
            HubMachines.PotionsName,
            ItemCatalog.Potions
        );
        FoundScreen.AddTo(root.Child("Found screen"));

        var overlay = root.ScreenCanvas("Hub overlay", ScreenOrder.Popup);
        AddGemRain(overlay);
        AddTeleporter(hud, overlay);
        return new(
            pets,
            nextArea._openButton,
            fruits._buy1FruitsButton.BuyButton,
            potions._buy1FruitsButton.BuyButton,
            hoverboard
        );
    }

    /// <summary>
    /// Keeps the signs in the world off a row of buttons with room on every side, and more below: a tag that sits flush
    /// beside a button reads as its own, as a price or a count.
    /// </summary>
    public static ScreenKeepOut ButtonKeepOut(float roomBelow = 0) =>
        new() { RoomAround = ButtonRoom / Theme.ScreenSize.Y, RoomBelow = roomBelow / Theme.ScreenSize.Y };

    private static NextLocationProgressView AddNextArea(UiRect hud)
    {
        var column = hud.Down("Next area", align: Alignment.Top).Pin(Alignment.Top, NextAreaShift);
        var panel = column.Patch("Progress", Theme.Panel).Column(6, Insets.Symmetric(14, 8)).Hug();
        var heading = panel.Across("Heading", 12);
        heading.Text("Next area", 18);
        var done = column.Patch("Done", Theme.Panel).Row(padding: Insets.Symmetric(16, 8)).Hug().Hidden();
        done.Text("Every area is open", 18, Theme.Accent);
        return column.Add(
            new NextLocationProgressView
            {
                _softCurrencyDisplay = heading.CurrencyDisplay("Price", 18),
                _progressBar = panel.ProgressBar("Saved", Color.White, value: 0),
                _progressView = panel.Owner,
                _openButton = column
                    .Button(new SwitchAvailabilityButton(), "Open area", Theme.Good, key: Key.Enter)
                    .Hidden(),
                _lastLocationView = done.Owner,
                _hideButton = true,
            }
        );
    }

    private static void AddNotifications(UiRect hud)
    {
        var banner = hud.Patch("Notification", Theme.Panel)
            .Row(padding: Insets.Symmetric(24, 12))
            .Hug()
            .Pin(Alignment.Top, 0, -140)
            .With(new ScreenKeepOut());
        hud.Add(
            new HudNotifications
            {
                _notificationLabel = banner.Text(size: Theme.Heading),
                _canvasGroup = banner.Owner.Add(new CanvasGroup { Alpha = 0 }),
            }
        );
    }

    /// <summary>Under the wallet: a green coin, and the gold ones it stands for, in the buffs' place while it shows.</summary>
    private static void AddMillionHint(UiRect hud, CanvasGroup hudGroup, CanvasGroup buffsGroup)
    {
        var hint = hud.Patch("Million coin", Theme.Panel)
            .Column(6, Insets.Symmetric(16, 10))
            .Hug()
            .Wide(MillionHintWidth)
            .Pin(Alignment.TopRight, 0, -(TopRowHeight - Theme.Margin + Theme.Gap))
            .With(new ScreenKeepOut());
        hint.Outline(HubConfig.CoinMetals[1]);
        var sum = hint.Across("Sum", 8);
        sum.Picture(HubConfig.Coins[1].Sprite, 30);
        sum.Text(MillionHintSum, Theme.Heading);
        sum.Picture(HubConfig.Coins[0].Sprite, 30);
        hint.Paragraph(MillionHintText, Theme.Small);
        hud.Add(
            new MillionCoinHint
            {
                _canvasGroup = hint.Owner.Add(new CanvasGroup()),
                _hudGroup = hudGroup,
                _givesWayGroup = buffsGroup,
            }
        );
    }

    private static SelectableButton AddHoverboardButton(UiRect tiles)
    {
        var tile = tiles.Panel("Hoverboard").Sized(TileSize, TileSize);
        var riding = tile.Outline(Theme.Accent).Owner;
        tile.Picture(Hoverboards.Board.Icon, 72).At(Alignment.Center);
        var key = tile.KeyCap(Key.Q).At(Alignment.BottomLeft, 4, 4).Owner;
        var locked = tile.Patch("Locked", Theme.Veil).Stretch();
        locked.Picture(Icons.Lock).At(Alignment.Center);
        tile.With(
            new SelectableButtonSettings
            {
                SelectedView = riding,
                UnselectedView = key,
                UnavailableToSelectView = locked.Owner,
            }
        );
        var button = tile.Clickable(new SelectableButton());
        tile.With(new HoverboardButton { _button = button });
        return button;
    }

    private static void AddGemRain(Canvas overlay)
    {
        var sky = overlay.Box("Gem rain").Dock(Alignment.Top, 8);
        var rain = sky.Add(
            new SpriteShower
            {
                _sprite = Icons.Gem,
                _count = 50,
                _size = 44,
                _seconds = 1.7f,
                _stagger = 1.1f,
                _speed = 80,
                _gravity = 520,
            }
        );
        sky.Add(new ScreenGemRainTag { _gemRainParticles = rain });
    }

    private static void AddTeleporter(UiRect hud, Canvas overlay)
    {
        var buttons = hud.Down("Teleports", align: Alignment.Left).Pin(Alignment.Left, 0, 64).With(ButtonKeepOut());
        hud.Add(
            new TeleporterDisplay
            {
                _teleportToEggsButton = buttons
                    .Button(new SwitchAvailabilityButton(), "To the eggs", Theme.Warm, Icons.Egg, Key.H)
                    .Hidden(),
                _teleportToLatestLocationButton = buttons
                    .Button(new SwitchAvailabilityButton(), "To the newest area", Theme.Cool, Icons.Flag, Key.H)
                    .Hidden(),
                _cutBlackScreenImage = overlay.Patch("Black screen", Color.Black, 0).Stretch().Hidden(),
            }
        );
    }
}
