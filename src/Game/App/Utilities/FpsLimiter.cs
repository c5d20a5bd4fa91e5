namespace Haven.Game.App.Utilities;

/// <summary>Keeps the game from drawing more frames than can be shown.</summary>
internal sealed class FpsLimiter : Component
{
    private const int FramesPerSecond = 120;

    protected override void OnCreate()
    {
        Screen.VerticalSync = true;
        Screen.TargetFrameRate = FramesPerSecond;
    }
}
