using Haven.Framework.DynamicData;
using Haven.Framework.Logging;

namespace Haven.Framework.Localizations;

/// <summary>A component that shows translated content. It needs its manager before it starts.</summary>
public abstract class LocalizableBehaviour : Component
{
    public abstract void Initialize(ILocalizationManager localizationManager);
}

/// <summary>Keeps a label translated, from its start until it is destroyed.</summary>
public sealed class LocalizableText : LocalizableBehaviour, IValidatable
{
    public string key = "";
    public string fallback = "";

    /// <summary>Translates only when <see cref="Localize"/> is called.</summary>
    public bool disableStartedLocalization;
    public Label? targetText;

    /// <summary>The manager and the language of <see cref="EditorLocalize"/>.</summary>
    public LocalizationManagerType editorManagerType;
    public LanguageType languageForTranslate;

    private ILocalizationManager? _localizationManager;
    private ILocalizationManager? _followed;

    /// <summary>The managers that a preview can build.</summary>
    public enum LocalizationManagerType
    {
        LocalizationManager,
    }

    public override void Initialize(ILocalizationManager localizationManager) =>
        _localizationManager = localizationManager;

    /// <summary>Takes the manager from the container, where one is bound.</summary>
    [Inject]
    public void CustomInject(ILocalizationManager? manager = null) =>
        _localizationManager = manager ?? _localizationManager;

    public void Localize() => InternalLocalize(_localizationManager);

    /// <summary>The authoring command "Force Reset".</summary>
    public void OnValidate() => targetText ??= Owner.Find<Label>();

    /// <summary>
    /// The authoring command "Editor localize": a preview, which also stores its language as the active one.
    /// </summary>
    public void EditorLocalize() => UpdateWithManager(InternalLocalize);

    protected override void OnStart()
    {
        if (!disableStartedLocalization)
        {
            Localize();
            _followed = _localizationManager;
            _followed?.OnChangeLocalization += Localize;
        }
    }

    protected override void OnDestroy() => _followed?.OnChangeLocalization -= Localize;

    private void InternalLocalize(ILocalizationManager? manager)
    {
        if (manager is null || !targetText.IsAlive)
        {
            Log.Errored($"Translation is skipped for object \"{Owner.Name}\"", this);
            return;
        }

        targetText.Text = manager.Localize(key, fallback);
    }

    private void UpdateWithManager(Action<ILocalizationManager?> action)
    {
        if (LocalizationInstaller.settings is null)
        {
            Log.Errored("Can't find settings for manager");
            return;
        }

        var manager =
            editorManagerType == LocalizationManagerType.LocalizationManager ? LocalizationInstaller.Manager() : null;
        manager?.SetLanguage(languageForTranslate);
        action(manager);
    }
}
