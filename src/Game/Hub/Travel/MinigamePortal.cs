/*
 * Lets the player into a mini-game unless a saved cooldown is running. Walking into the inner
 * trigger announces the mini-game, starts the teleport effect and loads the scene after a delay;
 * the outer trigger only shows and hides the billboard. After a win DropRewards restarts the
 * cooldown and throws the items. The timer made in OnCreate is the state that the entry check, the
 * countdown and DropRewards share, so OnCreate has to run before them.
 */
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Spots;
using Haven.Game.Players;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Travel;

/// <summary>Leads to a mini-game, throws out the rewards of a win, and then stays shut for a while.</summary>
internal sealed class MinigamePortal : Component
{
    private const float LoadDelaySeconds = 1;
    private const float RewardsDelaySeconds = 1;
    /// <summary>
    /// Measured against the portal's forward direction: a portal at (10, 0, 0) with forward (0, 0,
    /// 1) has its doorstep at (10, 0, -4).
    /// </summary>
    private const float DoorstepDistance = 4;

    internal int _sceneIndex;
    internal required MinigameData _minigameData;
    internal required ParticleEffect _confettiParticles;
    internal required SceneObject _itemsEmitPoint;
    internal required AnimatedPopup _minigameBillboardPopup;
    internal required ChancesDisplay _rewardsChancesDisplay;
    internal required Label _timerLabel;
    internal required PlayerTrigger _playerTrigger;
    internal required PlayerTrigger _nearbyPlayerTrigger;
    internal required GuidSerializedTag _guidSerializedTag;
    internal required LocationBindObject _locationBindObject;
    internal required ParticleEffect _enterParticles;
    internal required Canvas _canvas;

    [Inject]
    private readonly IPublisher<EnteredMinigameEvent> _playerEnteredMinigamePub = null!;

    [Inject]
    private readonly IPublisher<ImitateTeleportingStartEvent> _imitateTeleportingStart = null!;

    [Inject]
    private readonly FurvaleGameConfig _gameConfig = null!;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    private TimeSpanTimer _timer = null!;
    private CountdownText _countdown;

    public MinigameData MinigameData => _minigameData;

    /// <summary>Where a returning player stands, and where the rewards land.</summary>
    public Vector3 Doorstep => Owner.Position - Owner.Forward * DoorstepDistance;

    /// <summary>
    /// An iterator, so nothing here happens until a routine steps through it. The cooldown starts
    /// before the first wait, which keeps the portal shut while the rewards are still on their way.
    /// </summary>
    public IEnumerable<Wait> DropRewards(List<ItemData> items)
    {
        _timer.Launch(TimeSpan.FromSeconds(_minigameData.RevisitingTime));
        ShowCooldown(true);
        _confettiParticles.Play();
        GameLog.Warning($"drop rewards: {items.Count}");
        yield return Wait.Seconds(RewardsDelaySeconds);
        // The throw takes an offset from the portal rather than a world position, hence the
        // subtraction.
        yield return Wait.For(ItemShower.Throw(items, _itemsEmitPoint, Doorstep - Owner.Position));
    }

    protected override void OnCreate()
    {
        _timer = SavedCooldown.Follow(_dataLoader.FurvaleData, _guidSerializedTag, this, OnTimerElapsed);
        // A cooldown from an earlier visit may still be running, so the first look of the portal
        // comes from the timer.
        ShowCooldown(_timer.IsRunning);
        _playerTrigger.PlayerEnteredTriggerEvent += OnPlayerEnteredTrigger;
        _nearbyPlayerTrigger.PlayerEnteredTriggerEvent += _ => _minigameBillboardPopup.Show(null, animate: true);
        _nearbyPlayerTrigger.PlayerExitTriggerEvent += _ => _minigameBillboardPopup.Hide(null, animate: true);
        _locationBindObject.ShowWhileOnLocation(_canvas.Owner);
        _locationBindObject.ShowWithinDetailedDistance(Owner);
    }

    protected override void OnStart()
    {
        Array.ForEach(_minigameData.Rewards.ChanceResultPair, AddChance);
        _minigameBillboardPopup.Hide(null, animate: false);
    }

    protected override void Update()
    {
        // The label is written only while the player is on this location, since the timer runs on
        // without it.
        if (_locationBindObject.IsPlayerOnLocation && _timer.IsRunning)
        {
            _countdown.Write(_timerLabel, (float)_timer.GetTimer.TotalSeconds);
        }
    }

    private void AddChance(ChanceResult<ItemTemplate> entry)
    {
        var item = entry.Result;
        // A mysterious entry gets its own gradient, which hides the rarity that the colour would
        // otherwise give away.
        var color = entry.IsMysterious
            ? _gameConfig.MysteriousTextGradient
            : new CornerGradient(_gameConfig.ItemRarityBackgroundColors[item.Rarity]);
        if (item.ItemCategory == InventoryItemCategory.Pet)
        {
            _rewardsChancesDisplay.AddPetChanceEntry(
                item.IconRef,
                entry.Chance,
                color,
                entry.IsGiant,
                item.Guid,
                append: true
            );
        }
        else
        {
            _rewardsChancesDisplay.AddItemChanceEntry(item.IconRef, entry.Chance, color, append: true);
        }
    }

    private void OnPlayerEnteredTrigger(PlayerReference player)
    {
        // The mini-game is published before the load, because MinigamesController has to remember
        // it for the way back. The teleport effect blackens the screen and takes the controls
        // away, and the one-second delay gives the half-second cut time to close before the scene
        // changes.
        if (!_timer.IsRunning)
        {
            _playerEnteredMinigamePub.Publish(new() { MinigameData = _minigameData });
            _imitateTeleportingStart.Publish();
            After(LoadDelaySeconds, () => Stage.Load(_sceneIndex));
        }
    }

    private void OnTimerElapsed() => ShowCooldown(false);

    private void ShowCooldown(bool isCoolingDown)
    {
        _timerLabel.Owner.SetActive(isCoolingDown);
        _enterParticles.Owner.SetActive(!isCoolingDown);
    }
}
