/*
 * Runs a stand whose single upgrade is either bought or not, as recorded in the save under the
 * stand's tag. On creation it picks the matching view and, if the upgrade is already bought, asks
 * for the buff again. Otherwise the buy button appears while the player is near, and a click
 * publishes the same request with a price and a callback. The stand is marked as bought only when
 * that callback reports success.
 */
using System.Globalization;
using Haven.Game.Hub.Buffs;
using Haven.Game.Players;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Spots;

/// <summary>A stand that sells one permanent upgrade for diamonds, and applies it again whenever the hub loads.</summary>
internal sealed class ConstantUpgradeSpot : Component
{
    private const float IdleDegreesPerSecond = 30;
    private const float CelebrationSeconds = 2;

    internal required BuffItemConstant _buffItem;
    internal int _priceHard;
    internal required AnimatedPopup _buyButtonRoot;
    internal required Button _buyButton;
    internal required SceneObject _boughtView;
    internal required SceneObject _unboughtView;
    internal required Label _priceLabel;
    internal required Label _statNameLabel1;
    internal required Label _statNameLabel2;
    internal required Image _statIcon1;
    internal required Image _statIcon2;
    internal required PlayerTrigger _playerApproachTrigger;
    internal required GuidSerializedTag _guidTag;
    internal required LocationBindObject _locationBind;
    internal required ParticleEffect _boughtParticles;
    internal required SceneObject _movingVisualsRoot;

    [Inject]
    private readonly IPublisher<ConstantUpgradeBuffApplyCalledEvent> _constantUpgradeBuffApplyCalledPub = null!;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly FurvaleGameConfig _gameConfig = null!;

    private ConstantUpgradeSaveData _constantUpgradeSaveData = null!;

    /// <summary>
    /// Reads the save entry, so it can be used only after OnCreate has fetched it.
    /// </summary>
    public bool IsBought => _constantUpgradeSaveData.IsBought;

    protected override void OnCreate()
    {
        var upgrades = _dataLoader.FurvaleData.ConstantUpgradesSaveData;
        // The tag is indexed before its entry is looked up by Guid on the next line.
        upgrades.IndexWith(_guidTag);
        _constantUpgradeSaveData = upgrades[_guidTag.Guid];

        _playerApproachTrigger.PlayerEnteredTriggerEvent += _ => OnPlayerApproached();
        _playerApproachTrigger.PlayerExitTriggerEvent += _ => _buyButtonRoot.Hide(null, animate: true);
        _locationBind.ShowWithinDetailedDistance(Owner);
        _buyButton.Clicked += OnBuyButtonClicked;
        _buyButtonRoot.Hide(null, animate: false);
        ShowState();
        // Only the first parameter buff is displayed, so the buff item needs at least one.
        ShowStat(_buffItem.ParameterBuffs[0].ModParameter);
        if (IsBought)
        {
            // The upgrade is already paid for, so the price is 0, and without a callback there is
            // no celebration on load.
            Apply(price: 0, onResult: null);
        }
        else
        {
            _priceLabel.Text = _priceHard.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Scaled by frame time, so the speed does not depend on frame rate: at 30 degrees per second a
    /// full turn takes 12 seconds.
    /// </summary>
    protected override void Update() => _movingVisualsRoot.Rotate(Vector3.Up * IdleDegreesPerSecond * Time.Delta);

    private void ShowState()
    {
        _boughtView.SetActive(IsBought);
        _unboughtView.SetActive(!IsBought);
    }

    private void ShowStat(PlayerStatModParameter stat)
    {
        _statIcon1.Sprite = _statIcon2.Sprite = _gameConfig.StatsIconsMonochrome[stat];
        foreach (var label in (Label[])[_statNameLabel1, _statNameLabel2])
        {
            label.Owner.Add(new LocalizedLabel(label, _gameConfig.StatsNames[stat]));
        }
    }

    private void OnPlayerApproached()
    {
        // A bought stand offers nothing more, though leaving it still hides the button root.
        if (!IsBought)
        {
            _buyButtonRoot.Show(null, animate: true);
        }
    }

    private void OnBuyButtonClicked() => Apply(_priceHard, OnBuyResult);

    private void Apply(int price, Action<bool>? onResult) =>
        _constantUpgradeBuffApplyCalledPub.Publish(
            new()
            {
                BuffItem = _buffItem,
                Guid = _guidTag.Guid,
                PriceHard = price,
                ResultCallback = onResult,
            }
        );

    private void OnBuyResult(bool isPaid)
    {
        // A refused payment changes nothing, so the button stays up and can be clicked again.
        if (!isPaid)
        {
            return;
        }

        _buyButtonRoot.Hide(null, animate: true);
        // Must precede ShowState, which chooses the view from this flag.
        _constantUpgradeSaveData.IsBought = true;
        var rest = _movingVisualsRoot.LocalPosition;
        // 4 * 360 is 1440 degrees, four whole turns in two seconds, so the spin itself ends at the
        // angle where it began.
        _movingVisualsRoot.TweenTurnBy(Vector3.Up * 4 * 360, CelebrationSeconds).WithEase(Ease.InOutCubic);
        _movingVisualsRoot.BumpLocalMove(rest, rest + Vector3.Up * 2, CelebrationSeconds);
        _boughtParticles.Play();
        AudioManager.PlaySound("UpgradeFound");
        ShowState();
    }
}
