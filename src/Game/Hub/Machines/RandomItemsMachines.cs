/*
 * Plays out a purchase at the machine. The controller calls OnBoughtItems once the price has been
 * paid; the routine then makes a sound, shakes the visual for a second and only after that throws
 * the items from the emit point. The fruit machine adds a display, which it passes stock and
 * prices and shows only while the machine is found.
 */
using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Machines;

/// <summary>A machine that rattles and then throws out what was bought.</summary>
internal abstract class RandomItemsMachine<TEntered> : HubMachine<TEntered>
    where TEntered : new()
{
    private const float RattleSeconds = 1;
    private const float RattleDegrees = 10;
    private const float ThrowDistance = 5;

    internal required SceneObject _visual;
    internal required SceneObject _itemsEmitPoint;

    private Tween? _rattle;

    public void OnBoughtItems(List<ItemData> items) => StartRoutine(BoughtItems(items));

    private IEnumerable<Wait> BoughtItems(List<ItemData> items)
    {
        AudioManager.PlaySound("MachineRattle");
        // A second purchase can come while the machine still rattles. Ending the old shake first
        // keeps two from turning the same visual at once.
        _rattle?.Complete();
        _rattle = _visual.ShakeRotation(new(Vector3.Forward * RattleDegrees, Randomness: 10), RattleSeconds);
        yield return Wait.Seconds(RattleSeconds);
        // The routine lasts until the throw is over, which begins only when the rattle's second
        // has passed.
        yield return Wait.For(ItemShower.Throw(items, _itemsEmitPoint, Vector3.Right * ThrowDistance));
    }
}

/// <summary>The machine that sells fruits, with a display of those on offer.</summary>
internal sealed class RandomFruitShopMachine : RandomItemsMachine<RandomFruitShopMachineTriggerEnteredEvent>
{
    internal required RandomBuffMachineDisplay _display;

    public override void SetFound(bool isMachineActive, bool animate)
    {
        // The base call switches the common pieces; the display is not among them and has to
        // follow here.
        base.SetFound(isMachineActive, animate);
        _display.Owner.SetActive(isMachineActive);
    }

    public void SetBuffs(List<BuffTimedStackableItemTemplate> buffs) => _display.SetBuffs(buffs);

    public void SetPrice(SoftValue price) => _display.SetPrice(price);
}

/// <summary>The machine that sells potions.</summary>
internal sealed class RandomPotionsShopMachine : RandomItemsMachine<RandomPotionsShopMachineTriggerEnteredEvent>;
