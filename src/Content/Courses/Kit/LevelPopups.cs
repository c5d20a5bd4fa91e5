/*
 * Builds the popups for winning a level and for dying in it, with their translations. AddTo makes
 * the win popup at once, hidden, and returns the canvas on which LevelRig has PlayerRespawn show
 * the lose popup. The lose popup is a template in two forms, with and without the skip button.
 * Both kinds get their frame, title and picture from Framed and then add their own buttons to its
 * body.
 */
using Haven.Content.Shell;
using Haven.Game.Courses.Flow;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Pause;
using Haven.Game.Shell.Popups;

namespace Haven.Content.Courses.Kit;

/// <summary>The popups that end a level and that follow every third death.</summary>
internal static class LevelPopups
{
    /// <summary>
    /// Each row holds the English text, then the Spanish and the Russian. The English has to match
    /// the text given to the popups below letter for letter, so change both together.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        { "You win!", "¡Has ganado!", "Победа!" },
        { "Next level", "Siguiente nivel", "Следующий уровень" },
        { "Menu", "Menú", "Меню" },
        { "Oops!", "¡Uy!", "Ой!" },
        {
            "Your last checkpoint is saved.",
            "Tu último punto de control está guardado.",
            "Контрольная точка сохранена."
        },
        { "Respawn", "Reaparecer", "Возродиться" },
        { "Skip stage", "Saltar etapa", "Пропустить этап" },
        { "Exit", "Salir", "Выйти" },
        { "Back to the checkpoint", "Volver al punto de control", "К контрольной точке" },
    };

    /// <summary>
    /// Both templates bear the same name and differ only in the skip button. LevelRig picks one by
    /// the level's OffersSkip.
    /// </summary>
    public static readonly Template<LosePopup> Lose = new("LosePopup", root => AsLosePopup(root, offersSkip: true));

    public static readonly Template<LosePopup> LoseWithoutSkip = new("LosePopup", root =>
        AsLosePopup(root, offersSkip: false)
    );

    /// <summary>Adds the win popup, hidden.</summary>
    /// <returns>Where the level's other popups go.</returns>
    public static SceneObject AddTo(SceneObject location)
    {
        var canvas = location.ScreenCanvas("Level popups", ScreenOrder.Menu);
        var frame = Framed(canvas.Owner.UiChild("WinPopup").Owner, "You win!", Icons.Trophy, Theme.Accent);
        // The body fills in the order of the calls, so this line comes before the buttons to stand
        // above them.
        frame.Body.DoubleCoins().Tall(56);
        frame
            .With(
                new WinPopup
                {
                    _nextButton = frame.Body.Button("Next level", Theme.Good, Icons.Play, Key.F).Tall(56),
                    _menuButton = frame.Body.Button("Menu", icon: Icons.Home, key: Key.H).Tall(56),
                }
            )
            .With(new NextLevelButton())
            .With(new PlayEnder())
            .Hidden()
            .CoinShower();
        // Returns the canvas and not the popup, since the popup is hidden and anything placed
        // under it would be hidden too.
        return canvas.Owner;
    }

    private static LosePopup AsLosePopup(SceneObject root, bool offersSkip)
    {
        var body = Framed(root, "Oops!", Icons.Flag, Theme.Good).Body;
        body.Paragraph("Your last checkpoint is saved.", color: Theme.Muted);
        var respawn = body.Button("Respawn", Theme.Good, Icons.Again, Key.F).Tall(56);
        var skip = body.Button("Skip stage", Theme.Accent, Icons.Video, Key.N).Tall(56);
        // The button is built in either case and only switched off, so _skipButton is set even
        // where no skip is offered.
        skip.Owner.SetActive(offersSkip);

        // The popup lies over the level's own pause button, so it offers the pause itself, below its choices.
        PauseScreen.AddOpener(body);
        return root.Add(
            new LosePopup
            {
                _respawnButton = respawn,
                _skipButton = skip,
                _holdsTheGame = true,
            }
        );
    }

    /// <summary>
    /// The frame cannot be closed by itself, so the buttons that a caller adds to the body are the
    /// way out, and a popup needs at least one.
    /// </summary>
    public static PopupFrame Framed(SceneObject root, string title, Sprite icon, Color tint)
    {
        var frame = root.AsPopup(title, 440, closable: false);
        frame.Title.Alignment = Alignment.Center;
        frame.Body.Picture(icon, 96, tint);
        return frame;
    }
}
