/*
 * Checks the rules of props apart from the player's aim: what a price tag forbids, welds, trigger
 * events, breaking against using up, keys and doors, and the whole catalog at rest. Props are made
 * and moved through the Yard, whose Float and Move run three frames, enough for triggers to
 * report. Where a test copies a template itself, gravity stays on and the prop falls to the
 * ground.
 */
using Haven.Content.Props;
using Haven.Content.Props.Kinds;
using Haven.Game.Combat;
using Haven.Game.Props;
using Haven.Game.Props.Doors;
using Haven.Game.Props.Modules;
using Haven.Game.Train.Trade;
using DoorKey = Haven.Game.Props.Doors.Key;

namespace Haven.Game.Tests.Props;

public sealed class PropTests : IDisposable
{
    /// <summary>
    /// Twenty metres to the side and three up, clear of the ground and of the player's line of aim,
    /// so nothing but the test touches these props.
    /// </summary>
    private static readonly Vector3 Aside = new(20, 3, 0);

    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void UnpaidGoodsCanOnlyBeMovedAbout()
    {
        var prop = _yard.Float(Remedies.Tonic, Aside);
        prop.Owner.Add(new FuelModule());
        prop.Owner.Add(new SellTradingPostModule());
        prop.Owner.Add(new SellSheriffModule());
        // A local function, so the flags are read afresh at each call and the same list serves
        // with and without the price.
        bool[] Abilities() =>
            [
                prop.IsWeldable,
                prop.IsEquippable,
                prop.IsCollectible,
                prop.IsInteractable,
                prop.IsBurnable,
                prop.IsTradingPostSellable,
                prop.IsSheriffSellable,
            ];

        // The modules added above give each ability its ground, so the price alone can be what
        // turns them all off.
        var price = prop.Owner.Add(new BuyModule());
        Assert.DoesNotContain(true, Abilities());
        Assert.True(prop.IsDraggable && prop.IsHighlightable);

        prop.Owner.Remove(price);
        _yard.App.Step();
        Assert.DoesNotContain(false, Abilities());
    }

    [Fact]
    public void WhenOneOfTwoJointsBreaksTheOtherCanStillBeUnwelded()
    {
        var lower = Breakables.Crate.Template.Copy(new(20, 0, 0), Quaternion.Identity);
        var upper = Breakables.Crate.Template.Copy(new(20, 1, 0), Quaternion.Identity);
        // The crates need time to settle on each other before they can be welded.
        _yard.App.Run(0.6);
        upper.Weld();
        // The second call adds a second joint between the same two crates, so each has two entries
        // for one neighbour.
        upper.Weld();
        var (weak, strong) = (upper.WeldedItems[0].Joint, upper.WeldedItems[1].Joint);

        // With no break force the weak joint gives way as soon as the upward speed loads it, while
        // the strong one holds. Both crates must then drop that one entry and keep the other.
        weak.BreakForce = 0;
        upper.Rigidbody.Velocity = Vector3.Up;
        _yard.App.Step(5);
        Assert.Equal([(lower, strong)], upper.WeldedItems);
        Assert.Equal([(upper, strong)], lower.WeldedItems);

        // Unwelded from the lower crate although the upper one made the weld: the link has to go
        // from both sides.
        lower.Unweld();
        _yard.App.Step();
        Assert.False(upper.IsWelded || lower.IsWelded || strong.IsAlive);
    }

    [Fact]
    public void ATriggerCountsAPropOnceAndForgetsItAfterItLeaves()
    {
        var trigger = _yard.Volume(new InteractivePropTrigger(), Aside);
        var seen = "";
        trigger.PropEnteredTriggerEvent += _ => seen += "in ";
        trigger.PropLeftTriggerEvent += _ => seen += "out ";

        var twoColliders = _yard.Float(Tools.Pickaxe, Aside - Vector3.Up * 0.5f);
        _yard.Move(twoColliders, Aside * 2);
        // The pickaxe has already left, so collecting it must not report a second "out".
        _yard.Aim.TryCollect(twoColliders);
        Assert.Equal("in out ", seen);

        // Collected while still inside, the stone counts as leaving at once, and the frames run
        // afterwards must not report it again.
        _yard.Aim.TryCollect(_yard.Float(Breakables.Stone, Aside));
        Assert.Equal("in out in out ", seen);
        _yard.App.Step(3);
        Assert.Equal("in out in out ", seen);
    }

    [Fact]
    public void ABrokenPropSpillsButAUsedUpOneDoesNot()
    {
        int Count() => Stage.FindAll<InteractiveProp>().Count;
        // Counted before any pile exists, so the difference at the end is what the broken pile
        // spilled.
        var before = Count();

        _yard.Float(Breakables.StonePile, Aside).Delete();
        _yard.App.Step();
        Assert.Equal(before, Count());

        _yard.Float(Breakables.StonePile, Aside).GetEntityHealth()!.Damage(1000, EntityHealthType.Alive);
        _yard.App.Step();
        Assert.InRange(Count() - before, 3, 4);
    }

    [Fact]
    public void ADoorTakesOnlyItsOwnKeyAndOnlyOnce()
    {
        var trigger = _yard.Volume(new InteractivePropTrigger(), Aside);
        var leaf = SceneObject.Spawn("Leaf");
        leaf.Add(
            new KeyDoor
            {
                _keyId = "Vault",
                _propTrigger = trigger,
                _doorTransform = leaf,
                _targetOpenAngle = new(0, 90, 0),
                _openTime = 1,
            }
        );
        bool IsTaken(string id)
        {
            var key = _yard.Float(Breakables.Stone, Aside * 2);
            // The key gets its id outside the volume and is moved in afterwards, so the door
            // already finds the id when the prop enters.
            key.Owner.Add(new DoorKey { _keyId = id });
            _yard.Move(key, Aside);
            return key.IsDeleted;
        }

        // The calls run in order: "vault" fails on its case, "Vault" is used up, and a second
        // "Vault" is refused because the door has had its key.
        Assert.Equal([false, true, false], [IsTaken("vault"), IsTaken("Vault"), IsTaken("Vault")]);
        _yard.App.Run(1);
        Assert.Equal(90, leaf.EulerAngles.Y, 0.1);
    }

    [Fact]
    public void EveryKindHasItsOwnNameAndGuidAndComesToRestOnTheGround()
    {
        // The check for names and guids rests on this flag of the templates list; the rest of the
        // test only looks at physics.
        Assert.False(_yard.App.Resolve<PropsTemplatesList>().InitError);
        var props = PropCatalog
            .Kinds.Select(
                (kind, i) => kind.Template.Copy(new(i % 10 * 8 - 40, 0.3f, 20 + i / 10 * 8), Quaternion.Identity)
            )
            .ToList();

        _yard.App.Run(4);

        // A prop that fell through the ground would be far below the lower bound after four
        // seconds.
        Assert.All(props, prop => Assert.InRange(prop.Owner.Position.Y, -0.3f, 1.5f));
        Assert.All(props, prop => Assert.True(prop.Rigidbody.Velocity.Length() < 0.5f, $"{prop} keeps moving"));
    }
}
