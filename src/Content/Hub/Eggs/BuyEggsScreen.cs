/*
 * Builds the popup that offers one egg or a batch, with a footer for auto-hatching. Add lays out
 * the frame and passes the finished parts to BuyEggsNumberPopup, which drives them. Offer makes
 * one card, whose button component switches between two plates made by Plate.
 */
using Haven.Content.Shell;
using Haven.Game.Hub.Eggs;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Hub.Eggs;

/// <summary>The popup that asks how many eggs to buy.</summary>
internal static class BuyEggsScreen
{
    public static BuyEggsNumberPopup Add(Canvas canvas)
    {
        var frame = canvas.Popup("How many eggs?", 520);

        // The footer is drawn first, so that the tutorial's hand on an offer lies over it. Its advice shows whenever
        // the button does not, which is when no egg can be afforded.
        var footer = frame.Body.Box("Footer").Floating().Dock(Alignment.Bottom, Theme.ButtonHeight, Theme.Margin);
        footer.Text("Your pets earn coins on the fields", 18, Theme.Muted);
        // Added after the advice and stretched over the footer, so it covers the text while it is
        // shown.
        var autoHatch = footer.Button("Auto-hatch", Theme.Magic, Icons.Again).Stretch();
        var offers = frame.Body.Owner.UiChild("Offers").Row(16, stretch: true).Tall(208);
        // The footer floats outside the column's layout; this empty box of the same height keeps
        // the offers from running under it.
        frame.Body.Box("Room for the footer").Tall(Theme.ButtonHeight);
        // Initialisers run from top to bottom, and _eggPictures searches the cards that the two
        // Offer calls above it create. Moved before them, it would find nothing. As it stands it
        // gathers 1 + 3 = 4 pictures.
        return frame.Owner.Add(
            new BuyEggsNumberPopup
            {
                _oneEggButton = Offer(offers, "Buy one", EggModels.Meadow.Icon),
                _maxEggsButton = Offer(offers, "Buy batch", [.. Enumerable.Repeat(EggModels.Meadow.Icon, 3)]),
                _eggPictures = [.. offers.Owner.FindAllInChildren<Image>().Where(image => image.Owner.Name == "Goods")],
                _autoHatchingButton = autoHatch,
                _closePopupButton = frame.Close!,
                _rootAnimatedPopup = frame.Owner.Add(
                    new AnimatedPopup { _canvasGroup = frame.Owner.Add(new CanvasGroup()) }
                ),
            }
        );
    }

    /// <summary>A card with a fan of what it sells, a price and a caption.</summary>
    public static BuyEggsNumberButton Offer(UiRect row, string name, params Sprite[] goods)
    {
        var card = row.Panel(name, Theme.Raised, 16).Grow();
        card.Gradient = Theme.Sheen;
        var middle = goods.Length / 2;
        // Outermost places come first, so the middle picture is drawn last and lies on top. Three
        // goods give the order -1, 1, 0. An odd count keeps the fan symmetrical; four would run
        // from -2 to 1.
        foreach (var place in Enumerable.Range(-middle, goods.Length).OrderByDescending(Math.Abs))
        {
            // With three goods the side pictures are 84 wide, 48 off centre and tilted by 16, and
            // the middle one is 104 and upright. The name "Goods" is what Add searches for.
            card.Picture(goods[middle + place], 104 - 20 * Math.Abs(place))
                .Named("Goods")
                .At(Alignment.Center, (60 - 12 * middle) * place, 40)
                .Owner.Turned(0, 0, -16 * place);
        }

        // Both plates fill the same place, one for each state, in the order the state changer
        // receives them. They are made before price and label, which therefore draw over them.
        SceneObject[] looks = [Plate(card, Theme.Good), Plate(card, Theme.Sunken)];
        return card.Owner.Add(
            new BuyEggsNumberButton
            {
                _buttonStateChanger = card.Owner.Add(new MultiStateObject { _statesViews = looks }),
                _costDisplay = card.CurrencyDisplay("Price", Theme.Body).At(Alignment.Bottom, 0, 60),
                _buttonLabel = card.Text(size: Theme.Heading).At(Alignment.Bottom, 0, 16),
                _buyButton = card.Clickable(new AnimatedButton()),
            }
        );
    }

    private static SceneObject Plate(Image card, Color color) =>
        card.Patch("Plate", color).Dock(Alignment.Bottom, 44, 8).Owner;
}
