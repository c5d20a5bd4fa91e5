/*
 * Builds the screen that shows a feature after its chest is opened, on a stage with a camera of
 * its own. AddTo lays out the veil, turning rays, heading, close button and a stand for the model,
 * then passes the parts to a HubUpgradeFoundDisplay, which runs the screen. The name label is left
 * without text and the model's place empty, as both depend on what was found.
 */
using Haven.Content.Hub.Eggs;
using Haven.Content.Hub.Pets;
using Haven.Content.Hub.World;
using Haven.Game.Hub.Hud;
using Haven.Game.Shell.Animations;

namespace Haven.Content.Hub.Hud;

/// <summary>The screen that presents a feature found in a chest.</summary>
internal static class FoundScreen
{
    /// <summary>In units of the stage.</summary>
    private const float ModelSize = 520;

    public static HubUpgradeFoundDisplay AddTo(SceneObject root)
    {
        var (camera, canvas) = OnTopStage.Add(root, depthBelowGround: 400);
        var screen = canvas.Box("Screen").With(new Modal());
        screen.Patch("Veil", Theme.Ink.WithAlpha(0.65f), 0).Stretch();
        var background = screen.Panel("Background", Theme.Ink, 0).Stretch();
        var rays = screen.Picture(OnTopStage.Rays.Value, 1100, Theme.Accent).At(Alignment.Center);
        rays.With(
            new RotateElement
            {
                _target = rays.Owner,
                _axis = Vector3.Forward,
                _speed = 15,
            }
        );
        // The fixed heading stands 90 units above the label for the feature's name, at 440 against
        // 350.
        Breathe(screen.Text("You found", 56).At(Alignment.Center, 0, 440).Outlined());
        // The root given to the display is this outer box, while the enlargement of 1.8 sits on a
        // child. Scaling the root therefore multiplies the button's size and does not overwrite
        // it.
        var close = screen.Box("Close").At(Alignment.Center, 0, -400, 0, 0);
        var button = close
            .Box("Enlarged")
            .Owner.Scaled(1.8f)
            .UiRect.Button("Hooray!", Theme.Good, key: Key.Escape)
            .At(Alignment.Center);

        // The stand lies 600 units off the canvas along z, so that the model has depth of its own
        // apart from the flat pictures.
        var stand = screen.Owner.Child("Stand", new(0, -20, -600));
        var stars = Particles.Burst(20, Theme.Accent, Color.White) with
        {
            Rate = 14,
            Speed = (3, 7),
            Drag = 1,
            Lifetime = (0.9f, 1.4f),
        };
        // The scale is on the parent, so the display can turn or scale "Model" and keep the size.
        // Chests makes its exhibits one unit large, and here they come out at 520. The stars hang
        // from the stand instead, with a scale of 100.
        var model = stand.Child("Size").Scaled(ModelSize).Child("Model");
        // There are two canvas groups, one on the whole screen and one on the background alone, so
        // the display can fade the background separately.
        return screen.Add(
            new HubUpgradeFoundDisplay
            {
                _uiOnTopCamera = camera,
                _upgradeNameLabel = screen.Text(size: 88, color: Theme.Accent).At(Alignment.Center, 0, 350).Outlined(),
                _canvasGroup = screen.Add(new CanvasGroup()),
                _backgroundCanvasGroup = background.Owner.Add(new CanvasGroup()),
                _upgradeVisualsRoot = model,
                _upgradeVisualsPivot = model.Child("Pivot"),
                _visualsBackgroundParticles = stand
                    .Child("Behind", Vector3.Forward * 400)
                    .Scaled(100)
                    .OneShot("Stars", stars),
                _closeScreenButton = button,
                _closeScreenButtonRoot = close.Owner,
            }
        );
    }

    /// <summary>The heading fades in each time the screen opens, and then swells gently for as long as it shows.</summary>
    private static void Breathe(Label heading) =>
        heading
            .With(new CanvasGroup())
            .Owner.Add(
                new UIElementAnimator
                {
                    _trigger = UIElementAnimator.TriggerType.OnEnable,
                    _scaleSettings = new()
                    {
                        isEnabled = true,
                        startValue = Vector3.One,
                        targetValue = new Vector3(1.06f),
                        duration = 0.9f,
                    },
                    _fadeSettings = new()
                    {
                        isEnabled = true,
                        duration = 0.35f,
                        loops = 1,
                        ease = Ease.OutQuad,
                        shouldReset = false,
                    },
                }
            );
}
