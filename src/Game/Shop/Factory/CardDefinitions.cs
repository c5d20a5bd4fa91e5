using Haven.Game.Shop.Cards;

namespace Haven.Game.Shop.Factory;

/// <summary>Knows the templates of some kinds of card.</summary>
internal abstract class CardDefinitionBase : Asset
{
    internal List<ShopElementType>? supportedElementTypes;
    internal bool _isDebug;

    public bool IsCompatible(ShopElementType type) => supportedElementTypes?.Contains(type) ?? false;

    /// <summary>Takes values of the definition's own enumerations.</summary>
    public abstract Template? GetTemplate(Enum place, Enum size);
}

/// <summary>A table of templates by place and size; the first row that matches counts.</summary>
internal abstract class CardDefinition<TPlace, TSize> : CardDefinitionBase
    where TPlace : struct, Enum
    where TSize : struct, Enum
{
    internal List<TemplateInfo> templateInfos = [];

    public Template? GetTemplate(TPlace place, TSize size)
    {
        var template = templateInfos.Find(info => info.place.Equals(place) && info.size.Equals(size))?.template;
        if (template is null && _isDebug)
        {
            GameLog.Error($"{this} has no template for place {place} and size {size}.");
        }

        return template;
    }

    public override Template? GetTemplate(Enum place, Enum size) =>
        place is TPlace ownPlace && size is TSize ownSize ? GetTemplate(ownPlace, ownSize) : null;

    public sealed record TemplateInfo(TSize size, TPlace place, Template template);
}

/// <summary>The templates of item cards.</summary>
internal sealed class PurchasingItemCardDefinition : CardDefinition<PurchasingItemPlace, PurchasingItemSize>;

/// <summary>The templates of the skins screen's cards.</summary>
internal sealed class CatalogCardDefinition : CardDefinition<CatalogPlace, CatalogSize>;

/// <summary>The templates of money cards.</summary>
internal sealed class MoneyCardDefinition : CardDefinition<MoneyCardPlace, MoneyCardSize>;

/// <summary>The templates of location cards, which it gives only by its own enumerations.</summary>
internal sealed class LocationCardDefinition : CardDefinition<LocationPlace, LocationSize>
{
    public override Template? GetTemplate(Enum place, Enum size)
    {
        GameLog.Error("LocationCardDefinition: use GetTemplate(LocationPlace, LocationSize).");
        return null;
    }
}

/// <summary>Finds the definition for a kind of card.</summary>
internal sealed class CardDefinitionRegistry : Asset
{
    internal List<CardDefinitionBase> definitions = [];
    internal bool _isDebug;

    public CardDefinitionBase? GetDefinition(ShopElementType type)
    {
        var definition = definitions.Find(candidate => candidate.IsCompatible(type));
        if (definition is null && _isDebug)
        {
            GameLog.Error($"No CardDefinition that supports {type}");
        }

        return definition;
    }
}
