/*
 * Builds the displays of the two currencies and of the progress towards the next area.
 * CurrencyDisplay is the shared piece: Wallet puts one in each of its two pills, and
 * NextLocationProgress uses one for the price. Each method creates its objects under the given
 * parent and returns the view component that holds references to them.
 */
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Currency;

namespace Haven.Content.Shell;

/// <summary>The hub's money on screens and signs.</summary>
internal static class Wallets
{
    /// <summary>The height of one account's pill.</summary>
    public const float PillHeight = 44;

    /// <summary>
    /// The keys are the very texts passed to the labels of NextLocationProgress, so change both
    /// together.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        { "Next area", "Siguiente zona", "Следующая зона" },
        { "Open area", "Abrir zona", "Открыть зону" },
        { "Every area is open", "Todas las zonas están abiertas", "Все зоны открыты" },
    };

    extension(Component parent)
    {
        /// <summary>A row of coins and amounts, as for a price. The room around it is what a layout places.</summary>
        public SoftCurrencyDisplay CurrencyDisplay(
            string name,
            float size = Theme.Heading,
            bool zeroSoft = false,
            bool zeroHard = false
        )
        {
            var root = parent.Across(name);
            // The entries get a row of their own inside the root, and the display receives that
            // row both as its layout and as its rect.
            var entries = root.Across("Entries", size / 2);
            return root.Add(
                new SoftCurrencyDisplay
                {
                    _layoutGroup = entries.Owner.Get<RowLayout>(),
                    _rootRectTransform = entries,
                    _currencyEntryTemplate = Entry(size),
                    _displayZeroSoft = zeroSoft,
                    _displayZeroHard = zeroHard,
                }
            );
        }

        /// <summary>Both accounts, one above the other.</summary>
        public FurvSoftValueAccountView Wallet(Alignment align = Alignment.Left)
        {
            // Each pill turns on the zero flag of its own currency only, whereas a plain
            // CurrencyDisplay leaves both off.
            var root = parent.Down("Wallet", align: align);
            return root.Add(
                new FurvSoftValueAccountView
                {
                    _softValueDisplay = Pill(root, "Soft").CurrencyDisplay("Amount", zeroSoft: true),
                    _hardValueDisplay = Pill(root, "Hard").CurrencyDisplay("Amount", zeroHard: true),
                }
            );
        }

        public NextLocationProgressView NextLocationProgress()
        {
            // Title, price and bar all sit under the progress column, so switching that one object
            // hides them together. The button and the closing text are its siblings and can show
            // without it. Both start hidden. Initializer members run in written order, so
            // reordering them reorders the children.
            var panel = parent.Panel("Next area").Column(12, 16).Hug();
            var progress = panel.Down("Progress");
            progress.Text("Next area");
            return panel.Owner.Add(
                new NextLocationProgressView
                {
                    _softCurrencyDisplay = progress.CurrencyDisplay("Price"),
                    _progressBar = progress.ProgressBar("Saved", Color.White, value: 0),
                    _progressView = progress.Owner,
                    _openButton = panel.Button(new SwitchAvailabilityButton(), "Open area", Theme.Good).Hidden(),
                    _lastLocationView = panel.Text("Every area is open").Hidden().Owner,
                    _hideButton = true,
                }
            );
        }
    }

    private static Image Pill(UiRect parent, string name) =>
        parent.Patch(name, Theme.Panel, Image.Round).Row(padding: new Insets(12, 0, 20, 0)).Hug().Tall(PillHeight);

    /// <summary>
    /// Each call makes a template for one text size, with the icon 4 larger than the text: size 20
    /// gives an icon of 24.
    /// </summary>
    private static Template<FurvSoftValueCurrencyEntryView> Entry(float size) => new("Entry", root =>
        {
            var row = root.UiRect.Row(6).Hug();
            return root.Add(
                new FurvSoftValueCurrencyEntryView { _icon = row.Picture(null, size + 4), _text = row.Text(size: size) }
            );
        });
}
