namespace Haven.Content.Shell;

/// <summary>One line of the pause panel's list of controls: the term of an action, and its keys.</summary>
internal sealed record KeyTip(string Term, params Key[] Keys);

/// <summary>The lines that the pause panel lists, after the moves, for each kind of location.</summary>
internal static class KeyTips
{
    public static readonly TermTable Terms = new()
    {
        { "Revive or play again", "Revivir o jugar de nuevo", "Возродиться или заново" },
        { "Buy an egg or upgrade", "Comprar un huevo o mejorar", "Купить яйцо или улучшить" },
        { "To the eggs or the newest area", "A los huevos o a la última zona", "К яйцам или в новую зону" },
        { "Respawn or next level", "Reaparecer o siguiente nivel", "Возродиться или дальше" },
        { "Every 3rd fall: skip the stage", "Cada 3.ª caída: saltar la etapa", "Раз в 3 падения: пропуск этапа" },
        { "Exit to the hub", "Salir al pueblo", "Выйти в хаб" },
    };

    /// <summary>Where things are picked up and used, as in the forest.</summary>
    public static readonly KeyTip[] Props =
    [
        new("Use what you hold", Key.MouseLeft),
        new("Change what you hold", Key.MouseMiddle),
        new("Grab or let go", Key.E),
        new("Equip", Key.Q),
        new("Collect", Key.C),
        new("Drop", Key.G),
        new("Interact", Key.F),
        new("Weld or unweld", Key.V),
        new("Revive or play again", Key.F, Key.Enter),
    ];

    /// <summary>The levers of the seat come first, since they and the guns are what the forest has not.</summary>
    public static readonly KeyTip[] Train =
    [
        new("Hold: full ahead", Key.W),
        new("Hold: brake", Key.S),
        new("Stand up", Key.Space),
        Props[0],
        new("Reload", Key.MouseRight),
        .. Props[1..],
    ];

    /// <summary>The cursor is free in the hub, so looking around takes a held button.</summary>
    public static readonly KeyTip[] Hub =
    [
        new("Look around", Key.MouseRight),
        new("Hit a pile", Key.MouseLeft),
        new("Inventory", Key.E),
        new("Buy an egg or upgrade", Key.F),
        new("Hoverboard", Key.Q),
        new("Gifts", Key.G),
        new("Open area", Key.Enter),
        new("To the eggs or the newest area", Key.H),
        new("Menu", Key.M),
        new("Shop", Key.B),
    ];

    /// <summary>What every course, escape room and mini-game has, before its own lines.</summary>
    /// <param name="offersSkip">Whether the popup after every third fall offers to skip the stage.</param>
    public static KeyTip[] Level(bool offersSkip) =>
        [
            new("Back to the checkpoint", Key.R),
            new("Respawn or next level", Key.F),
            .. offersSkip ? [new KeyTip("Every 3rd fall: skip the stage", Key.N)] : Array.Empty<KeyTip>(),
            new("Exit to the hub", Key.H),
        ];
}
