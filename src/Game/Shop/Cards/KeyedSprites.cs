using System.Globalization;

namespace Haven.Game.Shop.Cards;

/// <summary>The sprites that one view has asked for by content key, held until it releases them.</summary>
internal sealed class KeyedSprites(KeyedSprites.Wording wording)
{
    public static readonly Wording AssetWording = new("Failed to load asset {0}: {1}", "Exception while loading asset");

    private List<LoadHandle> _handles = [];

    /// <summary>A sprite that arrives after <see cref="Release"/> is let go unseen.</summary>
    public async Task Load(AddressablesRoutineBuilder loader, string key, bool showScreen, Action<Sprite> show)
    {
        var handles = _handles;
        try
        {
            var handle = await loader.LoadAsset<Sprite>(key, showScreen);
            if (handles != _handles)
            {
                handle.Release();
                return;
            }

            handles.Add(handle);
            if (handle.Result is { } sprite)
            {
                show(sprite);
            }
            else
            {
                GameLog.Error(string.Format(CultureInfo.InvariantCulture, wording.Failure, key, handle.Status));
            }
        }
        catch (Exception exception)
        {
            GameLog.Error($"{wording.Exception} {key}: {exception.Message}");
        }
    }

    public void Release()
    {
        _handles.ForEach(handle => handle.Release());
        _handles = [];
    }

    /// <summary>The view's log lines: a format for the key and the status, and the words before a thrown failure.</summary>
    public sealed record Wording(string Failure, string Exception);
}
