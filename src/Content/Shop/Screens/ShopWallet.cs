using Haven.Content.App.Sounds;
using Haven.Game.Shop.Parameters;

namespace Haven.Content.Shop.Screens;

/// <summary>The shop's coins, for every window that pays or spends them.</summary>
internal static class ShopWallet
{
    /// <summary>Puts the balance in the header, just before the close button.</summary>
    public static WalletView AddWallet(this PopupFrame frame)
    {
        var room = frame.Header.Owner.UiChild("Shop wallet").Sized(136, 44);
        room.Owner.SiblingIndex = frame.Close!.Owner.SiblingIndex;
        var pill = room.Patch("Pill", Theme.Sunken, Image.Round).Stretch().Row(padding: new Insets(8, 0, 16, 0));
        (pill.BorderWidth, pill.BorderColor) = (2, Theme.Accent.WithAlpha(0.5f));
        pill.Picture(Icons.ShopCoin, 30);
        return room.Add(
            new WalletView
            {
                _face = pill.Rect,
                _amountLabel = pill.Text(size: Theme.Heading, color: Theme.Accent).Grow(),
                _changeSound = AppSounds.Coin,
            }
        );
    }
}
