using Haven.Game.Shell.Tabs;
using Haven.Game.Shop.Cards;

namespace Haven.Game.Shop.Screens;

/// <summary>A section on the screen: its container and its button, which it joins.</summary>
internal sealed class ShopSectionData
{
    public readonly string name;
    public readonly UiRect section;
    public readonly SectionButtonBase sectionButton;

    /// <summary>Its place among all configured sections, shown or not.</summary>
    public readonly int id;
    public readonly Tab? tab;

    private readonly Shop _shop;

    public ShopSectionData(string name, UiRect section, SectionButtonBase sectionButton, int id, Shop shop)
    {
        (this.name, this.section, this.sectionButton, this.id, _shop) = (name, section, sectionButton, id, shop);
        sectionButton.OnClick += OnClick;
        tab = sectionButton.Owner.Find<Tab>();
        tab?.associatedWindow = section;
    }

    public void OnClick() => _shop.OnClickSection(id);
}

/// <summary>The cards of a section with their configurations, by number.</summary>
internal sealed class ShopSectionCardsData : Dictionary<int, (ShopElementConfig Config, ShopElementBase Card)>;

/// <summary>The tab and the label of a filter over a section's cards.</summary>
internal class ShopCardsFilterBase : Component
{
    public required Tab Tab { get; init; }

    public required Label Text { get; init; }
}
