/*
 * Pairs each popup type with a template from PromptPopups or ShopPopups, in a new database at
 * every call. A popup that is to be opened by type needs a row here; the language list has none,
 * because ShellContext hands its template straight to the LanguageSwitcher.
 */
using Haven.Content.Shop.Screens;
using Haven.Game.Shell.Popups;

namespace Haven.Content.Shell;

/// <summary>The template of every popup that is asked for by its type.</summary>
internal static class PopupTable
{
    public static PopupsDatabase Database() =>
        new()
        {
            _popupTemplates = new()
            {
                [PopupType.RateUs] = PromptPopups.RateUs,
                [PopupType.NoInternet] = PromptPopups.NoInternet,
                [PopupType.Brindlepop] = PromptPopups.Brindlepop,
                [PopupType.CoffeeBreak] = PromptPopups.CoffeeBreak,
                [PopupType.DailyReward] = ShopPopups.DailyReward,
                [PopupType.ConfirmPayment] = ShopPopups.ConfirmPayment,
                [PopupType.SingleCard] = ShopPopups.SingleCard,
                [PopupType.StarterCharacter] = ShopPopups.StarterCharacter,
            },
        };
}
