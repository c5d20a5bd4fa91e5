using Haven.Game.Shop.Parameters;

namespace Haven.Content.Shop;

/// <summary>The parts of the shop that live as long as the application.</summary>
internal static class ShopContext
{
    public const int StartCoins = 500;

    public static void Add(SceneObject context)
    {
        var shop = context.Child("Shop");
        shop.Add(new GameParameterFactory { _startParams = [new(ParameterType.SoftValue, StartCoins)] });
    }
}
