/*
 * Fills one entry of the language list with a flag and a translated name. SetLanguage starts the
 * update without awaiting it, and LanguageIcon holds the flag's load handle until the entry is
 * destroyed.
 */
using Haven.Game.Shell.Buttons;

namespace Haven.Game.Shell.Language;

/// <summary>One entry of the language list.</summary>
internal sealed class LanguageButton : Component
{
    internal required BaseButton _button;
    internal required Image _image;
    internal required Label _label;
    private readonly LanguageIcon _icon = new("Exception while loading language icon");
    private LanguageData _languageData = null!;

    [Inject]
    private readonly AddressablesRoutineBuilder _assetLoader = null!;

    public BaseButton Button => _button;

    public void SetLanguage(LanguageData language)
    {
        _languageData = language;
        UpdateUI().Forget();
    }

    public async Task UpdateUI()
    {
        // Show logs a load that threw, so the name below is still set.
        await _icon.Show(_languageData.Icon, _image, _assetLoader);
        _label.Text = Translator.Translate(_languageData.LocalizationPath);
    }

    protected override void OnDestroy() => _icon.Dispose();
}
