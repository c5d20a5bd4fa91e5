/*
 * Turns a left click into a hit on a pile. Update casts a ray from the main camera through the
 * pointer, looks for a HarvestableReference on what it meets, and passes its pile on to be tapped
 * with the player's damage. Two further methods, apart from this path, show how a typed number
 * would be formatted.
 */
using System.Globalization;
using Haven.Game.Hub.Pets;
using Haven.Game.Hub.Tools;

namespace Haven.Game.Hub.Harvesting;

/// <summary>The hub's tap input: a click on a pile hits it, whatever the HUD shows under the pointer.</summary>
internal sealed class TestHarvestableTapper : Component
{
    private const float Reach = 100;

    /// <summary>For trying out how a big number is shown.</summary>
    public string BigIntegerInput = "";
    public string BigIntegerResult = "";

    internal LayerMask _layerMask;

    /// <summary>
    /// Ask this before TestBigIntDisplay, whose Parse throws on text that is not a whole number.
    /// </summary>
    public bool CantParseMultiplierToNumber() =>
        !BigInteger.TryParse(BigIntegerInput, CultureInfo.InvariantCulture, out _);

    public void TestBigIntDisplay()
    {
        BigIntegerResult = SoftCurrencyController.FormatForUI(
            BigInteger.Parse(BigIntegerInput, CultureInfo.InvariantCulture)
        );
        GameLog.Info(BigIntegerResult);
    }

    protected override void Update()
    {
        if (!Keyboard.WasPressed(Key.MouseLeft) || TestFeatures.DisableRaycast || Camera.Main is not { } camera)
        {
            return;
        }

        var ray = camera.ScreenPointToRay(Mouse.Position);
        // Limits the ray to the layers of the mask and lets it meet trigger colliders too. No test
        // is made for HUD elements, so they do not stop a click.
        var piles = new QueryFilter(_layerMask, IncludeTriggers: true);
        if (
            PhysicsQuery.Raycast(ray.Origin, ray.Direction, out var hit, Reach, piles)
            && hit.Collider.Owner.Find<HarvestableReference>() is { } reference
        )
        {
            OnHarvestableClicked(reference.Harvestable);
        }
    }

    private static void OnHarvestableClicked(Harvestable pile)
    {
        var damage = DamageController.GetDamageFromPlayer(pile);
        // A hit without damage is dropped here, so it does not set off the pile's tap effects
        // either.
        if (!damage.IsZero)
        {
            pile.Tap(damage);
        }
    }
}
