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
        var tree = _yard.Target(EntityHealthType.Wooden);
        var beast = _yard.Target(EntityHealthType.Alive, metres: 4);
        var beyond = _yard.Target(EntityHealthType.Alive, metres: 5);

        _yard.Press(Key.MouseLeft, seconds: 1.5);
        _yard.App.Run(2);

        Assert.Equal([40, 70, 100], [tree.Health, beast.Health, beyond.Health]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWeaponPutAwayInMidSwingDoesNotStrikeWhenItIsNextInHand(bool isDropped)
    {
        var tree = _yard.Target(EntityHealthType.Wooden);
        _yard.App.Devices.SetKey(Key.MouseLeft, isDown: true);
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

    [Theory]
    [InlineData(false, 100, 55)]
    [InlineData(false, 10, 50)]
    [InlineData(true, 100, 50)]
    public void LifeIsStolenOnceABlowAndOnlyFromWhatLivesOn(bool isWooden, float targetHealth, float expected)
    {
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
