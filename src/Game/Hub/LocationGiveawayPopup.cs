/*
 * Switches a card between a countdown and a reward and animates it in and out. The texts are set
 * separately from the view, so either can be updated while the other is showing.
 */
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub;

/// <summary>The card over a giveaway spot, which shows its reward or the time until the next.</summary>
internal sealed class LocationGiveawayPopup : Component
{
    internal required Label _timerLabel;
    internal required Label _rewardLabel;
    internal required SceneObject _timerView;
    internal required SceneObject _rewardView;
    internal required AnimatedPopup _popupRoot;

    public void SetRewardLabelText(string text, Color color) => (_rewardLabel.Text, _rewardLabel.Color) = (text, color);

    public void SetTimerLabelText(string text) => _timerLabel.Text = text;

    /// <summary>
    /// True shows the timer and false the reward, so one always replaces the other.
    /// </summary>
    public void SetTimerView(bool v)
    {
        _timerView.SetActive(v);
        _rewardView.SetActive(!v);
    }

    public void Show()
    {
        Owner.SetActive(true);
        _popupRoot.Show(null, animate: true);
    }

    /// <summary>
    /// The owner is deactivated only in the callback, since doing so at once would cut the
    /// animation short.
    /// </summary>
    public void Hide() => _popupRoot.Hide(_ => Owner.SetActive(false), animate: true);
}
