using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Levels;

namespace Haven.Content.Shell;

/// <summary>The level selector.</summary>
internal static class LevelScreens
{
    public static readonly Template<LevelPreviewView> Preview = new("Level preview", root =>
    {
        var card = root.AsCard();
        var button = card.Clickable(new AnimatedButton());
        card.Picture.Stretch();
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

    /// <summary>Adds the selector, hidden until its object is activated.</summary>
    public static PopupFrame AddSelector(Component parent)
    {
        var frame = parent.Popup("Locations", 1056, 656).Named("Level selector").Hidden();
        frame.Close!.OnClick(() => frame.Owner.SetActive(false));
        frame.Body.ScrollGrid("Cards", 232, 208).Content.Add(new LevelPreviewList { _previewTemplate = Preview });
        return frame;
    }
}
