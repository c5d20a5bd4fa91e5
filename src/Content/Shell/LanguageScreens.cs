/*
 * Draws the flags and builds everything the player uses to pick a language. Config pairs each
 * language with its flag and name, List is the popup, and Entry is the row template that List
 * hands to it together with the popup's body as the place for the rows. AddButton makes the button
 * for a menu such as the pause panel, while ShellContext gives List to the LanguageSwitcher.
 */
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Language;
using static Haven.Content.Art.Widgets.Shape;

namespace Haven.Content.Shell;

/// <summary>The languages on offer with their flags, the list of them, and the button that opens it.</summary>
internal static class LanguageScreens
{
    private static readonly Color Red = Color.Hex(0xd6303a);
    private static readonly Color Blue = Color.Hex(0x24479e);
    /// <summary>
    /// Static fields are set in textual order, so the colours and this shape must stay above the
    /// flags that use them. The cloth spans 4 to 20 on the y axis.
    /// </summary>
    private static readonly Shape Cloth = Box(0, 4, 24, 16, 2.5f);

    /// <summary>
    /// Later layers cover earlier ones. Both upright bars are centred on 12, so the red one, 3
    /// wide, leaves 1.1 of the white one, 5.2 wide, on either side.
    /// </summary>
    private static readonly Icon EnglishFlag = new(
        (Cloth, Blue),
        (Cloth & (Line(3.2f, 0, 4, 24, 20).Mirrored() + Box(9.4f, 0, 5.2f, 24).Around(4)), Color.White),
        (Cloth & (Line(1.1f, 0, 4, 24, 20).Mirrored() + Box(10.5f, 0, 3, 24).Around(4)), Red)
    );

    private static readonly Icon SpanishFlag = new((Cloth, Red), (Box(0, 8, 24, 8), Color.Hex(0xffc400)));

    /// <summary>
    /// Blue is painted last, over the border at 12 between white and red. It runs from 9.3 to 14.7,
    /// which leaves white 4 to 9.3 and red 14.7 to 20, three nearly equal stripes. It needs no
    /// clipping because it stays clear of the rounded corners.
    /// </summary>
    private static readonly Icon RussianFlag = new(
        (Cloth & Box(0, 0, 24, 12), Color.White),
        (Cloth & Box(0, 12, 24, 12), Red),
        (Box(0, 9.3f, 24, 5.4f), Blue)
    );

    private static readonly Template<LanguageButton> Entry = new("Language", root =>
    {
        var button = root.AsButton(new Button(), "Language", icon: EnglishFlag).Tall(56);
        root.Get<RowLayout>().Alignment = Alignment.Left;
        return root.Add(
            new LanguageButton
            {
                _button = root.Add(new BaseButton()),
                _image = button.Emblem.Sized(40, 40),
                _label = button.Caption,
            }
        );
    });

    public static readonly Template<LanguageSelectPopup> List = new("Language list", root =>
    {
        var frame = root.AsPopup("Language", 420);
        return root.Add(
            new LanguageSelectPopup
            {
                _closeButtons = frame.CloseButtons,
                _languageButtonTemplate = Entry,
                _languageButtonsAnchor = frame.Body.Owner,
            }
        );
    });

    /// <summary>
    /// The names are also keys in ShellTerms.Terms, so a new language needs a row there as well as
    /// one here.
    /// </summary>
    public static LanguagesConfig Config() =>
        new()
        {
            languages =
            [
                new(Languages.English, new(EnglishFlag), "English"),
                new(Languages.Spanish, new(SpanishFlag), "Spanish"),
                new(Languages.Russian, new(RussianFlag), "Russian"),
            ],
        };

    public static Button AddButton(Component parent)
    {
        var button = parent.Button("Language", icon: EnglishFlag);
        return button.With(new LanguageSelectButton { _languageImage = button.Emblem.Sized(32, 32) });
    }
}
