using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Screens;

namespace Haven.Game.Tests.Hub;

/// <summary>
/// Esc tapped at once, its press and release in one frame, closes what the player opened from the Menu.
/// </summary>
public sealed class QuickEscTests : HubTest
{
    public QuickEscTests() => Game.VisitHub();

    /// <summary>
    /// With today's reward claimed, the daily reward opened from the Menu only shows the schedule: a tap of Esc soon
    /// after closes it, and the next closes the Menu.
    /// </summary>
    [Fact]
    public void A_quick_esc_closes_the_claimed_daily_reward_and_then_the_menu()
    {
        Game.Press(Key.M);
        Game.Idle(1);
        Game.Click("Daily reward");
        Game.Idle(0.5f);
        Assert.False(Game.Resolve<DailyRewardService>().IsRewardAvailable());

        Tap();
        Assert.Null(Stage.Find<DailyRewardPopup>());
        Assert.True(Stage.Find<MainMenuWindow>() is { IsOpen: true });

        Tap();
        Assert.False(Stage.Find<MainMenuWindow>() is { IsOpen: true });
    }

    private void Tap()
    {
        Game.KeyDown(Key.Escape);
        Game.KeyUp(Key.Escape);
        Game.Frames(1);
        Game.Idle(0.6f);
    }
}
