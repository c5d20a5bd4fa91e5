/*
 * Defines the kinds of prop met along the line as static objects, each pairing a model with its
 * traits and, in most cases here, a Modules action that fits out a prop when run on it. Fuel,
 * Smashable and Valuable produce the repeated set-ups, so a kind states little more than its
 * numbers. Static fields are initialised from top to bottom, so the two arrays have to stand below
 * the kinds they list. LootPools reads these fields during its own initialisation, while the crate
 * reads a pool back from inside its action, so neither class needs the other half-built.
 */
using System.Runtime.CompilerServices;
using Haven.Content.Props;
using Haven.Content.Props.Effects;
using Haven.Content.Props.Kinds;
using Haven.Content.Train.Driving;
using Haven.Game.Combat;
using Haven.Game.Props;
using Haven.Game.Props.Modules;
using Haven.Game.Train.Trade;

namespace Haven.Content.Train.Goods;

/// <summary>What is burnt, sold and broken open along the line. A unit of fuel is good for 20 m.</summary>
internal static class FrontierProps
{
    private static readonly Figure Shopkeeper = new(
        new Outfit
        {
            Shirt = Palette.White,
            Trim = Frontier.Barn,
            Shoes = Palette.Leather,
            Girth = 1.25f,
            LongSleeves = true,
            OnHead = Wear.Moustache(Palette.Bark) + Wear.BrimmedHat(Frontier.Soot, Frontier.Barn),
            OnChest = Wear.Apron(Frontier.Livery),
        }
    );

    public static readonly PropKind Firewood = new("Firewood", GoodsModels.Firewood)
    {
        Mass = 5,
        Stuff = PropStuff.Wood,
        Modules = Fuel(12),
    };
    /// <summary>
    /// Fuel for each unit of mass rises from kind to kind: 12 / 5 = 2.4 for firewood, 25 / 8 =
    /// about 3.1 here and 50 / 10 = 5 for oil.
    /// </summary>
    public static readonly PropKind Coal = new("Coal", GoodsModels.Coal)
    {
        Mass = 8,
        Stuff = PropStuff.Stone,
        Modules = Fuel(25),
    };
    public static readonly PropKind OilKeg = new("Keg of oil", GoodsModels.OilKeg)
    {
        Mass = 10,
        Stuff = PropStuff.Wood,
        Modules = Fuel(50),
    };

    public static readonly PropKind Vase = Valuable("China vase", GoodsModels.Vase, 15);
    public static readonly PropKind MantelClock = Valuable("Mantel clock", GoodsModels.MantelClock, 20);
    public static readonly PropKind Nugget = Valuable("Gold nugget", GoodsModels.Nugget, 25);
    public static readonly PropKind SilverBars = Valuable("Silver bars", GoodsModels.SilverBar, 30);
    public static readonly PropKind GoldBars = Valuable("Gold bars", GoodsModels.GoldBar, 50);
    public static readonly PropKind Idol = Valuable("Golden idol", GoodsModels.Idol, 120);

    public static readonly PropKind Money = new("Money", GoodsModels.Banknotes, "MoneyPack")
    {
        Mass = 1,
        IsCollectible = false,
        IsWeldable = false,
        Modules = prop =>
        {
            // MoneyPack is handed the same interaction that the sound is hooked to, so noise and
            // payment answer to one act.
            var take = prop.Interaction("Take the money");
            take.InteractedEvent += () => AudioManager.PlaySound(TrainSounds.Cash);
            prop.Owner.Add(
                new MoneyPack
                {
                    _interactionModule = take,
                    _interactiveProp = prop,
                    _moneyAmount = 10,
                }
            );
        },
    };

    /// <summary>
    /// Adding the two actions gives one that runs both in order, so a crate is fuel worth 15 as
    /// well as a thing to break at 40 health. The pool is looked up inside the lambda: read at
    /// once, it would start LootPools while SupplyCrate was still null.
    /// </summary>
    public static readonly PropKind SupplyCrate = new("Crate", PropModels.Crate)
    {
        Mass = 15,
        Stuff = PropStuff.Wood,
        IsCollectible = false,
        Modules =
            Fuel(15)
            + (prop => prop.Breakable(40, EntityHealthType.Wooden).Spills(LootPools.Supplies.Value.LootPool, 1, 3)),
    };

    public static readonly PropKind Safe = new("Safe", GoodsModels.Safe)
    {
        IsFixed = true,
        Stuff = PropStuff.Metal,
        Modules = Smashable(120),
    };

    public static readonly PropKind GoldVein = new("Vein of gold", GoodsModels.GoldVein)
    {
        IsFixed = true,
        Stuff = PropStuff.Stone,
        Modules = Smashable(80),
    };

    /// <summary>The till, which stands on a counter a metre high, and the man behind it, towards +z.</summary>
    public static readonly PropKind Cashier = new("Cashier", GoodsModels.Till)
    {
        IsFixed = true,
        Colliders = root => [root.AddBox(new(1.7f, 1.3f, 1.6f), new(-0.4f, 0.65f, 0.5f))],
        Modules = prop =>
        {
            prop.Interaction("Pay");
            // The man is a child of the till, 0.85 below it because the till is up on the counter,
            // and turned half round to face back over it. The collider spans x from -1.25 to 0.45
            // and z from -0.3 to 1.3, which takes him in too.
            Shopkeeper.Build(prop.Owner.Child("Shopkeeper", new(-0.75f, -0.85f, 1)).Turned(180));
        },
    };

    /// <summary>What a trading post pays for, besides the bodies of the dead.</summary>
    public static readonly PropKind[] Valuables = [Vase, MantelClock, Nugget, SilverBars, GoldBars, Idol];

    public static readonly PropKind[] All =
    [
        Firewood,
        Coal,
        OilKeg,
        Vase,
        MantelClock,
        Nugget,
        SilverBars,
        GoldBars,
        Idol,
        Money,
        SupplyCrate,
        Safe,
        GoldVein,
        Cashier,
        SteamEngine.Deck,
    ];

    private static Action<InteractiveProp> Fuel(float units) =>
        prop => prop.Owner.Add(new FuelModule { _fuelValue = units });

    private static Action<InteractiveProp> Smashable(float health) =>
        prop =>
            prop.Breakable(health, EntityHealthType.Stone).FillingPreviewEvent += static card =>
                card.SetProperty("Break it open");

    /// <summary>
    /// The worth goes both to Value and to the selling module, so the two figures can't drift
    /// apart. CallerMemberName supplies the field being initialised, such as MantelClock, so
    /// renaming a field renames its kind.
    /// </summary>
    private static PropKind Valuable(string title, Model model, int worth, [CallerMemberName] string name = "") =>
        new(title, model, name)
        {
            Mass = 4,
            Stuff = PropStuff.Metal,
            Value = worth,
            Modules = prop => prop.Owner.Add(new SellTradingPostModule { _value = worth, _IsValuable = true }),
        };
}
