/*
 * Fills a field with piles while it is active and empties it while it is not. Initialize has to
 * run first, as it hands the pools and the chest what they work with. After that Update does the
 * work in small steps: an active field tries to place one pile per tick until a try fails, and an
 * inactive one runs ClearAway, which removes piles and loose money one at a time and disposes of
 * the pools after a long idle spell. Deactivating just changes the state and leaves the removal to
 * later frames.
 */
using Haven.Game.Hub.Drops;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Machines;
using Haven.Game.Players;
using Haven.Game.Shell.Bars;

namespace Haven.Game.Hub.Harvesting;

/// <summary>
/// The ground of an area on which piles appear. While it is active it fills itself; while it is not, it clears away its
/// piles and the money lying on it.
/// </summary>
internal sealed partial class HarvestingField : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    private const float DisposalSeconds = 120;

    internal required HarvestablePilesPool _softHarvestablePiles;
    internal required HarvestablePilesPool _hardHarvestablePiles;
    internal Harvestable? _hubOpenerHarvestable;
    internal required SceneObject _flagPoint;
    internal required BoxCollider _boxCollider;

    /// <summary>Seconds between two piles that are placed or cleared.</summary>
    internal float _pilesActivatorTickTime = 0.1f;

    /// <summary>Seconds between two particles that are cleared.</summary>
    internal float _valueParticlesActivatorTime = 0.1f;

    [Inject]
    private readonly HealthbarPool _healthbarPool = null!;

    [Inject]
    private readonly FurvaleGameConfig _furvConfig = null!;

    [Inject]
    private readonly InventoryItemsList _inventoryItemsList = null!;

    private LocationTemplateData? _locationTemplateData;
    private FieldBuffFlag? _currentFlag;
    private IHubUpgradeOpener? _hubOpener;
    /// <summary>
    /// Starts at the full time, so a field that has not been activated yet also waits 120 seconds
    /// before its pools are disposed of.
    /// </summary>
    private float _disposingTimer = DisposalSeconds;
    /// <summary>
    /// Shared by placing and clearing. Update takes one branch or the other in a frame, so the two
    /// do not compete for it.
    /// </summary>
    private float _pilesActivatorTimer;
    private float _valueParticlesActivatorTimer;

    public SceneObject FlagPoint => _flagPoint;
    public bool IsActive { get; private set; }

    public void Initialize(LocationTemplateData template)
    {
        const int ChestStages = 3;
        _locationTemplateData = template;
        _softHarvestablePiles.ChancesSpread = template.SoftPilesChances;
        _hardHarvestablePiles.ChancesSpread = template.HardPilesChances;
        _softHarvestablePiles.Init(_healthbarPool, _furvConfig, template, _inventoryItemsList, this);
        _hardHarvestablePiles.Init(_healthbarPool, _furvConfig, template, _inventoryItemsList, this);
        // A field may have no chest. Where there is one, it stays switched off here, and its
        // opener is initialized before either way of activating can use it.
        if (_hubOpenerHarvestable is { } chest)
        {
            chest.Owner.SetActive(false);
            _hubOpener = chest.Owner.Get<IHubUpgradeOpener>();
            _hubOpener.Initialize();
            chest.SetStageCap(ChestStages);
            chest.SetData(template, _healthbarPool, _furvConfig, null, _inventoryItemsList, this);
        }
    }

    public void Activate()
    {
        if (!IsActive)
        {
            IsActive = true;
            TrySpawnHubUpgrade();
        }
    }

    /// <summary>The chest waits until its opener has heard whether the save has it as found.</summary>
    public void ActivateOnLoad()
    {
        if (!IsActive)
        {
            IsActive = true;
            // Subscribes where Activate spawns at once, so the chest is tried when the opener
            // reports its status and not before.
            _hubOpener?.StatusUpdatedEvent += TrySpawnHubUpgrade;
        }
    }

    public void Deactivate()
    {
        if (IsActive)
        {
            IsActive = false;
            // Restarts the idle time, so the pools outlive a short absence and a player who soon
            // returns finds them still in place.
            _disposingTimer = DisposalSeconds;
        }
    }

    /// <summary>
    /// Leaves the disposal timer as it stands, unlike Deactivate.
    /// </summary>
    public void DeactivateOnLoad() => IsActive = false;

    public void SetFlag(BuffFlagItemTemplate template)
    {
        // The field keeps a reference to one flag, and RemoveFlag destroys that one, so a flag in
        // place has to be removed before another is set.
        _currentFlag = template.FlagObjectTemplate.Copy(_flagPoint);
        _currentFlag.SetFlagData(template);
    }

    public void RemoveFlag()
    {
        _currentFlag?.Owner.Destroy();
        // Cleared so that a second call does nothing.
        _currentFlag = null;
    }

    /// <summary>
    /// Colliders without a PlayerReference are ignored, as is a player without a pet views
    /// controller.
    /// </summary>
    public void OnTriggerEnter(Collider other) =>
        other.Owner.Find<PlayerReference>()?.PetViewsController?.OnEnteredHarvestingField(this);

    public void OnTriggerExit(Collider other) =>
        other.Owner.Find<PlayerReference>()?.PetViewsController?.OnExitedHarvestingField(this);

    protected override void Update()
    {
        if (!IsActive)
        {
            ClearAway();
        }
        else if (!_isFullOfPiles && IsDue(ref _pilesActivatorTimer, _pilesActivatorTickTime))
        {
            // A failed try marks the field as full. From then on the check before IsDue is false,
            // so neither the timer nor the spawning runs until the mark is lifted.
            _isFullOfPiles = !TrySpawnHarvestablePile(out _);
        }
    }

    /// <summary>
    /// Counts the timer down by the frame's time and, at zero, restarts it and reports true. Time
    /// left over is not carried on: with a period of 0.1 and frames of 0.016 seconds, it is due on
    /// the seventh frame, after 0.112 seconds. A period of 0 leaves the timer at zero, so it is
    /// then due on each call.
    /// </summary>
    private static bool IsDue(ref float timer, float period)
    {
        timer = Maths.MoveTowards(timer, 0, Time.Delta);
        if (timer > 0)
        {
            return false;
        }

        timer = period;
        return true;
    }

    private void ClearAway()
    {
        // The list is tested before IsDue, so the timer runs down only while there is a pile to
        // clear. The particles below work the same way on their own timer.
        if (_aliveHarvestables is [var pile, ..] && IsDue(ref _pilesActivatorTimer, _pilesActivatorTickTime))
        {
            Unlist(pile);
            // A pile without a pool has nowhere to be released to, so its object is just switched
            // off.
            if (pile.ParentPool is { } pool)
            {
                pool.Release(pile);
            }
            else
            {
                pile.Owner.SetActive(false);
            }
        }

        if (
            _freeValueParticles is [var particle, ..]
            && IsDue(ref _valueParticlesActivatorTimer, _valueParticlesActivatorTime)
        )
        {
            ValueEmitter.ReleaseParticle(particle);
            Forget(particle);
        }

        // Once the idle time is over this is due each frame, and the count is what keeps an empty
        // pool from being disposed of and logged again. The soft pool's count decides for both
        // pools.
        if (IsDue(ref _disposingTimer, 0) && _softHarvestablePiles.ItemsList.Count > 0)
        {
            GameLog.Warning($"DISPOSE PILES POOL ON FIELD {_locationTemplateData}");
            _softHarvestablePiles.Dispose();
            _hardHarvestablePiles.Dispose();
        }
    }
}
