/*
 * Swings the Yard's axe at targets placed ahead and compares the health left afterwards. A blow
 * lands some time after the key goes down, so the tests run the app on before they assert. The axe
 * takes 20 from wood and 10 from living targets, and the expected figures are built from those two
 * amounts. Each test case has its own Yard.
 */
using Haven.Content.Props.Kinds;
using Haven.Game.Combat;
using Haven.Game.Combat.Melee;
using Haven.Game.Tests.Props;

namespace Haven.Game.Tests.Combat;

public sealed class MeleeTests : IDisposable
{
    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void HoldingTheButtonStrikesEverythingInReachAtEachCooldown()
    {
        // Side by side, since a fixed thing in front would shield the one behind it.
        var tree = _yard.Target(EntityHealthType.Wooden, sideways: -0.4f);
        var beast = _yard.Target(EntityHealthType.Alive, metres: 4, sideways: 0.4f);
        var beyond = _yard.Target(EntityHealthType.Alive, metres: 5);

        // Three blows fit into 1.5 s: the tree loses 3 × 20 and the beast at 4 m loses 3 × 10,
        // while the one at 5 m is out of reach. The run afterwards lets a swing under way finish.
        _yard.Press(Key.MouseLeft, seconds: 1.5);
        _yard.App.Run(2);

        Assert.Equal([40, 70, 100], [tree.Health, beast.Health, beyond.Health]);
    }

    /// <summary>What stands on the line of aim before a beast 3 m ahead, and whether the blow still reaches it.</summary>
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a wall", false)]
    [InlineData("a wall before the sweep starts", false)]
    [InlineData("a trunk", false)]
    [InlineData("a loose stone", true)]
    public void AWallOrATrunkBetweenTakesTheBlowButALooseThingDoesNot(string between, bool isReached)
    {
        // Stays null except in the trunk case, where the trunk must also have taken the blow
        // itself.
        var trunk = default(EntityHealth);
        switch (between)
        {
            case "a wall":
                _yard.App.Build(root => root.AddBox(new(3, 3, 0.2f), _yard.Eye with { Z = 1.8f }));
                break;
            case "a wall before the sweep starts":
                // At 0.7 m this wall is nearer than the point where the sweep begins, so a sweep
                // alone could pass it by.
                _yard.App.Build(root => root.AddBox(new(3, 3, 0.2f), _yard.Eye with { Z = 0.7f }));
                break;
            case "a trunk":
                trunk = _yard.Target(EntityHealthType.Wooden, metres: 1.8f);
                break;
            case "a loose stone":
                _yard.Ahead(Breakables.Stone, metres: 1.8f);
                break;
        }

        var beast = _yard.Target(EntityHealthType.Alive, metres: 3);
        _yard.Press(Key.MouseLeft);
        _yard.App.Run(1);

        Assert.Equal(isReached ? 90 : 100, beast.Health);
        if (trunk is not null)
        {
            Assert.Equal(80, trunk.Health);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWeaponPutAwayInMidSwingDoesNotStrikeWhenItIsNextInHand(bool isDropped)
    {
        var tree = _yard.Target(EntityHealthType.Wooden);
        _yard.App.Devices.SetKey(Key.MouseLeft, isDown: true);
        // Three steps begin the swing but do not land it. The button is then released with the axe
        // out of hand, and neither the unfinished blow nor the held button may carry over when it
        // is selected again.
        _yard.App.Step(3);

        (isDropped ? _yard.Axe.Drop : (Action)_yard.Hotbar.DeselectProp)();
        _yard.App.Devices.SetKey(Key.MouseLeft, isDown: false);
        _yard.App.Step(3);
        if (isDropped)
        {
            _yard.Aim.EquipProps([_yard.Axe]);
        }

        _yard.Hotbar.SelectProp(_yard.Axe);
        _yard.App.Run(2);

        Assert.Equal(100, tree.Health);
    }

    /// <summary>
    /// The player starts the blow at 50. Two living targets are hit, yet only 5 points come back,
    /// not 10. With 10 health both die from the blow and give nothing, and wood gives nothing
    /// though it survives.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 55)]
    [InlineData(false, 10, 50)]
    [InlineData(true, 100, 50)]
    public void LifeIsStolenOnceABlowAndOnlyFromWhatLivesOn(bool isWooden, float targetHealth, float expected)
    {
        // The knife component is handed the axe's own weapon, so it is the ordinary swing below
        // that triggers the stealing.
        _yard.Axe.Owner.Add(new VampireKnife { _melee = _yard.Axe.Owner.Get<MeleeWeapon>() });
        var type = isWooden ? EntityHealthType.Wooden : EntityHealthType.Alive;
        _yard.Target(type, targetHealth);
        _yard.Target(type, targetHealth, metres: 3.5f);
        _yard.Health.Damage(50, EntityHealthType.Alive);

        _yard.Press(Key.MouseLeft);
        _yard.App.Run(1);

        Assert.Equal(expected, _yard.Health.Health);
    }
}
