using Haven.Game.Shop.Cards;

namespace Haven.Game.Shop.Screens;

/// <summary>The layout templates.</summary>
internal enum UiLayoutElement
{
    None = 0,
    ShopRoot = 10,
    BaseGrid = 20,
}

/// <summary>The places of a nested layout that take cards.</summary>
internal enum UiSlotId
{
    None = 0,
    MainOffers = 10,
    SaleBanner = 20,
}

/// <summary>Marks an object of a layout under which a slot's cards go, or another layout, or both.</summary>
internal sealed class UIElementId : Component
{
    internal UiSlotId elementId;
    internal UiLayoutElement childTemplateId;
}

/// <summary>The layout templates by their ids. Of two records with one id the later counts.</summary>
internal sealed class LayoutTemplateDatabase : Asset
{
    internal List<TemplateRecord> records = [];

    private readonly Dictionary<UiLayoutElement, Template> _map = [];

    public Template? GetTemplate(UiLayoutElement id) => _map.GetValueOrDefault(id);

    protected override void OnEnable()
    {
        foreach (var (id, template) in records)
        {
            if (id != UiLayoutElement.None && template is not null)
            {
                _map[id] = template;
            }
        }
    }

    public sealed record TemplateRecord(UiLayoutElement templateId, Template? template);
}

/// <summary>Fills in the marked objects of a layout.</summary>
internal static class NestedLayoutBuilder
{
    public static void BuildRecursive(
        SceneObject root,
        LayoutTemplateDatabase database,
        Dictionary<UiSlotId, List<ShopElementConfig>> slots,
        Shop shop
    )
    {
        for (var i = 0; i < root.Children.Count; i++)
        {
            var child = root.Children[i];
            var mark = child.Find<UIElementId>();
            if (mark is not null && database.GetTemplate(mark.childTemplateId) is { } template)
            {
                template.Copy(child).Name = $"Spawned_{mark.childTemplateId}";
            }

            // This also walks the layout that was just spawned.
            BuildRecursive(child, database, slots, shop);
            if (mark is not null && slots.TryGetValue(mark.elementId, out var configs))
            {
                configs.ForEach(config => shop.TryAddCard(config, child));
            }
        }
    }
}
