using Haven.Game.Shell.Popups;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Factory;

namespace Haven.Game.Shop.Screens;

/// <summary>A page of the main menu, and the mark on its tab.</summary>
internal sealed record MenuPage(SceneObject Panel, SceneObject Mark);

/// <summary>The hub's menu, which shows one of its pages at a time.</summary>
internal sealed class MainMenuWindow : BaseWindow
{
    internal required IReadOnlyList<MenuPage> _pages;
    internal required ShopElementConfig _socialCard;

    [Inject]
    private readonly PopupService _popupService = null!;

    public void Open(MenuPage page)
    {
        // The page that leaves is announced first, so that the last word is the new one's.
        foreach (var other in _pages.Where(other => other != page))
        {
            Show(other, isShown: false);
        }

        Show(page, isShown: true);
        Open();
    }

    public void OpenDailyReward() => _popupService.GetPopup<DailyRewardPopup>(PopupType.DailyReward);

    public void OpenSocialCard() =>
        _popupService.GetPopup<SingleCardWindow>(PopupType.SingleCard)?.CreateSingleCard(_socialCard);

    private static void Show(MenuPage page, bool isShown)
    {
        page.Panel.SetActive(isShown);
        page.Mark.SetActive(isShown);
    }
}
