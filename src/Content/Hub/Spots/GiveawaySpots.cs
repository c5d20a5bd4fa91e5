/*
 * Sets up the plaza pads that hand out a reward and then make the player wait. The two public
 * methods differ in the spot they create, its reward, its cooldown and its models. Both pass the
 * spot to Dress, which fills in the shared parts and adds it to the pad, and then give it the
 * popup built by Card. The popup therefore arrives after the spot is on the pad, so nothing that
 * runs while the spot is being added can count on it.
 */
using System.Globalization;
using Haven.Content.Hub.Harvesting;
using Haven.Content.Hub.Items;
using Haven.Content.Hub.World;
using Haven.Game.Hub;
using Haven.Game.Hub.Spots;
using Haven.Game.Shell.Animations;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Hub.Spots;

/// <summary>The pads that give diamonds or items. They throw towards their own -z.</summary>
internal static class GiveawaySpots
{
    private const float DiamondsCooldownSeconds = 5 * 60;
    private const float ItemsCooldownSeconds = 10 * 60;

    private static readonly Model DiamondsPad = new(m => m.Dais(1.9f, Color.Hex(0x58c4ff)));
    private static readonly Model ItemsPad = new(m => m.Dais(1.9f, Palette.Pink));

    /// <summary>
    /// Starts from a point at the bottom, is widest at 0.95 and is cut flat at 1.4. The paint
    /// varies the brightness by facing, from 0.75 on the -x side to 1.25 on the +x side, so the
    /// facets stay distinct although the gem glows.
    /// </summary>
    private static readonly Model Gem = new(m =>
        m.Glowing(gem =>
            gem.Lathe(default, [(0, 0), (0.85f, 0.95f), (0.5f, 1.4f)], Color.Hex(0x3fa9f5), 6, Color.Hex(0xbfeaff))
                .Paint(face => face.Color.Shade(1 + face.Normal.X * 0.25f))
        )
    );

    /// <param name="diamonds">A multiple of ten.</param>
    public static void AddDiamonds(SceneObject pad, int number, LocationBindObject bound, int diamonds)
    {
        // The same amount goes to the spot and to the card, so what is shown matches what is set.
        var spot = new LocationDiamondsGiveawaySpot { _hardValue = diamonds, timerSeconds = DiamondsCooldownSeconds };
        Dress(pad, spot, number, bound, DiamondsPad, Gem);
        spot._locationGiveawayPopup = Card(pad, "Free diamonds", Icons.Gem, diamonds);
    }

    public static void AddItems(SceneObject pad, int number, LocationBindObject bound, int amount)
    {
        var spot = new LocationItemsGiveawaySpot
        {
            _itemsAmount = amount,
            _itemsChancesSpread = HubEconomy.Prizes(ItemCatalog.List.Value.List),
            timerSeconds = ItemsCooldownSeconds,
        };
        Dress(pad, spot, number, bound, ItemsPad, TreasureModels.Gifts[3]);
        spot._locationGiveawayPopup = Card(pad, "Free items", Icons.Gift, amount);
    }

    /// <summary>
    /// Needs a spot that is not on a pad yet; it is added on the last line, once the fields set
    /// here are filled.
    /// </summary>
    private static void Dress(
        SceneObject pad,
        LocationGiveawaySpot spot,
        int number,
        LocationBindObject bound,
        Model floor,
        Model token
    )
    {
        pad.Show(floor).CastsShadows = false;
        // The token is scaled by 0.8, so the gem's top is at 2.3 + 1.4 * 0.8 = 3.42, below the
        // sign at 3.9.
        var turning = pad.Child("Token", Vector3.Up * 2.3f).Scaled(0.8f).Show(token).Owner;
        turning.Add(
            new RotateElement
            {
                _target = turning,
                _axis = Vector3.Up,
                _speed = 50,
            }
        );
        spot._itemsEmitPoint = pad.Child("Spout", Vector3.Up * 2);
        spot._playerTrigger = pad.Zone("Pad", default, new(2.8f, 2.8f));
        // Diamond and item pads share one kind of tag, so a number must not be used twice across
        // the two.
        spot._guidSerializedTag = pad.Tagged(SavedThing.Giveaway, number);
        spot._locationBindObject = bound;
        pad.Add(spot);
    }

    /// <summary>
    /// Reward and timer are separate rows, and the popup gets the object of each besides its label,
    /// so either row can be handled as a whole.
    /// </summary>
    private static LocationGiveawayPopup Card(SceneObject pad, string title, Icon icon, int amount)
    {
        var sign = pad.FloatingSign("Sign", Vector3.Up * 3.9f);
        var card = sign.Plaque("Card");
        card.Text(title);
        var (reward, timer) = (card.Across("Reward"), card.Across("Timer"));
        reward.Picture(icon, 28);
        timer.Picture(Icons.Clock, 28);
        var label = reward.Text(size: Theme.Heading, color: Color.Hex(0x9fdcff));
        // The invariant culture keeps the text independent of the machine's regional settings.
        label.Text = amount.ToString(CultureInfo.InvariantCulture);
        return sign.Owner.Add(
            new LocationGiveawayPopup
            {
                _rewardLabel = label,
                _rewardView = reward.Owner,
                _timerLabel = timer.Text(size: Theme.Heading),
                _timerView = timer.Owner,
                _popupRoot = card.Owner.Add(new AnimatedPopup()),
            }
        );
    }
}
