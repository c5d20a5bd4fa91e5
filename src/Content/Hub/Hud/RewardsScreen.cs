/*
 * Builds the playtime gifts' interface as trees of objects and hands the parts to the game's
 * components through their fields; no rule about time or rewards is decided here. AddButton makes
 * the HUD tile, with its countdown, tick and badge. AddPopup makes the window with an empty grid
 * and passes on the Gift template, from which the popup can make its cards. Gift draws one card
 * with all its states at once and gives the button component a handle on each. Given and Shower
 * supply the card's repeated parts.
 */
using Haven.Content.Hub.Eggs;
using Haven.Content.Hub.Harvesting;
using Haven.Content.Hub.World;
using Haven.Content.Shell;
using Haven.Game.Hub.Hud;
using Haven.Game.Hub.Rewards;
using Haven.Game.Shell.Animations;
using Haven.Game.Shell.Behaviours;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Hub.Hud;

/// <summary>The playtime gifts: their button on the HUD, and their popup.</summary>
internal static class RewardsScreen
{
    /// <summary>
    /// Side of a square card. The popup's width and the height of its grid are worked out from it
    /// too, so changing it resizes the window as well.
    /// </summary>
    private const float CardSize = 152;

    /// <summary>Kinds of item that a taken gift shows the pictures of, beside the count of all it paid.</summary>
    private const int ItemKindsShown = 4;

    /// <summary>The narrowest the countdown's plate gets, so that it does not twitch as the digits change.</summary>
    private const float FooterWidth = 64;

    private static readonly Template<FreeTimedRewardButton> Gift = new("Gift", root =>
    {
        // The card is drawn under the root first, because the button that will carry it is only
        // made further down.
        root.UiRect.Sized(CardSize, CardSize);
        var card = root.UiRect.Box("Card");
        var picture = card.Picture(null, 96).At(Alignment.Top, 0, -10);
        var gems = card.Down("Diamonds", -6).At(Alignment.TopLeft, 6, -6);

        // The foot bar is 152 - 20 = 132 wide. This view, the ready plate and the claimed veil are
        // all left visible here, so which of them shows is up to the button component, which
        // receives the owner of each.
        var waiting = card.Bar("Waiting", Theme.Cool, CardSize - 20, 30).At(Alignment.Bottom, 0, 10);
        var ready = card.Patch("Ready", Theme.Good).Dock(Alignment.Bottom, 34, 8);
        ready.Text("Take it!").At(Alignment.Center);
        var claimed = card.Patch("Claimed", Theme.Veil, 10).Stretch();
        var taken = claimed.Down("Taken", 2).At(Alignment.Center);
        taken.Picture(Icons.Check, 48, Theme.Good);
        Label[] given =
        [
            Given(taken, HubConfig.Coins[0], Color.White),
            Given(taken, Icons.Gem, Color.White),
            Given(taken, Icons.Potion, Theme.Accent, out var itemIcons, count: ItemKindsShown),
        ];

        // Rays, pet and tag share one parent, so the button can treat the whole display as a
        // single object. The pet has the same position as the rays and has to stay in step with
        // them.
        var giant = card.Box("Giant");
        var rays = giant.Picture(OnTopStage.Rays.Value, 96, Theme.Accent).At(Alignment.Center, 38, 8);
        rays.With(
            new RotateElement
            {
                _target = rays.Owner,
                _axis = Vector3.Forward,
                _speed = 30,
            }
        );
        var pet = giant.Picture(null, 60).At(Alignment.Center, 38, 8);

        // A tag across the card's top edge, on a ground of its own wherever it passes the card.
        var tag = giant.Patch("Tag", Theme.Accent, Image.Round).Row(padding: Insets.Symmetric(10, 0)).Hug().Tall(26);
        var tagText = tag.Text(size: 18, color: Theme.Ink);
        tag.At(Alignment.Top, 0, 12);
        // The initialiser does building work of its own: it adds the countdown text, three gem
        // pictures and three showers to the card as it fills the fields.
        var slot = root.AsSlotButton(
            button => new FreeTimedRewardButton
            {
                _button = button,
                _time = waiting.Text(size: 18).At(Alignment.Center).Outlined(),
                _timeProgressBar = waiting.Fill,
                _maxRewardLabel = tagText,
                _maxRewardIcon = pet,
                _maxRewardParticles = giant.Owner,
                _rewardImage = picture,
                _waitView = waiting.Owner,
                _readyToClaimView = ready.Owner,
                _claimedView = claimed.Owner,
                _givenLabels = given,
                _givenItemIcons = itemIcons,
                _hardValueIcons = [.. Enumerable.Range(0, 3).Select(_ => gems.Picture(Icons.Gem, 24).Owner)],
                _coinsParticles = Shower(card, HubConfig.Coins[0]),
                _diamondsParticles = Shower(card, Icons.Gem),
                _itemsParticles = Shower(card, Icons.Sparkle),
            },
            CardSize,
            Theme.Raised
        );
        // Moves the finished card under the image of the button. Without keeping the world pose,
        // its placement is taken relative to the new parent, and the showers come along as
        // children of the card.
        card.Owner.SetParent(slot.Button.Image!.Owner, keepWorldPose: false);
        return slot;
    });

    public static OpenFreeTimedRewardsButton AddButton(Component parent)
    {
        var tile = parent.Panel("Gifts").Sized(HubHud.TileSize, HubHud.TileSize);
        // Takes the first gift's icon, so the list of gifts must not be empty when the HUD is
        // built.
        tile.Picture(TreasureModels.Gifts[0].Icon, 60).At(Alignment.Top, 0, -4);
        tile.With(new KeyBinding(Key.G)).KeyCap(Key.G).At(Alignment.TopLeft, -8, 8);
        var badge = tile.Badge("").Hidden();
        // The badge is hidden by now, so the search has to include inactive objects; otherwise it
        // would find no label and the assignment would fail on null.
        badge.Owner.FindInChildren<Label>(includeInactive: true)!.Text = "!";

        // The countdown, or the tick once every gift is taken, on a plate as wide as whichever shows.
        var plate = tile.Patch("Footer", Theme.Sunken, Image.Round).At(Alignment.Bottom, 0, 4);
        plate.With(new ResizeToFirstActiveChild());
        var timer = plate.Text(size: 18).At(Alignment.Center);
        timer.Owner.GetOrAdd<LayoutItem>().MinWidth = FooterWidth;
        // At 64 / 2 = 32 wide, the tick lets the plate shrink once the countdown is gone.
        var claimedAll = plate.Owner.UiChild("All taken").Sized(FooterWidth / 2, 24).Hidden();
        claimedAll.Picture(Icons.Check, 20, Theme.Good).At(Alignment.Center);
        return tile.Owner.Add(
            new OpenFreeTimedRewardsButton
            {
                _notification = badge.Owner,
                _nextRewardTimer = timer,
                _claimedAllView = claimedAll.Owner,
                _button = tile.Clickable(new AnimatedButton()),
            }
        );
    }

    public static FreeTimedRewardsPopup AddPopup(Canvas canvas)
    {
        const float Gap = 16;
        // Room for four cards, three gaps and both margins: 608 + 48 = 656 plus the margins. The
        // grid below is two rows high, 2 * 152 + 16 = 320, so eight cards fit. Both sums and the
        // grid use the same gap.
        var frame = canvas.Popup("Playtime gifts", 4 * CardSize + 3 * Gap + 2 * Theme.Margin);
        // The fields are set in written order, and three of them add to the body: first the grid,
        // then the chance, then the advice on raising it. Reordering them reorders the popup.
        return frame.Owner.Add(
            new FreeTimedRewardsPopup
            {
                _closeButton = frame.Close!,
                _rewardButtonTemplate = Gift,
                _buttonsGridTransform = frame
                    .Body.Box("Gifts")
                    .Grid(CardSize, CardSize, Gap)
                    .Tall(2 * CardSize + Gap)
                    .Owner,
                _rareRewardChanceLabel = frame.Body.Paragraph(size: Theme.Heading, color: Theme.Accent),
                _increaseChanceLabel = frame.Body.Paragraph(size: 18, color: Theme.Muted),
                _animatedPopup = frame.Owner.Add(
                    new AnimatedPopup { _canvasGroup = frame.Owner.Add(new CanvasGroup()) }
                ),
            }
        );
    }

    /// <summary>One line of what a taken gift paid, under the wallet's own icon.</summary>
    private static Label Given(UiRect column, Icon icon, Color tint) => Given(column, icon, tint, out _);

    /// <param name="pictures">The line's pictures, of which the first shows the icon and paid items' kinds replace it.</param>
    private static Label Given(UiRect column, Icon icon, Color tint, out Image[] pictures, int count = 1)
    {
        // The line starts hidden and only its label is returned, so setting the text is not enough
        // to show it; the line itself, the label's parent, must be activated.
        var line = column.Across("Given", 4).Hidden();
        // Each picture starts with the same icon and tint, so a count of 4 gives four potions. The
        // array is filled at once, which puts the pictures before the label.
        pictures = [.. Enumerable.Range(0, count).Select(_ => line.Picture(icon, 22, tint))];
        return line.Text(size: 18);
    }

    private static SpriteShower Shower(UiRect card, Icon icon) =>
        card.Box("Shower").Stretch(56).Add(new SpriteShower { _sprite = icon });
}
