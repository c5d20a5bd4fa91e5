namespace Haven.Game.App.Messages;

/// <summary>The player walked up to the fruit machine.</summary>
internal sealed class RandomFruitShopMachineTriggerEnteredEvent;

/// <summary>The player walked up to the potions machine.</summary>
internal sealed class RandomPotionsShopMachineTriggerEnteredEvent;

/// <summary>The player walked up to the combiner.</summary>
internal sealed class ItemsCombineMachineTriggerEnteredEvent;

/// <summary>The player found the fruit machine.</summary>
internal sealed class RandomFruitShopMachineFoundEvent;

/// <summary>The player found the potions machine.</summary>
internal sealed class RandomPotionsShopMachineFoundEvent;

/// <summary>The player found the combiner.</summary>
internal sealed class ItemsCombinerShopMachineFoundEvent;

/// <summary>The player found the hoverboard.</summary>
internal sealed class HoverboardFoundEvent;

/// <summary>Whether a hub feature has been found; as read from the save when <c>OnLoad</c>.</summary>
internal abstract class FeatureFoundStatusUpdateEvent
{
    public bool IsFound;
    public bool OnLoad;
}

/// <summary>Whether the fruit machine has been found.</summary>
internal sealed class RandomFruitShopFeatureStatusUpdateEvent : FeatureFoundStatusUpdateEvent;

/// <summary>Whether the potions machine has been found.</summary>
internal sealed class RandomPotionsShopFeatureStatusUpdateEvent : FeatureFoundStatusUpdateEvent;

/// <summary>Whether the combiner has been found.</summary>
internal sealed class ItemsCombinerFeatureStatusUpdateEvent : FeatureFoundStatusUpdateEvent;

/// <summary>Whether the hoverboard has been found.</summary>
internal sealed class HoverboardFoundStatusUpdateEvent : FeatureFoundStatusUpdateEvent;

/// <summary>Opens the fruit machine's popup.</summary>
internal sealed class DisplayRandomFruitShopMachinePopupEvent;

/// <summary>Opens the potions machine's popup.</summary>
internal sealed class DisplayRandomPotionsShopMachinePopupEvent;

/// <summary>The fruit machine made a sale.</summary>
internal sealed class BoughtRandomFruitsEvent;

/// <summary>The potions machine made a sale.</summary>
internal sealed class BoughtRandomPotionsEvent;

/// <summary>Presents a feature that was just found.</summary>
internal sealed class DisplayHubUpgradeFoundScreenEvent
{
    public required Template HubUpgradeVisualTemplate;
    public required string HubUpgradeName;
}

/// <summary>The hoverboard button was pressed.</summary>
internal sealed class HoverboardButtonPressedEvent;

/// <summary>The player got off the hoverboard, or on it.</summary>
internal sealed class PlayerMovementStatusChangedEvent
{
    public bool IsWalking;
}

/// <summary>The movement joystick was moved.</summary>
internal sealed class JoystickMovedEvent;

/// <summary>Deals the playtime rewards afresh, as on a new day.</summary>
internal sealed class RegeneratePlaytimeRewardsEvent;

/// <summary>Rains gems over the screen.</summary>
internal sealed class EmitGemRainParticlesEvent;
