/*
 * Shows one button per timed reward, plus two lines of text about the giant pet. SetRewards must
 * run before the indexed calls, because their index is a position in the list it builds, and the
 * giant pet methods that touch a button take the last one. Clicks leave through
 * RewardButtonClickedEvent with that same index, and the outcome comes back through calls such as
 * SetClaimed or ShowGiven. The pet text passes through Write, which remembers it so that Show can
 * translate it again.
 */
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Rewards;

/// <summary>The day's playtime rewards, and the chance of its giant pet.</summary>
internal sealed class FreeTimedRewardsPopup : Component
{
    internal required Button _closeButton;
    internal required Template<FreeTimedRewardButton> _rewardButtonTemplate;
    internal required SceneObject _buttonsGridTransform;
    internal required Label _rareRewardChanceLabel;
    internal required Label _increaseChanceLabel;
    internal required AnimatedPopup _animatedPopup;

    private readonly List<FreeTimedRewardButton> _rewardButtons = [];

    // Kept as terms, so that the lines follow a change of language while the popup is closed.
    private (string Term, string Chance, string Hint) _giantPetLines = ("", "", "");

    public event Action<int>? RewardButtonClickedEvent;

    public bool IsShown { get; private set; }

    /// <summary>
    /// Replaces the whole set: the old objects are destroyed before the list forgets them, since
    /// nothing else here refers to them. Positions then start again from 0.
    /// </summary>
    public void SetRewards(List<FreeTimedReward> rewards)
    {
        _rewardButtons.ForEach(static button => button.Owner.Destroy());
        _rewardButtons.Clear();
        _rewardButtons.AddRange(rewards.Select(CreateButton));
    }

    /// <summary>
    /// The last button carries the giant pet, so the list must not be empty: [^1] throws on an
    /// empty one.
    /// </summary>
    public void SetGiantPet(PetTemplate giantPetTemplate) => _rewardButtons[^1].SetMaxReward(giantPetTemplate);

    public void UpdateRewardTime(int index, float time)
    {
        // Times that arrive while the popup is inactive are dropped, so the text stays old until
        // the next call after it opens.
        if (Owner.IsActive)
        {
            _rewardButtons[index].SetTimeLeft(time);
        }
    }

    public void SetWaiting(int index) => _rewardButtons[index].SetWaiting();

    public void SetReadyToClaim(int index) => _rewardButtons[index].SetReadyToClaim();

    public void SetClaimed(int index) => _rewardButtons[index].SetClaimed();

    public void PlayClaimedEffects(int index) => _rewardButtons[index].PlayEffects();

    public void ShowGiven(int index, SoftValue coins, int diamonds, IReadOnlyList<ItemData> items) =>
        _rewardButtons[index].ShowGiven(coins, diamonds, items);

    public Vector3 GetEggSpawningPosition(int index) => _rewardButtons[index].Owner.Children[0].Position;

    public void SetRareRewardChanceLabel(float chance) =>
        Write(
            (
                "GIANT pet chance:",
                SoftCurrencyController.FormatPercent(chance),
                "Every reward you claim raises the chance!"
            )
        );

    public void SetGiantPetClaimed()
    {
        _rewardButtons[^1].RemoveGiantPetReward();
        Write(("Today's Giant pet is claimed", "", "Come tomorrow for another one!"));
    }

    public void SetGiantPetNotClaimed() =>
        Write(("The Giant pet didn't dropped today :(", "", "Better luck tomorrow!"));

    public void Show()
    {
        if (!IsShown)
        {
            IsShown = true;
            // Translates the remembered terms in the language of the moment, which may differ from
            // the one in use when they were written.
            Write(_giantPetLines);
            _animatedPopup.Show(null, animate: true);
        }
    }

    public void Hide()
    {
        if (IsShown)
        {
            IsShown = false;
            _animatedPopup.Hide(null, animate: true);
        }
    }

    protected override void OnCreate()
    {
        _closeButton.Clicked += Hide;
        // Calls the animated popup directly, because Hide does nothing while IsShown is still
        // false.
        _animatedPopup.Hide(null, animate: false);
    }

    private void Write((string Term, string Chance, string Hint) lines)
    {
        _giantPetLines = lines;
        // Only the term is translated; the chance is already formatted and is appended as it
        // stands.
        _rareRewardChanceLabel.Text = Translator.Translate(lines.Term) + lines.Chance;
        _increaseChanceLabel.Text = Translator.Translate(lines.Hint);
    }

    private FreeTimedRewardButton CreateButton(FreeTimedReward reward, int index)
    {
        var button = _rewardButtonTemplate.Copy(_buttonsGridTransform);
        button.SetDefaultState();
        // Each call has its own index parameter, so the handler keeps the position its button was
        // created with: the third reward reports 2.
        button.ClickedEvent += () => RewardButtonClickedEvent?.Invoke(index);
        button.SetReward(reward);
        button.SetRewardSprite(reward.IconSprite());
        button.SetHardPreview(reward.HardPreview);
        button.SetCoinsParticles(reward.MoneyPercent > 0);
        button.SetDiamondsParticles(reward.HardBaseAmount > 0);
        button.SetItemsParticles(reward.ItemsAmount > 0);
        return button;
    }
}
