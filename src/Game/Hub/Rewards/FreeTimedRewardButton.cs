using System.Globalization;
using Haven.Game.Hub.Hud;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;
using Haven.Game.Shell.Kit;
using Haven.Game.Shell.Slots;

namespace Haven.Game.Hub.Rewards;

/// <summary>One playtime reward: waiting, ready or claimed. The last also shows the day's giant pet.</summary>
internal sealed class FreeTimedRewardButton : InventorySlotButton
{
    internal required Label _time;
    internal required Label _maxRewardLabel;
    internal required Image _maxRewardIcon;
    internal required Image _timeProgressBar;
    internal required Image _rewardImage;
    internal required SceneObject _claimedView;
    internal required SceneObject _readyToClaimView;
    internal required SceneObject _waitView;
    internal required SceneObject[] _hardValueIcons;
    internal required SpriteShower _coinsParticles;
    internal required SpriteShower _diamondsParticles;
    internal required SpriteShower _itemsParticles;
    internal required SceneObject _maxRewardParticles;

    /// <summary>What a gift paid once it is taken: coins, diamonds, items; each in a line of its own, hidden when none.</summary>
    internal required Label[] _givenLabels;

    /// <summary>Beside the items' line: they take the pictures of the kinds of item that the gift paid, one each.</summary>
    internal required Image[] _givenItemIcons;

    private FreeTimedReward _reward = null!;
    private CountdownText _countdown;

    public override void SetDefaultState()
    {
        base.SetDefaultState();
        ShowOnly(null);
        RemoveGiantPetReward();
    }

    public override void FillItemPreview() => _reward.FillItemPreview(Preview);

    public void SetReward(FreeTimedReward reward) => _reward = reward;

    public void SetRewardSprite(Sprite sprite) => _rewardImage.Sprite = sprite;

    public void SetWaiting() => ShowOnly(_waitView);

    public void SetReadyToClaim() => ShowOnly(_readyToClaimView);

    public void SetClaimed()
    {
        ShowOnly(_claimedView);
        ShowGiven(SoftValue.Zero, 0, []);
        RemoveGiantPetReward();
        SetHardPreview(0);
    }

    /// <summary>
    /// Shows on the taken gift what it paid, since the pickups land behind the popup: the items' count beside a picture
    /// of each kind among them, as many kinds as there are pictures.
    /// </summary>
    public void ShowGiven(SoftValue coins, int diamonds, IReadOnlyList<ItemData> items)
    {
        string[] amounts =
        [
            coins.IsZero() ? "" : SoftCurrencyController.FormatForUI((BigInteger)coins),
            diamonds == 0 ? "" : SoftCurrencyController.FormatForUI(diamonds),
            items.Count == 0 ? "" : items.Count.ToString(CultureInfo.InvariantCulture),
        ];
        var kinds = items.Select(item => item.Template).Distinct().ToList();
        foreach (var (icon, index) in _givenItemIcons.Select((icon, index) => (icon, index)))
        {
            icon.Owner.SetActive(index < kinds.Count || index == 0);
            if (index < kinds.Count)
            {
                icon.Color = Color.White;
                AddressablesHandler.SetSprite(icon, kinds[index].IconRef);
            }
        }

        foreach (var (label, amount) in _givenLabels.Zip(amounts))
        {
            label.Text = "+" + amount;
            label.Owner.Parent!.SetActive(amount.Length > 0);
        }
    }

    public void SetMaxReward(PetTemplate petTemplate)
    {
        _maxRewardLabel.Text = "Double chance!";
        ShowGiantPet(true);
        AddressablesHandler.SetSprite(_maxRewardIcon, petTemplate.IconRef);
    }

    public void RemoveGiantPetReward() => ShowGiantPet(false);

    public void SetTimeLeft(float time)
    {
        _countdown.Write(_time, time);
        _timeProgressBar.FillAmount = time / _reward.Time;
    }

    public void SetHardPreview(int hardBaseAmount)
    {
        for (var i = 0; i < _hardValueIcons.Length; i++)
        {
            _hardValueIcons[i].SetActive(i < hardBaseAmount);
        }
    }

    public void SetCoinsParticles(bool v) => _coinsParticles.Owner.SetActive(v);

    public void SetDiamondsParticles(bool v) => _diamondsParticles.Owner.SetActive(v);

    public void SetItemsParticles(bool v) => _itemsParticles.Owner.SetActive(v);

    public void PlayEffects()
    {
        AudioManager.PlaySound("GiftTaken");
        _coinsParticles.Play();
        _diamondsParticles.Play();
        _itemsParticles.Play();
    }

    private void ShowGiantPet(bool isShown)
    {
        _maxRewardLabel.Owner.SetActive(isShown);
        _maxRewardParticles.SetActive(isShown);
    }

    private void ShowOnly(SceneObject? view)
    {
        _waitView.SetActive(view == _waitView);
        _readyToClaimView.SetActive(view == _readyToClaimView);
        _claimedView.SetActive(view == _claimedView);
    }
}
