using Haven.Game.Combat;
using Haven.Game.Players;
using Haven.Game.Props.Hotbar;

namespace Haven.Game.Props.Modules;

/// <summary>Makes its prop a remedy, which is used up where it lies or from the hand.</summary>
internal abstract class HealingItem : PropModule
{
    internal float _healing;
    internal required PropInteractionModule _interactionModule;

    public event Action? Used;

    protected abstract void Treat(EntityHealth health);

    protected override void OnCreate()
    {
        Prop.UiSetEvent += OnUiSet;
        _interactionModule.InteractedEvent += Use;
    }

    private void OnUiSet() => (Prop.EquipmentPropActionsUI as OneActionEquipmentUI)?.MainActionButton.Clicked += Use;

    private void Use()
    {
        Treat(PlayerReference.Instance.PlayerHealth);
        Used?.Invoke();
        Prop.Delete();
    }
}

/// <summary>Heals at once.</summary>
internal sealed class HealingUseItem : HealingItem
{
    protected override void Treat(EntityHealth health) => health.Heal(_healing);

    protected override void OnCreate()
    {
        base.OnCreate();
        Prop.FillingPreviewEvent += static card => card.SetProperty("Healing");
    }
}

/// <summary>Heals evenly over a span of seconds.</summary>
internal sealed class HealingRegenItem : HealingItem
{
    internal float _time;

    protected override void Treat(EntityHealth health) => health.SetRegen(_healing, _time);
}
