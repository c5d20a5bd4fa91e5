/*
 * Checks how props are carried: tools and remedies in the hotbar, stones stacked by kind in the
 * backpack. The yard supplies the player, starting with an axe, and the means to give props, turn
 * the wheel and press keys. Tests act through those or through the slot buttons, then compare the
 * selected prop, the slots on screen and whether each prop's object is active, which tells a prop
 * that is out from one that is stowed.
 */
using Haven.Content.Props.Kinds;
using Haven.Game.Combat;
using Haven.Game.Props;
using Haven.Game.Props.Backpack;
using Haven.Game.Props.Hotbar;

namespace Haven.Game.Tests.Props;

public sealed class CarryingTests : IDisposable
{
    private readonly Yard _yard = new();

    private static PlayerEquipmentSlotsUI Row => Stage.Find<PlayerEquipmentSlotsUI>()!;

    private static IReadOnlyDictionary<PropData, PropSlotButton> Backpack => Stage.Find<PlayerStorageUI>()!.Slots;

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void TheWheelGoesRoundTheHotbarAndOnFromADroppedProp()
    {
        var (axe, sack, tonic) = (_yard.Axe, _yard.Give(Tools.Sack), _yard.Give(Remedies.Tonic));
        InteractiveProp? After(float notches)
        {
            _yard.Wheel(notches);
            return _yard.Hotbar.SelectedProp;
        }

        // The calls run from left to right, each from the selection the last one left. The third
        // notch wraps from the tonic to the axe, and the notch back wraps the other way.
        Assert.Equal(
            [axe, sack, tonic, axe, tonic, axe],
            [After(0), After(1), After(1), After(1), After(-1), After(1)]
        );
        Assert.Equal([true, false, false], [axe.Owner.IsActive, sack.Owner.IsActive, tonic.Owner.IsActive]);

        _yard.Press(Key.G);
        // Dropping the axe leaves nothing selected. The next notch counts on from the axe's place,
        // 0 + 1 = 1, which is the tonic in the shortened row of sack and tonic.
        Assert.Equal([null, tonic], [After(0), After(1)]);
        Assert.Equal([sack, tonic], Row.Slots.Select(slot => slot.Prop));
    }

    [Fact]
    public void ClickingASlotStowsOrDrawsAndOneWithoutAPropDoesNothing()
    {
        Row.Slots[0].Button.RaiseClick();
        Assert.False(_yard.Axe.Owner.IsActive);
        Row.Slots[0].Button.RaiseClick();
        Assert.True(_yard.Axe.Owner.IsActive);

        // Destroying the object directly leaves a slot whose prop is gone; clicking it must keep
        // the axe selected.
        _yard.Give(Tools.Sack).Owner.Destroy();
        _yard.App.Step();
        Row.Slots[1].Button.RaiseClick();
        Assert.Equal(_yard.Axe, _yard.Hotbar.SelectedProp);
    }

    [Fact]
    public void ARemedyUsedFromTheHandHealsAndLeavesTheHotbar()
    {
        _yard.Health.Damage(90, EntityHealthType.Alive);
        _yard.Hotbar.SelectProp(_yard.Give(Remedies.Bandage));
        _yard.Press(Key.MouseLeft);
        Assert.Equal(50, _yard.Health.Health);
        Assert.Null(_yard.Hotbar.SelectedProp);
        Assert.Single(Stage.FindAll<EquipmentPropActionsUI>(includeInactive: true));

        _yard.Hotbar.SelectProp(_yard.Give(Remedies.Tonic));
        _yard.Press(Key.MouseLeft);
        // The bandage's healing is read at once, but the tonic gets two seconds to bring health
        // from 50 to 60.
        _yard.App.Run(2);
        Assert.Equal(60, _yard.Health.Health, 0.5);
    }

    [Fact]
    public void AClickWithAFreeCursorUsesNothingUp()
    {
        var kit = _yard.Give(Remedies.Bandage);
        _yard.Hotbar.SelectProp(kit);
        // With the cursor locked, the same click uses the bandage up, as the test above shows.
        Cursor.IsLocked = false;
        _yard.App.Devices.MoveMouse(Screen.Size / 2, default);

        _yard.Press(Key.MouseLeft);

        Assert.False(kit.IsDeleted);
    }

    /// <summary>
    /// The results fit one rule: a unit short of the wall, but no nearer than half way and no
    /// further than 4. So 3 gives 2, 7 is capped at 4, and 1.5 gives 0.75 because 0.5 would be less
    /// than half.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(7, 4)]
    [InlineData(1.5f, 0.75f)]
    [InlineData(0.6f, 0.3f)]
    public void TheNewestStoredPropComesOutInFrontOfWhatIsAimedAt(float wall, float expected)
    {
        // The box is 1 deep and centred half a unit further on, so its near face stands exactly at
        // the wall distance.
        _yard.App.Build(root => root.At(0, 2, wall + 0.5f).AddBox(new(4, 4, 1)));
        var (older, newer) = (_yard.Give(Breakables.Stone), _yard.Give(Breakables.Stone));
        _yard.App.Step();

        Backpack[Breakables.Stone].Button.RaiseClick();

        Assert.Equal((false, true, null), (older.Owner.IsActive, newer.Owner.IsActive, newer.Owner.Parent));
        Assert.Equal(expected, newer.Owner.Position.Z, 0.01);
    }

    [Fact]
    public void DeletingAPropTouchesNoOtherInTheBackpack()
    {
        var stones = Enumerable.Range(0, 4).Select(_ => _yard.Give(Breakables.Stone)).ToList();
        var slot = Backpack[Breakables.Stone];

        // The click takes out the newest stone, stones[3]. Deleting it out in the world must leave
        // the count at 3, while deleting the stored stones[0] lowers it to 2 and brings no other
        // stone out.
        slot.Button.RaiseClick();
        stones[3].Delete();
        Assert.Equal(["x3"], Yard.TextsUnder(slot));

        stones[0].Delete();
        Assert.Equal(["x2"], Yard.TextsUnder(slot));
        Assert.False(stones[1].Owner.IsActive || stones[2].Owner.IsActive);
    }

    [Fact]
    public void RemovingEverythingEmptiesTheHotbarAndEveryKind()
    {
        InteractiveProp[] carried =
        [
            _yard.Axe,
            _yard.Give(Breakables.Stone),
            _yard.Give(Breakables.Stone),
            _yard.Float(Tools.Sack, new(9, 1, 0)),
        ];
        // No step runs between collecting the sack and removing everything, so a prop picked up
        // that very moment must go too.
        _yard.Aim.TryCollect(carried[^1]);

        _yard.Aim.RemoveAllPlayerProps();

        Assert.All(carried, prop => Assert.True(prop.IsDeleted));
        Assert.Empty(Backpack);
        Assert.Empty(Row.Slots);
    }
}
