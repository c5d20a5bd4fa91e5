using Haven.Content.Ads;
using Haven.Content.App.Sounds;
using Haven.Content.Players;
using Haven.Content.Props;
using Haven.Content.Shell;
using Haven.Content.Shop;
using Haven.Game.Courses.Pickups;

namespace Haven.Content.App;

/// <summary>The objects that live for the whole run. <see cref="ProjectInstaller"/> binds those that others ask for.</summary>
internal static class ApplicationContext
{
    public static void Build(SceneObject root)
    {
        root.Add(new ConfigsRepository { _configs = Configurations.All() });
        root.Add(new ProjectInstaller { _propsTemplatesList = PropCatalog.List() });
        root.Add(new PlatformService { _platformType = PlatformType.Android });
        root.Add(new GameStateManager());
        root.Add(new GlobalSceneLoader());
        root.Add(new SnapshotManager());
        root.Add(new GraphicsQualityService { _qualityConfigs = GraphicsLevels.All() });
        root.Add(new CameraRenderFar());
        root.Add(new FpsLimiter());
        root.Add(new CursorBehaviour());
        root.Add(new AddressableLoadingScreen { _view = LoadingScreen.Under(root) });

        // Modal, because this view waits on game time and would stay up over a game that Esc had paused.
        root.Add(new SceneLoadingUI { _view = LoadingScreen.Under(root).Add(new Modal()).Owner });
        root.Add(new EventSystem());
        root.Add(new PickupController());
        SystemAudio.Add(root);
        ServicesContext.AddTo(root);
        ShellContext.Add(root);
        ShopContext.Add(root);
        SkinCatalog.AddController(root);
    }
}
