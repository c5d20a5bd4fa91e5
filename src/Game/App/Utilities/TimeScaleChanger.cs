/*
 * Sets the global time scale, either from parameterless methods with fixed factors or once at
 * creation when a forced scale is switched on. The forced value is not reapplied, so a later call
 * replaces it.
 */
namespace Haven.Game.App.Utilities;

/// <summary>Slows the game down or speeds it up, for testers' buttons.</summary>
internal sealed class TimeScaleChanger : Component
{
    internal bool _forceTimeScale;
    internal float _forcedTimeScale = 1;

    public void SetForth() => ChangeTimeScale(0.25f);

    public void SetHalf() => ChangeTimeScale(0.5f);

    public void SetOne() => ChangeTimeScale(1);

    public void SetTwo() => ChangeTimeScale(2);

    public void SetFive() => ChangeTimeScale(5);

    public void SetTen() => ChangeTimeScale(10);

    public void ChangeTimeScale(float scale) => Time.Scale = scale;

    protected override void OnCreate()
    {
        if (_forceTimeScale)
        {
            ChangeTimeScale(_forcedTimeScale);
        }
    }
}
