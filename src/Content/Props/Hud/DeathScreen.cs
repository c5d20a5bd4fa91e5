using Haven.Content.Shell;
using Haven.Game.Combat;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Props.Hud;

/// <summary>What a dead player sees.</summary>
internal static class DeathScreen
{
    public const string Starved = "You starved";
    public const string AdSkipped = "The ad was closed before its end: watch it through to get up";
    public const string PlayAgain = "Play again";

    /// <summary>For a location other than the forest, where a fresh start begins.</summary>
    public const string StartInTheForest = "Start again in the forest";

    public static readonly TermTable Terms = new()
    {
        { Starved, "Has muerto de hambre", "Вы умерли от голода" },
        {
            AdSkipped,
            "El anuncio se cerró antes de terminar: míralo entero para levantarte",
            "Реклама закрыта раньше времени: досмотрите её до конца, чтобы встать"
        },
        { StartInTheForest, "Reiniciar en el bosque", "Начать заново в лесу" },
    };

    /// <param name="Cause">What says why the player died; a location may give it more to say.</param>
    /// <param name="Restart">The caption of the fresh start's button, which a location may name otherwise.</param>
    public sealed record Parts(DeathCause Cause, LocalizedLabel Restart);

    /// <summary>
    /// Over the HUD's pause button, so that it offers the pause itself: the dead player may leave for another place,
    /// and the forest's time stands while they think it over.
    /// </summary>
    public static Parts AddTo(SceneObject location)
    {
        var canvas = location.ScreenCanvas("Revive screen", ScreenOrder.Menu);
        var frame = canvas.Popup("You died", 440, closable: false);
        frame.Owner.Add(new DeadScreen());
        frame.Title.Alignment = Alignment.Center;
        frame.Body.Picture(Icons.Skull, 88, Theme.Bad);
        var cause = canvas.Owner.Add(new DeathCause { _starved = Cause(frame.Body, Starved).Owner });
        frame.Body.Paragraph("Get back up and keep your things.", color: Theme.Muted);
        var skipped = frame.Body.Paragraph(AdSkipped, Theme.Small, Theme.Warm);
        canvas.Owner.Add(new SkippedAdNotice { _notice = skipped.Owner });
        var revive = frame
            .Body.Button(new SwitchAvailabilityButton(), "Revive", Theme.Good, Icons.Video, Key.F)
            .Tall(56);
        var restart = frame
            .Body.Button(new SwitchAvailabilityButton(), PlayAgain, icon: Icons.Again, key: Key.Enter)
            .Tall(56);
        var restartTime = frame.Body.Text(size: Theme.Small, color: Theme.Muted);
        PauseScreen.AddOpener(frame.Body);
        canvas.With(
            new ReviveScreen
            {
                _watchAdButton = revive,
                _playAgainButton = restart,
                _playAgainTimeText = restartTime,
                _animatedPopup = frame.Owner.Add(new AnimatedPopup()),
            }
        );
        return new(cause, restart.Owner.Tree().Single(part => part.Name == "Caption").Get<LocalizedLabel>()!);
    }

    /// <summary>Adds a death that the screen explains otherwise than by hunger, under the skull.</summary>
    public static void ExplainOtherDeaths(DeathCause cause, string term)
    {
        var starved = cause._starved;
        var label = Cause(starved.Parent!.UiRect, term);
        label.Owner.SiblingIndex = starved.SiblingIndex + 1;
        cause._struck = label.Owner;
    }

    private static Label Cause(UiRect body, string term) => body.Paragraph(term, Theme.Heading, Theme.Warm);
}
