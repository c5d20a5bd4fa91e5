/*
 * Registers what several scenes share, so that an installer only has to call Install with its own
 * container. Views come from the scene's hierarchy, templates and lists from the fields set on
 * this object, and the container creates the services. The slot factories are bound by interface,
 * which is how the combine popup and its inventory view receive theirs.
 */
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;
using Haven.Game.Hub.Rewards;
using Haven.Game.Players;
using Haven.Game.Shell.Bars;

namespace Haven.Game.Hub.Composition;

/// <summary>The pets, items, money, buffs and playtime rewards that the hub, the forest and the train all have.</summary>
internal sealed class PetHubBindings
{
    internal required HealthbarPool _healthbarPool;
    internal required FurvTemplates _furvTemplates;
    internal required PetTemplatesList _petTemplatesList;
    internal required InventoryItemsList _inventoryItemsList;

    public void Install(Container container)
    {
        container.Bind<PlayerReference>().FromHierarchy();
        container.Bind<LocationsView>().FromHierarchy();
        container.Bind<FreeTimedRewardsPopup>().FromHierarchy();
        container.Bind<OpenFreeTimedRewardsButton>().FromHierarchy();
        container.BindInstance(_healthbarPool);
        container.Bind<ContainerSceneObjectFactory>().Eager();

        container.Bind<PlayerPetsInventory>().WithInterfaces().Eager();
        container.Bind<EggsOpener>().WithInterfaces().Eager();
        container.Bind<LocationsManager>().WithInterfaces().Eager();
        container.Bind<FurvMoneyController>().WithInterfaces().Eager();
        container.Bind<DamageController>().WithInterfaces().Eager();
        container.Bind<PlayerStats>().WithInterfaces().Eager();
        container.Bind<PowerStackableTimedBuffsProvider>().WithInterfaces().Eager();
        container.Bind<ConstantUpgradesBuffsProvider>().WithInterfaces().Eager();
        // WithInterfaces lets the container find it as ITickable; its potions run down only while
        // Tick is called.
        container.Bind<TimeStackableBuffsProvider>().WithInterfaces().Eager();
        container.Bind<FlagBuffsProvider>().WithInterfaces().Eager();
        container.Bind<PlayerItemsInventory>().WithInterfaces().Eager();
        container.Bind<FreeTimedRewardsController>().WithInterfaces().Eager();

        // The template is handed to this one factory as an argument and is not bound for others.
        container.Bind<OpeningScreenEggView.Factory>().WithArguments(_furvTemplates.OpeningScreenEggView).Eager();
        // T is inferred from the template, so each slot type gets a factory binding of its own.
        BindSlots(container, _furvTemplates.PetSlotButtonTemplate);
        BindSlots(container, _furvTemplates.InventoryItemSlotButonTemplate);
        BindSlots(container, _furvTemplates.ActiveBuffSlotButtonTemplate);
        container.BindInstance(_petTemplatesList).Eager();
        container.BindInstance(_inventoryItemsList).Eager();
    }

    /// <summary>
    /// Binds under the factory interface and not the concrete class, because the interface is what
    /// the views inject.
    /// </summary>
    private static void BindSlots<T>(Container container, Template<T> template)
        where T : Component, IDefaultStateOverridable =>
        container.BindInstance<ITemplateFactory<T>>(new DefaultStateOverridableObjectFactory<T>(template)).Eager();
}
