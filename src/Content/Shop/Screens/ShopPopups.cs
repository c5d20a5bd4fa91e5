/*
 * Holds the templates for the daily reward, payment, single card and starter character popups.
 * Each one builds a frame with AsPopup, fills its body, and then adds the popup component with
 * references to the controls just made, which it returns. Controls therefore come before the
 * component, and handlers that call the component are attached after it. AddAddress and Starter
 * build the pieces used by the single card and starter popups.
 */
using Haven.Content.Shop.Cards;
using Haven.Game.Shell.Animations;
using Haven.Game.Shell.Behaviours;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Popups;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Factory;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Purchases;
using Haven.Game.Shop.Skins;

namespace Haven.Content.Shop.Screens;

/// <summary>The shop's popups.</summary>
internal static class ShopPopups
{
    public static readonly Template<DailyRewardPopup> DailyReward = new("Daily reward", root =>
    {
        var frame = root.AsPopup("Daily reward", 1200);
        frame.AddWallet();
        // A narrow window has no room for the whole week, which then scrolls. The gap lets it fit at 1280 by 720.
        var days = frame.Body.ScrollList("Days", UiAxis.Horizontal, 10).Tall(312).Content;
        var footer = frame.Body.Box("Footer").Tall(56);
        // The waiting and claiming rows share one footer, and the popup is given both as its two
        // views.
        var waiting = footer.Across("Waiting", 12);
        waiting.Picture(Icons.Clock, 28, Theme.Muted);
        waiting.Text("Next reward in", Theme.Heading, Theme.Muted);
        var timer = waiting.Text(size: 28, color: Theme.Accent);
        timer.EvenDigits = true;
        var claiming = footer.Across("Claiming", 16);
        var claim = claiming.BaseButton("Claim", Theme.Good, Icons.Gift).Sized(280, 56);
        var doubling = claiming.BaseButton("DailyRewards/X2Bonus", Theme.Accent, Icons.Video).Sized(280, 56);
        // The frame must contain a child named \"Veil\", since the lookup is not checked for null.
        // The popup gets a button on it to catch clicks on the background.
        var popup = root.Add(
            new DailyRewardPopup
            {
                _rewardsContainer = days.Owner,
                _doubleRewardButton = doubling,
                _doubleRewardButtonText = doubling.Caption,
                _timerText = timer,
                _claimView = claiming.Owner,
                _waitingView = waiting.Owner,
                _paidColor = Theme.Accent,
                _raycastBackground = root.FindChild("Veil")!.Add(new Button()).Owner.Add(new BaseButton()),
            }
        );
        // Claim runs the same handler that is named for background clicks. It can be attached only
        // now, once the popup exists.
        claim.OnClick += popup.OnBackgroundClicked;
        frame.Close!.OnClick(popup.OnCloseClicked);
        return popup;
    });

    /// <summary>
    /// Built without an item: the picture is empty and the price is a bare label, and both are
    /// handed to the component along with the title and message.
    /// </summary>
    public static readonly Template<ConfirmPaymentPopupUI> ConfirmPayment = new("Confirm payment", root =>
    {
        var frame = root.AsPopup("Shop/Buy");
        frame.AddWallet();
        var stage = frame.Body.Patch("Stage", Color.White).Tall(200);
        stage.Sprite = CardTable.BackgroundOf(ShopCardRareness.None);
        var message = frame.Body.Paragraph("Do you want to proceed with the purchase?", color: Theme.Muted);
        var buy = frame.Body.BaseButton("Shop/Buy", OfferCards.PriceFace);
        // Added before the price label, which is created in the initialiser below, so the coin
        // comes first in the button.
        buy.Picture(Icons.ShopCoin, 26);
        return root.Add(
            new ConfirmPaymentPopupUI
            {
                titleText = frame.Title,
                itemImage = stage.Picture(null, 176),
                _messageText = message,
                buyButton = buy,
                _priceText = buy.Text(),
                _closeButtons = frame.CloseButtons,
            }
        );
    });

    public static readonly Template<SingleCardWindow> SingleCard = new("Single card", root =>
    {
        var frame = root.AsPopup("Community", 384);
        root.Add(new OnEnableTransparentAnimation { time = 0.25f, toDestroyOnEndDisappearing = true });
        // Reads the first close button, so this popup must stay closable. The card's parent is
        // left empty for the window to fill.
        var window = root.Add(
            new SingleCardWindow { _cardParent = frame.Body.Across("Card").Owner, _closeButton = frame.CloseButtons[0] }
        );
        // Comes after the card's row is made, so the address stands beneath it.
        AddAddress(frame.Body, SocialShopElement.Link);
        return window;
    });

    /// <summary>Where the card leads, written out and clickable too, so that nobody follows a link blind.</summary>
    private static void AddAddress(UiRect body, string link)
    {
        var address = body.Text("", 18, Theme.Cool);
        // The click uses the whole link, whatever shortened form is displayed.
        address.Owner.Add(new ClickableLink { _url = link, _hoverColor = Theme.Accent });
        // TryCreate returns false for text that is not an absolute address instead of throwing,
        // and the label is then hidden.
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri))
        {
            // Shows host, path and query without the scheme. A bare host has the path \"/\", which
            // TrimEnd removes, leaving just the host name.
            address.Text = (uri.Host + uri.PathAndQuery).TrimEnd('/');
        }
        else
        {
            address.Hidden();
        }
    }

    public static readonly Template<CharacterSelectorPopup> StarterCharacter = new("Starter character", root =>
    {
        // Has no close button, so the player leaves by choosing: the two choice buttons are passed
        // as the close buttons below.
        var frame = root.AsPopup("Who will you be?", 640, closable: false);
        frame.Title.Alignment = Alignment.Center;
        // Comes before the cards, which read its characters and call its handlers. CharacterOf
        // throws if the catalogue has no character with that skin name.
        var manager = root.Add(
            new CharacterSelectorPopupManager
            {
                _male = ShopItems.CharacterOf(CharacterSelectorPopupManager.MaleCharacterName),
                _female = ShopItems.CharacterOf(CharacterSelectorPopupManager.FemaleCharacterName),
            }
        );
        var row = frame.Body.Across("Characters", Theme.Margin);
        // The rareness here only tints the card; it is not read from the character.
        var male = Starter(row, manager._male, ShopCardRareness.Rare, manager.OnMaleSelect);
        var female = Starter(row, manager._female, ShopCardRareness.Epic, manager.OnFemaleSelect);
        frame.Body.Paragraph("You can change this in the menu at any time.", 18, Theme.Muted);
        // Each button plays two parts, as a choice and as a way to close. Starter has already
        // attached the choice by the time the popup gets the button.
        return root.Add(
            new CharacterSelectorPopup
            {
                _maleSelectButton = male,
                _femaleSelectButton = female,
                _closeButtons = [male, female],
            }
        );
    });

    /// <summary>
    /// The whole card is the button, and the \"Choose\" strip is only part of its face.
    /// </summary>
    private static BaseButton Starter(
        UiRect row,
        CharacterScriptableData character,
        ShopCardRareness tint,
        Action choose
    )
    {
        var card = row.Owner.UiChild(character.itemName).Owner.AsShopCard(new(284, 408), tint);
        card.Picture.Sprite = character.GetIcon(IconSize.Vertical);
        // The label is tied to the character's localization path, so the title follows the
        // translation and not the object name.
        card.Title.With(new LocalizedLabel(card.Title, character.localizationPath)).FontSize = Theme.Heading;
        card.Strip("Choose", Theme.Good, Icons.Check, "Choose");
        var button = card.AsBaseButton();
        button.OnClick += choose;
        return button;
    }
}
