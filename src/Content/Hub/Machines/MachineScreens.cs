/*
 * Builds the popup of a machine that sells random items in lots of one, three and five. Add lays
 * out the frame and a row of three offers, fills in the button fields of the popup it is handed,
 * and only then attaches that popup to the frame's owner and returns it.
 */
using Haven.Content.Hub.Eggs;
using Haven.Content.Hub.World;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Machines;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Hub.Machines;

/// <summary>The popups of the machines that sell one, three or five random items.</summary>
internal static class MachineScreens
{
    public static T Add<T>(Canvas canvas, T popup, string title, IEnumerable<ItemTemplate> stock)
        where T : ThreeItemsShopPopup
    {
        var frame = canvas.Popup(title, 720);
        var offers = frame.Body.Owner.UiChild("Offers").Row(16, stretch: true).Tall(208);
        // Stock that shares both family name and rarity gives one icon, so with two distinct icons
        // the x3 and x5 offers both show two.
        var icons = stock.DistinctBy(item => item.ItemFamilyName + item.Rarity).Select(item => item.IconRef).ToList();
        (popup._buy1FruitsButton, popup._buy3FruitsButton, popup._buy5FruitsButton) = (Offer(1), Offer(3), Offer(5));
        popup._closeButton = frame.Close!;
        popup._animatedPopup = frame.Owner.Add(new AnimatedPopup { _canvasGroup = frame.Owner.Add(new CanvasGroup()) });
        return frame.Owner.Add(popup);

        BuyEggsNumberButton Offer(int count)
        {
            var offer = BuyEggsScreen.Offer(
                offers,
                $"{title} x{count}",
                [.. icons.Take(count).Select(key => Catalog.Load<Sprite>(key).WaitForCompletion()!)]
            );
            offer._buttonLabel.Text = $"x{count}";
            offer._costDisplay._displayZeroSoft = true;
            return offer;
        }
    }
}
