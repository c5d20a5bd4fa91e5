/*
 * Composes the application-wide services and acts as their routine runner. InstallBindings first
 * publishes the container through DiContainerRef, then calls one Bind method per group, mixing
 * message groups with service groups. Some services are bound ahead of what they depend on, so the
 * whole sequence has to finish before they are resolved. Reordering lines also reorders creation
 * and initialisation.
 */
using Haven.Game.Ads;
using Haven.Game.Courses;
using Haven.Game.Courses.Pickups;
using Haven.Game.Hub.Travel;
using Haven.Game.Players.Skins;
using Haven.Game.Props;
using Haven.Game.Shell.Kit;
using Haven.Game.Shell.Popups;
using Haven.Game.Shell.Prompts;
using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Factory;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Parameters;
using Haven.Game.Shop.Purchases;
using Haven.Game.Shop.Skins;
using Haven.Game.Shop.Timers;

namespace Haven.Game.App.Composition;

/// <summary>Fills the application's container. Services are created, and then initialised, in the order bound.</summary>
internal sealed partial class ProjectInstaller : Installer, IRoutineRunner
{
    /// <summary>
    /// Must be set before InstallBindings runs, as BindGrimlineConfigs hands this very object to
    /// the container.
    /// </summary>
    internal required PropsTemplatesList _propsTemplatesList;

    public override void InstallBindings()
    {
        // Goes first because DiContainerRef throws to any reader until a container is set.
        DiContainerRef.Container = Container;
        PackagedFiles.Initialize();
        BindMessages();
        BindFurvaleMessages();
        BindManagers();
        BindUtils();
        BindButtonMessages();
        BindFurvaleServices();
        BindFactories();
        BindShopServices();
        BindGrimlineMessages();
        BindGLWMessages();
        BindGrimlineConfigs();
    }

    /// <summary>
    /// Completes IRoutineRunner; StartRoutine comes with the base class.
    /// </summary>
    public void StopRoutine(Routine routine) => routine.Stop();

    private void BindManagers()
    {
        Container.Bind<AppLovinInitializer>().FromHierarchy().WithInterfaces().Eager();
        Container.Bind<ScenesManager>().Eager();
        Container.Bind<DataLoader>().WithInterfaces().Eager();
        Container.Bind<SessionController>().Eager();
        Container.Bind<SoftCurrencyController>().Eager();
        Container.Bind<AddressablesHandler>().WithInterfaces().Eager();
        Container.Bind<FirstEntryEventSender>().WithInterfaces().Eager();
        Container.Bind<PopupService>().FromHierarchy().Eager();
        Container.Bind<PlatformService>().FromHierarchy().Eager();
        Container.Bind<SkinController>().FromHierarchy().Eager();
        Container.Bind<PickupController>().FromHierarchy().Eager();
        Container.Bind<GraphicsQualityService>().FromHierarchy().Eager();
        Container.Bind<ScreenBlocker>().WithInterfaces().Eager();
        Container.Bind<PurchaseService>().WithInterfaces().Eager();
        Container.Bind<RateUsManager>().Eager();
        Container.Bind<GlobalSceneLoader>().FromHierarchy().Eager();
        Container.Bind<AbstractAdsManager>().FromHierarchy().Eager();
        Container.Bind<Inventory>().FromHierarchy().WithInterfaces().Eager();
        Container.Bind<GameParameterFactory>().FromHierarchy().WithInterfaces().Eager();
        Container.Bind<AudioSystem>().FromHierarchy().WithInterfaces().Eager();
        // Its constructor needs IRoutineRunner, which BindUtils binds only later, so it cannot be
        // created at this point.
        Container.Bind<AddressableLoadingScreenManager>().Eager();
        Container.Bind<AddressableLoadingScreen>().FromHierarchy().Eager();
        // Its Initialize makes a single request on the loading screen manager for all required
        // keys together, so the count rises by one however many keys there are.
        Container.Bind<AddressableRequiredAssetsLoader>().WithInterfaces().Eager();
        Container.Bind<AddressablesRoutineBuilder>().Eager();
        Container.Bind<GameStateManager>().FromHierarchy().WithInterfaces().Eager();
        // WithInterfaces offers it as ITimeService, and as IInitializable and ITickable, through
        // which its mode is chosen and its simulated time advances.
        Container.Bind<TimeService>().WithInterfaces().Eager();
        Container.Bind<PriceTextService>();
        Container.Bind<BrindlepopPopupManager>().WithInterfaces().Eager();
    }

    private void BindFurvaleServices() => Container.Bind<MinigamesController>().WithInterfaces().Eager();

    private void BindGrimlineConfigs() => Container.BindInstance(_propsTemplatesList);

    private void BindFactories()
    {
        Container.Bind<CardFactory>().FromHierarchy().WithInterfaces().Eager();
        // Consumers ask for IItemFactory; ItemFactory is named only here, so another
        // implementation can be swapped in on this line.
        Container.Bind<IItemFactory, ItemFactory>();
        Container.Bind<ShopElementPresenterFactory>();
    }

    private void BindShopServices()
    {
        Container.Bind<InventoryPurchaseHandler>().WithInterfaces().Eager();
        Container.Bind<MoneyPurchaseHandler>().WithInterfaces().Eager();
        Container.Bind<LocationPurchaseManager>().WithInterfaces().Eager();
        Container.Bind<TimerUnlockService>().FromHierarchy();
        Container.Bind<DailyRewardService>().WithInterfaces().Eager();
        Container.Bind<CharacterEquipper>();
    }

    private void BindUtils()
    {
        // The type argument matters: without it the instance would be bound as ProjectInstaller,
        // and constructors asking for IRoutineRunner would not be served.
        Container.BindInstance<IRoutineRunner>(this);
        // GameLoaded is plain state on the object, so its writer and readers must share one
        // instance.
        Container.Bind<BootInfo>().Eager();
        Container.Bind<EventSystem>().FromHierarchy();
        Container.Bind<SceneLoader>().FromHierarchy();
    }
}
