/*
 * Rebuilds the shop screen from layout templates in place of the section objects.
 * BuildNestedLayout removes the old cards and sections, copies the root template under
 * _cardParents, and lets NestedLayoutBuilder walk the copy, spawn child layouts and add the cards
 * that BuildSlotDictionary gathered for each slot.
 */
using Haven.Game.Shop.Cards;

namespace Haven.Game.Shop.Screens;

// The screen as a tree of layout templates, whose slots take the cards of the sections of the same name.
internal sealed partial class Shop
{
    internal LayoutTemplateDatabase? _layoutTemplateDb;
    internal UiLayoutElement _rootTemplateId = UiLayoutElement.ShopRoot;

    /// <summary>
    /// The match is exact and case-sensitive; a section with another name gets None and is left out
    /// of the slots.
    /// </summary>
    public static UiSlotId ConvertSectionNameToSlotId(string name) =>
        name switch
        {
            nameof(UiSlotId.MainOffers) => UiSlotId.MainOffers,
            nameof(UiSlotId.SaleBanner) => UiSlotId.SaleBanner,
            _ => UiSlotId.None,
        };

    public Dictionary<UiSlotId, List<ShopElementConfig>> BuildSlotDictionary()
    {
        Dictionary<UiSlotId, List<ShopElementConfig>> slots = [];
        foreach (var section in ShownSections)
        {
            if (ConvertSectionNameToSlotId(section.name) is not UiSlotId.None and var slot)
            {
                // Leaves out only owned items, and only while _toHideBought is set; a card without
                // an item on sale stays. Of two sections with one name the later replaces the
                // earlier.
                slots[slot] = section.shopElementConfigs.FindAll(config =>
                    !(_toHideBought && config.ItemOnSale is { } asset && _inventory.Owns(asset))
                );
            }
        }

        return slots;
    }

    private void BuildNestedLayout()
    {
        ClearCards();
        foreach (var data in Sections)
        {
            // Destroyed before Sections is cleared, as the loop reaches these objects through that
            // list.
            data.section.Owner.Destroy();
            data.sectionButton.Owner.Destroy();
        }

        Sections.Clear();
        if (_layoutTemplateDb is null)
        {
            GameLog.Error("База шаблонов раскладки не назначена.");
        }
        else if (_layoutTemplateDb.GetTemplate(_rootTemplateId) is not { } template)
        {
            GameLog.Error($"Не найден шаблон раскладки {_rootTemplateId}.");
        }
        else
        {
            var root = template.Copy(_cardParents);
            root.Name = $"NestedLayoutRootInstance_{_rootTemplateId}";
            NestedLayoutBuilder.BuildRecursive(root, _layoutTemplateDb, BuildSlotDictionary(), this);
        }
    }
}
