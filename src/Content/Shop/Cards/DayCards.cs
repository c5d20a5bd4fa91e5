/*
 * Builds the two daily reward cards, a common one and a larger one on the Legend background. Both
 * templates only choose the size, background and icon size; Day then adds the same parts and wires
 * them to a DailyRewardCard.
 */
using Haven.Content.Shop.Models;
using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Items;

namespace Haven.Content.Shop.Cards;

/// <summary>The cards of the daily reward.</summary>
internal static class DayCards
{
    public static readonly Template<DailyRewardCard> Common = new("Day card", root =>
        Day(root.AsShopCard(new(144, 248)), iconSize: 104)
    );

    public static readonly Template<DailyRewardCard> Special = new("Special day card", root =>
        Day(root.AsShopCard(new(208, 296), ShopCardRareness.Legend), iconSize: 144)
    );

    private static DailyRewardCard Day(CardFace card, float iconSize)
    {
        var dayText = card.Text(size: 22).Tall(36);
        // The text is created after the title and picture, so it is moved to the front of the
        // card's children to come first.
        dayText.Owner.SiblingIndex = 0;
        card.Title.Tall(48).FontSize = Theme.Body;
        var icon = card.Picture.At(Alignment.Center, 0, 0, iconSize, iconSize);
        // Created before the Locked veil, which therefore lies over it if both show.
        var claimed = card.Backdrop.Patch("Claimed", Theme.Ink.WithAlpha(0.65f), card.Backdrop.Radius).Stretch();
        claimed.Patch("Tick", Theme.Good, Image.Round).Sized(64, 64).Picture(Icons.Check, 40);
        var today = card.Selection.Get<Image>();
        // The negative inset pushes the outline 5 beyond the card, as much as its stroke is wide,
        // so that it frames the card instead of covering its rim.
        today.Stretch(-5).StrokeWidth = 5;
        today.Radius += 2;
        return card.Owner.Add(
            new DailyRewardCard
            {
                titleText = card.Title,
                _dayText = dayText,
                _rewardIcons = [icon.Owner.Add(new RewardIconScript { _iconImage = icon })],
                _coinSprite = CoinPiles.BySize[3].Icon,
                _claimedOverlay = claimed.Owner,
                _lockedOverlay = card.Veil("Locked", Icons.Lock, 0.3f).Owner,
                _useLockedOverlay = true,
                _availableIndicator = today.Owner,
                _itemTypeDisplayModeDict = new() { [ItemType.Face] = NameDisplayMode.ItemType },
                baseButton = card.AsBaseButton(),
            }
        );
    }
}
