/*
 * Gives a reward when the player steps on a pad whose cooldown is not running, then starts the
 * cooldown. The timer comes from the save by the spot's tag, so a cooldown can still be running
 * when the scene loads. The base class handles the trigger, the popup and the countdown, while
 * subclasses supply GiveRewards and may extend OnTimerElapsed. Both subclasses throw their rewards
 * from a routine that starts at the emit point.
 */
using System.Globalization;
using Haven.Game.Hub.Drops;
using Haven.Game.Hub.Items;
using Haven.Game.Players;

namespace Haven.Game.Hub.Spots;

/// <summary>A pad that gives something to the player who steps on it, and then cools down by the wall clock.</summary>
internal abstract class LocationGiveawaySpot : Component
{
    internal SceneObject _itemsEmitPoint = null!;
    internal PlayerTrigger _playerTrigger = null!;
    internal LocationGiveawayPopup _locationGiveawayPopup = null!;
    internal LocationBindObject _locationBindObject = null!;
    internal GuidSerializedTag _guidSerializedTag = null!;
    internal float timerSeconds;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    private TimeSpanTimer _timer = null!;
    private CountdownText _countdown;

    public SceneObject ItemsEmitPoint => _itemsEmitPoint;
    public LocationGiveawayPopup LocationGiveawayPopup => _locationGiveawayPopup;

    protected abstract void GiveRewards();

    /// <summary>
    /// An override should call the base, which takes the popup out of its timer view.
    /// </summary>
    protected virtual void OnTimerElapsed() => _locationGiveawayPopup.SetTimerView(false);

    protected override void OnCreate()
    {
        // Fetched first, as the lines and handlers below read it. The virtual method is passed, so
        // a subclass's override runs when the time is up.
        _timer = SavedCooldown.Follow(_dataLoader.FurvaleData, _guidSerializedTag, this, OnTimerElapsed);
        _locationGiveawayPopup.SetTimerView(_timer.IsRunning);
        _locationGiveawayPopup.Hide();
        _playerTrigger.PlayerEnteredTriggerEvent += OnPlayerEnteredTrigger;
        _locationBindObject.PlayerEnteredLocationEvent += _ => _locationGiveawayPopup.Show();
        _locationBindObject.PlayerLeftLocationEvent += _ => _locationGiveawayPopup.Hide();
        _locationBindObject.ShowWithinDetailedDistance(Owner);
    }

    protected override void Update()
    {
        var seconds = (float)_timer.GetTimer.TotalSeconds;
        // The label is rewritten only while the player is here, the cooldown runs and the shown
        // time has changed. HasChanged comes last, so it is not consulted while the player is
        // away.
        if (_locationBindObject.IsPlayerOnLocation && _timer.IsRunning && _countdown.HasChanged(seconds))
        {
            _locationGiveawayPopup.SetTimerLabelText(SoftCurrencyController.FormatTime(seconds));
        }
    }

    private void OnPlayerEnteredTrigger(PlayerReference player)
    {
        // Checked only on entering, so a player who waits on the pad until the cooldown ends has
        // to step on it again.
        if (!_timer.IsRunning)
        {
            AudioManager.PlaySound("GiftTaken");
            GiveRewards();
            _locationGiveawayPopup.SetTimerView(true);
            // Starting the timer is what blocks the next entry; with timerSeconds at 90, the pad
            // gives again after a minute and a half.
            _timer.Launch(TimeSpan.FromSeconds(timerSeconds));
        }
    }
}

/// <summary>Gives diamonds, in ten equal shares.</summary>
internal sealed class LocationDiamondsGiveawaySpot : LocationGiveawaySpot
{
    private const int Shares = 10;

    internal int _hardValue;

    [Inject]
    private readonly IPublisher<EmitGemRainParticlesEvent> _emitGemRainPub = null!;

    [Inject]
    private readonly FurvaleGameConfig _gameConfig = null!;

    protected override void GiveRewards()
    {
        _emitGemRainPub.Publish();
        StartRoutine(ThrowDiamonds());
    }

    protected override void OnTimerElapsed()
    {
        base.OnTimerElapsed();
        LocationGiveawayPopup.SetRewardLabelText(
            _hardValue.ToString(CultureInfo.InvariantCulture),
            _gameConfig.HardCurrencyLabelColor
        );
    }

    private IEnumerable<Wait> ThrowDiamonds()
    {
        for (var i = 0; i < Shares; i++)
        {
            // Every particle carries one share: a _hardValue of 50 gives ten particles of 5, the
            // last about 0.45 seconds after the first.
            ValueEmitter.EmitValueParticle(_hardValue / Shares, ItemsEmitPoint.Position, enablePickupTime: 0.1f);
            yield return Wait.Seconds(0.05f);
        }
    }
}

/// <summary>Gives a few items from a chance table.</summary>
internal sealed class LocationItemsGiveawaySpot : LocationGiveawaySpot
{
    private const float ThrowDistance = 4;

    internal int _itemsAmount;
    internal required ChancesSpread<ItemTemplate> _itemsChancesSpread;

    protected override void GiveRewards()
    {
        // One draw is made for each item. ToList fixes the results, because a lazy query would
        // draw again each time it was enumerated. An amount of 0 gives an empty list, and a
        // negative one throws.
        var items = Enumerable
            .Range(0, _itemsAmount)
            .Select(index => new ItemData(_itemsChancesSpread.GetRandom(out _)))
            .ToList();
        // The negative distance throws the items 4 units against the spot's forward direction.
        StartRoutine(ItemShower.Throw(items, ItemsEmitPoint, Owner.Forward * -ThrowDistance));
    }
}
