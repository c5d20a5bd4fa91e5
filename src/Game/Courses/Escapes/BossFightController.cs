/*
 * Adds up the presses that BossFightButton announces through its static event and calls Die on the
 * boss at ButtonsNeeded.
 */
namespace Haven.Game.Courses.Escapes;

/// <summary>Kills the boss when enough buttons are down.</summary>
internal sealed class BossFightController : Component
{
    public const int ButtonsNeeded = 4;

    internal required BossController _bossController;

    private int _buttonsPressed;

    protected override void OnCreate() => BossFightButton.OnButtonPressed += CountPress;

    protected override void OnDestroy() => BossFightButton.OnButtonPressed -= CountPress;

    private void CountPress()
    {
        // Tested for equality, so Die is called on the fourth press and not again on a fifth.
        if (++_buttonsPressed == ButtonsNeeded)
        {
            _bossController.Die();
        }
    }
}
