/*
 * Turns gameplay moments into named analytics events. The methods pack their arguments as ordered
 * key and value pairs and pass them to Send, which addresses all services, or to SendTo, which is
 * told which one. Both routes build an AnalyticEvent and end in SendEvent, which delivers and logs
 * it. Nothing here keeps state or checks arguments, so callers must pass values that are ready to
 * report.
 */
using Haven.Game.Ads;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Analytics;

// The vocabulary. Dashboards read these names, spellings and orders, so none of them may change.
internal static partial class AnalyticsEventsHandler
{
    /// <summary>
    /// The event has nothing to measure, so it carries a constant 0 under its own name.
    /// </summary>
    public static void SendStartSessionEvent() => Send("start_session", ("start_session", 0));

    public static void SendLocationEvent(string locationName) =>
        Send("start_location", ("location_name", locationName));

    /// <summary>
    /// The pairs go out in the order written, level, checkpoint, fails, and that order shapes the
    /// design id; adding or moving one changes the id.
    /// </summary>
    public static void SendCheckpointEvent(string levelName, int checkpointNumber, int failsCount) =>
        Send(
            "complete_checkpoint",
            ("level_name", levelName),
            ("checkpoint_number", checkpointNumber),
            ("fails_count", failsCount)
        );

    /// <summary>
    /// The enums are sent by member name, so AdContext.CoffeeTime is reported as "CoffeeTime".
    /// Renaming a member changes the reported value.
    /// </summary>
    public static void SendShowAdEvent(string levelName, AdContext adContext, AdType adType, string sessionStatus)
    {
        Send(
            "show_ad",
            ("level_name", levelName),
            ("ad_context", adContext.ToString()),
            ("ad_type", adType.ToString()),
            ("sessionStatus", sessionStatus)
        );
        // This line is printed even when SendEvent stopped early because Firebase did not take the
        // event, a case in which LogEvent prints nothing.
        if (IsDebug)
        {
            GameLog.Info(
                $"level_name={levelName}, ad_context={adContext}, ad_type={adType}, sessionStatus={sessionStatus}"
            );
        }
    }

    public static void SendBoughtBuffsEvent(int buffsNumber) => Send("bought_buffs", ("buffs_number", buffsNumber));

    public static void SendClaimedGiantPetFromPlaytimeRewardIndex(int rewardIndex) =>
        Send("claimed_giant_from_reward", ("reward_index", rewardIndex));

    /// <summary>
    /// With no pairs given, the event still gets a dictionary, an empty one rather than null.
    /// </summary>
    public static void SendOpenedDebugMenuEvent() => Send("opened_debug_menu");

    public static void SendCombinedItemEvent(string itemName, int count) =>
        Send("combined_item", ("item_name", itemName), ("items_amount", count));

    public static void SendOpenedPlaytimeRewardEvent(int rewardIndex) =>
        Send("opened_playtime_reward", ("reward_index", rewardIndex));

    public static void SendLocationTimeEvent(int locationLevel, int timeSeconds) =>
        Send("location_time", ("completed_location_level", locationLevel), ("time_seconds", timeSeconds));

    public static void SendEggsOpeningEvent(int openedLocationLevel, int eggsLevel, int eggsNumber) =>
        Send(
            "eggs_opening",
            ("location_level", openedLocationLevel),
            ("eggs_level", eggsLevel),
            ("eggs_number", eggsNumber)
        );

    public static void SendusedItemEvent(string itemName) => Send("used_item", ("item_name", itemName));

    public static void SendBoughtPotionsEvent(int potionsNumber) =>
        Send("bought_potions", ("potions_number", potionsNumber));

    public static void SendTutorialProgressEvent(int tutorialStepCompleted) =>
        Send("tutorial_progress", ("tutorial_step", tutorialStepCompleted));

    /// <summary>
    /// Callers pass the bare name, since the suffix is added here: "shop" is reported as
    /// "shop_button".
    /// </summary>
    public static void SendButtonClickEvent(string buttonName) =>
        Send("click_on", ("button_name", buttonName + "_button"));

    /// <summary>
    /// Shares the "click_on" name with SendButtonClickEvent, and is told apart by the extra
    /// star_index, which comes second.
    /// </summary>
    public static void SendRateUsStarClickEvent(string buttonName, int starIndex) =>
        Send("click_on", ("button_name", buttonName + "_button"), ("star_index", starIndex));

    /// <summary>
    /// Addressed to GameAnalytics alone, so Firebase is not asked and cannot hold the event back.
    /// </summary>
    public static void SendBrindlepopBannerShowedEvent(string videoUrl) =>
        SendTo(AnalyticsNetworkType.GameAnalytics, "main_menu_openned", ("video_url", videoUrl));

    public static void SendBrindlepopBannerClickedEvent(string videoUrl) =>
        SendTo(AnalyticsNetworkType.GameAnalytics, "click_on_ad_banner", ("video_url", videoUrl));

    /// <summary>
    /// Sent by member name, so renaming a quality level changes the reported value.
    /// </summary>
    public static void SendGraphicChangedClickEvent(ManualGraphicsQualityLevel graphicsQuality) =>
        Send("target_graphic_changed", ("graphics_quality", graphicsQuality.ToString()));

    /// <summary>
    /// The price goes out as text, not as a number: 1500 becomes "1500", in the same form whatever
    /// the device's language.
    /// </summary>
    public static void SendSkinPurchaseEvent(string skinName, int price) =>
        Send("skin_purchase", ("skinName", skinName), ("price", AnalyticEvent.TextOf(price)));

    public static void SendProductClickEvent(string type, string category, string skinName) =>
        Send("product_click", ("type", type), ("category", category), ("skinName", skinName));

    public static void SendProductBuyEvent(
        string type,
        string category,
        string skinName,
        PurchaseSource purchaseSource
    ) =>
        Send(
            "product_buy",
            ("type", type),
            ("category", category),
            ("skinName", skinName),
            ("purchaseSource", purchaseSource.ToString())
        );

    public static void SendStarterCharacterSelectEvent(string character) =>
        Send("starter_character_select", ("character", character));

    public static void SendTutorialStepEvent(string tutorialName, int stepIndex) =>
        Send("tutorial_step_completed", ("tutorial_name", tutorialName), ("step_index", stepIndex));

    /// <summary>
    /// An event value is an integer, a float or a text, so the flag is spelled out. Its own
    /// ToString would give "True" with a capital.
    /// </summary>
    public static void SendClickOnCrossPromoEvent(string linkUrl, string imageUrl, bool isFirstClick) =>
        Send(
            "click_on_cross_promo",
            ("link_url", linkUrl),
            ("image_url", imageUrl),
            ("is_first_click", isFirstClick ? "true" : "false")
        );

    public static void SendGlassBridgePlatformStep(int stepNumber) =>
        Send("glass_bridge_step", ("stepNumber", stepNumber));

    public static void SendColorRunPlatformStep(int stepNumber) => Send("color_run_step", ("stepNumber", stepNumber));

    public static void SendAvalancheStep(int stepNumber) => Send("avalanche_step", ("stepNumber", stepNumber));

    public static void SendLavaRunLevel(int levelNumber) => Send("lava_run_level", ("levelNumber", levelNumber));

    public static void SendMingleRound(int roundNumber) => Send("mingle_round", ("roundNumber", roundNumber));

    /// <summary>
    /// The key repeats the event name, and the progress number is the only value.
    /// </summary>
    public static void SendStarDay(int progress) => Send("day_start", ("day_start", progress));

    public static void SendUpgradeBonfire(int level) => Send("upgrade_bonfire", ("upgrade_bonfire", level));
}
