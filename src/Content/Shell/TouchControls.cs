using Haven.Game.Shell.Controls;

namespace Haven.Content.Shell;

/// <summary>The on-screen stick and jump button, which show while the cursor is free.</summary>
internal static class TouchControls
{
    /// <summary>Keeps both clear of the bars and buttons along the bottom of a HUD.</summary>
    private const float Lift = 112;

    /// <summary>How far the keys of the stick sit inside its ring.</summary>
    private const float KeyInset = 6;

    public static Joystick Add(SceneObject root)
    {
        var panel = root.ScreenCanvas("Touch controls", ScreenOrder.Touch)
            .Box("Safe area")
            .With(new SafeArea())
            .With(new MobileControlsHUD());
        panel.Add(new FadeWhileCursorLocked { _canvasGroup = panel.Add(new CanvasGroup()) });

        var jump = panel
            .Panel("Jump button", Theme.Ink.WithAlpha(0.5f), Image.Round)
            .Sized(96, 96)
            .Pin(Alignment.BottomRight, -200, Lift);
        (jump.BorderWidth, jump.BorderColor) = (3, Color.White.WithAlpha(0.5f));
        jump.Picture(Icons.Up, 36).At(Alignment.Center, 0, 14);
        jump.KeyCap(Key.Space).At(Alignment.Bottom, 0, 12);
        jump.Clickable(new Button()).With(new CharacterJumpButton());

        var stick = panel.Joystick().At(Alignment.BottomLeft, 0, Lift);
        Key[] keys = [Key.W, Key.A, Key.S, Key.D];
        Alignment[] edges = [Alignment.Top, Alignment.Left, Alignment.Bottom, Alignment.Right];
        foreach (var (key, edge) in keys.Zip(edges))
        {
            var inward = (Vector2.One - 2 * edge.ToAnchor()) * KeyInset;

            // Under the knob, which passes over them.
            stick.Base.KeyCap(key).At(edge, inward.X, inward.Y).Owner.SiblingIndex = 0;
        }

        return stick.With(new CharacterMoveJoystick { _joystick = stick });
    }
}
