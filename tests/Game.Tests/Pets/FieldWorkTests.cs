/*
 * Puts a player with pets into a running hub and checks their work around fields: formation,
 * see-through giants, harvesting damage, pickups and thrown eggs. A PetHub is built per test and
 * disposed with it; pets added to it are expected to show up at once in the player's ActivePets.
 * From there tests move the player or the camera, let time pass and read tints, targets, events or
 * money.
 */
using Haven.Content.Hub.Items;
using Haven.Content.Hub.Pets;
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Drops;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Pets;

namespace Haven.Game.Tests.Pets;

public sealed class FieldWorkTests
{
    [Fact]
    public void GiantsTakeTheRowBehindTheOthersAtTwiceTheSpacing()
    {
        using var hub = new PetHub(save => save.SlotsBought = 5);
        // The distances are set so that places can be worked out by hand. The front row holds
        // three at distance 2, the outer two at 45 degrees (2 × 0.707 = 1.4); the fourth pet
        // starts a row at 3; the giant stands two further back, at 5.
        var pets = hub.Player.PetViewsController!;
        (pets._petsInRows, pets._petViewClosestRowDistance, pets._petViewRowsDelta, pets._petViewRowsSector) = (
            [3, 5, 4],
            2,
            1,
            1
        );
        hub.Pets.AddPets([PetHub.Pet(0, isGiant: true), .. PetHub.Many(4, () => PetHub.Pet(0))]);

        pets.TeleportPetsToFollowPositions();

        // Places are read in the player's own space, so facing does not matter; minus Z is behind.
        // They are compared in tenths.
        var places = pets.ActivePets.Select(pet =>
            hub.Player.ModelAnchor.InverseTransformPoint(pet._petView.Owner.Position)
        );
        Assert.Equal(
            [(0, -50), (14, -14), (0, -20), (-14, -14), (0, -30)],
            places.Select(place => (Maths.RoundToInt(place.X * 10), Maths.RoundToInt(place.Z * 10)))
        );
    }

    [Fact]
    public void AGiantIsSeenThroughWhileItHidesThePlayer()
    {
        using var hub = new PetHub();
        var pets = hub.Player.PetViewsController!;

        // So near the player that it is never near the camera.
        (pets._petViewClosestRowDistance, pets._petViewRowsDelta) = (0.5f, 0.5f);
        hub.Pets.AddPets([PetHub.Pet(0, isGiant: true)]);
        var giant = pets.ActivePets[0]._petView._petMeshRenderer;
        hub.Face(0, pitch: 50);
        hub.Idle(4);
        Assert.Equal(1, giant.Tint.A);

        // From pitch -12 the giant comes between camera and player; the views at 50 before and
        // after show that the fade is undone.
        hub.Face(0, pitch: -12);
        hub.Idle(1);
        Assert.InRange(giant.Tint.A, 0.1f, 0.5f);

        hub.Face(0, pitch: 50);
        hub.Idle(1);
        Assert.Equal(1, giant.Tint.A);
    }

    [Fact]
    public void AGiantThatFollowsNearTheCameraIsSeenThrough()
    {
        using var hub = new PetHub();
        hub.Pets.AddPets([PetHub.Pet(0), PetHub.Pet(0, isGiant: true)]);
        // Grouped by size, so the test does not lean on the order of ActivePets.
        var pets = hub.Player.PetViewsController!.ActivePets.ToLookup(pet => pet.PetData!.IsGiant);
        var (giant, pet) = (
            pets[true].Single()._petView._petMeshRenderer,
            pets[false].Single()._petView._petMeshRenderer
        );
        hub.Idle(4);
        Assert.InRange(giant.Tint.A, 0.1f, 0.5f);
        Assert.Equal(1, pet.Tint.A);

        hub.Face(0, pitch: 50);
        hub.Idle(1);
        Assert.Equal(1, giant.Tint.A);
    }

    [Fact]
    public void APetThatIsTakenAwayLeavesItsPile()
    {
        using var hub = new PetHub();
        var field = hub.Resolve<LocationsManager>().Locations[0].Field;
        hub.Pets.AddPets([PetHub.Pet(0)]);
        var pet = hub.Player.PetViewsController!.ActivePets[0];
        hub.Player.View.Position = field.Owner.Position + Vector3.Up;
        hub.Until(() => pet.Target is not null);
        // Kept now, as the pet may no longer point to its pile once it is removed.
        var pile = pet.Target!;

        hub.Pets.RemovePetsOfType(PetHub.Pet(0), 1);

        Assert.Empty(pile.AttackingPets);
    }

    [Fact]
    public void AHitTakesAtMostOneStageAndATapNeedsAPet()
    {
        using var hub = new PetHub();
        var field = hub.Resolve<LocationsManager>().Locations[0].Field;
        hub.Until(() => field.AliveHarvestables.Count > 0);
        var pile = field.AliveHarvestables[0];
        Assert.Equal(0, DamageController.GetDamageFromPlayer(pile));

        hub.Pets.AddPets([PetHub.Pet(0)]);

        Assert.Equal(pile.NumbersMultiplier, DamageController.GetDamageFromPlayer(pile));
        // A third-grade giant from a later area overshoots, so its hit is cut to one stage's share
        // of the health.
        Assert.Equal(
            pile.MaxHealth / pile.StageCap,
            DamageController.GetDamageFromPet(pile, new(PetCatalog.OfArea(4)[4], true, 3))
        );
    }

    [Fact]
    public void PickupsAddUpUntilThreeSecondsPassWithoutOne()
    {
        using var hub = new PetHub();
        var totals = hub.Watch<PlayerPickupIncomeUpdatedEvent>();
        Assert.Null(ValueEmitter.EmitValueParticle(0, hub.Feet));

        // The pauses come after the throws: the second throw follows by 1 second and adds up to
        // 10, the third by 4 seconds and starts again from 5.
        foreach (var pause in (float[])[1, 4, 1])
        {
            // Thrown from the feet, it is still within the magnet's reach when it becomes pickable.
            ValueEmitter.EmitValueParticle(5, hub.Feet, enablePickupTime: 0);
            hub.Idle(pause);
        }

        Assert.Equal([5, 10, 5], totals.Select(total => total.HardIncome));
        Assert.Equal(15, hub.Money.HardAmount);
    }

    [Fact]
    public void UnderAMagnetFlagMoneyFliesToTheFlag()
    {
        using var hub = new PetHub();
        var field = hub.Resolve<LocationsManager>().Locations[0].Field;
        hub.Player.View.Position = field.Owner.Position + Vector3.Up;
        // A flag is refused away from a field, so the test waits until the pets are counted as in
        // one.
        hub.Until(() => hub.Player.PetViewsController!.IsInField);
        hub.Items.AddItems([new(ItemCatalog.Flags[0])]);
        hub.Items.TryUseItem(ItemCatalog.Flags[0].Guid);
        var totals = hub.Watch<PlayerPickupIncomeUpdatedEvent>();

        ValueEmitter.EmitValueParticle(7, hub.Feet + Vector3.Right * 9, field);
        hub.Idle(1);

        Assert.Equal(field.FlagPoint.Position.XZ, Assert.Single(totals).DisplayPosition.XZ);
    }

    [Fact]
    public void AThrownEggHoversWhereItWasAimedAndHatchesWhenCollected()
    {
        using var hub = new PetHub();
        var openings = hub.Watch<DisplayEggsOpenerScreenEvent>();
        // The egg is thrown from 5 above the feet but must hang at 1.25, 4 ahead, within a second.
        var landing = hub.Feet.Flat + new Vector3(0, 1.25f, 4);

        var egg = EggsEmitter.EmitItemParticleDirectional(
            hub.Stands[0].EggData,
            hub.Feet + Vector3.Up * 5,
            Vector3.Forward * 4,
            0
        )!;
        hub.Idle(1);
        Assert.InRange(Vector3.Distance(landing, egg.Owner.Position), 0, 0.01f);
        hub.WalkTo(landing, stopAt: 1);
        hub.Idle(0.5f);

        Assert.True(Assert.Single(openings).IsSpecial);
    }
}
