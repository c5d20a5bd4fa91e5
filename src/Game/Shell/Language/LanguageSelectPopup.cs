/*
 * Creates one button for each configured language and publishes the name of the one clicked. The
 * popup applies nothing and stays open by itself: LanguageSwitcher receives the event, sets the
 * language and closes the list.
 */
using Haven.Game.Shell.Popups;

namespace Haven.Game.Shell.Language;

/// <summary>Lists the languages and reports the one chosen.</summary>
internal sealed class LanguageSelectPopup : BasePopup
{
    internal required Template<LanguageButton> _languageButtonTemplate;
    internal required SceneObject _languageButtonsAnchor;

    [Inject]
    private readonly LanguagesConfig _config = null!;

    [Inject]
    private readonly Container _diContainer = null!;

    [Inject]
    private readonly IPublisher<LanguageItemSelectEvent> _languageItemSelectEventPublisher = null!;

    public void OnLanguageItemClick(string languageName) =>
        _languageItemSelectEventPublisher.Publish(new() { Language = languageName });

    protected override void OnAwake()
    {
        foreach (var language in _config.Languages)
        {
            var entry = _diContainer.Copy(_languageButtonTemplate, _languageButtonsAnchor);
            // Comes after the container's copy, which injects the asset loader that the flag
            // needs.
            entry.SetLanguage(language);
            entry.Button.OnClick += () => OnLanguageItemClick(language.Name);
        }
    }
}
