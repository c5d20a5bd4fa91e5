/*
 * Connects the language events to the translator and the saved settings. The saved language is
 * applied on creation; a LanguageSelectEvent then opens the list, and a LanguageItemSelectEvent
 * sets the language, saves it and closes the list.
 */
namespace Haven.Game.Shell.Language;

/// <summary>Applies the saved language, opens the list when asked, and applies and saves what is chosen there.</summary>
internal sealed class LanguageSwitcher : Component
{
    internal required Template<LanguageSelectPopup> _popupTemplate;
    internal required SceneObject _popupAnchor;
    private LanguageSelectPopup? _popup;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly Container _diContainer = null!;

    [Inject]
    public void Construct(ISubscriber<LanguageSelectEvent> requests, ISubscriber<LanguageItemSelectEvent> choices)
    {
        requests.Subscribe(OpenList).DisposeWith(this);
        choices.Subscribe(Choose).DisposeWith(this);
    }

    protected override void OnCreate() => Translator.Language = _dataLoader.Snapshot.GameSettingsData.Language;

    private void OpenList(LanguageSelectEvent request)
    {
        // Further clicks do nothing while the list is alive.
        if (request.IsClick && !_popup.IsAlive)
        {
            _popup = _diContainer.Copy(_popupTemplate, _popupAnchor);
        }
    }

    private void Choose(LanguageItemSelectEvent choice)
    {
        Translator.Language = choice.Language;
        // Reads the language back from the translator, so the save holds what the translator now
        // reports.
        _dataLoader.Snapshot.GameSettingsData.Language = Translator.Language;
        _dataLoader.Save(true);
        _popup?.Close();
    }
}
