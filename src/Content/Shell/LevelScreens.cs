/*
 * Builds the window in which a location is chosen, and the card that previews a single one.
 * AddSelector makes the window and has AddCards fill its body with a scrolling grid; the
 * LevelSelectorPopulator there receives the card template and the container for the cards.
 * PauseScreen adds the selector hidden and shows it by activating its owner.
 */
using Haven.Content.App;
using Haven.Content.Shop.Cards;
using Haven.Content.Shop.Screens;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Levels;

namespace Haven.Content.Shell;

/// <summary>The level selector.</summary>
internal static class LevelScreens
{
    public static readonly Template<LevelPreviewView> Preview = new("Level preview", root =>
    {
        var card = LocationCards.Card(root, new(264, 252));
        card.Title.FontSize = 22;
        card.Backdrop.Patch("Play", Theme.Good, Image.Round)
            .At(Alignment.BottomRight, -8, 8, 44, 44)
            .Picture(Icons.Play, 24);
        // Made before the view, which needs both the button and the settings that the button
        // carries.
        var button = card.Clickable(new AnimatedButton());
        return root.Add(
            new LevelPreviewView
            {
                _previewImage = card.Picture,
                _nameLabel = card.Title,
                _button = button,
                _animatedButtonSettings = button.Settings,
            }
        );
    });

    /// <summary>Adds the selector as a window of its own, hidden until its object is activated.</summary>
    public static PopupFrame AddSelector(Component parent)
    {
        var frame = parent.Popup("Locations", 1232, 672).Named("Level selector").Hidden();
        // Closing only deactivates the window, so the same one can be shown again. The popup has
        // to stay closable, since Close is used here without a null check.
        frame.Close!.OnClick(() => frame.Owner.SetActive(false));
        frame.AddWallet();
        // Starts without a picture; the loader added below gets the key of the Boot location's
        // picture and this image to put it in. Sibling index 0 moves the emblem ahead of what the
        // header already holds.
        var emblem = frame.Header.Picture(null, 60);
        var key = Catalog.AtlasKey(Location.PictureAtlas, nameof(LocationId.Boot));
        emblem.With(new LoadAddressableSprite { AddressableName = key, Image = emblem }).Owner.SiblingIndex = 0;
        AddCards(frame.Body);
        return frame;
    }

    /// <summary>Fills its parent with the card of every location.</summary>
    public static LevelSelectorPopulator AddCards(Component parent)
    {
        var grid = parent.ScrollGrid("Cards", LocationCards.SelectorSize.X, LocationCards.SelectorSize.Y);
        return grid.Owner.Add(
            new LevelSelectorPopulator
            {
                _locationElementTemplate = LocationCards.MultiState,
                _container = grid.Content.Owner,
            }
        );
    }
}
