/*
 * Lists the player's stats with their unbuffed value, icon, name and effect sentence, and finds
 * one by its enum value. Item descriptions are drawn from here: the catalogue passes the parameter
 * of an item's buff to the lookup and takes the effect sentence. Names and effects are also the
 * English entries of the term table, so a changed wording has to be changed there too.
 */
using Haven.Game.Hub.Buffs;

namespace Haven.Content.Hub.Items;

/// <summary>One of the player's stats: its value without buffs, and how it is shown.</summary>
/// <param name="Effect">The term that describes a timed buff of it, given the percentage and the duration.</param>
internal sealed record HubStat(PlayerStatModParameter Parameter, float Default, Icon Icon, string Name, string Effect);

/// <summary>The nine stats.</summary>
internal static class HubStats
{
    private static readonly Icon Magnet = new(
        Shape.Line(5, 6, 5, 6, 14, 8, 18, 12, 19.5f, 16, 18, 18, 14, 18, 5) - Shape.Box(0, 7.5f, 24, 1.3f)
    );
    private static readonly Icon Coin = new(Shape.Circle(12, 12, 10) - Shape.Star(12, 12, 6, 2.8f));
    private static readonly Icon Gem = new(
        Shape.Polygon(7, 4, 17, 4, 22, 10, 12, 21, 2, 10) - Shape.Box(0, 9.4f, 24, 1.2f)
    );

    /// <summary>
    /// The array must stay below the three icons, since static initialisers run from top to bottom
    /// and it would otherwise take them while still unset.
    /// </summary>
    public static readonly HubStat[] All =
    [
        new(PlayerStatModParameter.PlayerSpeed, 1, Icons.Bolt, "Running speed", "You run {0} faster for {1}"),
        new(PlayerStatModParameter.CoinsGain, 1, Coin, "Coin income", "Piles give {0} more coins for {1}"),
        new(PlayerStatModParameter.PetDamage, 1, Icons.Sword, "Pet damage", "Pets hit {0} harder for {1}"),
        new(PlayerStatModParameter.ItemDrop, 0.03f, Icons.Gift, "Item drops", "Items drop {0} more often for {1}"),
        new(
            PlayerStatModParameter.PlayerMagnetRadius,
            3,
            Magnet,
            "Pickup range",
            "You collect from {0} further for {1}"
        ),
        new(
            PlayerStatModParameter.DiamondsSpawnChance,
            0.05f,
            Gem,
            "Diamond piles",
            "Diamond piles appear {0} more often for {1}"
        ),
        new(PlayerStatModParameter.PetsSpeed, 1, Icons.Paw, "Pet speed", "Pets work {0} faster for {1}"),
        new(PlayerStatModParameter.MagnetFlag, 1, Icons.Flag, "Field magnet", "Collects a field's money for {1}"),
        new(PlayerStatModParameter.TapDamage, 1, Icons.Crosshair, "Click damage", "Your clicks hit {0} harder for {1}"),
    ];

    /// <summary>
    /// The enum's number is used directly as an index, so the rows above must stand in the enum's
    /// numeric order. A misplaced row yields another stat's texts without an error, and a number
    /// past the end throws.
    /// </summary>
    public static HubStat Of(PlayerStatModParameter parameter) => All[(int)parameter];
}
