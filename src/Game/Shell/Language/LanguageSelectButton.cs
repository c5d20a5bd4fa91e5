/*
 * Keeps the button's flag in step with the translator: it is looked up and shown again on each
 * enable and whenever Translator.Localized is raised.
 */
using Haven.Game.Shell.Buttons;

namespace Haven.Game.Shell.Language;

/// <summary>Asks for the language list, and shows the flag of the current language.</summary>
internal sealed class LanguageSelectButton : InteractableUIElement<LanguageSelectEvent>
{
    internal required Image _languageImage;
    private readonly LanguageIcon _icon = new("Exception loading language icon");

    [Inject]
    private readonly AddressablesRoutineBuilder _assetLoader = null!;

    [Inject]
    private readonly LanguagesConfig _config = null!;

    public void UpdateLanguageImage()
    {
        // A language that the config does not list gives null, and the image keeps what it showed.
        if (_config.GetLanguageByName(Translator.Language) is { } language)
        {
            _icon.Show(language.Icon, _languageImage, _assetLoader).Forget();
        }
    }

    protected override void OnAwake() => Translator.Localized += UpdateLanguageImage;

    protected override void OnEnable() => UpdateLanguageImage();

    protected override void OnDestroy()
    {
        // The event is static and would otherwise hold on to the destroyed button.
        Translator.Localized -= UpdateLanguageImage;
        _icon.Dispose();
    }
}
