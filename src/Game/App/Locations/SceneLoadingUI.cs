/*
 * Switches the view on at the manager's start event and off at its end event.
 */
namespace Haven.Game.App.Locations;

/// <summary>Shows a view for as long as the <see cref="ScenesManager"/> is loading.</summary>
internal sealed class SceneLoadingUI : Component
{
    internal required SceneObject _view;

    [Inject]
    private readonly ScenesManager _scenesManager = null!;

    protected override void OnCreate()
    {
        _scenesManager.StartSceneLoadEvent += Show;
        _scenesManager.EndSceneLoadEvent += Hide;
    }

    /// <summary>
    /// Without this the manager's events would keep a reference to the destroyed component and go
    /// on calling it.
    /// </summary>
    protected override void OnDestroy()
    {
        _scenesManager.StartSceneLoadEvent -= Show;
        _scenesManager.EndSceneLoadEvent -= Hide;
    }

    private void Show() => _view.SetActive(true);

    private void Hide() => _view.SetActive(false);
}
