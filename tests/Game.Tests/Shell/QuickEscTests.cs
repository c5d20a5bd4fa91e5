using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Screens;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Shell;

/// <summary>
/// Esc tapped at once, its press and release in one frame, closes what the player opened from the Menu.
/// </summary>
public sealed class QuickEscTests : IDisposable
{
    private readonly HubScript _game = new() { FrameRate = 60 };

    public QuickEscTests() => _game.VisitHub();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With today's reward claimed, the daily reward opened from the Menu only shows the schedule: a tap of Esc soon
    /// after closes it, and the next closes the Menu.
    /// </summary>
    [Fact]
    public void A_quick_esc_closes_the_claimed_daily_reward_and_then_the_menu()
    {
        _game.Press(Key.M);
        _game.Idle(1);
        _game.Click("Daily reward");
        _game.Idle(0.5f);
        Assert.False(_game.Resolve<DailyRewardService>().IsRewardAvailable());

        Tap();
        Assert.Null(Stage.Find<DailyRewardPopup>());
        Assert.True(Stage.Find<MainMenuWindow>() is { IsOpen: true });

        Tap();
        Assert.False(Stage.Find<MainMenuWindow>() is { IsOpen: true });
    }

    private void Tap()
    {
        _game.KeyDown(Key.Escape);
        _game.KeyUp(Key.Escape);
        _game.Frames(1);
        _game.Idle(0.6f);
    }
}
