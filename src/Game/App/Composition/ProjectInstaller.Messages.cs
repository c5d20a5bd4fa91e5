/*
 * Registers the message classes that services and components exchange through the container.
 * InstallBindings calls the five methods here, two ahead of the managers and three among the later
 * groups. Each AddBroker call serves one class, which is then taken as IPublisher or ISubscriber
 * of that class, as AddressableLoadingScreenManager and ShowAdEventSender do. The methods return
 * and keep nothing; their whole effect is on Container. All five fill the same container, so the
 * group a class is listed in does not decide who can use it.
 */
using Haven.Game.Ads;
using Haven.Game.Courses.Checkpoints;
using Haven.Game.Courses.MiniGames.ColorRun;
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Hub.Travel;
using Haven.Game.Players;
using Haven.Game.Props;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Purchases;
using Haven.Game.Shop.Skins;

namespace Haven.Game.App.Composition;

// One broker to a message class. A class that is not listed can be neither published nor received.
internal sealed partial class ProjectInstaller
{
    /// <summary>
    /// Runs straight after the container is stored in DiContainerRef and PackagedFiles is
    /// initialised. It only registers classes; no message is published from here.
    /// </summary>
    private void BindMessages()
    {
        Container.AddBroker<ShowRateUsEvent>();
        Container.AddBroker<LevelWinEvent>();
        Container.AddBroker<MainMenuPanelActivityChangedEvent>();
        Container.AddBroker<PausePopupActivityChangedEvent>();
        Container.AddBroker<ShopPopupActivityChangedEvent>();
        Container.AddBroker<SkinsPopupActivityChangedEvent>();
        Container.AddBroker<RateUsPopupActivityChangedEvent>();
        Container.AddBroker<SetFakeMultiplayerEvent>();
        Container.AddBroker<InteractionButtonEvent>();
        Container.AddBroker<InteractionButtonResponseEvent>();
        Container.AddBroker<InteractionButtonRequestEvent>();
        // The class name is spelled this way, and brokers are found by class, so a rename has to
        // reach each publisher and subscriber of it as well as this line.
        Container.AddBroker<AddedInventoryItemInRuntineEvent>();
        Container.AddBroker<ItemGotBoughtEvent>();
        // This message class does not end in Event, and neither does HideNSeekTimerMessage below,
        // so a search for that suffix does not find every message.
        Container.AddBroker<GameSaveData>();
        Container.AddBroker<AdjustCursorVisibilityEvent>();
        Container.AddBroker<LanguageSelectEvent>();
        Container.AddBroker<LanguageItemSelectEvent>();
        Container.AddBroker<SkinChangeEvent>();
        Container.AddBroker<EquipSkinEvent>();
        Container.AddBroker<CatalogItemSelectedEvent>();
        Container.AddBroker<BuyCurrentSkinButtonInteractionEvent>();
        Container.AddBroker<SetCharacterByDataEvent>();
        Container.AddBroker<AfterSkinEquipEvent>();
        Container.AddBroker<FirstEntryEvent>();
        Container.AddBroker<FreeLookAreaInteractionEvent>();
        Container.AddBroker<ApplyCameraRenderFarEvent>();
        // ShowAdEventSender injects a subscriber for this class and reports it as
        // AdType.Interstitial. It does not listen to InterstitialAdClosedEvent, so closing an ad
        // adds no second report.
        Container.AddBroker<InterstitialAdShownEvent>();
        Container.AddBroker<InterstitialAdClosedEvent>();
        // ShowAdEventSender does not subscribe to this one. A rewarded ad that is shown but
        // abandoned before its reward therefore produces no report from that sender.
        Container.AddBroker<RewardedAdShownEvent>();
        // This is the message that ShowAdEventSender counts as AdType.Rewarded. Publishing
        // RewardedAdShownEvent in its place would leave the rewarded count unchanged.
        Container.AddBroker<RewardedAdReceivedRewardEvent>();
        Container.AddBroker<RequestShowInterstitialAdEvent>();
        Container.AddBroker<GraphicsQualityChangedEvent>();
        // A different class from PlayerDiedEvent in BindGrimlineMessages, just as
        // PlayerRespawnEvent differs from PlayerRespawnedEvent. Each has a broker of its own, so a
        // subscriber to one hears nothing of the other; check which of the two the publisher uses.
        Container.AddBroker<PlayerDeathEvent>();
        Container.AddBroker<PlayerRespawnEvent>();
        Container.AddBroker<CheckpointReachedEvent>();
        Container.AddBroker<ShowInterstitialAdWithCountdownEvent>();
        // This class and BannerAdShownEvent must stay derived from AdContextEvent, because
        // ShowAdEventSender passes their subscribers to a method with that constraint.
        Container.AddBroker<AppOpenAdShownEvent>();
        Container.AddBroker<BannerAdShownEvent>();
        Container.AddBroker<RequestShowRewardedAdEvent>();
        Container.AddBroker<SetSkinLoadingScreenEvent>();
        // AddressableLoadingScreenManager publishes this and AddressableLoadingScreen obeys it.
        // One class carries both directions in its Active flag: true on a request, false once the
        // delay after the last load has passed. SetSkinLoadingScreenEvent is a separate class and
        // does not reach that screen.
        Container.AddBroker<SetAddressableLoadingScreenEvent>();
        Container.AddBroker<AdWatchedEvent>();
        Container.AddBroker<RequestToChangeGameplayStateEvent>();
        Container.AddBroker<HandleGameplayStateChangedEvent>();
        Container.AddBroker<ColorRunRoundEvent>();
        Container.AddBroker<ColorRunTimerEvent>();
        Container.AddBroker<ColorRunStepEvent>();
        Container.AddBroker<LavaRunNextRoundRequestEvent>();
        Container.AddBroker<LavaRunWinEvent>();
        Container.AddBroker<LavaRunLoseEvent>();
        Container.AddBroker<HideNSeekTransformEvent>();
        Container.AddBroker<AttackEvent>();
        Container.AddBroker<HideNSeekTeamCountEvent>();
        Container.AddBroker<HideNSeekTimerMessage>();
        Container.AddBroker<RemoteConfigLoadedEvent>();
        Container.AddBroker<ShopOpenedEvent>();
        // GameSceneLoadedEvent, SceneLoadedEvent and GameSceneStartedEvent are three classes with
        // three brokers. AddressablesSceneLoadInvoker uses none of them; it listens to
        // Stage.SceneLoaded directly.
        Container.AddBroker<GameSceneLoadedEvent>();
        Container.AddBroker<WinNextEvent>();
        Container.AddBroker<DoubleCoinsRewardedEvent>();
        Container.AddBroker<SpawnUICoinsEvent>();
        Container.AddBroker<MingleWinEvent>();
        Container.AddBroker<MingleLoseEvent>();
        Container.AddBroker<MingleNextRoundRequestEvent>();
        Container.AddBroker<MingleNewRoundEvent>();
        Container.AddBroker<SceneLoadedEvent>();
        Container.AddBroker<PurchaseEvent>();
        Container.AddBroker<TimerExpiredEvent>();
    }

    /// <summary>
    /// Called right after BindMessages and before any service is bound. The two lists share no
    /// class, so their order relative to each other does not matter.
    /// </summary>
    private void BindFurvaleMessages()
    {
        Container.AddBroker<CustomNotifyEvent>();
        Container.AddBroker<EmitGemRainParticlesEvent>();
        // Showing and hiding are two classes here, not one class with a flag, so a listener that
        // follows the state needs both subscriptions. The black screen for teleportation is split
        // the same way.
        Container.AddBroker<ShowGameplayHudEvent>();
        Container.AddBroker<HideGameplayHudEvent>();
        Container.AddBroker<ClickedSelectItemForCombineEvent>();
        Container.AddBroker<ClickedCancelCombineEvent>();
        Container.AddBroker<EnteredMinigameEvent>();
        Container.AddBroker<ExitedMinigameEvent>();
        Container.AddBroker<RegeneratePlaytimeRewardsEvent>();
        Container.AddBroker<HoverboardButtonPressedEvent>();
        Container.AddBroker<PlayerMovementStatusChangedEvent>();
        Container.AddBroker<HoverboardFoundEvent>();
        Container.AddBroker<HoverboardFoundStatusUpdateEvent>();
        Container.AddBroker<BoughtRandomFruitsEvent>();
        Container.AddBroker<DisplayRandomFruitShopMachinePopupEvent>();
        Container.AddBroker<RandomFruitShopMachineTriggerEnteredEvent>();
        Container.AddBroker<RandomFruitShopMachineFoundEvent>();
        Container.AddBroker<RandomFruitShopFeatureStatusUpdateEvent>();
        Container.AddBroker<BoughtRandomPotionsEvent>();
        Container.AddBroker<DisplayRandomPotionsShopMachinePopupEvent>();
        Container.AddBroker<RandomPotionsShopMachineTriggerEnteredEvent>();
        Container.AddBroker<RandomPotionsShopMachineFoundEvent>();
        Container.AddBroker<RandomPotionsShopFeatureStatusUpdateEvent>();
        Container.AddBroker<ItemsCombineMachineTriggerEnteredEvent>();
        Container.AddBroker<ItemsCombinerShopMachineFoundEvent>();
        Container.AddBroker<ItemsCombinerFeatureStatusUpdateEvent>();
        Container.AddBroker<DisplayHubUpgradeFoundScreenEvent>();
        Container.AddBroker<ActiveBuffDisplayUpdatedEvent>();
        Container.AddBroker<FlagBuffApplyCalledEvent>();
        Container.AddBroker<PlayerEnteredFieldEvent>();
        Container.AddBroker<PlayerLeftFieldEvent>();
        Container.AddBroker<ItemsJumpedToInventoryEvent>();
        Container.AddBroker<ActiveBuffAppliedEvent>();
        Container.AddBroker<ActiveBuffRemovedEvent>();
        Container.AddBroker<ActiveBuffInfoUpdatedEvent>();
        // Not the same as AddItemsToInventoryCallEvent further down. Subscribing to the wrong one
        // of these compiles, but delivers a different message.
        Container.AddBroker<ItemsAddedToInventoryEvent>();
        Container.AddBroker<ItemsRemovedFromInventoryEvent>();
        Container.AddBroker<ClickedUseInventoryItemButtonEvent>();
        // The next class has nearly the same name with the words in another order. Both are
        // registered, so compare the full name when injecting either.
        Container.AddBroker<StackableTimedBuffApplyCalledEvent>();
        Container.AddBroker<TimeStackableBuffApplyCalledEvent>();
        Container.AddBroker<ConstantUpgradeBuffApplyCalledEvent>();
        Container.AddBroker<UnableToStackBuffNotifyEvent>();
        Container.AddBroker<AddItemsToInventoryCallEvent>();
        Container.AddBroker<PetsOrderUpdatedEvent>();
        Container.AddBroker<PetsAddedToInventoryEvent>();
        Container.AddBroker<DisplayPickedUpPetsEvent>();
        Container.AddBroker<DisplayEggsOpenerScreenEvent>();
        Container.AddBroker<OpenedPetsCanBeSpawnedEvent>();
        Container.AddBroker<JoystickMovedEvent>();
        Container.AddBroker<OpenEggsEvent>();
        Container.AddBroker<ClickedAddPetSlotEvent>();
        Container.AddBroker<AddedPetSlotEvent>();
        Container.AddBroker<PetSlotCostUpdatedEvent>();
        Container.AddBroker<InitializedSlotsCountEvent>();
        // Soft and hard money have separate classes throughout this list, for value changes,
        // shortages and additions. Code that handles both kinds needs one publisher or subscriber
        // for each.
        Container.AddBroker<PlayerSoftMoneyAccountValueChangedEvent>();
        Container.AddBroker<PlayerHardMoneyAccountValueChangedEvent>();
        Container.AddBroker<NotifyNotEnoughSoftValueEvent>();
        Container.AddBroker<NotifyNotEnoughHardValueEvent>();
        Container.AddBroker<GameSceneStartedEvent>();
        Container.AddBroker<AddHardValueEvent>();
        Container.AddBroker<AddSoftValueEvent>();
        Container.AddBroker<CustomDebugEvent>();
        Container.AddBroker<NextLocationPriceChangedEvent>();
        Container.AddBroker<NextLocationOpenProgressChangedEvent>();
        Container.AddBroker<ClickedOpenNextLocationEvent>();
        // The spelling is part of the class name, so it must be typed as it stands wherever the
        // message is injected.
        Container.AddBroker<CollectedMoneyFoNextLocationEvent>();
        Container.AddBroker<PlayerPickupIncomeUpdatedEvent>();
        Container.AddBroker<NextLocationOpenedEvent>();
        Container.AddBroker<PlayerEnteredLocationEvent>();
        Container.AddBroker<ImitateTeleportingStartEvent>();
        Container.AddBroker<SetStatusTeleportToEggsButtonEvent>();
        Container.AddBroker<SetStatusTeleportToLatestLocationButtonEvent>();
        Container.AddBroker<TeleportCustomCallEvent>();
        Container.AddBroker<TeleportToEggsButtonClickedEvent>();
        Container.AddBroker<TeleportToLatestLocationButtonClickedEvent>();
        Container.AddBroker<ShowTeleportationBlackScreenEvent>();
        Container.AddBroker<HideTeleportationBlackScreenEvent>();
        Container.AddBroker<OpenInventoryButtonClickedEvent>();
        Container.AddBroker<InventoryOpenedEvent>();
        Container.AddBroker<InventoryClosedEvent>();
        Container.AddBroker<StartAutoHatchEvent>();
        Container.AddBroker<BuyEggsRequestEvent>();
        Container.AddBroker<EggToBuyChosenEvent>();
        Container.AddBroker<ClickedOnEggEvent>();
        Container.AddBroker<DisplayBuyEggsNumberPopupEvent>();
        Container.AddBroker<BuyEggsNumberPopupStatusChangedEvent>();
        Container.AddBroker<SetStatusOpenInventoryButtonNotificationEvent>();
        Container.AddBroker<SetFocusOnAppEvent>();
    }

    /// <summary>
    /// Called after BindUtils, when the managers are already bound. A manager that injects one of
    /// these classes thus depends on being created after this call.
    /// </summary>
    private void BindButtonMessages()
    {
        Container.AddBroker<QualityButtonEvent>();
        // The beginning and end of a drag arrive as separate messages, so anything that tracks
        // whether a drag is going on must subscribe to both.
        Container.AddBroker<ScrollRectBeginDragEvent>();
        Container.AddBroker<ScrollRectEndDragEvent>();
    }

    /// <summary>
    /// Called after the shop services are bound, with the same consequence for them as
    /// BindButtonMessages has for the managers.
    /// </summary>
    private void BindGrimlineMessages()
    {
        Container.AddBroker<DeleteAllPlayerPropsEvent>();
        Container.AddBroker<PlayerRespawnedEvent>();
        Container.AddBroker<PlayerDiedEvent>();
        Container.AddBroker<PlayerEquippedPropEvent>();
        Container.AddBroker<PlayerUnequippedPropEvent>();
        // PlayerHealthChangedEvent and PlayerHealthSetEvent are independent classes; a listener to
        // the first is not told of the second. The stamina pair in BindGLWMessages follows the
        // same pattern.
        Container.AddBroker<PlayerHealthChangedEvent>();
        Container.AddBroker<PlayerHealthSetEvent>();
        Container.AddBroker<AddPropToStorageEvent>();
        Container.AddBroker<UpdatePropStorageUIEvent>();
        Container.AddBroker<RemovePropFromStorageCalledEvent>();
        Container.AddBroker<PlayerMountedEvent>();
        Container.AddBroker<PlayerDismountedEvent>();
    }

    /// <summary>
    /// The last group of messages. Only BindGrimlineConfigs follows it in InstallBindings.
    /// </summary>
    private void BindGLWMessages()
    {
        Container.AddBroker<PlayerStaminaChangedEvent>();
        Container.AddBroker<PlayerStaminaSetEvent>();
        Container.AddBroker<PlayerStaminaModeChangedEvent>();
    }
}
