/*
 * Switches the character view and its loading icon on and off in answer to panel messages and
 * scene loads. The main menu, the skins popup and the scene handler all write the same active
 * flag, and nothing counts who still wants the view, so the order of arrival decides what is seen.
 * The icon has its own message and does not follow the view.
 */
namespace Haven.Game.Shell.Skins;

/// <summary>Shows the 3D character while a screen wants it. The latest word wins.</summary>
internal sealed class CharacterPreviewShower : Component
{
    internal required SceneObject _view;
    internal required SceneObject _loadingIcon;

    [Inject]
    private readonly ISubscriber<MainMenuPanelActivityChangedEvent> _mainMenuActivityChangedSubscriber = null!;

    [Inject]
    private readonly ISubscriber<SetSkinLoadingScreenEvent> _setSkinLoadingScreenEventSubscriber = null!;

    [Inject]
    private readonly ISubscriber<SkinsPopupActivityChangedEvent> _skinActivityChangedSubscriber = null!;

    public void TogglePreview(bool isShown) => _view.SetActive(isShown);

    protected override void OnStart()
    {
        _mainMenuActivityChangedSubscriber.Subscribe(OnMainMenuActivityChanged).DisposeWith(this);
        _skinActivityChangedSubscriber.Subscribe(OnSkinsPopupActivityChanged).DisposeWith(this);
        _setSkinLoadingScreenEventSubscriber.Subscribe(SetSkinLoadingScreenEvent).DisposeWith(this);
        Stage.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>
    /// The subscriptions end with the component through DisposeWith, but this static event has to
    /// be let go by hand.
    /// </summary>
    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    private void OnMainMenuActivityChanged(MainMenuPanelActivityChangedEvent message) => TogglePreview(message.Active);

    private void OnSkinsPopupActivityChanged(SkinsPopupActivityChangedEvent message) => TogglePreview(message.Active);

    private void SetSkinLoadingScreenEvent(SetSkinLoadingScreenEvent message) => _loadingIcon.SetActive(message.Active);

    private void OnSceneLoaded(Scene scene) => TogglePreview(scene.BuildIndex == MenuScene.BuildIndex);
}
