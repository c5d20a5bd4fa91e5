using Haven.Game.Shell.Buttons;

namespace Haven.Game.Shop.Screens;

/// <summary>The button of a section. The tab on the same object is what scrolls to it.</summary>
internal class SectionButtonBase : Component
{
    public event Action? OnClick;

    public virtual void SetData(ShopSectionConfig config, UiRect sectionTransform) { }

    public virtual void SetData(ShopSectionConfig config) { }

    public void RaiseOnClick() => OnClick?.Invoke();
}

/// <summary>A section's button with its icon, and its name in the current language.</summary>
internal abstract class TitledSectionButton : SectionButtonBase
{
    internal required Label _title;
    internal required Image _icon;

    private ShopSectionConfig? _shopSectionConfig;

    public void UpdateText() => _title.Text = Translator.Translate(_shopSectionConfig?.localizationPath);

    protected override void OnCreate() => Translator.Localized += UpdateText;

    protected override void OnDestroy() => Translator.Localized -= UpdateText;

    protected void Show(ShopSectionConfig config)
    {
        _shopSectionConfig = config;
        _icon.Sprite = config.icon;
        UpdateText();
    }
}

/// <summary>A section's button in the main shop.</summary>
internal sealed class ShopSectionButton : TitledSectionButton
{
    public event Action? Clicked;

    public override void SetData(ShopSectionConfig config, UiRect sectionTransform)
    {
        Show(config);
        Owner.Get<BaseButton>().OnClick += HandleClick;
    }

    public void HandleClick() => Clicked?.Invoke();
}
