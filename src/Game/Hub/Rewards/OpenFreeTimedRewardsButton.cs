/*
 * Forwards clicks from the button in the HUD and switches what it displays: a notification, the
 * time until the next reward, or the view for when all are claimed.
 */
namespace Haven.Game.Hub.Rewards;

/// <summary>The HUD's button for the playtime rewards, with the time until the next one.</summary>
internal sealed class OpenFreeTimedRewardsButton : Component
{
    internal required SceneObject _notification;
    internal required Button _button;
    internal required Label _nextRewardTimer;
    internal required SceneObject _claimedAllView;

    private CountdownText _countdown;

    /// <summary>
    /// Handlers attach straight to the inner button, so this component keeps no list of its own.
    /// </summary>
    public event Action? ClickedEvent
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public void SetNotification(bool v) => _notification.SetActive(v);

    public void SetNextRewardTime(float time) => _countdown.Write(_nextRewardTimer, time);

    /// <summary>
    /// The two views exclude each other: true hides the timer and false brings it back.
    /// </summary>
    public void SetClaimedAllView(bool isAllClaimed)
    {
        _claimedAllView.SetActive(isAllClaimed);
        _nextRewardTimer.Owner.SetActive(!isAllClaimed);
    }
}
