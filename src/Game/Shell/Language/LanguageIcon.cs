namespace Haven.Game.Shell.Language;

/// <summary>Shows flags in an image, and holds the load handle of the last one that came by key.</summary>
/// <param name="exceptionPrefix">How the owner's log line for a load that threw begins.</param>
internal sealed class LanguageIcon(string exceptionPrefix) : IDisposable
{
    private LoadHandle<Sprite>? _operationHandle;
    private int _requests;

    /// <summary>A load that fails is logged and leaves the image as it was.</summary>
    public async Task Show(AddressableSprite icon, Image image, AddressablesRoutineBuilder loader)
    {
        Dispose();
        if (!icon.AddressableAsset)
        {
            image.Sprite = icon.Sprite;
            return;
        }

        try
        {
            var request = _requests;
            var handle = await loader.LoadAsset<Sprite>(icon.AddressableName, showScreen: false);
            if (request != _requests)
            {
                handle.Release();
                return;
            }

            _operationHandle = handle;
            if (handle.Status == LoadStatus.Succeeded)
            {
                image.Sprite = handle.Result;
            }
            else
            {
                GameLog.Error($"Failed to load language icon {icon.AddressableName}: {handle.Status}");
            }
        }
        catch (Exception exception)
        {
            GameLog.Error($"{exceptionPrefix} {icon.AddressableName}: {exception.Message}");
        }
    }

    /// <summary>Releases the flag held, and disowns a load still under way.</summary>
    public void Dispose()
    {
        _requests++;
        _operationHandle?.Release();
        _operationHandle = null;
    }
}
