using Haven.Game.Combat;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Props.Hud;

/// <summary>What a dead player sees.</summary>
internal static class DeathScreen
{
    public const string Starved = "You starved";
    public const string AdSkipped = "The ad was closed before its end: watch it through to get up";

    public static readonly TermTable Terms = new()
    {
        { Starved, "Has muerto de hambre", "Вы умерли от голода" },
        {
            AdSkipped,
            "El anuncio se cerró antes de terminar: míralo entero para levantarte",
            "Реклама закрыта раньше времени: досмотрите её до конца, чтобы встать"
        },
    };

    /// <returns>What says why the player died; a location may give it more to say.</returns>
    public static DeathCause AddTo(SceneObject location)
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
        canvas.With(
            new ReviveScreen
            {
                _watchAdButton = frame
                    .Body.Button(new SwitchAvailabilityButton(), "Revive", Theme.Good, Icons.Video, Key.F)
                    .Tall(56),
                _playAgainButton = frame
                    .Body.Button(new SwitchAvailabilityButton(), "Play again", icon: Icons.Again, key: Key.Enter)
                    .Tall(56),
                _playAgainTimeText = frame.Body.Text(size: Theme.Small, color: Theme.Muted),
                _animatedPopup = frame.Owner.Add(new AnimatedPopup()),
            }
        );
        return cause;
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
