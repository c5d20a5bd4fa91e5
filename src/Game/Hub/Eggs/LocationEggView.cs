/*
 * Drives one egg stand: its egg, lock, tag, popups and particles. The stands' controller calls
 * SetEggData before SetStatus, because opening reads EggData for the materials and chances, and
 * then decides through ShowEggPopup and HideEggPopup whose popup shows. The player's coming and
 * going and presses on the open button go back to it as events, while a press on buy is published
 * as ClickedOnEggEvent, and only from an Opened stand. The open button changes nothing by itself;
 * the stand waits for SetStatus.
 */
using System.Globalization;
using Haven.Game.Hub.Pets;
using Haven.Game.Players;
using Haven.Game.Shell.Currency;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Eggs;

/// <summary>Whether a stand sells its egg.</summary>
internal enum LocationEggViewStatus
{
    Opened,

    /// <summary>Its area is open, and the stand waits for its own open button.</summary>
    CanBeOpened,
    Closed,
}

/// <summary>The stand of one area's egg.</summary>
internal class LocationEggView : Component
{
    private const float UnlockBumpSeconds = 0.5f;
    private const float UnlockParticlesDelay = 0.2f;

    internal required PlayerTrigger _playerTrigger;
    internal required Label _eggLevelLabel;
    internal required SceneObject _eggLock;
    internal required AnimatedPopup _eggDetailsPopup;
    internal required AnimatedPopup _eggReadyTobeOpenedPopup;
    internal required ChancesDisplay _petsChancesDisplay;
    internal required SoftCurrencyDisplay _detailsPrice;
    internal required MeshRenderer _eggMeshRenderer;
    internal required Material _eggReadyToUnlockMaterial;
    internal required LocationEggCostDisplay _eggCostDisplay;
    internal required ParticleEffect _canBeUnlockedParticles;
    internal required ParticleEffect _unlockParticles;
    internal required Canvas _buyPopupCanvas;
    internal required Button _eggBuyButton;
    internal required Button _eggOpenButton;
    internal required LocationBindObject _locationBindObject;

    [Inject]
    private readonly IPublisher<ClickedOnEggEvent> _clickedOnEggPub = null!;

    [Inject]
    private readonly FurvaleGameConfig _gameConfig = null!;

    /// <summary>
    /// Read once at creation, so a bump that starts while the egg is still moving uses the true
    /// resting place.
    /// </summary>
    private Vector3 _eggRestPosition;
    private LocationEggViewStatus _status;
    /// <summary>
    /// Whether the controller has picked this stand. It outlives a change of status, so Open knows
    /// whether to swap the popups.
    /// </summary>
    private bool _isCurrentlyInteractive;
    /// <summary>
    /// Rows are appended, so without this flag a second opening would list the same pets again.
    /// </summary>
    private bool _areChancesFilled;

    public event Action<LocationEggView>? OnCLickedOpenEggEvent;
    public event Action<LocationEggView>? PlayerEnteredEggTriggerEvent;
    public event Action<LocationEggView>? PlayerExitEggTriggerEvent;

    public LocationEggViewStatus Status => _status;

    public LocationEgg EggData { get; private set; } = null!;

    public PlayerTrigger PlayerTrigger => _playerTrigger;

    public virtual void OnClickedBuyEggButton()
    {
        if (_status == LocationEggViewStatus.Opened)
        {
            _clickedOnEggPub.Publish(new() { Egg = EggData });
        }
    }

    /// <summary>
    /// Sets the mesh but not the materials: those follow the status, and the egg's own are applied
    /// only when it opens.
    /// </summary>
    public void SetEggData(LocationEgg egg)
    {
        EggData = egg;
        _eggMeshRenderer.Mesh = egg.EggMesh;
        _eggCostDisplay.SetCost(egg.Price);
        _detailsPrice.RedrawMoney(egg.Price, 0, animate: false);
    }

    public void SetLocationLevel(int level) => _eggLevelLabel.Text = level.ToString(CultureInfo.InvariantCulture);

    public void SetStatus(LocationEggViewStatus status, bool animate)
    {
        // Checked before anything changes, so a bad value leaves the stand as it was.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(
            (uint)status,
            (uint)LocationEggViewStatus.Closed,
            nameof(status)
        );
        _status = status;
        _eggCostDisplay.SetEggStatus(status);
        _eggLock.SetActive(status == LocationEggViewStatus.Closed);
        // With its trigger off, a Closed stand does not notice a player walking up to it.
        _playerTrigger.Owner.SetActive(status != LocationEggViewStatus.Closed);
        if (status == LocationEggViewStatus.CanBeOpened)
        {
            _eggMeshRenderer.Materials = [_eggReadyToUnlockMaterial];
            _canBeUnlockedParticles.Owner.SetActive(true);
            _canBeUnlockedParticles.Play();
        }
        else if (status == LocationEggViewStatus.Opened)
        {
            Open(animate);
        }
    }

    public void ShowEggPopup(bool animate)
    {
        // Set even for a Closed stand, which shows nothing now but pops up its details if it is
        // opened meanwhile.
        _isCurrentlyInteractive = true;
        if (_status != LocationEggViewStatus.Closed)
        {
            (_status == LocationEggViewStatus.Opened ? _eggDetailsPopup : _eggReadyTobeOpenedPopup).Show(null, animate);
        }
    }

    public void HideEggPopup(bool animate)
    {
        _isCurrentlyInteractive = false;
        // Both are hidden, since the status may have changed after one was shown.
        _eggDetailsPopup.Hide(null, animate);
        _eggReadyTobeOpenedPopup.Hide(null, animate);
    }

    protected override void OnCreate()
    {
        _eggRestPosition = _eggMeshRenderer.Owner.LocalPosition;
        _playerTrigger.PlayerEnteredTriggerEvent += _ => PlayerEnteredEggTriggerEvent?.Invoke(this);
        _playerTrigger.PlayerExitTriggerEvent += _ => PlayerExitEggTriggerEvent?.Invoke(this);
        _eggBuyButton.Clicked += OnClickedBuyEggButton;
        _eggOpenButton.Clicked += () => OnCLickedOpenEggEvent?.Invoke(this);
        _locationBindObject.PlayerEnteredLocationEvent += _ => _eggCostDisplay.Owner.SetActive(true);
        _locationBindObject.PlayerLeftLocationEvent += _ => _eggCostDisplay.Owner.SetActive(false);
        // Detailed distance switches the whole stand, while the two handlers above switch the tag
        // alone.
        _locationBindObject.PlayerEnteredLocationDetailedDistanceEvent += () => Owner.SetActive(true);
        _locationBindObject.PlayerLeftLocationDetailedDistanceEvent += () => Owner.SetActive(false);
        _buyPopupCanvas.Camera = UICameraTag.Instance?.Camera;
    }

    private void Open(bool animate)
    {
        _eggMeshRenderer.Materials = EggData.EggMaterials;
        if (animate)
        {
            _canBeUnlockedParticles.Stop();
            // The stand is switched off and on with distance, and playing on enable would bring
            // these particles back on an egg already opened.
            _canBeUnlockedParticles.PlayOnEnable = false;
            _eggMeshRenderer
                .Owner.BumpLocalMove(_eggRestPosition, _eggRestPosition + Vector3.Up, UnlockBumpSeconds)
                .InsertCallback(UnlockParticlesDelay, _unlockParticles.Play);
        }

        // The controller acts only when the nearest stand changes, so the stand the player is at
        // has to swap its own popups here.
        if (_isCurrentlyInteractive)
        {
            _eggDetailsPopup.Show(null, animate: true);
            _eggReadyTobeOpenedPopup.Hide(null, animate);
        }

        if (!_areChancesFilled)
        {
            _areChancesFilled = true;
            Array.ForEach(EggData.PetsDrops.ChanceResultPair, AddChance);
        }
    }

    private void AddChance(ChanceResult<PetTemplate> entry)
    {
        var pet = entry.Result;
        // A mysterious entry takes one shared gradient, so its colour does not give away the pet's
        // rarity as the others' do.
        var colors = entry.IsMysterious
            ? _gameConfig.MysteriousTextGradient
            : new CornerGradient(_gameConfig.PetsRarenessLabelColors[pet.PetRelativeRarity]);
        _petsChancesDisplay.AddPetChanceEntry(pet.IconRef, entry.Chance, colors, entry.IsGiant, pet.Guid, append: true);
    }
}
