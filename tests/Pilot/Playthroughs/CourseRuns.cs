namespace Haven.Pilot.Playthroughs;

/// <summary>Each course from its start to its win popup, without a death or a teleport.</summary>
internal sealed class CourseRuns : Script
{
    [Playthrough(nameof(LocationId.RainbowVask))]
    public void Rainbow() => PlayToTheEnd(LocationId.RainbowVask);
}
