/*
 * Runs the tutorial as a state machine whose current step lives in the saved data. GoTo only
 * stores the step and raises a flag; the next Update enters it, and later ones run UpdateStep and
 * test for completion until ExitStep picks the successor. The ordered steps lead on to FreePlay,
 * where the tutorial waits, and every lesson returns there. Messages complete steps through
 * _completedFlags, and the pointer methods show the player where to go.
 */
using Haven.Game.Analytics;
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Machines;
using Haven.Game.Hub.Pets;
using Haven.Game.Players;

namespace Haven.Game.Hub.Tutorial;

/// <summary>
/// Leads a new player through the hub with an arrow in the world and a hand on the screen. The first three steps run
/// in order; each later lesson starts when the player can afford it or finds its feature.
/// </summary>
internal sealed partial class TutorialController : Component
{
    internal required LocationsEggsViewsController _eggsViews;

    /// <summary>
    /// Indexed by the step's number, so each number has to be below the count of steps. The flags
    /// aren't saved and start out false with each new component.
    /// </summary>
    private readonly bool[] _completedFlags = new bool[Enum.GetValues<TutorialStep>().Length];

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly FurvMoneyController _moneyController = null!;

    [Inject]
    private readonly LocationsManager _locationsManager = null!;

    [Inject]
    private readonly PlayerPetsInventory _petsInventory = null!;

    [Inject]
    private readonly PlayerReference _playerReference = null!;

    [Inject]
    private readonly RandomFruitShopMachine _randomFruitMachine = null!;

    [Inject]
    private readonly RandomPotionsShopMachine _randomPotionsMachine = null!;

    [Inject]
    private readonly ItemsCombineMachine _itemsCombineMachine = null!;

    [Inject]
    private readonly IPublisher<OpenEggsEvent> _openEggsPub = null!;

    /// <summary>
    /// True from GoTo until the step has been entered. Meanwhile Update neither updates the step
    /// nor tests it for completion.
    /// </summary>
    private bool _stepUpdatedFlag;

    public TutorialStep Step
    {
        get => (TutorialStep)Data.TutorialStep;
        // Writes to the loaded data only; SaveLesson is what calls Save here.
        private set => Data.TutorialStep = (int)value;
    }

    private FurvaleData Data => _dataLoader.FurvaleData;
    private FurvLocation FirstLocation => _locationsManager.Locations[0];

    /// <summary>
    /// Needs more pets than slots: 4 pets in 3 slots qualify, 3 in 3 don't. The player must also be
    /// able to pay for the slot, or the lesson couldn't be finished.
    /// </summary>
    private bool CanLearnSlots =>
        !Data.PetSlotsTutorialCompletedFlag
        && _petsInventory.AreNewSlotsAvailable
        && _moneyController.HasEnoughHard(_petsInventory.PetSlotCost)
        && _petsInventory.SlotsCount < _petsInventory.PetsInventory.Count;

    private bool CanLearnOpening =>
        !Data.OpenLocationTutorialCompletedFlag
        && _locationsManager.HasLocationForSale
        && _moneyController.HasEnough(_locationsManager.NextLocationPrice);

    /// <summary>
    /// A saved step up to FreePlay is resumed. A later lesson or a number out of range falls back
    /// to FreePlay, from which the slots and opening lessons can start again if they aren't marked
    /// as done. GoTo also raises the flag, so a resumed step gets its pointers.
    /// </summary>
    protected override void OnCreate() =>
        GoTo(Step is >= 0 and <= TutorialStep.FreePlay ? Step : TutorialStep.FreePlay);

    protected override void Update()
    {
        if (_stepUpdatedFlag)
        {
            // The free eggs take their turn after whatever else greets a new player.
            if (Step != TutorialStep.FreePets || !Modal.IsAnyOpen)
            {
                // Lowered before the step is entered, so that a GoTo caused by a message sent in
                // EnterStep isn't wiped out.
                _stepUpdatedFlag = false;
                EnterStep();
            }

            return;
        }

        UpdateStep();
        // UpdateStep may just have chosen another step, which has to be entered before it can be
        // judged.
        if (!_stepUpdatedFlag && CheckIfCompleted())
        {
            ExitStep();
        }
    }

    private void GoTo(TutorialStep step) => (Step, _stepUpdatedFlag) = (step, true);

    private void EnterStep()
    {
        HidePointers();
        switch (Step)
        {
            case TutorialStep.FreePets:
                var egg = FirstLocation.TemplateData.LocationEgg;
                // The gift is two eggs of the same kind. This step shows no pointer, and ends when
                // the opened pets can be spawned.
                _openEggsPub.Publish(new() { Eggs = [egg, egg] });
                break;
            case TutorialStep.MovingAndHarvesting:
                PointArrowAt(FirstLocation.Field);
                _joystickTutor?.SetActive(true);
                break;
            case TutorialStep.EggsPurchase:
                PointArrowAt(_eggsViews.AllEggs[0]);
                PlaceCursorForEggs();
                break;
            case TutorialStep.SlotsPurchase:
                PlaceCursorForSlots();
                break;
            case TutorialStep.LocationOpening:
                ShowCursorAt(_openLocationButtonTransform, new(0, -100), FromBelow);
                break;
            case TutorialStep.BuffShopInteraction:
                PointArrowAt(_randomFruitMachine);
                break;
            case TutorialStep.PotionsShopInteraction:
                PointArrowAt(_randomPotionsMachine);
                break;
            case TutorialStep.Hoverboard:
                ShowCursorAt(_hoverboardButtonTransform, new(-150, 0), FromLeft);
                break;
            case TutorialStep.ItemsCombinerInteraction:
                PointArrowAt(_itemsCombineMachine);
                break;
        }
    }

    private void UpdateStep()
    {
        switch (Step)
        {
            case TutorialStep.MovingAndHarvesting:
                // The arrow goes while the player is in the field and returns on leaving it.
                // Without a pet controller the pattern also holds, so the arrow shows.
                _directionArrow.Owner.SetActive(_playerReference.PetViewsController is not { IsInField: true });
                break;
            // When both lessons are possible the slots come first, and opening waits for a later
            // return to FreePlay.
            case TutorialStep.FreePlay when CanLearnSlots:
                GoTo(TutorialStep.SlotsPurchase);
                break;
            case TutorialStep.FreePlay when CanLearnOpening:
                GoTo(TutorialStep.LocationOpening);
                break;
        }
    }

    private bool CheckIfCompleted() =>
        Step == TutorialStep.MovingAndHarvesting
            ? _moneyController.HasEnough(FirstLocation.TemplateData.LocationEgg.Price)
            : Step != TutorialStep.FreePlay && _completedFlags[(int)Step];

    private void ExitStep()
    {
        // Copied because GoTo changes Step, and the old step is still needed for saving and
        // reporting.
        var step = Step;
        HidePointers();
        if (step < TutorialStep.FreePlay)
        {
            GoTo(step + 1);
            AnalyticsEventsHandler.SendTutorialProgressEvent((int)step);
        }
        else
        {
            GoTo(TutorialStep.FreePlay);
            // Comes after GoTo, so the save holds FreePlay together with the lesson's flag.
            SaveLesson(step);
            // FreePlay itself is never reported, and subtracting one closes its gap. If FreePlay
            // is n, the step before it sends n - 1 and the first lesson after it sends n.
            AnalyticsEventsHandler.SendTutorialProgressEvent((int)step - 1);
        }
    }

    private void SaveLesson(TutorialStep lesson)
    {
        // Only the flag of the given lesson can change, and the |= keeps those that are already
        // set.
        Data.PetSlotsTutorialCompletedFlag |= lesson == TutorialStep.SlotsPurchase;
        Data.OpenLocationTutorialCompletedFlag |= lesson == TutorialStep.LocationOpening;
        Data.BuffShopTutorialCompletedFlag |= lesson == TutorialStep.BuffShopInteraction;
        Data.PotionsShopTutorialCompletedFlag |= lesson == TutorialStep.PotionsShopInteraction;
        Data.HoverboardTutorialCompletedFlag |= lesson == TutorialStep.Hoverboard;
        Data.ItemsCombineTutorialCompletedFlag |= lesson == TutorialStep.ItemsCombinerInteraction;
        _dataLoader.Save(true);
    }
}
