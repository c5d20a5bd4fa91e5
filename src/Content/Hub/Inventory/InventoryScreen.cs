/*
 * Builds the inventory window with its two tabs and two pages, and the HUD button for it. Add
 * makes the tabs first, then the pages, and gives both sets to InventoryView together with the
 * scroll lists. AddPets fills the pets page, while the items page gets one block for each entry of
 * ItemGroups. Page is shared with the combining popup, so a change to its layout shows in both
 * windows.
 */
using Haven.Content.Hub.Hud;
using Haven.Content.Shell;
using Haven.Game.Hub.Inventory;
using Haven.Game.Hub.Items;
using Haven.Game.Shell.Buttons;

namespace Haven.Content.Hub.Inventory;

/// <summary>The inventory window, and the HUD button that opens it.</summary>
internal static class InventoryScreen
{
    /// <summary>
    /// The order here is the order of the blocks on the items page. Each category may appear only
    /// once, because the list is turned into a dictionary, which throws on a repeated key.
    /// </summary>
    private static readonly (InventoryItemCategory Category, string Term)[] ItemGroups =
    [
        (InventoryItemCategory.Special, "Special"),
        (InventoryItemCategory.Buff, "Fruits"),
        (InventoryItemCategory.Potion, "Potions"),
        (InventoryItemCategory.Flag, "Flags"),
        (InventoryItemCategory.Book, "Books"),
    ];

    public static OpenInventoryButton AddButton(Component hud)
    {
        var button = hud.Button("Inventory", Theme.Cool, Icons.Paw, Key.E).Pin(Alignment.Left);
        button.Owner.Add(HubHud.ButtonKeepOut());
        // The canvas group is looked up, not added, so the button built above must already have
        // one.
        return button.Owner.Add(
            new OpenInventoryButton
            {
                _button = button,
                _canvasGroup = button.Owner.Get<CanvasGroup>(),
                _notification = button.Badge("!").Hidden().Owner,
            }
        );
    }

    /// <summary>Both pages start active, so that they hear what the save holds.</summary>
    public static InventoryView Add(Canvas canvas)
    {
        var frame = canvas.Popup("Inventory", 840, 560);
        // The window is set off centre by the view's own constant, so that the layout and the view
        // that moves it cannot drift apart.
        frame.Window.At(Alignment.Center, 0, -InventoryView.OpenHeight);
        // Tabs and pages are listed in the same order, pets then items, here and in the view's two
        // arrays. A new tab needs its page at the same position.
        SelectableButton[] tabs = [Tab(frame, "Pets", Icons.Paw), Tab(frame, "Items", Icons.Potion)];
        // The frame made its close button before the tabs were added to the header, so it is moved
        // to the last place, behind them. This must run after every tab exists.
        frame.Close!.Owner.SiblingIndex = frame.Header.Owner.Children.Count - 1;

        var pages = frame.Body.Box("Pages").Grow();
        var (pets, petsList) = Page(pages, "Pets page", "Your best pets follow you. Hold one to look at it.");
        AddPets(pets, petsList.Content);
        var (items, itemsList) = Page(
            pages,
            "Items page",
            "Piles and machines drop items. Click one to use it; to read one, hold it and slide off before letting go."
        );
        // Building the dictionary also builds the page: each group's grid is created as its entry
        // is added.
        items.Owner.Add(
            new ItemsInventoryView
            {
                _categoryView = items,
                _itemsSubCategories = ItemGroups.ToDictionary(
                    group => group.Category,
                    group => itemsList.Content.ItemGrid(group.Term)
                ),
            }
        );

        return frame.Owner.Add(
            new InventoryView
            {
                _closeButton = frame.Close,
                _rootRectTransform = frame.Rect,
                _rootCanvasGroup = frame.Owner.Add(new CanvasGroup()),
                _categoriesButtons = tabs,
                _categoriesView = [pets, items],
                _petsScrollRect = petsList,
                _itemsScrollRect = itemsList,
            }
        );
    }

    /// <summary>A scrolling list over a line of advice, which wraps where a language needs more room.</summary>
    public static (InventoryCategoryView Page, ScrollView List) Page(Component parent, string name, string advice)
    {
        // The list is added before the advice, which puts the advice underneath.
        var page = parent.Box(name).Column(stretch: true);
        var list = page.ScrollList("List");
        page.Paragraph(advice, Theme.Small, Theme.Muted).Named("Advice");
        return (page.Add(new InventoryCategoryView { _nestedContentSizeFittersTransforms = [list.Content] }), list);
    }

    private static void AddPets(InventoryCategoryView page, UiRect list)
    {
        var heading = list.Across("Team", 12, Alignment.Left);
        heading.Subheading("Your team");
        var count = heading.Text(color: Theme.Accent);
        var team = list.SlotGrid("Team slots");
        list.Subheading("Resting");

        // The slot for sale is a child of the same grid that the view gets as root for the team's
        // slots. It takes up a cell, so code that clears or sorts that grid has to allow for it.
        var add = team.Box("For sale").Panel("Add slot", Theme.Raised, 10).Stretch();
        var affordable = add.Patch("Affordable", Theme.Good, 10).Stretch();
        affordable.Gradient = Theme.Sheen;
        add.Picture(Icons.Plus, 36).At(Alignment.Top, 0, -12);
        // The grid of stacks is created while the fields are set, after the heading for resting
        // pets, and so lands below it.
        page.Owner.Add(
            new PetsInventoryView
            {
                _categoryView = page,
                _activePetsCountLabel = count,
                _petGridSlotsGridRoot = team.Owner,
                _petSlotCostDisplay = add.CurrencyDisplay("Price", 18).At(Alignment.Bottom, 0, 8),
                _addPetSlotButton = add.With(new AnimatedButtonSettings { AvailableView = affordable.Owner })
                    .Clickable(new SwitchAvailabilityButton()),
                _petInventorySlotsGridRoot = list.SlotGrid("Stacks").Owner,
            }
        );
    }

    private static SelectableButton Tab(PopupFrame frame, string term, Sprite icon)
    {
        var tab = frame.Header.Tab(term, icon);
        // Both shades are in the window's colour: at 0.4 an unselected tab keeps 60% of its own
        // look, at 0.75 an unavailable one keeps 25%. The settings go on before the button, so
        // that it can find them when it is added.
        tab.Owner.Add(
            new SelectableButtonSettings
            {
                SelectedView = tab.Selection,
                UnselectedView = Shade(tab, 0.4f),
                UnavailableToSelectView = Shade(tab, 0.75f),
            }
        );
        return tab.Clickable(new SelectableButton());
    }

    private static SceneObject Shade(TabFace tab, float alpha) =>
        tab.Patch("Shade", Theme.Window.WithAlpha(alpha)).Floating().Stretch().Owner;
}
