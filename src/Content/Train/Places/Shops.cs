/*
 * Builds a station's two shops, the store that sells goods and the trading post that buys loot.
 * AddStore and AddTradingPost each place a fixed structure, hang a sign and an indoor lantern, and
 * then add a controller wired to the trigger that AddArea lays over the mat. The store also gets
 * price digits and three layouts of priced goods, the post a trader and the price card of
 * PostPrices. Mats, counters and triggers share the constants at the top, so what is drawn and
 * what is detected stay in line.
 */
using System.Globalization;
using Haven.Content.Combat.Weapons;
using Haven.Content.Props;
using Haven.Content.Props.Kinds;
using Haven.Content.Train.Goods;
using Haven.Game.Props;
using Haven.Game.Train.Trade;
using static Haven.Content.Train.Places.Carpentry;

namespace Haven.Content.Train.Places;

/// <summary>The store and the trading post of a station.</summary>
internal static class Shops
{
    /// <summary>
    /// Six goods span 5 * 1.65 = 8.25 of a counter 10.4 long. A seventh would put the outer slots
    /// at 4.95 from the middle, with the counter ending at 5.2.
    /// </summary>
    private const float SlotSpacing = 1.65f;
    private const float ShelfZ = -3.4f;
    /// <summary>
    /// Used for both the drawn mat and its trigger, so goods count just where the mat shows.
    /// </summary>
    private const float AreaWidth = 2.6f;

    public static readonly Vector3 StoreSize = new(11, 4.4f, 9);
    /// <summary>
    /// PostRoom is worked out from this. Static fields are initialised in the order they are
    /// written, so this and PostCounter must stay above PostRoom, or it would be computed from
    /// zeros.
    /// </summary>
    public static readonly Vector3 PostSize = new(9, 4.2f, 9);
    /// <summary>
    /// The mat covers x from 0.45 to 3.05, and the till's counter begins at 3.2, so the two don't
    /// overlap.
    /// </summary>
    public static readonly Vector3 BuyArea = new(1.75f, Floor, 1.2f);
    private static readonly Vector3 SellArea = new(0, Floor, 1.2f);

    /// <summary>
    /// The till's counter stands beside the buy area and stops short of the shelf counter, so that the first price tag
    /// is not behind it from the doorway, and the register faces the buy area.
    /// </summary>
    private static readonly Vector3 Till = new(3.7f, 0, 1.6f);
    /// <summary>
    /// Runs from z = 0 to 3.2, while the shelf counter's front is at -2.6; the space between is the
    /// way through.
    /// </summary>
    private const float TillLength = 3.2f;
    /// <summary>
    /// The block is 0.84 high, so its foot is at Floor + 1, the height at which the goods and the
    /// cashier stand as well.
    /// </summary>
    private static readonly Vector3 Register = new(3.7f, Floor + 1.42f, 0.8f);

    /// <summary>Short of the left wall by more than a walker's breadth, which is the way behind it.</summary>
    private static readonly Vector3 PostCounter = new(0.5f, 0, -1.8f);

    /// <summary>Inside the walls, from the door to the counter, as high as the player stands.</summary>
    private static readonly Bounds PostRoom = Bounds.FromMinMax(
        new(-PostSize.X / 2 + 0.3f, Floor, PostCounter.Z + 0.5f),
        new(PostSize.X / 2 - 0.3f, Floor + 2.4f, PostSize.Z / 2)
    );

    /// <summary>
    /// Each row is one layout, and the order in it is the order of the slots. Coal and oil come
    /// first in all three, so fuel is on offer whichever is shown.
    /// </summary>
    private static readonly (PropKind Kind, int Price)[][] Layouts =
    [
        [
            (FrontierProps.Coal, 15),
            (FrontierProps.OilKeg, 30),
            (Remedies.Bandage, 10),
            (Arsenal.Dynamite, 15),
            (Arsenal.Revolver, 35),
            (Arsenal.Rifle, 75),
        ],
        [
            (FrontierProps.Coal, 15),
            (FrontierProps.OilKeg, 30),
            (Remedies.Tonic, 15),
            (Tools.Pickaxe, 20),
            (Arsenal.Revolver, 35),
            (Arsenal.Shotgun, 55),
        ],
        [
            (FrontierProps.Coal, 15),
            (FrontierProps.OilKeg, 30),
            (Remedies.Bandage, 10),
            (Arsenal.VampireKnife, 45),
            (Arsenal.Revolver, 35),
            (Arsenal.DrumGun, 140),
        ],
    ];

    private static readonly Figure Trader = new(
        new Outfit
        {
            Skin = Color.Hex(0xc98f62),
            Shirt = Frontier.Ochre,
            Stripes = Frontier.Barn,
            Shoes = Palette.Leather,
            HairStyle = HairStyle.Long,
            Expression = Expression.Lashes,
            OnHead = Wear.BrimmedHat(Frontier.Straw, Palette.Teal),
            OnChest = Wear.Scarf(Palette.Teal),
        }
    );

    private static readonly Structure Store = new(site =>
        site.Room(StoreSize, Frontier.Verdigris, doorWidth: 4.4f)
            .FalseFront(StoreSize, Frontier.Verdigris)
            .Awning(StoreSize, Frontier.Livery)
            .Counter(new(0, 0, ShelfZ), 10.4f, 1.6f)
            .Counter(Till, 1, TillLength)
            .Barrel(new(-4.7f, Floor, 3.6f))
            .Barrel(new(-4.7f, Floor, 2.6f))
            .Draw(m =>
                Mat(m, BuyArea, Theme.Good)
                    .Row(2, new(0, 0.8f, 0), row =>
                        row.At(new(0, Floor + 2.2f, -4.2f), shelf => Buildings.Shelf(shelf, 10))
                    )
                    .Block(Register, new(0.2f, 0.84f, 1.56f), Frontier.Brass)
            )
    );

    /// <summary>
    /// The scales stand on the counter by figures of their own, Floor + 1 and z = -1.8, so they
    /// must be moved by hand if PostCounter changes.
    /// </summary>
    private static readonly Structure Post = new(site =>
        site.Room(PostSize, Frontier.Barn, doorWidth: 5.6f)
            .FalseFront(PostSize, Frontier.Barn)
            .Awning(PostSize, Frontier.Ochre)
            .Counter(PostCounter, 7.6f, 1)
            .Barrel(new(3.7f, Floor, 0))
            .Draw(m =>
                Mat(m, SellArea, Theme.Accent)
                    .At(new(0, Floor + 2.4f, -4.2f), shelf => Buildings.Shelf(shelf, 8))
                    .Add(GoodsModels.Safe, new(3.2f, Floor, -3.7f))
                    .At(new(2, Floor + 1, -1.8f), scales =>
                        scales
                            .Lathe(default, [(0.22f, 0), (0.04f, 0.1f), (0.03f, 0.95f)], Frontier.Brass)
                            .Box(new(0, 0.88f, 0), new(1.1f, 0.04f, 0.04f), Frontier.Brass)
                            .Mirrored(side =>
                                side.Lathe(
                                    new(0.52f, 0.3f, 0),
                                    [(0.1f, 0), (0.24f, 0.08f), (0.01f, 0.09f), (0.01f, 0.58f)],
                                    Frontier.Brass,
                                    8
                                )
                            )
                    )
            )
    );

    public static void AddStore(SceneObject parent, Vector3 position, float yaw)
    {
        var store = Store.AddTo(parent, position, yaw);
        store.Add(new PropsStore());
        store.AddSign("General store", SignOf(StoreSize), 6, 1.1f);
        Lanterns.HangIndoors(store.Child("Lantern", new(0, Floor + 3.95f, -1)));
        // The layouts fill the same places on the counter, so each is made inactive before its
        // goods are added; otherwise three sets would stand inside each other. The cashier is at z
        // = 2.4, clear of the register, which ends at 1.58.
        store.Add(
            new StoreController
            {
                _buyPropsTrigger = AddArea(store, BuyArea, "Put goods here"),
                _buyCashier = store
                    .Put(FrontierProps.Cashier, Till with { Y = Floor + 1, Z = Till.Z + 0.8f }, 90)
                    .Owner.Get<PropInteractionModule>(),
                _totalPriceLabels = AddDigits(store),
                _buySound = TrainSounds.Till,
                _layers = [.. Layouts.Select(goods => AddLayout(store.Child("Layout").Inactive(), goods))],
            }
        );
    }

    public static void AddTradingPost(SceneObject parent, Vector3 position, float yaw)
    {
        var post = Post.AddTo(parent, position, yaw);
        post.AddSign("Trading post", SignOf(PostSize), 6, 1.1f);
        Lanterns.HangIndoors(post.Child("Lantern", new(0, Floor + 3.75f, -0.5f)));
        Trader.Build(post.Child("Trader", new(0, Floor, -2.9f)));
        post.Add(
            new TradingPostController
            {
                _sellPropsTrigger = AddArea(post, SellArea, "Sell loot here"),
                _moneyPackTemplate = FrontierProps.Money.Template.As<MoneyPack>(),
                _sellSound = TrainSounds.Sale,
            }
        );
        // PostPrices lifts its trigger box by half the room's height, so it needs the middle of
        // the floor; passing the room's centre as it is would raise the box twice.
        PostPrices.AddTo(post, PostRoom.Center with { Y = Floor }, PostRoom.Size);
    }

    /// <summary>
    /// The dark inner box is 0.3 narrower and 0.01 thicker, which leaves a coloured rim of 0.15 and
    /// keeps the two top faces from lying in one plane and flickering.
    /// </summary>
    private static MeshBuilder Mat(MeshBuilder m, Vector3 center, Color color) =>
        m.Box(center, new(AreaWidth, 0.03f, AreaWidth), color)
            .Box(center, new(AreaWidth - 0.3f, 0.04f, AreaWidth - 0.3f), Frontier.Soot);

    private static InteractivePropTrigger AddArea(SceneObject shop, Vector3 center, string term)
    {
        const float Height = 1.1f;
        var area = shop.Child("Area", center);
        // Raised by half its height so that the box rests on the mat and reaches 1.1 above it.
        area.AddBox(new(AreaWidth, Height, AreaWidth), Vector3.Up * Height / 2).AsTrigger();
        // 220 units at 100 per metre make 2.2 m, which fits the mat's dark field of 2.3. At 0.04
        // up, the lettering clears the mat's top at 0.02.
        var lettering = area.WorldCanvas("Lettering", Vector3.Up * 0.04f, 220, 220, unitsPerMeter: 100);
        lettering.Owner.Turned(90, 180, 0);
        lettering.DrawDistance = 25;
        lettering.Paragraph(term, 40).Stretch().OutlineWidth = 0;
        return area.Add(new InteractivePropTrigger());
    }

    /// <summary>
    /// Gives the controller three empty labels to fill, one for each digit, in order along the
    /// canvas.
    /// </summary>
    private static Label[] AddDigits(SceneObject store)
    {
        // The register is 0.2 thick, so 0.11 puts the canvas 0.01 off the face that looks at the
        // buy area.
        var canvas = store.WorldCanvas("Total", Register + Vector3.Left * 0.11f, 144, 72, unitsPerMeter: 100);
        canvas.Owner.Turned(90);
        canvas.DrawDistance = 25;
        // Places -1, 0 and 1 give offsets of -48, 0 and 48. Digits 44 wide leave gaps of 4 and
        // fill the canvas of 144.
        return
        [
            .. from place in Enumerable.Range(-1, 3)
            select canvas
                .Patch("Digit", Theme.Ink, 6)
                .At(Alignment.Center, place * 48, 0, 44, 72)
                .Text("", 52, Theme.Accent)
                .Stretch(),
        ];
    }

    /// <summary>
    /// Centres the row whatever its length and runs from +x to -x: with six goods the first is at
    /// 2.5 * 1.65 = 4.125, on the till's side, and the last at -4.125.
    /// </summary>
    private static StoreLayer AddLayout(SceneObject layout, (PropKind Kind, int Price)[] goods) =>
        layout.Add(
            new StoreLayer
            {
                _slots =
                [
                    .. goods.Select(
                        (good, i) =>
                            AddSlot(
                                layout.Child(
                                    "Slot",
                                    new(((goods.Length - 1) / 2f - i) * SlotSpacing, Floor + 1, ShelfZ)
                                ),
                                good.Kind,
                                good.Price
                            )
                    ),
                ],
            }
        );

    private static PropStoreSlot AddSlot(SceneObject slot, PropKind kind, int price)
    {
        // The tag hangs at z = -3.4 + 0.82 = -2.58, just in front of the counter's face at -2.6.
        // It is about 0.92 m wide, so neighbours 1.65 apart don't touch.
        var tag = slot.WorldCanvas("Price", new(0, -0.26f, 0.82f), 120, 48, unitsPerMeter: 130);
        tag.Owner.Turned(180);
        tag.DrawDistance = 25;
        tag.Counter("Tag", Icons.Cash).Label.Text = price.ToString(CultureInfo.InvariantCulture);
        // Put rests the prop on the slot's origin, laying thin ones such as long guns on their
        // side if their bounds call for it, so the slot itself must be at the height of the
        // counter's top.
        return slot.Add(new PropStoreSlot { _referenceProp = slot.Put(kind, default, yaw: 55), _price = price });
    }
}
