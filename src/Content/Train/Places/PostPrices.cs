using System.Globalization;
using Haven.Content.Combat.Enemies;
using Haven.Content.Train.Goods;
using Haven.Game.Players;
using Haven.Game.Train.Trade;

namespace Haven.Content.Train.Places;

/// <summary>
/// The card of what a trading post buys and what it pays, from the worth that the valuables and the dead carry. It
/// shows while the player stands in the room before the counter, on the mat or at the trader.
/// </summary>
internal static class PostPrices
{
    public const string Heading = "The trading post buys loot";
    public const string HowToSell = "Drop it on the mat and take the money that comes up for it";
    public const string Valuables = "Valuables";
    public const string Bodies = "Bodies of the dead";

    /// <summary>Under the dynamite zombie's price: a body whose fuse burns can be neither stored nor sold, and blows up.</summary>
    public const string LitFuse = "Not with its fuse lit";

    public static readonly TermTable Terms = new()
    {
        { Heading, "El puesto de trueque compra botín", "Фактория скупает добычу" },
        {
            HowToSell,
            "Déjalo en la alfombra y coge el dinero que aparece a cambio",
            "Положите её на коврик и заберите деньги, что появятся взамен"
        },
        { Valuables, "Objetos de valor", "Ценности" },
        { Bodies, "Cuerpos de muertos", "Тела мертвецов" },
        { LitFuse, "No si arde su mecha", "Не с горящим фитилём" },
    };

    /// <summary>As wide as two columns of names and prices need.</summary>
    private const float CardWidth = 440;

    private const float Padding = 12;

    /// <summary>Two columns, with twice the padding between them.</summary>
    private const float ColumnWidth = (CardWidth - 4 * Padding) / 2;

    /// <summary>
    /// Down from the screen's top margin: under the money, on the right, where the stick and the jump button that show
    /// while the cursor is free, and the mat ahead, leave room.
    /// </summary>
    private const float UnderTheMoney = 64;

    private const float RowHeight = 20;

    /// <summary>What the post pays for each thing that it buys, by the term of its name.</summary>
    public static (string Name, int Price)[] ValuablesBought =>
        [.. FrontierProps.Valuables.Select(kind => (kind.Data.PropName, kind.Value))];

    public static (string Name, int Price)[] BodiesBought =>
        [.. EnemyKinds.All.Select(kind => (kind.Data.PropName, kind.SellValue))];

    /// <summary>What a line's price holds only so far, by the term of the name that it stands under.</summary>
    private static readonly Dictionary<string, string> Provisos = new()
    {
        [EnemyKinds.DynamiteZombie.Data.PropName] = LitFuse,
    };

    /// <param name="floor">The middle of the floor of the room before the counter, in the post's space.</param>
    /// <param name="room">The size of that room.</param>
    public static void AddTo(SceneObject post, Vector3 floor, Vector3 room)
    {
        var place = post.Child("Selling place", floor);
        place.AddBox(room, Vector3.Up * room.Y / 2).AsTrigger();

        var canvas = post.ScreenCanvas("Post prices");
        canvas.ReceivesPointer = false;
        var card = canvas
            .Patch("Card", Theme.Panel)
            .Column(6, Padding, stretch: true)
            .Hug(width: false)
            .Wide(CardWidth)
            .Pin(Alignment.TopRight, y: -UnderTheMoney)
            .With(new ScreenKeepOut());
        var title = card.Box("Title").Tall(28).Row(Theme.Gap);
        title.Picture(Icons.Cash, 24);
        title.Text(Heading, Theme.Body, align: Alignment.Left).Grow();
        card.Paragraph(HowToSell, Theme.Small, Theme.Muted, Alignment.Left);
        var columns = card.Across("Columns", 2 * Padding, Alignment.Top);
        Column(columns, Valuables, ValuablesBought);
        Column(columns, Bodies, BodiesBought);

        post.Add(new TradingPostPrices { _sellingPlace = place.Add(new PlayerTrigger()), _priceList = canvas.Owner });
    }

    private static void Column(UiRect columns, string heading, (string Name, int Price)[] lines)
    {
        var column = columns.Down(heading, 2, Alignment.Top, stretch: true).Wide(ColumnWidth);
        // The money's sign stands once, at the head of the prices.
        var head = column.Box("Heading").Tall(RowHeight + 4).Row(4);
        head.Text(heading, Theme.Small, Theme.Accent, Alignment.Left).Grow();
        head.Picture(Icons.Cash, Theme.Small);
        foreach (var (name, price) in lines)
        {
            var row = column.Box("Line").Tall(RowHeight).Row(4);
            row.Text(name, Theme.Small, align: Alignment.Left).Grow();
            row.Text(size: Theme.Small, align: Alignment.Right).Text = price.ToString(CultureInfo.InvariantCulture);
            if (Provisos.GetValueOrDefault(name) is { } proviso)
            {
                column.Paragraph(proviso, Theme.Small, Theme.Muted, Alignment.Left);
            }
        }
    }
}
