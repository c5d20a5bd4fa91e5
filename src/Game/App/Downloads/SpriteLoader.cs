namespace Haven.Game.App.Downloads;

/// <summary>Loads a sprite by key for an image, a sprite renderer or both, and holds it until it is destroyed.</summary>
internal abstract class SpriteLoader : AssetLoader
{
    public Image? Image;
    public SpriteRenderer? SpriteRenderer;

    private LoadHandle<Sprite>? _operationHandle;
    private bool _loaded;

    protected override void OnCreate()
    {
        if (!_loaded)
        {
            Load();
        }
    }

    protected override void OnDestroy() => _operationHandle?.Release();

    /// <summary>Gives up any earlier load. Yields nothing for a failure, and never returns to a destroyed component.</summary>
    protected async Task Fetch(string key, Action<Sprite?> use)
    {
        _loaded = true;
        _operationHandle?.Release();
        var handle = _operationHandle = Catalog.Load<Sprite>(key);
        await handle.Task;
        if (handle.IsValid && this.IsAlive)
        {
            use(handle.Result);
        }
    }

    protected void Show(Sprite? sprite)
    {
        Image?.Sprite = sprite;
        SpriteRenderer?.Sprite = sprite;
    }
}

/// <summary>Loads a sprite and fades it in. After a failed load nothing shows.</summary>
internal sealed class LoadAddressableSprite : SpriteLoader
{
    private const float FadePerSecond = 4;

    public required string AddressableName;

    private float? _fadeAlpha;

    public override void Load()
    {
        _fadeAlpha = null;
        SetAlpha(0);
        Fetch(AddressableName, BeginFade).Forget();
    }

    // Not a routine, which would leave the picture unseen for good if its panel closed during the load.
    protected override void Update()
    {
        if (_fadeAlpha is < 1 and var alpha)
        {
            _fadeAlpha = alpha += FadePerSecond * (Time.Delta > 0 ? Time.Delta : Time.RealDelta);
            SetAlpha(alpha);
        }
    }

    private void BeginFade(Sprite? sprite)
    {
        if (sprite is not null)
        {
            Show(sprite);
            _fadeAlpha = 0;
        }
    }

    private void SetAlpha(float alpha)
    {
        Image?.Color = Color.White.WithAlpha(alpha);
        SpriteRenderer?.Color = Color.White.WithAlpha(alpha);
    }
}

/// <summary>Loads one sprite of an atlas, and shows the loading icon meanwhile.</summary>
internal sealed class LoadAddressableSpriteFromAtlas : SpriteLoader
{
    public const string LoadingIconPath = "Images/LoadingIcon";

    public required string SpriteName;
    public required string AtlasName;

    public override void Load()
    {
        Show(BuiltInResources.Load<Sprite>(LoadingIconPath));
        Fetch(Catalog.AtlasKey(AtlasName, SpriteName), Show).Forget();
    }
}
