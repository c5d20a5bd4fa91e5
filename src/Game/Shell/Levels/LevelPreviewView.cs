/*
 * Presents one location as a button with a picture and a name. Initialize stores the scene's data
 * and fills the view; the picture is either set at once from the data or loaded in the background
 * by key. The load handle stays with the component until it is destroyed, because the sprite on
 * show belongs to it.
 */
using Haven.Game.Courses;
using Haven.Game.Shell.Buttons;

namespace Haven.Game.Shell.Levels;

/// <summary>Shows one location's picture and name, and loads the location when pressed.</summary>
internal sealed class LevelPreviewView : Component
{
    internal required Image _previewImage;
    internal required Label _nameLabel;
    internal required Button _button;
    internal required AnimatedButtonSettings _animatedButtonSettings;
    private LoadHandle<Sprite>? _operationHandle;
    private SceneData _sceneData = null!;

    [Inject]
    private readonly AddressablesRoutineBuilder _assetLoader = null!;

    [Inject]
    private readonly SceneLoader _sceneLoader = null!;

    /// <summary>To be called once: each call adds a listener to the button.</summary>
    public void Initialize(SceneData sceneData)
    {
        _sceneData = sceneData;
        UpdateView();
    }

    public async Task LoadPreviewImageAsync()
    {
        try
        {
            var key = _sceneData.AddressableSpriteName;
            _operationHandle = await _assetLoader.LoadAsset<Sprite>(key, showScreen: false);
            // The object can be destroyed during the await. OnDestroy then ran before the handle
            // was stored and released nothing, so it has to be released here.
            if (IsDestroyed)
            {
                _operationHandle.Release();
            }
            else if (_operationHandle.Status == LoadStatus.Succeeded)
            {
                _previewImage.Sprite = _operationHandle.Result;
            }
            else
            {
                // A failed load leaves the image unchanged, and its handle is still released in
                // OnDestroy.
                GameLog.Error($"Failed to load preview image for {key}: {_operationHandle.Status}");
            }
        }
        catch (Exception exception)
        {
            GameLog.Error($"Exception loading preview image: {exception.Message}");
        }
    }

    protected override void OnDestroy() => _operationHandle?.Release();

    private void UpdateView()
    {
        if (_sceneData.AddressableSpriteAsset)
        {
            // Not awaited, so the name and the button work before the picture arrives.
            LoadPreviewImageAsync().Forget();
        }
        else
        {
            _previewImage.Sprite = _sceneData.Icon;
        }

        _nameLabel.Owner.Add(new LocalizedLabel(_nameLabel, _sceneData.LocalizationString));
        _animatedButtonSettings.buttonName = _sceneData.AnalyticsId;
        _button.Clicked += () => _sceneLoader.LoadScene(_sceneData.LocationId);
    }
}
