/*
 * Each frame moves the group's alpha towards 1 while the cursor is unlocked and no modal is open,
 * and otherwise towards 0; enabling restarts it from 0.
 */
namespace Haven.Game.Shell.Controls;

/// <summary>Fades out controls that only a free cursor could use.</summary>
internal sealed class FadeWhileCursorLocked : Component
{
    /// <summary>
    /// A full fade takes 1 / 5 = 0.2 seconds.
    /// </summary>
    private const float FadePerSecond = 5;

    internal required CanvasGroup _canvasGroup;

    private static bool IsUsable => !Cursor.IsLocked && !Modal.IsAnyOpen;

    protected override void OnEnable() => _canvasGroup.Alpha = 0;

    protected override void Update() =>
        _canvasGroup.Alpha = Maths.MoveTowards(_canvasGroup.Alpha, IsUsable ? 1 : 0, FadePerSecond * Time.RealDelta);
}
