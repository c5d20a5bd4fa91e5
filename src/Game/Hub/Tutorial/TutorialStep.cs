namespace Haven.Game.Hub.Tutorial;

/// <summary>Where the hub's tutorial stands. The numbers are saved.</summary>
internal enum TutorialStep
{
    FreePets = 0,
    MovingAndHarvesting = 1,
    EggsPurchase = 2,

    /// <summary>Between lessons; each of the later steps returns here.</summary>
    FreePlay = 3,
    SlotsPurchase = 4,
    LocationOpening = 5,
    BuffShopInteraction = 6,
    PotionsShopInteraction = 7,
    Hoverboard = 8,
    ItemsCombinerInteraction = 9,
}
