/*
 * Puts a configured card under a parent in one call, SpawnView. Each presenter holds its
 * configuration, a definition, and the place and size that pick the template there; the card
 * factory copies the template, and the presenter then sets the active data on the card. The
 * generic base serves the kinds that differ only in their enumerations. Location cards have their
 * own path, because they get no background and may pulse.
 */
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Locations;

namespace Haven.Game.Shop.Factory;

/// <summary>Puts one configured card on a screen.</summary>
internal abstract class ShopElementPresenter(ShopElementConfig config)
{
    protected readonly ShopElementConfig config = config;

    public abstract ShopElementBase? SpawnView(SceneObject parent);
}

/// <summary>Presents a card on the background of its rareness.</summary>
internal abstract class CardPresenter<TPlace, TSize>(ShopElementConfig config) : ShopElementPresenter(config)
    where TPlace : struct, Enum
    where TSize : struct, Enum
{
    internal required CardFactory _factory;
    internal required CardSprites _cardSprites;
    internal required CardDefinition<TPlace, TSize> _definition;
    internal required TPlace _place;
    internal required TSize _size;
    internal bool _isDebug;

    public override ShopElementBase? SpawnView(SceneObject parent)
    {
        if (_definition.GetTemplate(_place, _size) is not { } template)
        {
            Report($"No template for place {_place} and size {_size}");
            return null;
        }

        // The factory has logged the reason by then, whether or not this presenter is in debug
        // mode.
        if (_factory.InstantiateTemplateAsShopElement(template, parent) is not { } card)
        {
            return null;
        }

        if (config.GetActiveElementData() is { } data)
        {
            card.SetData(data, _cardSprites.GetCardSprite(config, data), CardPlacement.Shop);
        }
        else
        {
            // Unlike in the factory's Create, a card without active data is still returned, but
            // SetData is not called on it.
            Report($"No active data in config {config.shopElementType}");
        }

        return card;
    }

    private void Report(string error)
    {
        if (_isDebug)
        {
            GameLog.Error(error);
        }
    }
}

/// <summary>Presents an item card.</summary>
internal sealed class PurchasingItemPresenter(ShopElementConfig config)
    : CardPresenter<PurchasingItemPlace, PurchasingItemSize>(config);

/// <summary>Presents a card of the skins screen.</summary>
internal sealed class CatalogItemPresenter(ShopElementConfig config) : CardPresenter<CatalogPlace, CatalogSize>(config);

/// <summary>Presents a money card.</summary>
internal sealed class MoneyCardPresenter(ShopElementConfig config)
    : CardPresenter<MoneyCardPlace, MoneyCardSize>(config);

/// <summary>Presents a location card, which pulses when it has a price.</summary>
internal sealed class LocationPresenter(
    ShopElementConfig config,
    LocationCardDefinition definition,
    LocationPlace place,
    LocationSize size,
    CardFactory factory
) : ShopElementPresenter(config)
{
    private const float SmallestScale = 0.95f;
    private const float LargestScale = 1.1f;
    private const float SwellSeconds = 3;

    /// <summary>
    /// Data and template are checked before the factory copies anything, so those two failures
    /// leave nothing under the parent.
    /// </summary>
    public override ShopElementBase? SpawnView(SceneObject parent)
    {
        if (config.GetActiveElementData() is not LocationShopElementData data)
        {
            return Fail("ShopElementConfig does not contain LocationShopElementData");
        }

        // The typed values pick the overload that searches the table. Passed as plain Enum values,
        // they would reach the override that only logs an error and returns null.
        if (definition.GetTemplate(place, size) is not { } template)
        {
            return Fail($"No template for place {place} and size {size}");
        }

        if (factory.InstantiateTemplateAsShopElement(template, parent) is not { } card)
        {
            return Fail($"Failed to create a card from {template.Name}");
        }

        if (data.price > 0)
        {
            // Grows from 0.95 to 1.1 of the size in 3 seconds and shrinks back in the next 3, so
            // one pulse takes 6 seconds and repeats without end. A card with a price of 0 stays
            // still.
            card.Owner.TweenScale(LargestScale, SwellSeconds)
                .From(new Vector3(SmallestScale))
                .WithEase(Ease.InOutSine)
                .WithLoops(Tween.Endless, LoopType.Yoyo);
        }

        // Null for the sprite, as this presenter looks up no background.
        card.SetData(data, null, CardPlacement.Shop);
        return card;
    }

    private static ShopElementBase? Fail(string error)
    {
        GameLog.Error($"[LocationPresenter] {error}");
        return null;
    }
}
