using Haven.Game.Courses;
using Haven.Game.Shop.Locations;
using Haven.Game.Shop.Purchases;

namespace Haven.Content.App;

/// <summary>One row of <see cref="LocationTable"/>: a scene's recipe, and how the menus offer it.</summary>
/// <param name="Id">Names the scene, and its GUID follows from it.</param>
/// <param name="Title">The term of its name.</param>
/// <param name="Recipe">Fills the scene's root object.</param>
/// <param name="Picture">Its picture in the menus, made when first shown.</param>
internal sealed record Location(LocationId Id, string Title, Action<SceneObject> Recipe, Func<Sprite> Picture)
{
    /// <summary>The atlas that holds every location's picture, under the location's name.</summary>
    public const string PictureAtlas = "Locations";

    public SceneType Type { get; init; } = SceneType.Game;
    public MiniGameType MiniGame { get; init; }
    public int CoinsReward { get; init; } = 100;

    /// <summary>In the shop's coins; nothing makes it free.</summary>
    public int Price { get; init; }

    /// <summary>When above zero, the location also opens by itself after this long.</summary>
    public float UnlockSeconds { get; init; }

    /// <summary>Loaded from the catalogue by a content key, and so left out of the build's list of scenes.</summary>
    public bool IsKeyed { get; init; }

    private string SceneKey => $"Scenes/{Id}";
    private string PictureKey => Catalog.AtlasKey(PictureAtlas, Id.ToString());

    /// <summary>Makes the scene and its picture loadable in the running application.</summary>
    public void Register()
    {
        var scene = new SceneDefinition(Id.ToString(), Recipe);
        if (IsKeyed)
        {
            Catalog.Add(SceneKey, () => scene);
        }
        else
        {
            Stage.BuildList.Add(scene);
        }
        Catalog.Add(PictureKey, Picture);
    }

    public SceneData ToSceneData() =>
        new()
        {
            // Saved unlock timers are filed under this, so its form must never change.
            _sceneGuidString = $"{(int)Id:D8}-5ce9-4d1a-9b7e-a5c4a7e90000",
            _locationShopElementData = new LocationShopElementData(Id, Payment, Price)
            {
                name = Title,
                purchaseItem = new PurchaseItem(Id.ToString()),
                useTimerUnlock = UnlockSeconds > 0,
                unlockDuration = UnlockSeconds,
            },
            _sceneType = Type,
            _icon = Picture,
            _localizationString = Title,
            _analyticsId = Id.ToString(),
            _coinsReward = CoinsReward,
            _miniGameType = MiniGame,
            _addressableAsset = IsKeyed,
            _addressableName = IsKeyed ? SceneKey : "",
            _addressableSpriteAsset = true,
            _addressableSpriteName = PictureKey,
        };

    private PurchasingType Payment =>
        Price > 0 ? PurchasingType.SoftValue
        : UnlockSeconds > 0 ? PurchasingType.None
        : PurchasingType.Free;
}
