using Haven.Game.Combat;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Props.Hud;

/// <summary>What a dead player sees.</summary>
internal static class DeathScreen
{
    public static void AddTo(SceneObject location)
    {
        var canvas = location.ScreenCanvas("Revive screen", ScreenOrder.Menu);
        var frame = canvas.Popup("You died", 440, closable: false);
        frame.Owner.Add(new DeadScreen());
        frame.Title.Alignment = Alignment.Center;
        frame.Body.Picture(Icons.Skull, 88, Theme.Bad);
        frame.Body.Paragraph("Get back up and keep your things.", color: Theme.Muted);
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
    }
}
