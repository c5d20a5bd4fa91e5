/*
 * Holds the exceptions to the rule that each concrete, non-generic component type is held by some
 * location or template. ContentCheck joins the name lists of all the entries and compares them
 * both ways with the types its survey did not find. An unplaced type that is missing here is a
 * problem, and so is a name listed here whose type has been placed. The reasons are for readers;
 * the check uses just the names.
 */
namespace Haven.Game.Tests.WholeGame;

/// <summary>The components that no location or template holds, and why.</summary>
internal static class UnplacedList
{
    /// <summary>
    /// Names are matched as text against the type's simple name, without its namespace, so the
    /// compiler does not catch a renamed or deleted class. Such a name is no longer among the
    /// unplaced types, and the check then reports it as placed and still listed. A class also
    /// counts as placed when a type derived from it is held, so placing a subclass means removing
    /// its base class from here. Abstract and generic classes are not checked, and listing one
    /// would itself be reported.
    /// </summary>
    public static readonly (string Reason, string[] Components)[] Reasons =
    [
        (
            "The shop's cards buy and count down for themselves, and its sections make their own buttons and tabs",
            ["PurchaseButton", "TimerUnlockController", "SkinSectionButtons", "ShopCardsFilterBase"]
        ),
        ("Gives skins away, and the free ones are unlocked from the start", ["ShopButtonViewLoader"]),
        (
            "Each pet already eases after its place beside the player; a trailing anchor would make them ease twice "
                + "over, and run the whole way after a teleport",
            ["PetRoot"]
        ),
        ("A hook for trying out animation speeds, which changes nothing", ["CharacterSpeedTest"]),
        (
            "Every button takes its key from the engine's key binding, which minds popups and typing, and prints it",
            ["KeyboardButton", "KeyboardButtonTip"]
        ),
        (
            "For the web portals and the phones",
            ["KeyboardInteractTip", "SetActiveIfCrazyGames", "SetObjectsActiveIf", "SetObjectsActiveOnPlayerFirstEntry"]
        ),
        ("The cursor is freed by whatever popup or panel is open", ["SendCursorAdjustEventOnActivityChanged"]),
        (
            "Canvases in the world are seen and pointed at through the main camera",
            ["UICameraTag", "AssignEventCameraToCanvas"]
        ),
        ("Would overwrite the player's choice of graphics", ["GraphicsChanger"]),
        (
            "For builds whose ads come from a web portal, or from nowhere",
            ["CrazyGamesAdsManager", "PokiAdsManager", "YgAdsManager", "DummyAdsManager"]
        ),
        ("They ask for no ad, and nothing starts or reads them", ["CoffeeBreak", "IdleAdTrigger"]),
        (
            "Gameplay reports to analytics directly, not over the bus",
            ["AnalyticsManager", "GameAnalyticsInitialization"]
        ),
        (
            "Aids for working on the hub",
            [
                "InspectHierarchy",
                "MeshesBatchCombiner",
                "RuntimeStaticBatchingTest",
                "RandomElementsSet",
                "RichTextTest",
                "CanvasRebuildDetector",
                "HarvestableFieldPilesSpreadTest",
                "CompetingPlayerTrigger",
                "CompetingTriggersController",
                "TestFeatures",
            ]
        ),
        ("For trying out the forest's navigation surface", ["NavMeshEditorDebug", "NavMeshSurfaceEditorDebug"]),
        ("No sheriff buys anything", ["SellSheriffModule"]),
        ("For laying out a course by hand", ["LevelEditor", "LevelBounds", "FlyingCamera"]),
        ("Never wins, and every level is won at its last checkpoint", ["DefaultCheckpointController"]),
        ("The respawn places the player in every level, at the saved checkpoint", ["SpawnCheckpoint"]),
        (
            "Nothing hears its attack message: a fight is the held thing's main action, on the mouse and on its HUD button",
            ["AttackButton"]
        ),
    ];
}
