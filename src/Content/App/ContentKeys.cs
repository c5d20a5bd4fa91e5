using Haven.Content.Forest;
using Haven.Content.Hub.Items;
using Haven.Content.Hub.Pets;
using Haven.Content.Shop;

namespace Haven.Content.App;

/// <summary>The content that rules ask for by a key or a path. Nothing is made until it is first loaded.</summary>
internal static class ContentKeys
{
    /// <summary>The keys that are made ready under the first loading screen.</summary>
    public static readonly IReadOnlyList<string> Required = ["TreeConfigData", "BonfireBase", "DeerEnemy"];

    public static void Register()
    {
        BuiltInResources.Add(LoadAddressableSpriteFromAtlas.LoadingIconPath, () => LoadingArt.Spinner);
        ShopItems.Register();
        GloamwoodScene.RegisterContent();
        PetCatalog.RegisterContent();
        ItemCatalog.RegisterContent();
    }
}
