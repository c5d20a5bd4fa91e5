/*
 * Feeds the player and deletes the prop through Eat, which is reached from the interaction
 * module's event and from the main button of the equipment UI, hooked when that UI is set.
 */
using Haven.Game.Props;
using Haven.Game.Props.Hotbar;

namespace Haven.Game.Forest.Hunger;

/// <summary>Makes its prop food, to be eaten where it lies or from the hand.</summary>
internal sealed class FoodItem : PropModule
{
    internal float _staminaGain;
    internal required PropInteractionModule _interactionModule;

    public event Action? Eaten;

    public void Eat()
    {
        PlayerStamina.Instance?.ChangeStamina(_staminaGain);
        // Raised before the deletion, so listeners run ahead of it.
        Eaten?.Invoke();
        Prop.Delete();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Prop.UiSetEvent += OnUiSet;
        Prop.FillingPreviewEvent += OnFillingPreview;
        _interactionModule.InteractedEvent += Eat;
    }

    private static void OnFillingPreview(PropBillboardPreview card) => card.SetProperty("Healing");

    /// <summary>
    /// Another kind of UI fails the cast and gets no handler.
    /// </summary>
    private void OnUiSet() => (Prop.EquipmentPropActionsUI as OneActionEquipmentUI)?.MainActionButton.Clicked += Eat;
}
