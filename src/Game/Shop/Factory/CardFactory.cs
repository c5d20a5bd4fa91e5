/*
 * Turns a kind of card and a size or place into a scene object with the matching card component.
 * Create takes a shop configuration, finds template, data and background, and returns a card with
 * its data set. CreateCard and the Instantiate methods for templates stop earlier and leave
 * SetData to the caller. All of them end in Instantiate, which copies the template through the
 * container. Templates come from two sources: the slot table here for Create, and the definition
 * registry for CreateCard.
 */
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Skins;

namespace Haven.Game.Shop.Factory;

/// <summary>Makes injected cards from their templates. What is missing is logged, and gives no card.</summary>
internal sealed class CardFactory : Component
{
    internal required Dictionary<ShopElementType, Dictionary<ShopCardSize, Template>> slotElementTemplates;
    internal required CardDefinitionRegistry _definitionRegistry;

    [Inject]
    private readonly CardSprites _cardSprites = null!;

    [Inject]
    private readonly Container _diContainer = null!;

    public static ShopCardRareness DetermineRareness(ShopElementConfig config, ShopElementData data) =>
        config.DetermineRareness(data);

    /// <summary>A card with its data set. Location cards come only from their presenter.</summary>
    public ShopElementBase? Create(ShopElementConfig? config, SceneObject parent, CardPlacement cardPlacement)
    {
        if (config is null)
        {
            return Fail("ShopElementConfig is null");
        }

        // Template and data are both checked before anything is copied, so a failure up to here
        // leaves no object under the parent. GetTemplateFor has already logged a missing template.
        if (GetTemplateFor(config.shopElementType, config.shopCardSize) is not { } template)
        {
            return null;
        }

        if (config.GetActiveElementData() is not { } data)
        {
            return Fail("No valid ShopElementData found for config");
        }

        var sprite = _cardSprites.GetCardSprite(config, data);
        // A missing background is no reason to give up: the card is still made, and SetData
        // receives null for the sprite.
        if (sprite is null)
        {
            GameLog.Error($"No sprite found for {data.Name}, rareness={DetermineRareness(config, data)}");
        }

        return InstantiateCard(template, parent, config.shopElementType, data, sprite, cardPlacement);
    }

    public ShopElementBase? CreateCard(ShopElementType type, Enum place, Enum size, SceneObject parent) =>
        InstantiateShopElementBase(GetTemplate(type, place, size), parent);

    /// <summary>
    /// Null without a definition for the kind, or without a template for place and size.
    /// Enumerations of another kind of card match nothing either.
    /// </summary>
    public Template? GetTemplate(ShopElementType type, Enum place, Enum size) =>
        _definitionRegistry.GetDefinition(type)?.GetTemplate(place, size);

    public Template? GetTemplateFor(ShopElementType type, ShopCardSize size)
    {
        var template = slotElementTemplates.GetValueOrDefault(type)?.GetValueOrDefault(size);
        if (template is null)
        {
            GameLog.Error($"[CardFactory] No template for {type} of size {size}");
        }

        return template;
    }

    public ShopElementBase? InstantiateShopElementBase(Template? template, SceneObject parent) =>
        InstantiateTemplateAsShopElement(template, parent);

    public ShopElementBase? InstantiateTemplateAsShopElement(Template? template, SceneObject parent) =>
        template is null
            ? Fail("[CardFactory] The template is null")
            : Instantiate(template, parent, typeof(ShopElementBase))
                ?? Fail($"[CardFactory] {template.Name} has no ShopElementBase component");

    private static ShopElementBase? Fail(string error)
    {
        GameLog.Error(error);
        return null;
    }

    /// <summary>
    /// The component that the template must carry for this kind. A kind without an entry gives
    /// null, which InstantiateCard reports as unhandled before it copies anything.
    /// </summary>
    private static Type? ComponentOf(ShopElementType type) =>
        type switch
        {
            ShopElementType.PurchasingItem => typeof(BuyItemShopElement),
            ShopElementType.DailyReward => typeof(DailyRewardCard),
            ShopElementType.Money => typeof(MoneyShopElement),
            ShopElementType.Social => typeof(SocialShopElement),
            ShopElementType.SkinCatalog => typeof(CatalogItemElement),
            _ => null,
        };

    private ShopElementBase? InstantiateCard(
        Template template,
        SceneObject parent,
        ShopElementType type,
        ShopElementData data,
        Sprite? sprite,
        CardPlacement cardPlacement
    )
    {
        var card = ComponentOf(type) is { } component
            ? Instantiate(template, parent, component)
            : Fail("Unhandled ShopElementType");
        // The data is set only on a card that was made; otherwise the line below adds the kind of
        // card to the error logged earlier.
        card?.SetData(data, sprite, cardPlacement);
        return card ?? Fail($"Failed to instantiate card for ShopElementType: {type}");
    }

    private ShopElementBase? Instantiate(Template template, SceneObject parent, Type component)
    {
        var instance = _diContainer.Copy(template, parent);
        if (instance.Find(component) is ShopElementBase card)
        {
            return card;
        }

        // The copy is already in the scene when its component turns out to be missing, so it is
        // destroyed; otherwise an object that no caller knows of would stay under the parent.
        instance.Destroy();
        return null;
    }
}
