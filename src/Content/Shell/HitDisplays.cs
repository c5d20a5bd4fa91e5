/*
 * Builds the templates for health bars and damage numbers, and the pools that hand them out. Both
 * templates start from Sign, which supplies a small world canvas that turns to the viewer. The two
 * Add methods each put a pool on a new child of the given root, and the damage numbers also get a
 * manager that draws on their pool.
 */
using Haven.Content.Hub.World;
using Haven.Game.Shell.Bars;

namespace Haven.Content.Shell;

/// <summary>What appears in the world over something that is hit: its health bar and the damage numbers.</summary>
internal static class HitDisplays
{
    /// <summary>
    /// At this scale the 160 by 80 canvas of a sign measures about 1.78 by 0.89 m in the world.
    /// </summary>
    private const float UnitsPerMeter = 90;

    private static readonly Template<Healthbar> Bar = new("Healthbar", root =>
    {
        // The bar and its label share this box, so the canvas group added to it below governs both
        // at once.
        var body = Sign(root).Box("Body");
        var bar = body.ProgressBar("Bar", Color.White, 160, 22).At(Alignment.Center);
        bar.SetFillSprite(ProgressBars.FillOf(Theme.Good));
        var label = body.Text(size: Theme.Heading).At(Alignment.Center, 0, 28);
        (label.OutlineWidth, label.OutlineColor) = (2, Theme.Ink);
        return root.Add(
            new Healthbar
            {
                _healthbar = bar,
                _healthLabel = label,
                _canvasGroup = body.Add(new CanvasGroup()),
            }
        );
    });

    private static readonly Template<DamagePopupParticle> Number = new("Damage", root =>
    {
        var label = Sign(root).Text(size: 40);
        label.Gradient = CornerGradient.Vertical(Color.White, Theme.Warm);
        (label.OutlineWidth, label.OutlineColor) = (3, Theme.Ink);
        return root.Add(new DamagePopupParticle { _damageLabel = label });
    });

    /// <summary>The scene's installer binds the pool from the hierarchy.</summary>
    public static HealthbarPool AddHealthbars(SceneObject root) =>
        root.Child("Health bars").Add(new HealthbarPool { _template = Bar, _startCapacity = 2 });

    /// <summary>
    /// The manager is returned, not the pool, which it holds and which sits on the same object.
    /// </summary>
    public static DamagePopupManager AddDamageNumbers(SceneObject root)
    {
        var numbers = root.Child("Damage numbers");
        var pool = numbers.Add(
            new DamagePopupParticlePool
            {
                _template = Number,
                _startCapacity = 4,
                _defaultActiveTime = 1,
            }
        );
        return numbers.Add(new DamagePopupManager { _damagePopupParticlesPool = pool });
    }

    /// <summary>Keeps clear of the HUD and whole on the screen, as the hub's other signs do.</summary>
    private static Canvas Sign(SceneObject root)
    {
        // The sign shows even when a wall is in front of it, and ignores the pointer so that it
        // does not take clicks meant for what is behind it.
        var canvas = root.WorldCanvas("Sign", Vector3.Zero, 160, 80, UnitsPerMeter).With(new Billboard().ClearOfHud());
        (canvas.ShowsThroughWalls, canvas.ReceivesPointer) = (true, false);
        return canvas;
    }
}
