/*
 * Connects the tutorial to the game's messages. Construct subscribes once; a found feature jumps
 * to its lesson through GoTo, while the handlers made by During act only in their own step.
 * Completing a step merely sets its flag, and Update in the main part notices that and moves on.
 */
using Haven.Game.Hub.Areas;

namespace Haven.Game.Hub.Tutorial;

// What starts a lesson, moves the hand and completes a step.
internal sealed partial class TutorialController
{
    [Inject]
    public void Construct(Container container)
    {
        // These four apply in whatever step is current and replace it. When the lesson ends the
        // tutorial goes to FreePlay, not back to the replaced step.
        On<RandomFruitShopMachineFoundEvent>(_ => GoTo(TutorialStep.BuffShopInteraction));
        On<RandomPotionsShopMachineFoundEvent>(_ => GoTo(TutorialStep.PotionsShopInteraction));
        On<HoverboardFoundEvent>(_ => GoTo(TutorialStep.Hoverboard));
        On<ItemsCombinerShopMachineFoundEvent>(_ => GoTo(TutorialStep.ItemsCombinerInteraction));

        On<InventoryOpenedEvent>(_ => OnInventoryToggled(isOpened: true));
        On<InventoryClosedEvent>(_ => OnInventoryToggled(isOpened: false));
        On<BoughtRandomFruitsEvent>(_ => OnMachineSold(TutorialStep.BuffShopInteraction));
        On<BoughtRandomPotionsEvent>(_ => OnMachineSold(TutorialStep.PotionsShopInteraction));

        During<OpenedPetsCanBeSpawnedEvent>(TutorialStep.FreePets, _ => CompleteStep());
        During<JoystickMovedEvent>(TutorialStep.MovingAndHarvesting, _ => _joystickTutor?.SetActive(false));
        // The hand was placed when the step began but left hidden. It shows only while the popup
        // with the egg button is open.
        During<BuyEggsNumberPopupStatusChangedEvent>(TutorialStep.EggsPurchase, popup =>
            _tutorialUICursor.Owner.Scaled(1).SetActive(popup.IsShown)
        );
        During<OpenedPetsCanBeSpawnedEvent>(TutorialStep.EggsPurchase, _ => CompleteStep());
        During<AddedPetSlotEvent>(TutorialStep.SlotsPurchase, _ => CompleteStep());
        // Opening the location isn't the end of this lesson: the player still has to walk in.
        During<NextLocationOpenedEvent>(TutorialStep.LocationOpening, _ => LeadIntoLatestLocation());
        // The arrow has led the player to the machine, and the hand takes over at its button. The
        // sale completes the lesson.
        During<RandomFruitShopMachineTriggerEnteredEvent>(TutorialStep.BuffShopInteraction, _ =>
            ShowCursorAt(_buy1BuffButtonTransform, new(140, -100), FromBelow)
        );
        During<RandomPotionsShopMachineTriggerEnteredEvent>(TutorialStep.PotionsShopInteraction, _ =>
            ShowCursorAt(_buy1PotionButtonTransform, new(140, -100), FromBelow)
        );
        // The flag only ever goes up: the first message that isn't about walking sets it, and a
        // later walking one can't clear it.
        During<PlayerMovementStatusChangedEvent>(TutorialStep.Hoverboard, status =>
            _completedFlags[(int)Step] |= !status.IsWalking
        );
        During<ItemsCombineMachineTriggerEnteredEvent>(TutorialStep.ItemsCombinerInteraction, _ => CompleteStep());

        void On<T>(Action<T> handler) => container.Resolve<ISubscriber<T>>().Subscribe(handler).DisposeWith(this);

        void During<T>(TutorialStep step, Action<T> handler) =>
            On<T>(message =>
            {
                // Step is compared when the message arrives, not when the subscription is made, so
                // one subscription serves for the component's whole life.
                if (Step == step)
                {
                    handler(message);
                }
            });
    }

    private void CompleteStep() => _completedFlags[(int)Step] = true;

    private void OnInventoryToggled(bool isOpened)
    {
        // Kept up to date in every step, because the slots lesson may begin with the inventory
        // already open.
        _isInventoryOpened = isOpened;
        if (Step == TutorialStep.SlotsPurchase)
        {
            PlaceCursorForSlots();
        }
    }

    // An interrupted lesson never starts again, and the machine's single item is free until it counts as done.
    private void OnMachineSold(TutorialStep lesson)
    {
        if (Step == lesson)
        {
            // The current lesson goes through Update and ExitStep, which save it and report it. In
            // the other branch the lesson is only saved, and the current step carries on.
            CompleteStep();
        }
        else
        {
            SaveLesson(lesson);
        }
    }

    private void LeadIntoLatestLocation()
    {
        var location = _locationsManager.LatestLocation;
        HidePointers();
        PointArrowAt(location);
        location.PlayerEnterLocationEvent += OnEntered;

        void OnEntered(FurvLocation entered)
        {
            // The handler removes itself on the first entry, so later visits to the location don't
            // complete another step.
            entered.PlayerEnterLocationEvent -= OnEntered;
            CompleteStep();
        }
    }
}
