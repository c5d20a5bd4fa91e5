/*
 * Builds the stand where the player buys one permanent stat buff for diamonds. Add picks the buff
 * and price from Offers by area index, then puts up the plinth, the medal and two floating signs.
 * The lower sign carries an "Offer" card and an "Owned" card; the upper one carries the button.
 * All of these go to a ConstantUpgradeSpot, which gets the two cards as its unbought and bought
 * views, and Heading fills the top row of each card.
 */
using Haven.Content.Hub.Pets;
using Haven.Content.Hub.World;
using Haven.Game.Hub;
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Spots;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Hub.Spots;

/// <summary>The stands that sell a permanent upgrade, one in each area.</summary>
internal static class UpgradeStands
{
    /// <summary>
    /// The index is the area's place in AreaThemes.All. Five offers serve areas 0 to 4, and
    /// HubAreas puts no stand in the last area; a further area with a stand needs its own entry, or
    /// the lookup in Add throws.
    /// </summary>
    private static readonly (ParameterBuff Buff, int Diamonds)[] Offers =
    [
        (new(PlayerStatModParameter.PlayerMagnetRadius, 0.5f), 100),
        (new(PlayerStatModParameter.PetsSpeed, 0.2f), 300),
        (new(PlayerStatModParameter.CoinsGain, 0.25f), 600),
        (new(PlayerStatModParameter.TapDamage, 1), 1000),
        (new(PlayerStatModParameter.PetDamage, 0.5f), 2000),
    ];

    private static readonly Model Plinth = new(m =>
        m.Dais(1.7f, Palette.Green)
            .Lathe(default, [(0.95f, 0), (0.6f, 0.5f), (0.55f, 1), (0.85f, 1.25f)], Palette.White)
    );

    private static readonly Model Medal = new(m =>
        m.Rod(new(0, 0, -0.12f), new(0, 0, 0.12f), 0.9f, Palette.Navy, 14)
            .Ring(default, Vector3.Forward, 0.92f, 0.17f, Palette.Gold, 14)
    );

    public static void Add(SceneObject stand, int area, LocationBindObject bound)
    {
        var (buff, price) = Offers[area];
        stand.Show(Plinth);
        stand.StopsOnlyTheWalker().AddCapsule(0.9f, 6);
        var medal = stand.Child("Medal", Vector3.Up * 2.4f).Show(Medal).Owner;
        // The medal's disc is 0.24 thick, so its faces lie 0.12 from the centre. At 0.14 an icon
        // clears the surface, and yaws of 0 and 180 put one on each side.
        Image Face(float yaw) =>
            medal.Child("Face").Turned(yaw).Sign("Icon", Vector3.Back * 0.14f).Picture(null, 64).At(Alignment.Center);

        var sign = stand.FloatingSign("Sign", Vector3.Up * 3.7f, medal.Add(new ModelKeepOut()));
        var (offer, owned) = (sign.Plaque("Offer"), sign.Plaque("Owned"));
        var (offerName, ownedName) = (Heading(offer, buff), Heading(owned, buff));
        owned.Text("Yours for good", color: Theme.Good);
        var tag = offer.Across("Price");
        tag.Picture(Icons.Gem, 28);

        // Sign switches pointer input off, so it has to be turned on here for the button to be
        // clickable.
        var prompt = stand.FloatingSign("Prompt", Vector3.Up * 5.6f);
        (prompt.ReceivesPointer, prompt.ShowsThroughWalls) = (true, true);
        var popup = prompt.Box("Popup");
        // The save tag is made from the area index: area 3 gives a Guid that starts with 00020003.
        // Reordering the areas would therefore attach a saved purchase to a different stand.
        stand.Add(
            new ConstantUpgradeSpot
            {
                _buffItem = new() { ParameterBuffs = [buff] },
                _priceHard = price,
                _buyButton = popup.Button("Upgrade", Theme.Good, key: Key.F).At(Alignment.Center),
                _buyButtonRoot = popup.Add(new AnimatedPopup { _canvasGroup = popup.Add(new CanvasGroup()) }),
                _boughtView = owned.Owner,
                _unboughtView = offer.Owner,
                _priceLabel = tag.Text(size: Theme.Heading),
                _statNameLabel1 = offerName,
                _statNameLabel2 = ownedName,
                _statIcon1 = Face(0),
                _statIcon2 = Face(180),
                _playerApproachTrigger = stand.Zone("Near", default, new(9, 9)),
                _guidTag = stand.Tagged(SavedThing.Upgrade, area),
                _locationBind = bound,
                _boughtParticles = stand.OneShot("Confetti", Particles.Confetti(80)),
                _movingVisualsRoot = medal,
            }
        );
    }

    /// <summary>
    /// Writes the bonus at once, but returns the name label empty, since the spot receives it as
    /// one of its stat name labels.
    /// </summary>
    private static Label Heading(Image card, ParameterBuff buff)
    {
        var row = card.Across("Heading");
        var name = row.Text();
        row.Text(color: Theme.Accent).Text = $"+{SoftCurrencyController.FormatPercent(buff.ModIncrease)}";
        return name;
    }
}
