/*
 * Launches the game twice, so that the second start runs on what the first left.
 */
namespace Haven.Pilot.Playthroughs;

internal sealed class LaunchPlaythrough : Script
{
    [Playthrough("launch")]
    public void Play()
    {
        Step("start with no save");
        Launch();
        Idle(2);
        Shot("first start");

        Step("start again");
        Launch();
        Idle(2);
    }
}
